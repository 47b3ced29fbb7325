using Microsoft.Win32.SafeHandles;
using System.Globalization;
using System.Text.Json;

namespace Tolvane.Platform.Storage;

/// <summary>Loads and saves the preferences file. A file that is not JSON is moved aside; one that cannot be read at all
/// is left where it is and nothing is saved over it. Every fault is kept in <see cref="Problem"/> and told once.</summary>
internal sealed class PreferenceFile(string folder, string fileName, Action<string> log, FileReplace? replace = null)
{
    /// <summary>Larger than any store the game writes by far; reading more would only stall the start.</summary>
    public const long MaxBytes = 4 * 1024 * 1024;

    private readonly string path = Path.Combine(folder, fileName);

    // Off when the file on disk could not be read nor moved aside, so that saving never destroys it.
    private bool saving = true;
    private SafeFileHandle? folderAtLoad;
    private bool lastSaveFailed;

    public string FilePath => path;

    /// <summary>The latest fault, or null while all is well.</summary>
    public StorageProblem? Problem { get; private set; }

    /// <summary>Raised when a fault is first met: on load, or on the first failed save after one that worked.</summary>
    public event Action<StorageProblem>? ProblemFound;

    public Dictionary<string, object> Load()
    {
        if (!CreateFolder()) return Empty();
        folderAtLoad = HoldFolder();
        byte[] bytes;
        try
        {
            // Only what a save could replace is read: a link is left unread, as it would be left unsaved.
            if (!SafeFile.HoldsRegularFile(path)) return Empty();
            bytes = SafeFile.ReadAllBytes(path, MaxBytes);
        }
        catch (Exception e) when (FileFailure.IsExpected(e)) { return LeaveUnread(e.Message); }
        try
        {
            return PreferenceDocument.Read(bytes, reason => log($"prefs: in {path}, {reason}"));
        }
        catch (JsonException e)
        {
            MoveAside(e.Message);
            return Empty();
        }
    }

    /// <summary>The values of the file as they are, touching nothing: empty when it cannot be read.</summary>
    public Dictionary<string, object> Peek()
    {
        try
        {
            return PreferenceDocument.Read(SafeFile.ReadAllBytes(path, MaxBytes), _ => { });
        }
        catch (Exception e) when (FileFailure.IsExpected(e)) { return Empty(); }
    }

    /// <summary>Saves the values, unless the data folder opened at load is no longer at its path: a folder removed, or
    /// put elsewhere, while the game runs is not made again, so no blank store takes its place.</summary>
    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (!saving) return;
        if (folderAtLoad != null && !FileKind.StillAt(folderAtLoad, folder))
        {
            SaveFailed("the data folder was removed or moved while the game was open", new StorageProblem(StorageFault.FolderGone, folder, "gone"));
            return;
        }
        try
        {
            (replace ?? AtomicFile.Write)(path, PreferenceDocument.Write(values));
            lastSaveFailed = false;
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            SaveFailed(e.Message, StorageProblem.OfWrite(e, path));
        }
    }

    private void SaveFailed(string reason, StorageProblem problem)
    {
        log($"prefs: could not save {path} ({reason}); the change lasts until the game closes");
        if (lastSaveFailed) return;
        lastSaveFailed = true;
        Report(problem);
    }

    // Windows keeps a folder in use from being removed.
    private SafeFileHandle? HoldFolder()
    {
        if (OperatingSystem.IsWindows()) return null;
        try { return SafeFile.OpenFolder(folder); }
        catch (IOException) { return null; }
    }

    private bool CreateFolder()
    {
        try
        {
            Directory.CreateDirectory(folder);
            return true;
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"prefs: could not create the data folder {folder} ({e.Message}); starting empty");
            lastSaveFailed = true;
            Report(StorageProblem.OfWrite(e, folder));
            return false;
        }
    }

    private Dictionary<string, object> LeaveUnread(string reason)
    {
        saving = false;
        log($"prefs: could not read {path} ({reason}); left it as it is, started empty and will not save until the game closes");
        Report(new StorageProblem(StorageFault.Unreadable, path, reason));
        return Empty();
    }

    private void MoveAside(string reason)
    {
        try
        {
            string aside = UnusedAsideName();
            File.Move(path, aside);
            log($"prefs: could not read {path} ({reason}); moved it to {aside} and started empty");
            Report(new StorageProblem(StorageFault.MovedAside, aside, reason));
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            LeaveUnread($"{reason}, and it could not be moved aside: {e.Message}");
        }
    }

    private void Report(StorageProblem problem)
    {
        Problem = problem;
        ProblemFound?.Invoke(problem);
    }

    private string UnusedAsideName()
    {
        string stamped = $"{path}.corrupt-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}";
        string name = stamped;
        for (int copy = 2; Path.Exists(name); copy++) name = $"{stamped}-{copy}";
        return name;
    }

    private static Dictionary<string, object> Empty() => new(StringComparer.Ordinal);
}
