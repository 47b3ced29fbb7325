namespace Tolvane.Platform.Storage;

/// <summary>Files directly inside the game's data folder, by plain file name: a name that would reach outside the
/// folder, or name a hidden file, is refused. Reads are capped in size; writes are atomic.</summary>
public sealed class DataFolder
{
    public DataFolder(string path) => Path = System.IO.Path.GetFullPath(path);

    public string Path { get; }

    /// <summary>The data folder of the shared settings store; null when the store lives in memory only.</summary>
    public static DataFolder? OfSharedStore() =>
        PreferenceStore.Shared.FilePath is { } file && System.IO.Path.GetDirectoryName(file) is { } folder ? new DataFolder(folder) : null;

    /// <summary>A name of one path element, not hidden, without control characters, not over-long.</summary>
    public static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 200 && name[0] != '.' && !name.Any(c => char.IsControl(c) || c is '/' or '\\' or ':')
        && name.Trim() == name;

    /// <summary>The full path of a file in the folder; a name that is not plain, or lies outside it, is refused.</summary>
    public string PathTo(string name)
    {
        if (!IsPlainName(name)) throw new ArgumentException($"not a plain file name: \"{name}\"", nameof(name));
        string full = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, name));
        if (System.IO.Path.GetDirectoryName(full) != Path) throw new ArgumentException($"\"{name}\" lies outside the data folder", nameof(name));
        return full;
    }

    public bool Exists(string name) => IsPlainName(name) && File.Exists(PathTo(name));

    /// <summary>The file's bytes; null when it is missing, not a regular file, unreadable or larger than
    /// <paramref name="maxBytes"/> (logged unless missing).</summary>
    public byte[]? Read(string name, long maxBytes, Action<string> log)
    {
        try
        {
            string path = PathTo(name);
            return System.IO.Path.Exists(path) ? SafeFile.ReadAllBytes(path, maxBytes) : null;
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"could not read {name}: {e.Message}");
            return null;
        }
    }

    /// <summary>Removes the temporary files that writes stopped by a kill or a power cut left in the folder; the folder
    /// must be this game's alone by then.</summary>
    public void RemoveLeftovers(Action<string> log)
    {
        try
        {
            foreach (string file in Directory.EnumerateFiles(Path).Where(file => AtomicFile.IsLeftover(System.IO.Path.GetFileName(file))))
                RemoveLeftover(file, log);
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"could not look for temporary files left in {Path}: {e.Message}");
        }
    }

    private static void RemoveLeftover(string file, Action<string> log)
    {
        try
        {
            if (!SafeFile.HoldsRegularFile(file)) return;
            File.Delete(file);
            log($"removed {file}, left by a write that was stopped");
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"could not remove {file}: {e.Message}");
        }
    }

    /// <summary>A file of lines written from its start; its <see cref="LineFile.Error"/> says why it cannot be written.</summary>
    public LineFile CreateLines(string name) => LineFile.Create(PathTo(name));

    /// <summary>Removes the file when it is a regular one; a failure is logged.</summary>
    public void Remove(string name, Action<string> log)
    {
        try
        {
            string path = PathTo(name);
            if (SafeFile.HoldsRegularFile(path)) File.Delete(path);
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"could not remove {name}: {e.Message}");
        }
    }

    /// <summary>Moves the file to <paramref name="aside"/>, over an older one there; only regular files are moved or replaced
    /// (<see cref="SafeFile.HoldsRegularFile"/> refuses anything else).</summary>
    public void SetAside(string name, string aside, Action<string> log)
    {
        try
        {
            string from = PathTo(name), to = PathTo(aside);
            if (!SafeFile.HoldsRegularFile(from)) return;
            SafeFile.HoldsRegularFile(to);
            File.Move(from, to, overwrite: true);
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"could not move {name} to {aside}: {e.Message}");
        }
    }

    /// <summary>Replaces the file whole; false (logged) when it cannot be written. A folder that is gone is not made again.</summary>
    public bool Write(string name, ReadOnlySpan<byte> content, Action<string> log)
    {
        try
        {
            AtomicFile.Write(PathTo(name), content);
            return true;
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"could not write {name}: {e.Message}");
            return false;
        }
    }
}
