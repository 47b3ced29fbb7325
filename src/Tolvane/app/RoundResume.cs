using Tolvane.Bots;
using Tolvane.Replay;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.App;

/// <summary>A round rebuilt from its journal: dealt again from the journal's seed, played by the same choosers through
/// the journal's every line and on to its end, its stake already paid (the coins the journal starts from).</summary>
public static class RoundResume
{
    /// <summary>Plays the journal's round to its end, every line written to <paramref name="write"/> (the journal's own
    /// first); null, and <paramref name="fault"/> saying why, when the journal does not check.</summary>
    public static HeadlessRound? PlayOn(IReadOnlyList<string> journal, Action<string> write, SeatLevels? levels, out string? fault)
    {
        fault = null;
        try
        {
            var rounds = RecordReader.Read(journal);
            if (rounds.Count != 1) throw new JournalMismatch(rounds[1].Header.Line, "a second round", "one");
            var header = ReplayRound.ReadHeader(rounds[0].Header);
            if (header.Seed is not int seed) throw rounds[0].Header.Fault("seed");
            var table = new RoundTable(new TableSettings(header.Decks, header.Jokers, header.Mode, header.Type, header.Boot), header.Dealer);
            var lines = new RoundJournal(journal, write);
            var recorder = new RoundRecorder(lines.Write);
            recorder.Header(header);
            var round = new HeadlessRound(table, seed, header.Coins, recorder, levels);
            round.Play(recorder.Dealt);
            if (lines.Rebuilding) throw new JournalMismatch(journal.Count, "more", "the round's end");
            return round;
        }
        catch (Exception ex) when (ex is ReplayFault or JournalMismatch or InvalidOperationException)
        {
            fault = ex.Message;
            return null;
        }
    }
}
