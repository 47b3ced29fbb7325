using System.Security.Cryptography;
using System.Text;
using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>The cache file of an app's icon: "app", the app's name and ".png"; a name that could leave the data folder,
/// name a hidden file or run too long becomes a short hash of itself instead.</summary>
public static class IconFile
{
    private const int MaxNameLength = 100;

    public static string NameFor(string appName)
    {
        string plain = "app" + appName + ".png";
        bool safe = appName.Length <= MaxNameLength && !appName.Contains("..") && DataFolder.IsPlainName(plain);
        return safe ? plain : "app-" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(appName)))[..16] + ".png";
    }
}
