using System.Text;
using Tolvane.Cards;

namespace Tolvane.Table;

/// <summary>A round's position as text: every hand, the trump and its hidden card, the trick so far, who leads,
/// the Pranko suit and every recorded void. Equal text, equal position.</summary>
public static class AutoplayPosition
{
    public static string Describe(BoardManager board) =>
        Describe(board.Model, board.Players.Select(seat => new SeatHand(seat.playerId, seat.HeldCards.Select(card => card.CV), seat.hiddenCard?.CV)));

    public static string Describe(RoundModel model, IEnumerable<SeatHand> hands)
    {
        var text = new StringBuilder();
        foreach (var hand in hands)
        {
            text.Append(hand.Seat).Append(':');
            foreach (var card in hand.Held.Order()) text.Append(card).Append(' ');
            if (model.Hakam == 0 && hand.Hidden != null) text.Append("hidden ").Append(hand.Hidden);
            text.Append(" voids ").AppendJoin(',', model.Voids[hand.Seat - 1].Order()).Append('|');
        }
        text.Append("trick ").AppendJoin(' ', model.currentTrick);
        text.Append("|lead ").Append(model.currentTrick.Count > 0 ? model.currentTrick[0].playerID : model.currentTurn);
        text.Append("|first ").Append(model.Leader);
        text.Append("|pranko ").Append(model.prankoSuit);
        text.Append("|hakam ").Append(model.Hakam);
        text.Append("|opening ").Append(model.handsPlayed == 0);
        return text.ToString();
    }
}

/// <summary>One seat's cards as a position reads them: the held cards and the card it hid, if any.</summary>
public readonly record struct SeatHand(int Seat, IEnumerable<CardValue> Held, CardValue? Hidden);
