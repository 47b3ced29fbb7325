using System.Text;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Round;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.App;

/// <summary>A round the last run left at the table: its stake paid, never settled nor left, its journal in the data folder.</summary>
public static class UnfinishedRound
{
    public const string AsideName = TableJournal.FileName + ".set-aside";

    /// <summary>Far more than a round's journal holds.</summary>
    private const long MaxBytes = 1 << 20;

    /// <summary>The round to resume, rebuilt from the journal. A journal of no unsettled stake is removed; one that does
    /// not check against the rules, or that another balance followed, is set aside with one line in the log, and its
    /// stake is lost as when the table is left.</summary>
    public static ResumedRound? Find(DataFolder folder, bool autoplay, Action<string> log)
    {
        if (!UserPrefs.StakeUnsettled)
        {
            folder.Remove(TableJournal.FileName, log);
            return null;
        }
        var bytes = folder.Read(TableJournal.FileName, MaxBytes, log);
        string[] lines = bytes == null ? [] : Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var resumed = Rebuilt(lines, autoplay, out string fault);
        if (resumed != null) return resumed;
        log($"the unfinished round is not resumed, its journal {fault}; it is kept as {AsideName}");
        folder.SetAside(TableJournal.FileName, AsideName, log);
        UserPrefs.StakeUnsettled = false;
        return null;
    }

    /// <summary>The player chose not to go back: the round counts as left, its stake lost.</summary>
    public static void Refuse(DataFolder folder, Action<string> log)
    {
        UserPrefs.StakeUnsettled = false;
        folder.Remove(TableJournal.FileName, log);
    }

    /// <summary>The round the journal holds, unfinished, borne out by the rules, its stake leaving the balance as it is;
    /// else null and why.</summary>
    private static ResumedRound? Rebuilt(string[] lines, bool autoplay, out string fault)
    {
        fault = "";
        if (lines.Length == 0)
        {
            fault = "is missing or empty";
            return null;
        }
        var resumed = RoundResume.Rebuild(lines, autoplay, out string? rebuildFault);
        if (resumed == null) fault = $"does not check: {rebuildFault}";
        else if (ReplayRound.ReadHeader(RecordReader.Read(lines)[0].Header).Coins != UserPrefs.Coins) fault = "starts from another balance";
        else return resumed;
        return null;
    }
}

/// <summary>The unfinished round of the data folder, as the menu offers it.</summary>
public sealed class UnfinishedRoundOffer(TableChoice tables) : IUnfinishedRound
{
    private ResumedRound? resumed;

    public bool Waiting() => (resumed = DataFolder.OfSharedStore() is { } folder ? UnfinishedRound.Find(folder, tables.Autoplay.Enabled, Log.Write) : null) != null;

    public void Resume()
    {
        if (resumed != null) tables.Resume(resumed);
    }

    public void Refuse()
    {
        if (DataFolder.OfSharedStore() is { } folder) UnfinishedRound.Refuse(folder, Log.Write);
    }
}
