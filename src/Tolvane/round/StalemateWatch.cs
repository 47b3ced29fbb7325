namespace Tolvane.Round;

/// <summary>Counts the positions met at the start of tricks since a card last left the game; a position met
/// <see cref="Repeats"/> times means the round is going round in circles.</summary>
public sealed class StalemateWatch
{
    public const int Repeats = 3;

    private readonly Dictionary<UInt128, int> met;

    public StalemateWatch() : this([]) { }

    private StalemateWatch(Dictionary<UInt128, int> met) => this.met = met;

    /// <summary>Counts <paramref name="position"/> (see <see cref="PositionHash"/>); true when it has now been met
    /// <see cref="Repeats"/> times.</summary>
    public bool Meet(UInt128 position)
    {
        ref int times = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(met, position, out _);
        return ++times >= Repeats;
    }

    /// <summary>Cards left the game: no earlier position can come back.</summary>
    public void CardsLeft() => met.Clear();

    public StalemateWatch Copy() => new(new Dictionary<UInt128, int>(met));
}
