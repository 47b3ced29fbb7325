namespace Tolvane.Platform.Storage;

/// <summary>Picture files the player points at, and pictures the app writes out.</summary>
public static class PictureFile
{
    public static bool Exists(string path) => path.Length > 0 && File.Exists(path);

    /// <summary>Makes the folder pictures are saved in, unless it is there already.</summary>
    public static void MakeFolder(string folder) => Directory.CreateDirectory(folder);

    /// <summary>Writes an encoded picture as <paramref name="name"/> in <paramref name="folder"/>; returns the file's full path.</summary>
    public static string Save(string folder, string name, ReadOnlySpan<byte> encoded)
    {
        string path = Path.GetFullPath(Path.Combine(folder, name));
        AtomicFile.Write(path, encoded);
        return path;
    }
}
