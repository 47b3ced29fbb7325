/*
 * Makes input files for avatar tests: real encoded images of a chosen size, a text file under a
 * picture name, and a path where nothing exists. Each call asks for a new folder, so the fixed
 * file names do not collide.
 */
using SkiaSharp;

namespace Tolvane.Tests.Profile;

/// <summary>Picture files for the avatar tests, in a fresh folder.</summary>
public static class TestPictures
{
    public static string Png(int width = 40, int height = 30) => Encoded(width, height, SKEncodedImageFormat.Png, "me.png");

    public static string Jpeg(int width, int height) => Encoded(width, height, SKEncodedImageFormat.Jpeg, "me.jpg");

    private static string Encoded(int width, int height, SKEncodedImageFormat format, string name)
    {
        string path = Path.Combine(TestData.NewFolder(), name);
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(new SKColor(200, 40, 90));
        using var data = bitmap.Encode(format, 90);
        File.WriteAllBytes(path, data.ToArray());
        return path;
    }

    public static string NotAPicture()
    {
        // The png ending lets the name pass for a picture, so only reading the content can reveal
        // the text.
        string path = Path.Combine(TestData.NewFolder(), "notes.png");
        File.WriteAllText(path, "not a picture");
        return path;
    }

    public static string Missing() => Path.Combine(TestData.NewFolder(), "gone.png");
}
