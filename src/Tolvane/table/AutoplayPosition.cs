using System.Text;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>A round's position as text: every hand, the trump and its hidden card, the trick so far, who leads,
/// the Pranko suit and every recorded void. Equal text, equal position.</summary>
public static class AutoplayPosition
{
    public static string Describe(BoardManager board, BotHelper helper)
    {
        var text = new StringBuilder();
        foreach (var seat in board.Players)
        {
            text.Append(seat.playerId).Append(':');
            foreach (var card in seat.HeldCards.Select(card => card.CV).Order()) text.Append(card).Append(' ');
            if (board.Hakam == 0 && seat.hiddenCard != null) text.Append("hidden ").Append(seat.hiddenCard.CV);
            text.Append(" voids ").AppendJoin(',', helper.noCards[seat.playerId - 1].Order()).Append('|');
        }
        text.Append("trick ").AppendJoin(' ', board.currentTrick);
        text.Append("|lead ").Append(board.currentTrick.Count > 0 ? board.currentTrick[0].playerID : board.currentTurn);
        text.Append("|first ").Append(helper.firstPid);
        text.Append("|pranko ").Append(board.prankoSuit);
        text.Append("|hakam ").Append(board.Hakam);
        text.Append("|opening ").Append(board.handsPlayed == 0);
        return text.ToString();
    }
}
