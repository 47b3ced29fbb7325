/*
 * Turns the events of a round into an ordered list of short strings, so that a test can compare a
 * course of play as text. The constructor subscribes to the events it is given, so a log must be
 * made before the play it should hold.
 */
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>Writes down what a round reports, one short entry per event: "2:S9", "pranko 2 2", "trick 1 H9", "out 1".</summary>
public sealed class RoundLog
{
    public RoundLog(RoundEvents events)
    {
        events.Hidden += (seat, card) => Entries.Add($"hide {seat} {card}");
        events.Revealed += (seat, hakam) => Entries.Add($"reveal {seat} {hakam}");
        events.Played += (seat, card) => Entries.Add($"{seat}:{card}");
        events.Pranko += (picker, suit) => Entries.Add($"pranko {picker} {suit}");
        // The card given back is written only when there is one, and the third argument is left
        // out.
        events.TrickJudged += (winner, returned, _) => Entries.Add(returned == null ? $"trick {winner}" : $"trick {winner} {returned}");
        events.Out += seat => Entries.Add($"out {seat}");
        events.Back += seat => Entries.Add($"back {seat}");
        events.Stalemate += () => Entries.Add("stalemate");
    }

    public List<string> Entries { get; } = [];

    public int Count(string prefix) => Entries.Count(entry => entry.StartsWith(prefix));

    public override string ToString() => string.Join(", ", Entries);
}
