using Tolvane.Cards;
using Tolvane.Progress;

namespace Tolvane.Round;

/// <summary>How a round is dealt: the seats a deck count plays with, each seat's share, the extra cards of Challenge and
/// Pro that go to the human, whether jokers may be in, and the dealer's turn round the table.</summary>
public static class TheDeal
{
    /// <summary>1 or 2 decks seat four, 3 decks six, 4 decks eight; anything else is one deck at four seats.</summary>
    public static int SeatsFor(int decks) => decks switch { 3 => 6, 4 => 8, _ => 4 };

    /// <summary>Jokers come with two decks or more.</summary>
    public static bool JokersPlayable(int decks) => decks >= 2;

    public static int CardsPerSeat(GameType type) => type switch { GameType.Challenge => 12, GameType.Pro => 11, _ => 13 };

    /// <summary>The cards of one deck a shorter share leaves undealt; in Challenge and Pro the human receives them too.</summary>
    public static int ExtraCards(GameType type) => type == GameType.Classic ? 0 : 52 - 4 * CardsPerSeat(type);

    public static int ShareOf(GameType type, bool human) => CardsPerSeat(type) + (human ? ExtraCards(type) : 0);

    /// <summary>The seats in the order they receive their cards: one card at a time round the table from the dealer, then
    /// the extra cards to the human (the last seat).</summary>
    public static IEnumerable<(int Seat, bool Extra)> Order(GameType type, int seats, int dealer)
    {
        for (int round = CardsPerSeat(type); round > 0; round--)
            for (int k = 0, seat = dealer; k < seats; k++, seat = NextSeat(seat, seats)) yield return (seat, false);
        for (int extra = ExtraCards(type); extra > 0; extra--) yield return (seats, true);
    }

    /// <summary>Deals <paramref name="deck"/> into <paramref name="round"/> in the deal's order and completes the deal;
    /// each seat's cards in the order dealt to it.</summary>
    public static Dictionary<int, IReadOnlyList<CardValue>> Deal(RoundModel round, GameType type, Deck deck, int dealer)
    {
        var dealt = new Dictionary<int, IReadOnlyList<CardValue>>();
        for (int seat = 1; seat <= round.Seats; seat++) dealt[seat] = new List<CardValue>(ShareOf(type, seat == round.HumanSeat));
        Deal(round, type, deck, dealer, dealt);
        return dealt;
    }

    /// <summary>The same deal, keeping nothing of it.</summary>
    public static void DealOut(RoundModel round, GameType type, Deck deck, int dealer) => Deal(round, type, deck, dealer, null);

    private static void Deal(RoundModel round, GameType type, Deck deck, int dealer, Dictionary<int, IReadOnlyList<CardValue>>? dealt)
    {
        int count = 0;
        foreach (var (seat, _) in Order(type, round.Seats, dealer))
        {
            var cv = deck.Peek(count++);
            if (dealt != null) ((List<CardValue>)dealt[seat]).Add(cv);
            round.Deal(seat, cv);
        }
        deck.Dealt(count);
        round.EndDeal(dealer);
    }

    public static int NextSeat(int seat, int seats) => seat % seats + 1;

    /// <summary>The dealer of the round <paramref name="rounds"/> after one dealt by <paramref name="dealer"/>: the deal
    /// moves on one seat a round.</summary>
    public static int DealerAfter(int dealer, int rounds, int seats) => (dealer - 1 + rounds) % seats + 1;
}
