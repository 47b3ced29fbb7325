using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Tolvane.Platform.Storage;

/// <summary>Replaces the file at <paramref name="path"/> whole with <paramref name="content"/>.</summary>
internal delegate void FileReplace(string path, ReadOnlySpan<byte> content);

/// <summary>Replaces a file so that readers see the old content or the new, never a torn file. Only a regular file is
/// replaced: a link, a folder, a FIFO or a device at the path is refused and left as it is.</summary>
public static partial class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        SafeFile.HoldsRegularFile(path);
        // A name of its own for each write, so two writers never share a temporary file.
        string temporary = $"{path}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            // What is at the path may have changed while the content was written.
            SafeFile.HoldsRegularFile(path);
            File.Move(temporary, path, overwrite: true);
        }
        catch (DirectoryNotFoundException)
        {
            throw new DirectoryNotFoundException($"the folder of {path} does not exist");
        }
        catch
        {
            DeleteLeftover(temporary);
            throw;
        }
    }

    /// <summary>Whether the file name is one of a temporary file a write left behind: named as a write names it, by a
    /// process that no longer runs.</summary>
    public static bool IsLeftover(string fileName)
    {
        var parts = TemporaryName().Match(fileName);
        return parts.Success && int.TryParse(parts.Groups[1].ValueSpan, out int writer) && !Runs(writer);
    }

    private static bool Runs(int process)
    {
        if (process == Environment.ProcessId) return true;
        try
        {
            using var running = Process.GetProcessById(process);
            return !running.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }

    [GeneratedRegex("^.+\\.([0-9]{1,10})-[0-9a-f]{32}\\.tmp$")]
    private static partial Regex TemporaryName();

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
