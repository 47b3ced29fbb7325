using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Cards;

public class DealTests
{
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
        for (int seat = 1; seat < seats; seat++) Assert.Equal(botCards, table.BotAt(seat).CardCount);
        Assert.Equal(humanCards, table.Human.CardCount);
        Assert.Equal(seats, table.Human.playerId);
    }

    [Fact]
    public void Deal_goes_round_from_the_dealer_seat()
    {
        using var table = TestTable.Open();
        Dealer.dealerPlyayerId = 2; // the set-up moves it on to 3
        var order = new List<int>();
        var cards = new List<CardValue>();
        table.Host.RunFastUntil(() => Dealer.instance?.deck != null);
        var deck = Dealer.instance!.deck;
        var expectedOrder = deck.cardValuesList.ToList();
        table.RunUntilDealt();
        Assert.Equal(3, Dealer.dealerPlyayerId);
        // The n-th card of the deck went to seat 3, 4, 1, 2, 3, ...
        for (int i = 0; i < expectedOrder.Count; i++)
        {
            int seat = (i + 2) % 4 + 1;
            Assert.Contains(table.Board.SeatAt(seat).HeldCards, c => ReferenceEquals(c.CV, expectedOrder[i]));
        }
    }

    [Fact]
    public void The_receiver_of_the_last_ace_of_spades_leads()
    {
        using var table = TestTable.Open(decks: 4, seed: 7);
        table.Host.RunFastUntil(() => Dealer.instance?.deck != null);
        var deck = Dealer.instance!.deck.cardValuesList.ToList();
        int lastAce = deck.FindLastIndex(c => c.Suit == 4 && c.Rank == 14);
        table.RunUntilDealt();
        int leader = table.Board.currentTurn;
        Assert.Contains(table.Board.SeatAt(leader).HeldCards, c => ReferenceEquals(c.CV, deck[lastAce]));
    }
}
