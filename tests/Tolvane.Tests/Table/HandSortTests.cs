using Tolvane.Cards;
using Tolvane.Round;

namespace Tolvane.Tests.Table;

/// <summary>A hand skips the sorts that cannot move a card and puts a card taken in its place where no two cards are of
/// one value: it must still hold its records in the very order a sort of every list after every change gives, equal
/// cards of two decks included, since a revealed card is told from its twin by the record; and its cards of each suit,
/// which the human's row keeps up to date as cards come and go, are always those of its hand in that order.</summary>
public class HandSortTests
{
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData(2, true, true)]
    [InlineData(4, true, false)]
    [InlineData(4, true, true)]
    public void A_hand_holds_its_cards_in_the_order_a_full_sort_gives_and_each_suit_as_it_holds_them(int decks, bool jokers, bool human)
    {
        for (int seed = 0; seed < 300; seed++)
        {
            var random = new Random(seed);
            var pack = Deck.Build(decks, jokers);
            var hand = new Hand(human, pack.Count);
            var sortedEveryTime = new SortedEveryTime(human);
            for (int step = 0; step < 80; step++)
            {
                int what = random.Next(10);
                if (what < 5 && pack.Count > 0)
                {
                    var card = pack[random.Next(pack.Count)];
                    pack.Remove(card);
                    hand.Add(card);
                    sortedEveryTime.Add(card);
                }
                else if (what < 7 && hand.Count > 0)
                {
                    var card = hand.Held[random.Next(hand.Count)];
                    Assert.True(hand.Remove(card));
                    sortedEveryTime.Remove(card);
                    pack.Add(card);
                }
                else
                {
                    hand.Sort();
                    sortedEveryTime.Sort();
                    Assert.Equal(sortedEveryTime.Held, hand.Held, ReferenceEqualityComparer.Instance);
                }
                for (int suit = 0; suit <= 4; suit++)
                    Assert.Equal(hand.Held.Where(card => card.Suit == suit), hand.CardsOf(suit), ReferenceEqualityComparer.Instance);
            }
        }
    }

    /// <summary>The hand as it was kept before: every list sorted by the runtime at every sort.</summary>
    private sealed class SortedEveryTime(bool human)
    {
        private readonly List<CardValue>[] lists = [.. Enumerable.Range(0, human ? 1 : 6).Select(_ => new List<CardValue>())];

        private List<CardValue> ListFor(CardValue card) => human ? lists[0] : lists[card.Suit + 1];

        public void Add(CardValue card) => ListFor(card).Add(card);

        public void Remove(CardValue card) => ListFor(card).RemoveAt(ListFor(card).FindIndex(c => ReferenceEquals(c, card)));

        public void Sort()
        {
            foreach (var list in human ? lists : lists[2..]) list.Sort((a, b) => a.CompareTo(b));
        }

        public List<CardValue> Held => [.. lists.SelectMany(list => list)];
    }
}
