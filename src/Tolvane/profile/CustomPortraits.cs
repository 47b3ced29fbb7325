using Tolvane.Platform.Loop;
using Tolvane.Art;
using Tolvane.Platform.Drawing;

namespace Tolvane.Profile;

/// <summary>The custom avatar as a round portrait, decoded once per picture file (its path, size and time of change)
/// and off the frame thread; only the portrait is kept, never the decoded picture.</summary>
public static class CustomPortraits
{
    /// <summary>About 16 megapixels: the largest picture decoded (4096 x 4096, 64 MB while it is being scaled).</summary>
    public const long MaxPixels = 16L * 1024 * 1024;

    private sealed record Decoding(string Stamp, Task<LoadedPortrait> Load);

    private static Decoding? latest;

    /// <summary>The portrait of the picture at the path, decoding it when it changed since the last call.</summary>
    public static Task<LoadedPortrait> Load(string path)
    {
        string stamp = StampOf(path);
        if (latest is { } known && known.Stamp == stamp) return known.Load;
        var load = path.Length == 0 ? Task.FromResult(new LoadedPortrait(null, " no picture was picked")) : Task.Run(() => Decode(path));
        latest = new Decoding(stamp, load);
        return load;
    }

    /// <summary>Forgets the portrait; for a fresh run of the app in the same process.</summary>
    [ResetsClassState]
    public static void Reset() => latest = null;

    private static LoadedPortrait Decode(string path)
    {
        var photo = MediaSelector.LoadPNG(path, out string? error);
        if (photo == null) return new LoadedPortrait(null, error);
        using var bitmap = photo.Bitmap;
        return new LoadedPortrait(ArtSprites.PhotoAvatar(photo), null);
    }

    private static string StampOf(string path)
    {
        try
        {
            var file = new FileInfo(path);
            return file.Exists ? $"{path}|{file.Length}|{file.LastWriteTimeUtc.Ticks}" : path + "|missing";
        }
        catch (Exception e) when (e is ArgumentException or IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return path + "|unusable";
        }
    }
}

/// <summary>A portrait, or why the picture could not give one.</summary>
public sealed record LoadedPortrait(Sprite? Portrait, string? Error);
