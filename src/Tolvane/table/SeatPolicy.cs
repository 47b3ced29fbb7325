using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Table;

/// <summary>The bots' choice for one seat of this table: the rule reads the seat's hand and the board, the chosen
/// card is handed back as the seat's view, and a follower void in the led suit is recorded for the bots.</summary>
public sealed class SeatPolicy(Seat seat)
{
    private readonly BotPolicy policy = new(new ModelBotView(() => seat.board.Model, other => new SeatCards(seat.board.SeatAt(other)), seat.playerId));

    public Card? ChooseCard()
    {
        var trick = Board.currentTrick;
        if (trick.Count > 0 && !seat.hasThisSuitCard(trick[0].CV.Suit)) seat.addInfo(trick[0].CV.Suit);
        return ViewOf(policy.ChooseCard());
    }

    private BoardManager Board => seat.board;

    public Card? FallbackCard() => ViewOf(policy.FallbackCard());

    private Card? ViewOf(CardValue? choice) => choice == null ? null : seat.HeldCards.FirstOrDefault(card => ReferenceEquals(card.CV, choice));

    /// <summary>A seat's card views as the rule reads them.</summary>
    private sealed class SeatCards(Seat seat) : ISeatCards
    {
        public IReadOnlyList<CardValue> CardsOf(int suit) => seat.CardsOf(suit).Select(card => card.CV).ToList();
        public IReadOnlyList<CardValue> Held => seat.HeldCards.Select(card => card.CV).ToList();
    }
}
