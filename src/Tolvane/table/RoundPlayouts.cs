using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;

namespace Tolvane.Table;

/// <summary>A round at a seat's decision, for its search: the card counts the table shows, the face-down card, and
/// playouts on copies of the round.</summary>
public sealed class RoundPlayouts(RoundTable table, RoundModel model, Func<int, int> held, int? hider) : IPlayouts
{
    public IReadOnlyList<CardValue> Composition { get; } = Deck.Build(table.Decks, table.Jokers);

    public int? Hider => hider;

    public int Held(int seat) => held(seat);

    public PlayoutOutcome PlayOut(Deal deal, int seat, int ownIndex, GameRandom random) =>
        HeadlessRound.PlayOut(table, model, deal, seat, ownIndex, random);
}
