using Tolvane.Cards;

namespace Tolvane.Round;

/// <summary>A round's position as a key: every hand, the trump and its hidden card, the trick so far, who leads,
/// the Pranko suit and every recorded void, one character per card, seat and suit, folded into 128 bits. Equal key,
/// equal position; two positions sharing a key are as likely as two random 128-bit numbers being equal.</summary>
public static class RoundPosition
{
    private const char EndOfField = (char)1, Hidden = (char)2, Opening = (char)3, LaterTrick = (char)4;

    /// <summary>The key of <paramref name="round"/> as it stands, made without allocating.</summary>
    public static UInt128 Describe(RoundModel round)
    {
        Span<char> key = stackalloc char[round.CardsInDeal + round.Seats * 16 + 16];
        return Fold(key[..Write(round, key)]);
    }

    /// <summary>Two 64-bit FNV-1a hashes of the characters, from different starting values.</summary>
    private static UInt128 Fold(ReadOnlySpan<char> key)
    {
        const ulong Prime = 0x100000001B3;
        ulong low = 0xCBF29CE484222325, high = 0x84222325CBF29CE4;
        foreach (char c in key)
        {
            low = (low ^ c) * Prime;
            high = (high ^ (ulong)(c * 31 + 7)) * Prime;
        }
        return new UInt128(high, low);
    }

    /// <summary>Writes the key into <paramref name="key"/>; its length.</summary>
    private static int Write(RoundModel round, Span<char> key)
    {
        int at = 0;
        for (int seat = 1; seat <= round.Seats; seat++)
        {
            key[at++] = Seat(seat);
            int first = at;
            var held = round.HandOf(seat).Held;
            for (int i = 0; i < held.Count; i++) key[at++] = Card(held[i]);
            key[first..at].Sort();
            if (round.Hakam == 0 && round.hideCardPlayer == seat && round.HiddenCard is CardValue hidden)
            {
                key[at++] = Hidden;
                key[at++] = Card(hidden);
            }
            key[at++] = EndOfField;
            for (int suit = -1; suit <= 4; suit++)
                if (round.KnownVoid(suit, seat)) key[at++] = Suit(suit);
            key[at++] = EndOfField;
        }
        var trick = round.currentTrick;
        for (int i = 0; i < trick.Count; i++)
        {
            key[at++] = Seat(trick[i].playerID);
            key[at++] = Card(trick[i].CV);
        }
        key[at++] = EndOfField;
        key[at++] = Seat(trick.Count > 0 ? trick[0].playerID : round.currentTurn);
        key[at++] = Seat(round.Leader);
        key[at++] = Suit(round.prankoSuit);
        key[at++] = Suit(round.Hakam);
        key[at++] = round.handsPlayed == 0 ? Opening : LaterTrick;
        return at;
    }

    // Cards sort as the cards do: by suit (an ignored joker first), then by rank.
    private static char Card(CardValue card) => (char)(256 + (card.Suit + 1) * 32 + card.Rank + 1);
    private static char Seat(int seat) => (char)(16 + seat);
    private static char Suit(int suit) => (char)(128 + suit);
}
