using System.Text;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.App;

/// <summary>A round the last run left at the table: its stake paid, never settled nor left, its journal in the data folder.</summary>
public static class UnfinishedRound
{
    public const string AsideName = TableJournal.FileName + ".set-aside";

    /// <summary>Far more than a round's journal holds.</summary>
    private const long MaxBytes = 1 << 20;

    /// <summary>The journal's lines when there is a round to resume. A journal of no unsettled stake is removed; one
    /// that does not check against the rules, or that another balance followed, is set aside with one line in the log,
    /// and its stake is lost as when the table is left.</summary>
    public static IReadOnlyList<string>? Find(DataFolder folder, Action<string> log)
    {
        if (!UserPrefs.StakeUnsettled)
        {
            folder.Remove(TableJournal.FileName, log);
            return null;
        }
        var bytes = folder.Read(TableJournal.FileName, MaxBytes, log);
        string[] lines = bytes == null ? [] : Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (Fault(lines) is not string fault) return lines;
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

    /// <summary>Sets the next table up as the journal's round, to catch up to where it stopped: the same table, seed and
    /// dealer, the seats' cards as the journal has them.</summary>
    public static void Resume(IReadOnlyList<string> journal)
    {
        var round = RecordReader.Read(journal)[0];
        var header = ReplayRound.ReadHeader(round.Header);
        AppStart.ConfigureTable(header.Decks, header.Jokers, header.Mode, header.Type, header.Boot);
        RoundSeeds.StartAt(header.Seed!.Value);
        // A bot hides by the round's own draw, which the catching up repeats.
        var moves = round.Events.Where(e => e.Type == "play" || (e.Type == "hide" && e.Int("seat") == header.Seats));
        ChosenTable.Resumed = new TableCatchUp(header.Dealer, [.. moves.Select(e => (e.Int("seat"), e.Type == "hide", e.Text("card")))], journal);
    }

    /// <summary>Why the journal cannot be resumed; null when it holds one round, unfinished, that the rules bear out and
    /// whose stake left the balance as it is.</summary>
    private static string? Fault(string[] lines)
    {
        if (lines.Length == 0) return "is missing or empty";
        try
        {
            var rounds = RecordReader.Read(lines);
            if (rounds.Count != 1) return $"holds {rounds.Count} rounds";
            var header = ReplayRound.ReadHeader(rounds[0].Header);
            if (header.Seed == null) return "names no seed";
            if (header.Coins != UserPrefs.Coins) return "starts from another balance";
            return new ReplayRound(rounds[0]).Run() == null ? null : "holds a finished round";
        }
        catch (ReplayFault fault)
        {
            return $"does not check at {fault.Message}";
        }
    }
}

/// <summary>The unfinished round of the data folder, as the menu offers it.</summary>
public sealed class UnfinishedRoundOffer : IUnfinishedRound
{
    private IReadOnlyList<string>? journal;

    public bool Waiting() => (journal = DataFolder.OfSharedStore() is { } folder ? UnfinishedRound.Find(folder, Log.Write) : null) != null;

    public void Resume()
    {
        if (journal != null) UnfinishedRound.Resume(journal);
    }

    public void Refuse()
    {
        if (DataFolder.OfSharedStore() is { } folder) UnfinishedRound.Refuse(folder, Log.Write);
    }
}
