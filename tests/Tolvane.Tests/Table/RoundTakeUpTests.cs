/*
 * Checks that a round can be stopped between two moves and carried on by something else. Rebuilt
 * has the simulator play a whole round into a list of JSON lines, deals the same hands to a new
 * RoundModel and feeds it the recorded cards up to a seed-dependent play. One test gives the
 * half-played model to a second RoundDriver and compares the records; the other gives it to a real
 * table and looks at hands, trick and score board. RecordedMoves serves the cards from queues, so
 * a later driver continues with the next unplayed card.
 */
using System.Collections;
using Tolvane.App;
using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Rules;

namespace Tolvane.Tests.Table;

/// <summary>A round rebuilt from its deal and stopped after some of its moves is taken up by a new driver where it
/// stands and played on to the end the whole round reached.</summary>
public class RoundTakeUpTests
{
    [Theory]
    [InlineData(1, false, GameMode.Katte)]
    [InlineData(2, true, GameMode.Hide)]
    [InlineData(4, true, GameMode.Hide)]
    public void A_new_driver_plays_a_round_on_from_its_moves_so_far(int decks, bool jokers, GameMode mode)
    {
        for (int seed = 1; seed <= 30; seed++)
        {
            var again = new List<string>();
            // The recorder listens from the deal on, so the list collects the moves made before
            // the stop as well as those made after it.
            var (whole, rebuilt, moves) = Rebuilt(new TableSettings(decks, jokers, mode, GameType.Classic, Bet), seed, new RoundRecorder(again.Add));
            // The same moves object has to be passed on: its queues have already lost the cards
            // played so far, and a fresh one would begin again at the first card.
            new RoundDriver(rebuilt, moves.Seats, moves).PlayToEnd();
            // The whole record opens with the deal, which a model built by FromDeal does not
            // report, so that line is left out.
            Assert.Equal(whole.Skip(1), again);
        }
    }

