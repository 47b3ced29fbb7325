using Tolvane.Cards;

namespace Tolvane.Round;

/// <summary>A position as a 128-bit number, its held cards' and voids' parts kept up to date as they change (a sum of one random
/// number per card held by a seat, per hidden card, per seat's voids and per turn, leader, Pranko suit, Hakam and
/// opening trick, and in mid-trick per card laid), so a round can tell a position that comes back without describing
/// it.</summary>
public static class PositionHash
{
    private const int MaxSeat = 8, CardCodes = 192, VoidSets = 64;
    private const int HeldBase = 0, HiddenBase = HeldBase + (MaxSeat + 1) * CardCodes, VoidBase = HiddenBase + (MaxSeat + 1) * CardCodes;
    private const int TurnBase = VoidBase + (MaxSeat + 1) * VoidSets, LeaderBase = TurnBase + MaxSeat + 1, PrankoBase = LeaderBase + MaxSeat + 1;
    private const int HakamBase = PrankoBase + 6, OpeningBase = HakamBase + 5, Features = OpeningBase + 2;

    private static readonly UInt128[] Numbers = Draw();

    /// <summary>The number a card adds while <paramref name="seat"/> holds it.</summary>
    public static UInt128 Held(int seat, CardValue card) => Numbers[HeldBase + seat * CardCodes + Code(card)];

    /// <summary>The number <paramref name="seat"/>'s voids add, as a set of bits (see <see cref="RoundModel.KnownVoid"/>).</summary>
    public static UInt128 Voids(int seat, int set) => Numbers[VoidBase + seat * VoidSets + set];

    /// <summary>The part of the position at the start of a trick that is neither the held cards nor the voids.</summary>
    public static UInt128 Rest(RoundModel round) => Rest(round, round.currentTurn);

    /// <summary>The part of a position in mid-trick that is neither the held cards nor the voids: the seat that opened
    /// the trick in place of the turn, and each card laid by its place in the trick and its seat.</summary>
    public static UInt128 InTrick(RoundModel round)
    {
        var trick = round.currentTrick;
        var rest = Rest(round, trick.Count > 0 ? trick[0].playerID : round.currentTurn);
        for (int place = 0; place < trick.Count; place++)
        {
            ulong laid = LaidBase + (ulong)((place * (MaxSeat + 1) + trick[place].playerID) * CardCodes + Code(trick[place].CV));
            rest += new UInt128(Mix(Seed + laid * Golden), Mix(Seed + (laid + LaidLanes) * Golden));
        }
        return rest;
    }

    private static UInt128 Rest(RoundModel round, int turn)
    {
        UInt128 rest = 0;
        if (round.Hakam == 0 && round.hideCardPlayer is > 0 and <= MaxSeat && round.HiddenCard is CardValue hidden)
            rest += Numbers[HiddenBase + round.hideCardPlayer * CardCodes + Code(hidden)];
        rest += Numbers[TurnBase + turn];
        rest += Numbers[LeaderBase + Math.Clamp(round.Leader, 0, MaxSeat)];
        rest += Numbers[PrankoBase + round.prankoSuit + 1];
        rest += Numbers[HakamBase + round.Hakam];
        return rest + Numbers[OpeningBase + (round.handsPlayed == 0 ? 0 : 1)];
    }

    private static int Code(CardValue card) => (card.Suit + 1) * 32 + card.Rank + 1;

    private const ulong Seed = 0x7A11_5EED_0F_C0FFEEUL, Golden = 0x9E3779B97F4A7C15UL;

    /// <summary>Where the numbers of the cards laid in a trick start in the splitmix64 stream, past those drawn once, and
    /// how far apart the two halves of each are.</summary>
    private const ulong LaidBase = 1UL << 20, LaidLanes = 1UL << 40;

    /// <summary>Fixed numbers (splitmix64 from a fixed seed), the same in every run.</summary>
    private static UInt128[] Draw()
    {
        var numbers = new UInt128[Features];
        ulong state = Seed;
        for (int i = 0; i < numbers.Length; i++)
        {
            ulong high = Mix(state += Golden);
            numbers[i] = new UInt128(high, Mix(state += Golden));
        }
        return numbers;
    }

    private static ulong Mix(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
