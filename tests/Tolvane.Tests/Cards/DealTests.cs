/*
 * Runs deals on a whole test table and checks who received which card and who leads. Tests that
 * depend on card order stop the host as soon as the dealer's deck exists, read or rearrange its
 * list, and only then run on until the cards are dealt. Cards are followed by object reference,
 * because several decks hold cards of equal suit and rank.
 */
using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Tests.Cards;

public class DealTests
{
    /// <summary>
    /// The human's count includes the extras: 12 + 4 = 16 for Challenge and 11 + 8 = 19 for Pro.
    /// </summary>
    [Theory]
    [InlineData(1, GameType.Classic, 4, 13, 13)]
    [InlineData(2, GameType.Challenge, 4, 12, 16)]
    [InlineData(2, GameType.Pro, 4, 11, 19)]
    [InlineData(3, GameType.Classic, 6, 13, 13)]
    [InlineData(4, GameType.Classic, 8, 13, 13)]
    public void Every_seat_gets_its_share(int decks, GameType type, int seats, int botCards, int humanCards)
    {
        using var table = TestTable.Open(decks: decks, type: type);
        table.RunUntilDealt();
        Assert.Equal(seats, table.Board.Players.Count);
        // Stops one short of the seat count because the last seat is the human's.
        for (int seat = 1; seat < seats; seat++) Assert.Equal(botCards, table.BotAt(seat).Hand.Count);
        Assert.Equal(humanCards, table.HumanSeat.Hand.Count);
        Assert.Equal(seats, table.HumanSeat.playerId);
    }

    [Fact]
    public void Deal_goes_round_from_the_dealer_seat()
    {
        using var table = TestTable.Open();
        table.Choice.Dealer.Last = 2; // the set-up moves it on to 3
        var order = new List<int>();
        var cards = new List<CardValue>();
        table.Host.RunFastUntil(() => table.Board.dealer.deck != null);
        var deck = table.Board.dealer.deck;
        // A copy, since dealing draws cards from the deck and the starting order is needed
        // afterwards.
        var expectedOrder = deck.cardValuesList.ToList();
        table.RunUntilDealt();
        Assert.Equal(3, table.Choice.Dealer.Last);
        // The n-th card of the deck went to seat 3, 4, 1, 2, 3, ...
        for (int i = 0; i < expectedOrder.Count; i++)
        {
            // Card 0 gives (0 + 2) % 4 + 1 = 3, the dealer's seat, and card 2 wraps to seat 1. The
            // formula holds to the end of the deck only if no extras are dealt, as those all go to
            // the human.
            int seat = (i + 2) % 4 + 1;
            Assert.Contains(table.Board.SeatAt(seat).Hand.Held, c => ReferenceEquals(c.CV, expectedOrder[i]));
        }
    }

    [Fact]
    public void The_receiver_of_the_last_ace_of_spades_leads()
    {
        using var table = TestTable.Open(decks: 4, seed: 7);
        table.Host.RunFastUntil(() => table.Board.dealer.deck != null);
        var deck = table.Board.dealer.deck.cardValuesList.ToList();
        // Four decks hold four aces of spades, so the last one in deck order has to be singled
        // out.
        int lastAce = deck.FindLastIndex(c => c.IsAceOfSpades);
        table.RunUntilDealt();
        int leader = table.Board.currentTurn;
        Assert.Contains(table.Board.SeatAt(leader).Hand.Held, c => ReferenceEquals(c.CV, deck[lastAce]));
    }

    /// <summary>Deck orders that deal no ace of spades: the rest of the deal is kept, only the spades are moved or dyed.</summary>
    public enum Arrangement { AcesOfSpadesUndealt, NoSpadeDealt }

    [Theory]
    [InlineData(3, true, GameMode.Hide, GameType.Pro, Arrangement.AcesOfSpadesUndealt)]
    [InlineData(4, false, GameMode.Katte, GameType.Challenge, Arrangement.AcesOfSpadesUndealt)]
    [InlineData(1, false, GameMode.Hide, GameType.Classic, Arrangement.NoSpadeDealt)]
    [InlineData(3, true, GameMode.Katte, GameType.Pro, Arrangement.NoSpadeDealt)]
    public void Without_an_ace_of_spades_the_highest_spade_or_the_seat_after_the_dealer_leads_and_the_round_ends(
        int decks, bool jokers, GameMode mode, GameType type, Arrangement arrangement)
    {
        using var table = TestTable.Open(decks, jokers, mode, type);
        // Lets the human seat play without input, which the wait for the end of the round relies
        // on.
        table.Choice.Autoplay.Enabled = true;
        bool ended = false;
        table.Events.Ended += () => ended = true;
        table.Host.RunFastUntil(() => table.Board.dealer.deck != null);
        // The live list, not a copy, so the rearrangement below changes what is dealt.
        var cards = table.Board.dealer.deck.cardValuesList;
        // Three decks of Pro deal 6 * 11 + 8 = 74 of 78 cards, and four decks of Challenge 8 * 12
        // + 4 = 100 of 104. That leaves four places, enough for the three or four aces of spades.
        int dealtCount = table.Board.N * TheDeal.CardsPerSeat(type) + TheDeal.ExtraCards(type);
        if (arrangement == Arrangement.AcesOfSpadesUndealt) MoveAcesOfSpadesUndealt(cards, dealtCount);
        else DyeSpadesHearts(cards);
        // Taken after the rearrangement and before dealing, so it lists the dealt cards in their
        // final order.
        var dealt = cards.Take(dealtCount).ToList();
        table.RunUntilDealt();

        var leader = table.Board.SeatAt(table.Board.currentTurn);
        if (arrangement == Arrangement.AcesOfSpadesUndealt)
        {
            // Suit 4 is spades and rank 13 the king. With several kings of spades in play, the one
            // dealt last decides, as with the aces.
            var lastKing = dealt.Last(c => c.Suit == 4 && c.Rank == 13);
            Assert.Contains(leader.Hand.Held, c => ReferenceEquals(c.CV, lastKing));
        }
        else Assert.Equal(TheDeal.NextSeat(table.Choice.Dealer.Last, table.Board.N), leader.playerId);
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 4 * 3600), "the round did not end");
    }

    /// <summary>
    /// Moves the aces to the end and keeps the other cards in their relative order. With fewer
    /// undealt places than aces, one would still be dealt, so the room is asserted first.
    /// </summary>
    private static void MoveAcesOfSpadesUndealt(List<CardValue> cards, int dealtCount)
    {
        var aces = cards.Where(c => c.IsAceOfSpades).ToList();
        Assert.True(aces.Count <= cards.Count - dealtCount, "the fixture needs room for every ace after the deal");
        cards.RemoveAll(aces.Contains);
        cards.AddRange(aces);
    }

    /// <summary>
    /// Replaces each spade in place with a new heart of the same rank, so card count and positions
    /// stay the same; one deck then holds every heart twice.
    /// </summary>
    private static void DyeSpadesHearts(List<CardValue> cards)
    {
        for (int i = 0; i < cards.Count; i++)
            if (cards[i].Suit == 4) cards[i] = new CardValue(3, cards[i].Rank);
    }
}
