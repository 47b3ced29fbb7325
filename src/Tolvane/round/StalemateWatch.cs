namespace Tolvane.Round;

/// <summary>Counts the positions met at the start of tricks since a card last left the game; a position met
/// <see cref="Repeats"/> times means the round is going round in circles.</summary>
public sealed class StalemateWatch
{
    public const int Repeats = 3;

    private readonly Dictionary<string, int> met;
    private readonly Dictionary<string, int>.AlternateLookup<ReadOnlySpan<char>> lookup;

    public StalemateWatch() : this(new Dictionary<string, int>()) { }

    private StalemateWatch(Dictionary<string, int> met)
    {
        this.met = met;
        lookup = met.GetAlternateLookup<ReadOnlySpan<char>>();
    }

    /// <summary>Counts <paramref name="position"/>; true when it has now been met <see cref="Repeats"/> times.</summary>
    public bool Meet(ReadOnlySpan<char> position)
    {
        int times = (lookup.TryGetValue(position, out int before) ? before : 0) + 1;
        lookup[position] = times;
        return times >= Repeats;
    }

    /// <summary>Cards left the game: no earlier position can come back.</summary>
    public void CardsLeft() => met.Clear();

    public StalemateWatch Copy() => new(new Dictionary<string, int>(met));
}
