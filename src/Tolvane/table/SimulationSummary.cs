/*
 * Tallies a run of simulated rounds and renders the totals as a five-line report. Add takes one
 * round at a time and raises the counters it owns, while the caller sets the time, coins, top-ups
 * and broken cycles directly. ToString only reads, so values not yet set print as zero.
 */
using System.Globalization;
using System.Text;
using Tolvane.Scoring;

namespace Tolvane.Table;

/// <summary>What a run of simulated rounds came to.</summary>
public sealed class SimulationSummary(int seats)
{
    public int Rounds { get; private set; }
    public double Seconds { get; set; }
    public long CoinsAtStart { get; init; }
    public long CoinsAtEnd { get; set; }
    public int Prankos { get; private set; }
    public int Stalemates { get; private set; }
    public int CyclesBroken { get; set; }
    public int TopUps { get; set; }

    /// <summary>How often the human finished in each place; index 0 is first place.</summary>
    public int[] HumanPlaces { get; } = new int[seats];

    public void Add(RoundResult? result, int prankos, bool stalemate)
    {
        Rounds++;
        Prankos += prankos;
        if (stalemate) Stalemates++;
        // A round without a result is already counted above but gets no place, so the places can
        // add up to less than Rounds.
        if (result == null) return;
        // A human third in the order gives index 2; one missing from it gives -1, which the range
        // check drops.
        int place = result.Order.ToList().IndexOf(result.Human);
        if (place >= 0 && place < HumanPlaces.Length) HumanPlaces[place]++;
    }

    public override string ToString()
    {
        var text = new StringBuilder();
        var inv = CultureInfo.InvariantCulture;
        text.AppendLine(inv, $"rounds: {Rounds} in {Seconds:F1} s ({(Seconds > 0 ? Rounds / Seconds : 0):F0} rounds per second)");
        text.AppendLine(inv, $"human's finishing places: {string.Join(", ", HumanPlaces.Select((n, i) => $"{Ordinal(i + 1)} {n}"))}");
        // The cast keeps the fraction: 3 prankos in 2 rounds print 1.50, where integer division
        // would give 1.
        text.AppendLine(inv, $"prankos per round: {(Rounds > 0 ? (double)Prankos / Rounds : 0):F2}");
        text.AppendLine(inv, $"coins: {CoinsAtStart} at the start, {CoinsAtEnd} at the end{(TopUps > 0 ? $" ({TopUps} top-ups to {Progress.Constants.INIT_CHIPS} when the stake could not be paid)" : "")}");
        text.Append(inv, $"stalemates: {Stalemates}; autoplay cycles broken: {CyclesBroken}");
        return text.ToString();
    }

    private static string Ordinal(int n) => n switch { 1 => "1st", 2 => "2nd", 3 => "3rd", _ => $"{n}th" };
}
