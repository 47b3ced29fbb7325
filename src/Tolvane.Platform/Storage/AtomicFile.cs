namespace Tolvane.Platform.Storage;

/// <summary>Replaces the file at <paramref name="path"/> whole with <paramref name="content"/>.</summary>
internal delegate void FileReplace(string path, ReadOnlySpan<byte> content);

/// <summary>Replaces a file so that readers see the old content or the new, never a torn file.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        // A name of its own for each write, so two writers never share a temporary file.
        string temporary = $"{path}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            DeleteLeftover(temporary);
            throw;
        }
    }

    private static void DeleteLeftover(string temporary)
    {
        try
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A stray temporary file harms nothing: no reader looks at it.
        }
    }
}
