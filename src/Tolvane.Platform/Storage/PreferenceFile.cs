using System.Globalization;

namespace Tolvane.Platform.Storage;

/// <summary>Loads and saves the preferences file; a file it cannot read is moved aside, never overwritten.</summary>
internal sealed class PreferenceFile(string folder, string fileName, Action<string> log)
{
    private readonly string path = Path.Combine(folder, fileName);

    // Off when an unreadable file could not be moved aside, so that saving never destroys it.
    private bool saving = true;

    public string FilePath => path;

    public Dictionary<string, object> Load()
    {
        if (!CreateFolder() || !Path.Exists(path)) return Empty();
        try
        {
            return PreferenceDocument.Read(File.ReadAllBytes(path));
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            MoveAside(e.Message);
            return Empty();
        }
    }

    public void Save(IReadOnlyDictionary<string, object> values)
    {
        if (!saving) return;
        try
        {
            AtomicFile.Write(path, PreferenceDocument.Write(values));
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            log($"prefs: could not save {path} ({e.Message}); the change lasts until the game closes");
        }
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
            return false;
        }
    }

    private void MoveAside(string reason)
    {
        try
        {
            string aside = UnusedAsideName();
            if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
            log($"prefs: could not read {path} ({reason}); moved it to {aside} and started empty");
        }
        catch (Exception e) when (FileFailure.IsExpected(e))
        {
            saving = false;
            log($"prefs: could not read {path} ({reason}) nor move it aside ({e.Message}); "
                + "started empty and will not save until the game closes");
        }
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
