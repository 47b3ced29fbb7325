using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>The remote player register's addresses, under the base address of settings.json; empty when none is set.</summary>
public static class DatabaseHelper
{
    public static string SERVER => DeploymentSettings.Current.RegisterServer.TrimEnd('/');
    public static string ADDPLAYER => Under("/gameaddplayer");
    public static string GETPLAYER => Under("/gamegetplayer");
    public static string UPDATEPLAYER => Under("/gameupdateplayer");

    /// <summary>The most of a reply the register's requests read.</summary>
    public const long MaxReplyBytes = 1 << 20;

    private static string Under(string path) => SERVER.Length == 0 ? "" : SERVER + path;
}
