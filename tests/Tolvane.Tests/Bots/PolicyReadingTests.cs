/*
 * Plays four seeded rounds for each table variant and, before each turn of the watching seat, puts
 * two kinds of deal to PolicyReplay. The round reports to a TableMemory through a MemoryFeed, and
 * the replay reads from that memory. It must accept the deal rebuilt from the real hands, while
 * refusals among sampled deals are only counted. One GameRandom serves dealing, hiding, sampling
 * and trick taking, so adding or moving a draw changes the rest of that round. The tallies are
 * asserted once all four rounds are over.
 */
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Tests.Bots;

/// <summary>Hard reads the plays of the seats known to play the fixed policy: the real deal always reproduces them, and
/// drawn deals under which a policy seat would have played another card are ruled out.</summary>
public class PolicyReadingTests
{
    [Theory]
    [InlineData(1, false, false, GameType.Classic)]
    [InlineData(1, false, true, GameType.Classic)]
    [InlineData(2, true, true, GameType.Challenge)]
    [InlineData(3, true, false, GameType.Pro)]
    [InlineData(4, true, true, GameType.Classic)]
    [InlineData(4, false, false, GameType.Challenge)]
    public void The_real_deal_reproduces_every_watched_play_and_drawn_deals_are_ruled_out(int decks, bool jokers, bool hide, GameType type)
    {
        int checkedDecisions = 0, ruledOut = 0;
        var kept = new List<string>();
        for (int game = 0; game < 4; game++)
        {
            // Each deck count used here gives at least four seats, so games 0 to 3 watch from
            // seats 1 to 4 in turn.
            int seats = TheDeal.SeatsFor(decks), seat = 1 + game % seats;
            var random = new GameRandom(500 + game);
            // Marks every seat but the watcher's as a policy player, which matches the loop below:
            // it asks BotChoice for each seat's card.
            var memory = new TableMemory(seat, seats, other => other != seat);
            var feed = new MemoryFeed(memory);
            var round = RoundModel.FromDeal(new RoundRules(seats, jokers, hide), Dealt(decks, jokers, type, seats, random), seats, feed);
            feed.Opened(round, seats);
            var composition = Deck.Build(decks, jokers);
            // Sized for the whole deck so any hand fits. LegalCards reports how many entries
            // count, and those beyond may be left from an earlier turn, hence the bounded search
            // below.
            var legal = new CardValue[composition.Count];
            while (round.Next() is var beat && beat != RoundBeat.End)
            {
                switch (beat)
                {
                    case RoundBeat.Hide:
                        if (RoundModel.BotCardToHide(round.HandOf(round.hideCardPlayer), random) is CardValue hidden) round.Hide(hidden);
                        break;
                    case RoundBeat.Turn:
                        int count = round.LegalCards(legal), turn = round.currentTurn;
                        if (turn == seat)
                        {
                            var replay = new PolicyReplay(round.Rules, memory);
                            if (replay.Reads)
                            {
                                checkedDecisions++;
                                // Collected instead of asserted at once, so a failure lists every
                                // decision that went wrong.
                                if (!replay.Reproduces(TrueDeal(round, memory))) kept.Add($"round {game}: the real deal ruled out after {memory.History.Plays.Count} plays");
                                var sampler = new DealSampler(memory, new RoundPlayouts(round, decks));
                                for (int n = 0; n < 10; n++)
                                    if (!replay.Reproduces(sampler.Draw(composition, round.HandOf(seat).Held, random)!)) ruledOut++;
                            }
                        }
                        // A null choice, or one not among the first count entries, falls back to
                        // the first legal card.
                        var card = round.BotChoice() is CardValue chosen && Array.IndexOf(legal, chosen, 0, count) >= 0 ? chosen : legal[0];
                        Assert.Null(round.Play(turn, card));
                        break;
                    case RoundBeat.PickUp or RoundBeat.Judge:
                        round.TakeTrick(random);
                        break;
                }
            }
        }
        // Guards against an empty pass: if Reads were never true, kept would be empty without
        // anything having been checked.
        Assert.True(checkedDecisions >= 8, $"only {checkedDecisions} decisions read");
        Assert.Empty(kept);
        Assert.True(ruledOut > 0, "no drawn deal was ruled out by the plays watched");
    }

    /// <summary>
    /// Seat s sits at index s - 1, and the extras go to the last index. Pro with six seats deals 66
    /// cards round the table, then 8 more to seat 6.
    /// </summary>
    private static List<CardValue>[] Dealt(int decks, bool jokers, GameType type, int seats, GameRandom random)
    {
        var deck = new Deck(decks, jokers, random);
        var dealt = Enumerable.Range(0, seats).Select(_ => new List<CardValue>()).ToArray();
        int perSeat = TheDeal.CardsPerSeat(type);
        for (int n = 0; n < perSeat * seats; n++) dealt[n % seats].Add(deck.dealCardValue());
        for (int extra = TheDeal.ExtraCards(type); extra > 0; extra--) dealt[seats - 1].Add(deck.dealCardValue());
        return dealt;
    }

    /// <summary>
    /// Takes the hands from the round itself but the voids from the watcher's memory. The hidden
    /// card is passed only while unrevealed, otherwise null.
    /// </summary>
    private static Deal TrueDeal(RoundModel round, TableMemory memory)
    {
        var hands = Enumerable.Range(1, round.Seats).Select(seat => round.HandOf(seat).Held.Select(Copy).ToList()).ToArray();
        var hidden = round.HiddenCard is CardValue card && !round.HiddenRevealed ? Copy(card) : null;
        return new Deal(hands, hidden, memory.RecordedVoids());
    }

    /// <summary>
    /// A new object, so the rebuilt deal shares no card instance with the live round.
    /// </summary>
    private static CardValue Copy(CardValue card) => new(card.Suit, card.Rank);
}
