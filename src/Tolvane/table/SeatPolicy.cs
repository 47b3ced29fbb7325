using Tolvane.Cards;

namespace Tolvane.Table;

/// <summary>The bots' choice for one seat of this table, as the round object makes it for the seat on turn (a follower
/// void in the led suit is noted first); the chosen card is handed back as the seat's view.</summary>
public sealed class SeatPolicy(Seat seat)
{
    /// <summary>The policy's card, or a legal card when the policy finds none; none out of the seat's turn.</summary>
    public Card? ChooseCard()
    {
        var round = seat.board.Model;
        return round.currentTurn == seat.playerId ? ViewOf(round.BotChoice()) : null;
    }

    private Card? ViewOf(CardValue? choice) => choice == null ? null : seat.HeldCards.FirstOrDefault(card => ReferenceEquals(card.CV, choice));
}
