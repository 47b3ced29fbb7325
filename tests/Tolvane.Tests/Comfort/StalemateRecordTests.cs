/*
 * Plays one seeded round with a bot's choice at each turn, collects the record's lines in a list,
 * then reads them back and replays them. StalematedRound deals, writes the header and the dealt
 * hands, answers each beat of the model until End, and writes the result last. One GameRandom
 * serves the deck, the hiding and the trick taking, so the seed and the order of calls together
 * fix the round.
 */
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Tests.Comfort;

/// <summary>A round the stalemate ends is a whole round of the record: it plays again to its result.</summary>
public class StalemateRecordTests
{
    /// <summary>Two decks with jokers in Hide mode, dealt from seed 18104, every seat playing the bots' policy with no
    /// cycle broken: the position comes back until the round stops.</summary>
    private const int Decks = 2, Seed = 18104, Dealer = 1;

    [Fact]
    public void A_round_ended_by_a_stalemate_plays_again_as_recorded()
    {
        var lines = StalematedRound();
        Assert.Contains("{\"type\":\"stalemate\"}", lines);
        var rounds = RecordReader.Read(lines);
        Assert.Single(rounds);
        Assert.NotNull(new ReplayRound(rounds[0]).Run());
    }

    private static List<string> StalematedRound()
    {
        int seats = TheDeal.SeatsFor(Decks);
        var lines = new List<string>();
        var recorder = new RoundRecorder(lines.Add);
        var random = new GameRandom(Seed);
        var deck = new Deck(Decks, true, random);
        var round = new RoundModel(new RoundRules(seats, Jokers: true, Hide: true), Deck.Build(Decks, true).Count, recorder);
        var hands = Enumerable.Range(1, seats).ToDictionary(seat => seat, _ => new List<CardValue>());
        foreach (var (seat, _) in TheDeal.Order(GameType.Classic, seats, Dealer))
        {
            var card = deck.dealCardValue();
            hands[seat].Add(card);
            round.Deal(seat, card);
        }
        round.EndDeal(Dealer);
        recorder.Header(new RoundHeader(Seed, Decks, true, GameMode.Hide, GameType.Classic, seats, Dealer, Boot: 100, Coins: 1000));
        recorder.Dealt(hands.ToDictionary(hand => hand.Key, hand => (IReadOnlyList<CardValue>)hand.Value), round.currentTurn);
        var legal = new CardValue[round.CardsInDeal];
        for (var beat = round.Next(); beat != RoundBeat.End; beat = round.Next())
        {
            if (beat == RoundBeat.Hide && RoundModel.BotCardToHide(round.HandOf(round.hideCardPlayer), random) is CardValue hidden) round.Hide(hidden);
            // Play returns null when it accepts the card. On a refusal the first legal card is
            // played instead and must be accepted, so the turn still moves on.
            if (beat == RoundBeat.Turn && round.Play(round.currentTurn, round.BotChoice()!) != null)
            {
                round.LegalCards(legal);
                Assert.Null(round.Play(round.currentTurn, legal[0]));
            }
            // The "or" joins the two beats inside the pattern, so TakeTrick runs for both, and
            // CompleteOrder only when it returns true.
            if (beat is RoundBeat.PickUp or RoundBeat.Judge && round.TakeTrick(random)) round.CompleteOrder();
        }
        // Guards the seed: if a change to the deal or the bots lets this round end normally, the
        // test stops here instead of replaying an ordinary round.
        Assert.True(round.stalemate);
        recorder.WriteResult(round.Result(100, 1000));
        return lines;
    }
}
