/*
 * Pins the card value's equality, order and joker rewriting, and the lookups that turn suit, rank
 * or a chosen set into an index or a name. The lookups are tried with values outside the normal
 * range too, because they answer those with a fallback and do not throw.
 */
using Tolvane.Cards;
using Tolvane.Table;

namespace Tolvane.Tests.Cards;

public class CardValueTests
{
    [Fact]
    public void Equality_takes_suit_and_rank_and_CompareTo_orders_by_suit_first()
    {
        var kingHearts = new CardValue(3, 13);
        var kingSpades = new CardValue(4, 13);
        Assert.False(kingHearts == kingSpades);
        Assert.Equal(-1, kingHearts.CompareTo(kingSpades));
        // An ace of clubs sorts below a two of diamonds, since rank counts only within a suit.
        Assert.Equal(-1, new CardValue(1, 14).CompareTo(new CardValue(2, 2)));
        Assert.Equal(1, new CardValue(2, 14).CompareTo(new CardValue(2, 2)));
        Assert.True(new CardValue(2, 9) == new CardValue(2, 9));
        Assert.Equal(0, new CardValue(2, 9).CompareTo(new CardValue(2, 9)));
    }

    [Fact]
    public void A_joker_rewritten_as_ignored_is_no_longer_a_joker_and_has_no_face()
    {
        var joker = new CardValue(0, 0);
        Assert.True(joker.isJoker());
        // Ignore changes this very object, so whoever holds the same reference sees the change.
        joker.Ignore();
        Assert.False(joker.isJoker());
        Assert.True(joker.IsIgnoredJoker);
        Assert.Equal(-1, CardModel.FaceIndex(joker.Suit, joker.Rank));
        Assert.Equal("X-1", joker.ToString());
    }

    /// <summary>
    /// A suited card's index is (suit - 1) * 13 + rank - 2, so the ace of hearts gives 26 + 12 =
    /// 38. Suit 0 gives 52 whatever the rank.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 2, 13)]
    [InlineData(3, 14, 38)]
    [InlineData(4, 14, 51)]
    [InlineData(0, 0, 52)]
    [InlineData(0, 9, 52)]
    public void Face_index_follows_the_set_order(int suit, int rank, int index) => Assert.Equal(index, CardModel.FaceIndex(suit, rank));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(7, 0)]
    [InlineData(9, 0)]
    [InlineData(-1, 0)]
    public void The_chosen_face_set_falls_back_to_the_first(int chosen, int set) => Assert.Equal(set, CardSpriteHolder.FaceSetIndex(chosen));

    /// <summary>
    /// A rank without a name comes back as its digits, as -1 does here.
    /// </summary>
    [Theory]
    [InlineData(10, "10")]
    [InlineData(11, "Jack")]
    [InlineData(14, "Ace")]
    [InlineData(0, "Joker")]
    [InlineData(-1, "-1")]
    public void Rank_names(int rank, string name) => Assert.Equal(name, CardModel.getStringRank(rank));

    [Theory]
    [InlineData(5, "5")]
    [InlineData(1, "Club")]
    [InlineData(0, "Joker")]
    public void Suit_names(int suit, string name) => Assert.Equal(name, CardModel.getStringSuit(suit));
}