    [Theory]
    [InlineData(1, false, GameMode.Katte, 3, false)]
    [InlineData(2, true, GameMode.Hide, 5, false)]
    [InlineData(3, true, GameMode.Hide, 8, false)]
    [InlineData(1, false, GameMode.Hide, 14, true)]
    public void The_table_takes_up_a_rebuilt_round_and_plays_it_to_its_score_board(int decks, bool jokers, GameMode mode, int seed, bool revealed)
    {
        var (_, rebuilt, _) = Rebuilt(new TableSettings(decks, jokers, mode, GameType.Classic, Bet), seed, listener: null);
        using var table = Seats.SeatTable.Open(decks, jokers, mode);
        table.Table.Choice.Autoplay.Enabled = true;
        bool ended = false;
        table.Board.context.Events.Ended += () => ended = true;
        table.Board.PlayFrom(rebuilt, new Tolvane.Platform.Loop.GameRandom(seed));
        // Of the cases above only seed 14, stopped at play 14 * 7 % 20 + 1 = 19, has reached the
        // reveal; before it Hakam is 0.
        Assert.Equal(revealed, rebuilt.Hakam != 0);
        Assert.Equal(revealed, table.Board.hakam!.hakamDisplay.ActiveSelf);

        for (int seat = 1; seat <= table.N; seat++)
        {
            var shown = table.SeatAt(seat).Hand.Held.Select(card => card.CV.ToString());
            Assert.Equal(rebuilt.HandOf(seat).Held.Select(card => card.ToString()), shown);
        }
        var inSlots = table.Board.trick!.trickCards.SelectMany(slot => slot.Children).Select(view => view.GetComponent<Tolvane.Table.Card>()!.CV.ToString());
        Assert.Equal(rebuilt.currentTrick.Select(move => move.CV.ToString()).Order(), inSlots.Order());
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 3600), "the round taken up ends");
        Assert.True(table.Board.scoreBoard!.scoreBoardPopup!.ActiveSelf || table.Board.scoreBoard.winnerAnimationPopup!.ActiveSelf);
        // The model is read again after the end: its hand counts must have followed the table's
        // play and not stayed as they were at the stop.
        for (int seat = 1; seat <= table.N; seat++) Assert.Equal(rebuilt.HandOf(seat).Count, table.SeatAt(seat).Hand.Count);
    }

    private const int Bet = 100;

    /// <summary>A round of the simulator's played again from its deal up to a move that depends on the seed; its whole
    /// record, the round, and the whole record's moves for its seats.</summary>
    private static (List<string> Whole, RoundModel Round, RecordedMoves Moves) Rebuilt(TableSettings settings, int seed, IRoundListener? listener)
    {
        // Runs from 1 to Seats: with four seats, seed 7 gives 7 % 4 + 1 = 4 and seed 8 gives 1.
        int dealer = seed % settings.Seats + 1;
        var whole = new List<string>();
        var recorder = new RoundRecorder(whole.Add);
        new SimulatedRound(new RoundTable(settings, dealer), seed, 0, recorder).Play(recorder.Dealt);

        // The dealer must be the one the simulator used, or the recorded cards would be asked of
        // the wrong seats.
        var rebuilt = RoundModel.FromDeal(new RoundRules(settings.Seats, settings.Jokers, settings.Mode == GameMode.Hide),
            Hands(whole[0], settings.Seats), dealer, listener);
        var moves = new RecordedMoves(whole, settings.Seats);
        var firstPart = new RoundDriver(rebuilt, moves.Seats, moves.PausingAfterTurns).Steps();
        // Between 1 and 20: seed 1 stops at play 8, seed 3 at play 2, seed 20 at play 1.
        int stopAt = seed * 7 % 20 + 1;
        // The presenter pauses after a turn, so the model is left between two moves; the loop also
        // stops if the round ends first. The iterator is then dropped unfinished.
        while (moves.Played < stopAt && firstPart.MoveNext()) { }
        return (whole, rebuilt, moves);
    }

    private static IReadOnlyList<IReadOnlyList<CardValue>> Hands(string deal, int seats)
    {
        var hands = System.Text.Json.JsonDocument.Parse(deal).RootElement.GetProperty("hands");
        return [.. Enumerable.Range(1, seats).Select(seat => (IReadOnlyList<CardValue>)[.. hands.GetProperty(seat.ToString()).EnumerateArray()
            .Select(card => Parse(card.GetString()!))])];
    }

    /// <summary>
    /// The suit is the letter's index in JCDHS and the rest is the number, so H11 becomes (3, 11).
    /// </summary>
    private static CardValue Parse(string card) => card[0] == 'X' ? new CardValue(-1, -1) : new CardValue("JCDHS".IndexOf(card[0]), int.Parse(card[1..]));

    /// <summary>Every seat's card as the whole round's record has it, and the card given back where it has one.</summary>
    private sealed class RecordedMoves(List<string> record, int seats) : ISeatChooser, IRoundPresenter
    {
        private List<ISeatChooser>? seatChoosers;

        /// <summary>This, at every seat.</summary>
        public IReadOnlyList<ISeatChooser> Seats => seatChoosers ??= [.. Enumerable.Repeat<ISeatChooser>(this, seats)];

        /// <summary>
        /// The queues are filled when the object is made, so the record must be complete by then.
        /// </summary>
        private readonly Queue<string> hides = new(record.Where(line => line.Contains("\"hide\"")).Select(line => Field(line, "card")));
        private readonly Queue<string> plays = new(record.Where(line => line.Contains("\"type\":\"play\"")).Select(line => Field(line, "card")));
        /// <summary>
        /// Matches only a quoted value, so a line whose returned card is null adds nothing.
        /// </summary>
        private readonly Queue<string> returned = new(record.Where(line => line.Contains("\"returned\":\"")).Select(line => Field(line, "returned")));

        public int Played { get; private set; }

        /// <summary>This presenter pausing after each turn, so that the round can be left between two moves.</summary>
        public IRoundPresenter PausingAfterTurns => new Pausing(this);

        public CardValue? CardToHide(RoundModel round) => Held(round, round.hideCardPlayer, hides.Dequeue());

        public CardValue? CardToPlay(RoundModel round)
        {
            Played++;
            return Held(round, round.currentTurn, plays.Dequeue());
        }

        public int GivenBack(RoundModel round)
        {
            string card = returned.Dequeue();
            // Cards are compared by their text, so of two equal cards from different decks the
            // earlier in the trick is given back.
            for (int i = 0; i < round.currentTrick.Count; i++)
                if (round.currentTrick[i].CV.ToString() == card) return i;
            throw new Xunit.Sdk.XunitException($"{card} is not in the trick");
        }

        /// <summary>As the simulator settles: the seats still holding cards are ranked after those out.</summary>
        public void Settle(RoundModel round) => round.CompleteOrder();

        public void Ended(RoundModel round) { }
        public void Refused(int seat, CardValue card, RefusalReason? reason) => throw new Xunit.Sdk.XunitException($"{card} refused at seat {seat}");

        private static CardValue Held(RoundModel round, int seat, string card) => round.HandOf(seat).Held.First(held => held.ToString() == card);

        private static string Field(string line, string name) =>
            System.Text.Json.JsonDocument.Parse(line).RootElement.GetProperty(name).GetString()!;

        private sealed class Pausing(RecordedMoves moves) : IRoundPresenter
        {
            public IEnumerator? After(RoundModel round, RoundBeat beat) => beat == RoundBeat.Turn ? Pause() : null;

            private static IEnumerator Pause()
            {
                yield return null;
            }

            public int GivenBack(RoundModel round) => moves.GivenBack(round);
            public void Settle(RoundModel round) => moves.Settle(round);
            public void Ended(RoundModel round) { }
            public void Refused(int seat, CardValue card, RefusalReason? reason) => moves.Refused(seat, card, reason);
        }
    }
}
