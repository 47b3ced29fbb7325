/*
 * Checks the make-up of each deck variant, the shuffle and the dealing directly on Deck, then
 * opens a table to see how the chosen deck count becomes seats. Suits run from 1 to 4 as clubs,
 * diamonds, hearts and spades, and rank 14 is the ace. Deck.Build returns just the list of cards,
 * while a Deck object can also shuffle and deal them.
 */
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Cards;

public class DeckTests
{
    /// <summary>Expected copies of each rank 8 to 14 per suit (clubs, diamonds, hearts, spades), then jokers.</summary>
    public static TheoryData<int, bool, int, int[], int[]> Contents => new()
    {
        // decks, jokers, total, eights per suit (C, D, H, S), copies of 9..A per suit; the last entry is the joker count
        { 2, false, 52, [1, 1, 1, 1], [2, 0] },
        { 2, true, 52, [0, 1, 1, 1], [2, 1] },
        { 3, false, 78, [1, 1, 2, 2], [3, 0] },
        { 3, true, 78, [1, 1, 1, 1], [3, 2] },
        { 4, false, 104, [2, 2, 2, 2], [4, 0] },
        { 4, true, 104, [1, 1, 1, 2], [4, 3] },
    };

    /// <summary>
    /// Jokers take the place of eights, so the total holds. Two decks have 4 eights + 48 higher
    /// cards = 52, or with jokers 3 + 48 + 1 = 52.
    /// </summary>
    [Theory]
    [MemberData(nameof(Contents))]
    public void Multi_deck_variants_hold_the_listed_cards(int decks, bool jokers, int total, int[] eights, int[] higherAndJokers)
    {
        var cards = Deck.Build(decks, jokers);
        Assert.Equal(total, cards.Count);
        for (int suit = 1; suit <= 4; suit++)
        {
            Assert.Equal(eights[suit - 1], cards.Count(c => c.Suit == suit && c.Rank == 8));
            for (int rank = 9; rank <= 14; rank++) Assert.Equal(higherAndJokers[0], cards.Count(c => c.Suit == suit && c.Rank == rank));
            Assert.DoesNotContain(cards, c => c.Suit == suit && c.Rank < 8);
        }
        Assert.Equal(higherAndJokers[1], cards.Count(c => c.isJoker()));
    }

    /// <summary>
    /// Deck counts of 0 and 5 yield the single deck too, and the joker flag has no effect on it.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(0, true)]
    [InlineData(5, false)]
    public void One_deck_is_a_plain_52_without_jokers(int decks, bool jokers)
    {
        var cards = Deck.Build(decks, jokers);
        Assert.Equal(52, cards.Count);
        Assert.DoesNotContain(cards, c => c.isJoker());
        for (int suit = 1; suit <= 4; suit++)
            for (int rank = 2; rank <= 14; rank++)
                Assert.Single(cards, c => c.Suit == suit && c.Rank == rank);
    }

    [Theory]
    [InlineData(1, false, 3)]
    [InlineData(2, true, 11)]
    [InlineData(3, true, 12)]
    [InlineData(4, true, 13)]
    public void Shuffle_moves_every_card_from_its_place(int decks, bool jokers, int seed)
    {
        var deck = new Deck(decks, jokers, new GameRandom(seed));
        // Without the copy, a shuffle working in place would be compared with itself.
        var before = deck.cardValuesList.ToList();
        deck.shuffleDeck();
        // Compares objects, not suit and rank, because an equal card from another deck may rightly
        // land in the same place.
        for (int i = 0; i < before.Count; i++) Assert.NotSame(before[i], deck.cardValuesList[i]);
        // Counting distinct references shows that no card object was lost or doubled by the
        // shuffle.
        Assert.Equal(before.Count, deck.cardValuesList.Distinct(ReferenceEqualityComparer.Instance).Count());
    }

    [Fact]
    public void Dealing_takes_from_the_top_and_counts_down()
    {
        var deck = new Deck(1, false, new GameRandom(5));
        var top = deck.cardValuesList[0];
        Assert.Same(top, deck.dealCardValue());
        Assert.Equal(51, deck.getDeckCount());
    }

    /// <summary>
    /// Counts of 0 and 5 end up as one deck with four seats; three decks seat six and four seat
    /// eight.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 4)]
    [InlineData(5, 1, 4)]
    [InlineData(2, 2, 4)]
    [InlineData(3, 3, 6)]
    [InlineData(4, 4, 8)]
    public void The_table_derives_the_seats_from_the_deck_count(int decks, int decksAfter, int seats)
    {
        using var table = TestTable.Open();
        table.Choice.Choose(decks, false, GameMode.Katte, GameType.Classic, 100);
        table.Host.Screens.Load(Tolvane.Screens.GameScreen.Name);
        Assert.Equal((decksAfter, seats), (table.Board.settings.Decks, table.Board.N));
        // Picks a deck count with a different number of seats (four decks if the table seats four
        // or six, one if eight), so a model that followed the later choice would fail the check.
        table.Choice.Choose(decks == 4 ? 1 : 4, false, GameMode.Katte, GameType.Classic, 100);
        Assert.Equal(seats, table.Board.Model.Seats);
    }
}
