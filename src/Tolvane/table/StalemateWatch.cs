namespace Tolvane.Table;

/// <summary>Counts the positions met at the start of tricks since a card last left the game; a position met
/// <see cref="Repeats"/> times means the round is going round in circles.</summary>
public sealed class StalemateWatch
{
    public const int Repeats = 3;

    private readonly Dictionary<string, int> met = [];

    public StalemateWatch Copy()
    {
        var copy = new StalemateWatch();
        foreach (var (position, times) in met) copy.met[position] = times;
        return copy;
    }

    /// <summary>Counts <paramref name="position"/>; true when it has now been met <see cref="Repeats"/> times.</summary>
    public bool Meet(string position)
    {
        int times = met.GetValueOrDefault(position) + 1;
        met[position] = times;
        return times >= Repeats;
    }

    /// <summary>Cards left the game: no earlier position can come back.</summary>
    public void CardsLeft() => met.Clear();
}
