using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>The progress records in the settings store, one string per goal id. A record that cannot be read
/// counts as a fresh one, so the goal starts again from 0 rather than staying stuck.</summary>
public static class GoalStore
{
    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>False while the goal's row has never been set up (no record).</summary>
    public static bool Exists(string id) => Store.GetString(id).Length > 0;

    public static GoalRecord Read(string id)
    {
        string text = Store.GetString(id);
        if (text.Length == 0) return GoalRecord.Fresh;
        if (GoalRecord.TryParse(text, out var record)) return record;
        Log.Write($"goal {id}: unreadable progress record {text}; starting it again from 0");
        return GoalRecord.Fresh;
    }

    public static void Write(string id, GoalRecord record) => Store.SetString(id, record.Format());

    /// <summary>How many times the goals' counts changed in this run; a board on show rebuilds its rows when it moves.</summary>
    public static int Counted { get; private set; }

    [ResetsClassState] private static void ResetClassState() => Counted = 0;

    /// <summary>Counts one event for the goal; a goal whose row was never set up ignores it.</summary>
    public static void Increment(string id)
    {
        if (Change(id, record => record with { progress = record.progress + 1 })) Counted++;
    }

    /// <summary>Lowers the goal's count by 10 (not below 0) and clears its claim; the boards on show rebuild their rows.</summary>
    public static void Decrement(string id)
    {
        if (Lower(id)) Counted++;
    }

    /// <summary>Decrement without rebuilding the boards, for lowering several goals before the rows are rebuilt.</summary>
    public static bool Lower(string id) => Change(id, record => new GoalRecord(Math.Max(record.progress - 10, 0), false));

    /// <summary>Rewrites the goal's record; false, and nothing written, when the goal has none yet.</summary>
    public static bool Change(string id, Func<GoalRecord, GoalRecord> change)
    {
        if (!Exists(id)) return false;
        Write(id, change(Read(id)));
        return true;
    }
}
