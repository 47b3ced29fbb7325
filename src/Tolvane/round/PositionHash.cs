using Tolvane.Cards;

namespace Tolvane.Round;

/// <summary>A position at the start of a trick as a 128-bit number, kept up to date as cards move (a sum of one random
/// number per card held by a seat, per hidden card, per seat's voids and per turn, leader, Pranko suit, Hakam and
/// opening trick), so a round can tell a position that comes back without describing it.</summary>
public static class PositionHash
{
    private const int MaxSeat = 8, CardCodes = 192, VoidSets = 64;
    private const int HeldBase = 0, HiddenBase = HeldBase + (MaxSeat + 1) * CardCodes, VoidBase = HiddenBase + (MaxSeat + 1) * CardCodes;
    private const int TurnBase = VoidBase + (MaxSeat + 1) * VoidSets, LeaderBase = TurnBase + MaxSeat + 1, PrankoBase = LeaderBase + MaxSeat + 1;
    private const int HakamBase = PrankoBase + 6, OpeningBase = HakamBase + 5, Features = OpeningBase + 2;

    private static readonly UInt128[] Numbers = Draw();

    /// <summary>The number a card adds while <paramref name="seat"/> holds it.</summary>
    public static UInt128 Held(int seat, CardValue card) => Numbers[HeldBase + seat * CardCodes + Code(card)];

    /// <summary>The part of the position that is not the held cards.</summary>
    public static UInt128 Rest(RoundModel round, ReadOnlySpan<int> voids)
    {
        UInt128 rest = 0;
        if (round.Hakam == 0 && round.hideCardPlayer is > 0 and <= MaxSeat && round.HiddenCard is CardValue hidden)
            rest += Numbers[HiddenBase + round.hideCardPlayer * CardCodes + Code(hidden)];
        for (int seat = 1; seat < voids.Length; seat++) rest += Numbers[VoidBase + seat * VoidSets + voids[seat]];
        rest += Numbers[TurnBase + round.currentTurn];
        rest += Numbers[LeaderBase + Math.Clamp(round.Leader, 0, MaxSeat)];
        rest += Numbers[PrankoBase + round.prankoSuit + 1];
        rest += Numbers[HakamBase + round.Hakam];
        return rest + Numbers[OpeningBase + (round.handsPlayed == 0 ? 0 : 1)];
    }

    private static int Code(CardValue card) => (card.Suit + 1) * 32 + card.Rank + 1;

    /// <summary>Fixed numbers (splitmix64 from a fixed seed), the same in every run.</summary>
    private static UInt128[] Draw()
    {
        var numbers = new UInt128[Features];
        ulong state = 0x7A11_5EED_0F_C0FFEEUL;
        ulong Next()
        {
            ulong z = state += 0x9E3779B97F4A7C15UL;
            z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
            z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
            return z ^ (z >> 31);
        }
        for (int i = 0; i < numbers.Length; i++) numbers[i] = new UInt128(Next(), Next());
        return numbers;
    }
}
