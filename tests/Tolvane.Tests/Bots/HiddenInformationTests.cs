using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Table;
using Tolvane.Tests.Seats;

namespace Tolvane.Tests.Bots;

/// <summary>Hard knows only what its seat has seen: a trick of spades led by seat 1 and judged, then seat 1 to lead.</summary>
public class HiddenInformationTests
{
    private const string Seat1 = "C3 C9 C13 D2 D7 D12 H4 H8 H14 S6 S10 S12";
    private const string Seat2 = "C2 C5 C11 D3 D9 D14 H2 H6 H12 S7 S11 S13";
    private const string Seat3 = "C4 C7 C14 D5 D10 D13 H3 H9 H11 H13 S5 S8";
    private const string Seat4 = "C6 C8 C10 C12 D4 D6 D8 D11 H5 H7 H10 S9";

    [Fact]
    public void Two_deals_that_differ_only_in_unseen_cards_get_the_same_first_choice()
    {
        // Seats 3 and 4 swap a heart for a club: seat 1 cannot tell the two deals apart.
        var first = Choice([Seat1, Seat2, Seat3, Seat4]);
        var second = Choice([Seat1, Seat2, Seat3.Replace("H13", "C12"), Seat4.Replace("C12", "H13")]);
        Assert.Equal(first, second);
    }

    [Fact]
    public void Every_drawn_deal_keeps_what_the_seat_has_seen()
    {
        var hands = Hands([Seat1, Seat2, Seat3, Seat4]);
        var memory = AfterFirstTrick(new TableMemory(1, 4));
        // Seat 2 leads a heart, seat 4 breaks with a club and seat 2 picks the trick up: seat 4 shows it lacks
        // hearts, and the club is seen going into seat 2's hand.
        memory.Played(2, new CardValue(3, 2));
        memory.Played(4, hands[4][0]);
        memory.PickedUp(2);
        hands[2].Add(hands[4][0]);
        hands[4].RemoveAt(0);
        var sampler = new DealSampler(memory, new Counts(hands, hider: null));
        var random = new GameRandom(1);
        for (int n = 0; n < 200; n++)
        {
            var deal = sampler.Draw(Deck.Build(1, false), hands[1], random)!;
            Assert.Equal(hands[1].Select(c => c.ToString()), deal.HandOf(1).Select(c => c.ToString()));
            for (int seat = 2; seat <= 4; seat++) Assert.Equal(hands[seat].Count, deal.HandOf(seat).Count);
            Assert.Contains(deal.HandOf(2), card => card == new CardValue(1, 6));
            Assert.DoesNotContain(deal.HandOf(4), card => card.Suit == 3);
        }
    }

    private static CardValue Choice(string[] handTexts)
    {
        var hands = Hands(handTexts);
        var table = new RoundTable(1, false, GameMode.Katte, GameType.Classic, Dealer: 4, Bet: 100, PortraitCount: 8);
        var model = new RoundModel(new Silent()) { Seats = 4, handsPlayed = 1, currentTurn = 1, Leader = 1 };
        model.ClearVoids();
        Assert.Equal(RoundStep.Turn, model.NextStep(() => "after the first trick"));
        var seat = new LevelSeat(BotLevel.Hard, 1, 4, seed: 42, SearchBudget.Unhurried with { Playouts = 60, MinDeals = 6 });
        AfterFirstTrick(seat.Memory!);
        var legal = TrickRules.LegalCards(hands[1], []);
        var finding = seat.Find(legal[0], legal, hands[1], () => new RoundPlayouts(table, model, other => hands[other].Count, null));
        return finding!.Best.Card;
    }

    private static TableMemory AfterFirstTrick(TableMemory memory)
    {
        foreach (var (seat, card) in new[] { (1, "S14"), (2, "S2"), (3, "S3"), (4, "S4") }) memory.Played(seat, SeatTable.Parse(card));
        memory.Judged(null, null);
        return memory;
    }

    private static Dictionary<int, List<CardValue>> Hands(string[] texts) =>
        Enumerable.Range(1, texts.Length).ToDictionary(seat => seat, seat => SeatTable.Cards(texts[seat - 1]).ToList());

    private sealed class Counts(Dictionary<int, List<CardValue>> hands, int? hider) : ISeatCounts
    {
        public int Held(int seat) => hands[seat].Count;
        public int? Hider => hider;
    }

    private sealed class Silent : IRoundListener
    {
        public void Hidden(int seat, CardValue card) { }
        public void Played(int seat, CardValue card) { }
        public void Pranko(int picker, int prankoSuit) { }
        public void TrickJudged(int winner, CardValue? returned, int? to) { }
        public void Out(int seat) { }
        public void Back(int seat) { }
        public void Revealed(int seat, int hakam) { }
        public void Stalemate() { }
    }
}
