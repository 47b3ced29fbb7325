using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Table;

/// <summary>The bots' choice for one seat of this table: the rule reads the seat's hand and the board, the chosen
/// card is handed back as the seat's view, and a follower void in the led suit is recorded for the bots.</summary>
public sealed class SeatPolicy(Seat seat)
{
    private readonly BotPolicy policy = new(new SeatView(seat));

    public Card? ChooseCard()
    {
        var trick = BoardManager.instance!.currentTrick;
        if (trick.Count > 0 && !seat.hasThisSuitCard(trick[0].CV.Suit)) seat.addInfo(trick[0].CV.Suit);
        return ViewOf(policy.ChooseCard());
    }

    public Card? FallbackCard() => ViewOf(policy.FallbackCard());

    private Card? ViewOf(CardValue? choice) => choice == null ? null : seat.HeldCards.FirstOrDefault(card => ReferenceEquals(card.CV, choice));

    /// <summary>The seat and the board as the rule reads them.</summary>
    private sealed class SeatView(Seat seat) : IBotView
    {
        private static BoardManager Board => BoardManager.instance!;

        public int Seat => seat.playerId;
        public IReadOnlyList<CardValue> CardsOf(int suit) => seat.CardsOf(suit).Select(card => card.CV).ToList();
        public IReadOnlyList<CardValue> Held => seat.HeldCards.Select(card => card.CV).ToList();
        public IReadOnlyList<Move> Trick => Board.currentTrick;
        public int Seats => Board.N;
        public int HandsPlayed => Board.handsPlayed;
        public int PrankoSuit => Board.prankoSuit;
        public int Hakam => Board.Hakam;
        public bool Jokers => Dealer.hasJoker;
        public int Leader => BotHelper.instance!.firstPid;
        public bool KnownVoid(int suit, int seat) => BotHelper.instance!.isKapeModified(suit, seat);
        public bool Holds(int suit, int seat) => Board.SeatAt(seat).hasThisSuitCard(suit);
    }
}
