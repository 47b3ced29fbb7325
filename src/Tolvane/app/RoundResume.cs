using System.Collections;
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Round;
using Tolvane.Rules;

namespace Tolvane.App;

/// <summary>Rebuilds a round from its journal: dealt again from the journal's seed, then driven through the journal's
/// moves, each line the round writes checked against the journal's, up to its last line. The random source draws as the
/// table drew (the shuffle, a bot's hidden card, the autoplay's, the cards given back), so that the round plays on as it
/// would have.</summary>
public static class RoundResume
{
    /// <summary>The round where the journal stops (at its end, when the kill came before its settlement); null, and
    /// <paramref name="fault"/> saying why, when the journal does not check.</summary>
    public static ResumedRound? Rebuild(IReadOnlyList<string> journal, bool humanOnAutoplay, out string? fault)
    {
        fault = null;
        try
        {
            var rounds = RecordReader.Read(journal);
            if (rounds.Count != 1) throw new JournalMismatch(journal.Count, "one round", $"{rounds.Count}");
            var header = ReplayRound.ReadHeader(rounds[0].Header);
            if (header.Seed is not int seed) throw rounds[0].Header.Fault("seed");
            var table = new RoundTable(new TableSettings(header.Decks, header.Jokers, header.Mode, header.Type, header.Boot), header.Dealer);
            var written = new List<string>();
            var lines = new RoundJournal(journal, written.Add);
            var recorder = new RoundRecorder(lines.Write);
            // The header is the journal's own: the round is built from what it says.
            lines.Write(journal[0]);
            var random = new GameRandom(seed);
            var round = new RoundModel(new RoundRules(table.Seats, table.Jokers, table.Mode == GameMode.Hide),
                Deck.Build(table.Decks, table.Jokers).Count, recorder);
            recorder.Dealt(TheDeal.Deal(round, table.Type, new Deck(table.Decks, table.Jokers, random), table.Dealer), round.currentTurn);
            var moves = new JournalMoves(rounds[0].Events, random, table.Seats, humanOnAutoplay);
            var steps = new RoundDriver(round, [.. Enumerable.Repeat<ISeatChooser>(moves, table.Seats)], moves).Steps();
            while (lines.Rebuilding && steps.MoveNext()) { }
            if (lines.Rebuilding) throw new JournalMismatch(journal.Count, "more", "the round's end");
            round.Listener = null;
            return new ResumedRound(table, seed, round, random, written);
        }
        catch (Exception ex) when (ex is ReplayFault or JournalMismatch or InvalidOperationException)
        {
            fault = ex.Message;
            return null;
        }
    }

    /// <summary>The journal's cards at every seat and its cards given back; as the driver's presenter it pauses after
    /// every beat, so that the rebuilding stops where the journal does.</summary>
    private sealed class JournalMoves(IReadOnlyList<RecordedEvent> events, GameRandom random, int humanSeat, bool humanOnAutoplay)
        : ISeatChooser, IRoundPresenter
    {
        private readonly Queue<RecordedEvent> plays = new(events.Where(e => e.Type == "play"));
        private readonly Queue<RecordedEvent> hides = new(events.Where(e => e.Type == "hide"));
        private readonly Queue<RecordedEvent> tricks = new(events.Where(e => e.Type == "trick"));

        public CardValue? CardToHide(RoundModel round)
        {
            var kept = Held(round, round.hideCardPlayer, Next(hides, "hide"));
            if (round.hideCardPlayer != humanSeat) return RoundModel.BotCardToHide(round.HandOf(round.hideCardPlayer), random);
            if (humanOnAutoplay) AutoplayHide(round);
            return kept;
        }

        /// <summary>The autoplay's draw for its hidden card, so that the random source moves on as it did.</summary>
        private void AutoplayHide(RoundModel round)
        {
            var autoplay = new AutoplaySeat(round, () => throw new InvalidOperationException("no playouts while rebuilding"));
            autoplay.StartOver(random, null);
            autoplay.CardToHide(round);
        }

        public CardValue? CardToPlay(RoundModel round) => Held(round, round.currentTurn, Next(plays, "play"));

        public int GivenBack(RoundModel round)
        {
            int drawn = random.Range(0, round.currentTrick.Count);
            var trick = Next(tricks, "trick");
            if (trick.Fields.TryGetProperty("returned", out var returned) && returned.GetString() is string card)
                for (int i = 0; i < round.currentTrick.Count; i++)
                    if (round.currentTrick[i].CV.ToString() == card) return i;
            return drawn;
        }

        public IEnumerator? After(RoundModel round, RoundBeat beat) => Pause();

        private static IEnumerator Pause()
        {
            yield return null;
        }

        /// <summary>As the table ranks the seats when it settles, those still holding cards after those out; the paying is
        /// left to the table that takes the round up.</summary>
        public void Settle(RoundModel round) => round.CompleteOrder();
        public void Ended(RoundModel round) { }

        public void Refused(int seat, CardValue card, RefusalReason? reason) =>
            throw new InvalidOperationException($"seat {seat} cannot play {card} ({reason?.ToString() ?? "hide"})");

        private static RecordedEvent Next(Queue<RecordedEvent> queue, string type) =>
            queue.Count > 0 ? queue.Dequeue() : throw new JournalMismatch(0, $"no more {type}", type);

        private static CardValue Held(RoundModel round, int seat, RecordedEvent move) =>
            move.Int("seat") == seat ? ReplayRound.Held(round, move, seat) : throw move.Fault("seat");
    }
}
