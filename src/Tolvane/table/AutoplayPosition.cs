using Tolvane.Cards;

using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>A round's position as a key: every hand, the trump and its hidden card, the trick so far, who leads,
/// the Pranko suit and every recorded void, one character per card, seat and suit. Equal key, equal position.</summary>
public static class AutoplayPosition
{
    private const char EndOfField = (char)1, Hidden = (char)2, Opening = (char)3, LaterTrick = (char)4;

    public static string Describe(BoardManager board) =>
        Describe(board.Model, board.Players.Select(seat => new SeatHand(seat.playerId, seat.HeldCards.Select(card => card.CV), seat.hiddenCard?.CV)));

    public static string Describe(TableRound model, IEnumerable<SeatHand> hands)
    {
        var key = new List<char>(256);
        foreach (var hand in hands)
        {
            key.Add(Seat(hand.Seat));
            int first = key.Count;
            foreach (var card in hand.Held) key.Add(Card(card));
            key.Sort(first, key.Count - first, null);
            if (model.Hakam == 0 && hand.Hidden != null)
            {
                key.Add(Hidden);
                key.Add(Card(hand.Hidden));
            }
            key.Add(EndOfField);
            first = key.Count;
            foreach (int suit in model.Voids[hand.Seat - 1]) key.Add(Suit(suit));
            key.Sort(first, key.Count - first, null);
            key.Add(EndOfField);
        }
        foreach (var move in model.currentTrick)
        {
            key.Add(Seat(move.playerID));
            key.Add(Card(move.CV));
        }
        key.Add(EndOfField);
        key.Add(Seat(model.currentTrick.Count > 0 ? model.currentTrick[0].playerID : model.currentTurn));
        key.Add(Seat(model.Leader));
        key.Add(Suit(model.prankoSuit));
        key.Add(Suit(model.Hakam));
        key.Add(model.handsPlayed == 0 ? Opening : LaterTrick);
        return new string(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(key));
    }

    // Cards sort as the cards do: by suit (an ignored joker first), then by rank.
    private static char Card(CardValue card) => (char)(256 + (card.Suit + 1) * 32 + card.Rank + 1);
    private static char Seat(int seat) => (char)(16 + seat);
    private static char Suit(int suit) => (char)(128 + suit);
}

/// <summary>One seat's cards as a position reads them: the held cards and the card it hid, if any.</summary>
public readonly record struct SeatHand(int Seat, IEnumerable<CardValue> Held, CardValue? Hidden);
