using SkiaSharp;

namespace Tolvane.Tests.Profile;

/// <summary>Picture files for the avatar tests, in a fresh folder.</summary>
public static class TestPictures
{
    public static string Png(int width = 40, int height = 30)
    {
        string path = Path.Combine(TestData.NewFolder(), "me.png");
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(200, 40, 90));
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    public static string NotAPicture()
    {
        string path = Path.Combine(TestData.NewFolder(), "notes.png");
        File.WriteAllText(path, "not a picture");
        return path;
    }

    public static string Missing() => Path.Combine(TestData.NewFolder(), "gone.png");
}
