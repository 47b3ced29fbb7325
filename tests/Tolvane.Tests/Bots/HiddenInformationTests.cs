/*
 * Checks from two sides that a Hard seat uses only what it could have seen. Choice plays a fixed
 * first trick in a real round, tells the seat's memory the same trick and returns the card its
 * search picks; the test compares that card across two deals. The other test feeds a TableMemory
 * by hand, with Hands and Counts giving the true holdings, and examines the deals a DealSampler
 * draws from it. The hand constants are the holdings after the first trick, so Choice adds the
 * spade each seat played.
 */
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Round;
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
        // Seat 3 gives H13 for C12 and seat 4 the reverse, so both keep 12 cards and seat 1's own
        // hand is unchanged.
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
        // The hands must match what the memory was told: seat 2 now holds 13 cards and seat 4
        // holds 11. Seat 2's heart was never taken out of its list, so only the club moves, and it
        // must be added before it is removed below.
        hands[2].Add(hands[4][0]);
        hands[4].RemoveAt(0);
        var sampler = new DealSampler(memory, new Counts(hands, hider: null));
        var random = new GameRandom(1);
        // Draws are random, so one good deal proves little; the rules are checked on 200 of them.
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
        var firstTrick = new[] { "S14", "S2", "S3", "S4" };
        var dealt = Enumerable.Range(1, 4).Select(seat => (IReadOnlyList<CardValue>)[.. hands[seat], SeatTable.Parse(firstTrick[seat - 1])]).ToList();
        var round = RoundModel.FromDeal(new RoundRules(4, Jokers: false, Hide: false), dealt, dealer: 4);
        // Seat 1 leads and the turn passes in seat order, so firstTrick[played] is the card of the
        // seat to play; otherwise Find would not have that card to give.
        for (int played = 0; played < 4; played++)
        {
            Assert.Equal(RoundBeat.Turn, round.Next());
            round.Play(round.currentTurn, round.HandOf(round.currentTurn).Find(4, SeatTable.Parse(firstTrick[played]).Rank)!);
        }
        Assert.Equal(RoundBeat.Judge, round.Next());
        // No card of the trick is given back here, which -1 stands for.
        round.TakeTrick(-1);
        Assert.Equal(RoundBeat.Turn, round.Next());
        Assert.Equal(1, round.currentTurn);

        // The seed and the budget are the same for both deals, so a different choice can come only
        // from the cards.
        var seat = new LevelSeat(BotLevel.Hard, 1, 4, seed: 42, SearchBudget.Unhurried with { Playouts = 60, MinDeals = 6 });
        // The round was built without a listener, so the memory has to be told the trick by hand.
        AfterFirstTrick(seat.Memory!);
        var own = round.HandOf(1).Held;
        // The empty trick makes this the choice of a lead.
        var legal = TrickRules.LegalCards(own, []);
        return seat.Find(legal, own, () => new RoundPlayouts(round, decks: 1))!.Best.Card;
    }

    private static TableMemory AfterFirstTrick(TableMemory memory)
    {
        foreach (var (seat, card) in new[] { (1, "S14"), (2, "S2"), (3, "S3"), (4, "S4") }) memory.Played(seat, SeatTable.Parse(card));
        memory.Judged(1, null, null);
        return memory;
    }

    /// <summary>
    /// Keys are seat numbers from 1, while the texts are indexed from 0.
    /// </summary>
    private static Dictionary<int, List<CardValue>> Hands(string[] texts) =>
        Enumerable.Range(1, texts.Length).ToDictionary(seat => seat, seat => SeatTable.Cards(texts[seat - 1]).ToList());

    /// <summary>
    /// Reads the lists at the time of the call, so changes to the hands show in the counts.
    /// </summary>
    private sealed class Counts(Dictionary<int, List<CardValue>> hands, int? hider) : ISeatCounts
    {
        public int Held(int seat) => hands[seat].Count;
        public int? Hider => hider;
    }
}
