namespace Tolvane.Platform.Storage;

/// <summary>Picture files the player points at.</summary>
public static class PictureFile
{
    public static bool Exists(string path) => path.Length > 0 && File.Exists(path);
}
