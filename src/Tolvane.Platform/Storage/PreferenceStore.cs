using Tolvane.Platform.Desktop;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Storage;

/// <summary>
/// The persistent key-value settings store with 32-bit integer, 32-bit float and string values.
/// Missing keys read 0, 0f and ""; every write that changes a value is saved at once.
/// </summary>
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    // A key holds one value of one type; reading it as another type gives that type's missing value.
    private readonly Dictionary<string, object> values;
    private readonly PreferenceFile? file;
    private int deferred;
    private bool changedInScope;

    private PreferenceStore(Dictionary<string, object> values, PreferenceFile? file)
    {
        this.values = values;
        this.file = file;
        OpenedEmpty = values.Count == 0;
    }

    /// <summary>The store the game uses: set by the host at start-up, by tests to a temporary folder.</summary>
    public static PreferenceStore Shared { get; set; } = InMemory();

    [ResetsClassState] private static void ResetClassState() => Shared = InMemory();

    /// <summary>The backing file, or null for a store kept in memory only.</summary>
    public string? FilePath => file?.FilePath;

    /// <summary>
    /// Opens the store in <paramref name="dataFolder"/>, creating the folder when missing;
    /// problems go to <paramref name="log"/>, else to <see cref="Log"/>.
    /// </summary>
    public static PreferenceStore Open(string dataFolder, Action<string>? log = null) => Open(dataFolder, log, null);

    /// <summary>As <see cref="Open(string, Action{string}?)"/>, with the file replaced by <paramref name="replace"/>,
    /// so a test can fail a chosen save.</summary>
    internal static PreferenceStore Open(string dataFolder, Action<string>? log, FileReplace? replace)
    {
        var file = new PreferenceFile(dataFolder, FileName, log ?? Log.Write, replace);
        return new PreferenceStore(file.Load(), file);
    }

    /// <summary>The values stored in <paramref name="dataFolder"/>, read without creating, moving or writing anything;
    /// a store kept in memory only.</summary>
    public static PreferenceStore Peek(string dataFolder) =>
        new(new PreferenceFile(dataFolder, FileName, _ => { }).Peek(), null);

    public static PreferenceStore InMemory() => new(new Dictionary<string, object>(StringComparer.Ordinal), null);

    /// <summary>The system's folder for the game's data: on Linux $XDG_DATA_HOME/tolvane, else ~/.local/share/tolvane.</summary>
    public static string DefaultDataFolder() => DesktopSystem.Current.DataFolder();

    /// <summary>What keeps the store from holding the player's progress, or what it did with an unreadable file; null while all is well.</summary>
    public StorageProblem? Problem => file?.Problem;

    /// <summary>Raised when a fault is first met after the store opened: a save failing after saves that worked.</summary>
    public event Action<StorageProblem>? ProblemFound
    {
        add { if (file != null) file.ProblemFound += value; }
        remove { if (file != null) file.ProblemFound -= value; }
    }

    /// <summary>Holds every write back until the returned scope ends, then saves them in one write, if any changed a value.</summary>
    public IDisposable OneWrite()
    {
        deferred++;
        return new WriteScope(this);
    }

    public int GetInt(string key) => Read(key, 0);

    public float GetFloat(string key) => Read(key, 0f);

    public string GetString(string key) => Read(key, "");

    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Whether the store held no value when it was opened: nothing was ever saved, or nothing of it could be read.</summary>
    public bool OpenedEmpty { get; }

    /// <summary>The value of the key as a <typeparamref name="T"/>; a key the file held in several sections keeps the
    /// value of this type from now on.</summary>
    private T Read<T>(string key, T missing) where T : notnull
    {
        switch (values.GetValueOrDefault(key))
        {
            case T value:
                return value;
            case KindClash clash when clash.Holds(out T chosen):
                values[key] = chosen;
                return chosen;
            default:
                return missing;
        }
    }

    public void SetInt(string key, int v) => Set(key, v);

    public void SetFloat(string key, float v) => Set(key, v);

    public void SetString(string key, string v) => Set(key, v);

    /// <summary>A value written again unchanged is not saved again, unless the file has a fault to retry.</summary>
    private void Set(string key, object value)
    {
        if (values.TryGetValue(key, out var held) && Same(held, value) && Problem == null) return;
        values[key] = value;
        if (deferred == 0) file?.Save(values);
        else changedInScope = true;
    }

    /// <summary>Floats by their bits, so 0 and -0 (or two NaNs) differ as they do in the file.</summary>
    private static bool Same(object held, object value) =>
        held is float a && value is float b ? BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b) : held.Equals(value);

    private sealed class WriteScope(PreferenceStore store) : IDisposable
    {
        private bool ended;

        public void Dispose()
        {
            if (ended) return;
            ended = true;
            if (--store.deferred > 0 || !store.changedInScope) return;
            store.changedInScope = false;
            store.file?.Save(store.values);
        }
    }
}
