/*
 * Plays rounds with the plain policy, keeps them as a deal and a list of steps, and asks Hard for
 * its card at chosen points. ChoiceAt replays the steps up to a point while a MemoryFeed fills the
 * seat's memory, then lets a fresh Hard seat choose. OtherPlacement replays the same steps with a
 * SeenCards listener, and Spread uses its counts to build another starting deal that allows the
 * same moves. The test compares the choice under the real deal with the choices under such
 * placements. Cards are handled as counts per CardKey, so equal cards from several decks are
 * interchangeable.
 */
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Rules;
using Tolvane.Table;

namespace Tolvane.Tests.Bots;

/// <summary>Hard's choice rests on what its seat has seen alone: the round rebuilt from another placement of the cards the
/// seat cannot see, with the same moves and the same seed, gives the same choice every time.</summary>
public class OutsideRebuildTests
{
    /// <summary>
    /// At most 6 × 5 × 4 = 120 choices are compared for a table; the test asks for at least 6 × 2 ×
    /// 4 = 48.
    /// </summary>
    private const int Rounds = 6, DecisionsPerRound = 5, Placements = 4;

    [Theory]
    [InlineData(1, false, GameMode.Katte, GameType.Classic)]
    [InlineData(2, true, GameMode.Hide, GameType.Challenge)]
    [InlineData(3, true, GameMode.Hide, GameType.Pro)]
    [InlineData(3, false, GameMode.Katte, GameType.Classic)]
    [InlineData(4, true, GameMode.Katte, GameType.Classic)]
    [InlineData(4, true, GameMode.Hide, GameType.Challenge)]
    public void Another_placement_of_the_unseen_cards_gives_the_same_choice(int decks, bool jokers, GameMode mode, GameType type)
    {
        int compared = 0;
        var differing = new List<string>();
        for (int game = 0; game < Rounds; game++)
        {
            var played = PlayedRound.Play(decks, jokers, mode, type, seed: 300 + game);
            // The watching seat changes with the round: at four seats, games 0 to 5 watch seats 1,
            // 2, 3, 4, 1, 2.
            int seat = 1 + game % played.Rules.Seats;
            var decisions = played.Decisions(seat);
            // Spreads the samples over the round: 12 decisions give a stride of 2 and take numbers
            // 0, 2, 4, 6 and 8. With fewer than five the stride stays 1 and all are taken.
            int stride = Math.Max(1, decisions.Count / DecisionsPerRound);
            var random = new GameRandom(game + 17);
            foreach (int at in decisions.Where((_, i) => i % stride == 0).Take(DecisionsPerRound))
            {
                var original = played.ChoiceAt(new Placement(played.Dealt, null), at, seat);
                for (int k = 0; k < Placements; k++)
                {
                    var choice = played.ChoiceAt(played.OtherPlacement(at, seat, random), at, seat);
                    compared++;
                    // Differences are gathered rather than asserted at once, so a failure lists
                    // them together.
                    if (choice != original) differing.Add($"round {game}, seat {seat}, step {at}: {choice} for {original}");
                }
            }
        }
        Assert.True(compared >= Rounds * 2 * Placements, $"only {compared} choices compared");
        Assert.Empty(differing);
    }

    private enum Kind { Hide, Play, Take }

    /// <summary>Each seat's cards as dealt, and the card its hider laid face down when it differs from the real one's.</summary>
    private sealed record Placement(List<CardValue>[] Dealt, int? Hidden);

    /// <summary>
    /// For Take, Seat and Key are 0 and GivenBack is an index into the trick, or -1 for no card;
    /// Hide and Play leave GivenBack at 0.
    /// </summary>
    private readonly record struct Step(Kind Kind, int Seat, int Key, int GivenBack);

    /// <summary>A round played by the policy at every seat, kept as its deal and its steps.</summary>
    private sealed class PlayedRound
    {
        public required RoundRules Rules { get; init; }
        public required int Decks { get; init; }
        public required int Dealer { get; init; }
        public required List<CardValue>[] Dealt { get; init; }
        public required IReadOnlyList<CardValue> Composition { get; init; }
        private readonly List<Step> steps = [];
        /// <summary>
        /// Step is the number of steps made before the choice, so replaying that many stops just
        /// short of it.
        /// </summary>
        private readonly List<(int Step, int Seat)> decisions = [];

        public static PlayedRound Play(int decks, bool jokers, GameMode mode, GameType type, int seed)
        {
            int seats = Tolvane.Round.TheDeal.SeatsFor(decks);
            var random = new GameRandom(seed);
            var deck = new Deck(decks, jokers, random);
            var dealt = Enumerable.Range(0, seats).Select(_ => new List<CardValue>()).ToArray();
            int perSeat = Tolvane.Round.TheDeal.CardsPerSeat(type);
            for (int n = 0; n < perSeat * seats; n++) dealt[n % seats].Add(deck.dealCardValue());
            // In the other types the last seat, also the dealer, takes 52 - 4 × perSeat further
            // cards; at 10 a seat that would be 12.
            if (type != GameType.Classic)
                for (int extra = 52 - 4 * perSeat; extra > 0; extra--) dealt[seats - 1].Add(deck.dealCardValue());
            var played = new PlayedRound
            {
                Rules = new RoundRules(seats, jokers, mode == GameMode.Hide), Decks = decks, Dealer = seats,
                Dealt = dealt, Composition = Deck.Build(decks, jokers),
            };
            played.PlayOut(random);
            return played;
        }

        private void PlayOut(GameRandom random)
        {
            // Fresh card objects are dealt, so play cannot alter Dealt, from which the replays
            // start.
            var round = RoundModel.FromDeal(Rules, Dealt.Select(Copies).ToList(), Dealer);
            var legal = new CardValue[Composition.Count];
            while (true)
            {
                switch (round.Next())
                {
                    case RoundBeat.End: return;
                    case RoundBeat.Hide:
                        // A step is kept only when the round accepts the card, since a replay
                        // requires Hide to succeed.
                        if (RoundModel.BotCardToHide(round.HandOf(round.hideCardPlayer), random) is CardValue hidden && round.Hide(hidden))
                            steps.Add(new Step(Kind.Hide, round.hideCardPlayer, CardKey.Of(hidden), 0));
                        break;
                    case RoundBeat.Turn:
                        int seat = round.currentTurn, count = round.LegalCards(legal);
                        // The buffer is reused between turns, so only its first count entries are
                        // searched; later ones may be left from an earlier turn. Without a legal
                        // choice from the policy, the first legal card is played.
                        var card = round.BotChoice() is CardValue chosen && Array.IndexOf(legal, chosen, 0, count) >= 0 ? chosen : legal[0];
                        // Two copies of the same card are no choice, so the keys must differ. This
                        // has to come before the step is added, or the index would point past the
                        // decision.
                        if (legal.Take(count).Select(CardKey.Of).Distinct().Count() > 1) decisions.Add((steps.Count, seat));
                        steps.Add(new Step(Kind.Play, seat, CardKey.Of(card), 0));
                        Assert.Null(round.Play(seat, card));
                        break;
                    case RoundBeat.PickUp or RoundBeat.Judge:
                        // The card given back is drawn at random, so its index is kept for the
                        // replay to repeat.
                        int back = round.GivesBack ? random.Range(0, round.currentTrick.Count) : -1;
                        steps.Add(new Step(Kind.Take, 0, 0, back));
                        round.TakeTrick(back);
                        break;
                }
            }
        }

        public List<int> Decisions(int seat) => [.. decisions.Where(d => d.Seat == seat).Select(d => d.Step)];

        /// <summary>Hard's card for <paramref name="seat"/> after the first <paramref name="at"/> steps, dealt <paramref name="dealt"/>.</summary>
        public CardValue ChoiceAt(Placement placement, int at, int seat)
        {
            var memory = new TableMemory(seat, Rules.Seats, other => other != seat);
            // The replay fills the memory, so it must be complete before the seat is asked.
            var round = Replay(placement, at, new MemoryFeed(memory));
            var legal = new CardValue[Composition.Count];
            var allowed = legal.Take(round.LegalCards(legal)).ToList();
            // The same fallback as in PlayOut gives the seat the card the plain policy would play
            // here.
            var realPolicy = round.BotChoice() is CardValue card && allowed.Contains(card) ? card : allowed[0];
            // Each call makes a new seat with the same seed and budget, so nothing carries over
            // from an earlier search and only the placement can change the result.
            var player = new LevelSeat(BotLevel.Hard, seat, Rules.Seats, seed: 11, SearchBudget.Unhurried with { Playouts = 48, MinDeals = 4 }, memory);
            return player.Choose(realPolicy, allowed, round.HandOf(seat).Held, () => new RoundPlayouts(round, Decks));
        }

        private RoundModel Replay(Placement placement, int at, IRoundListener listener)
        {
            // The listener's Opened is called right after the round is made and before any step,
            // because both listeners keep the round and SeenCards reads the first leader from it.
            var round = RoundModel.FromDeal(Rules, placement.Dealt.Select(Copies).ToList(), Dealer, listener);
            (listener as MemoryFeed)?.Opened(round, Dealer);
            (listener as SeenCards)?.Opened(round);
            foreach (var step in steps.Take(at))
            {
                var beat = NextBeat(round);
                switch (step.Kind)
                {
                    case Kind.Hide:
                        Assert.Equal(RoundBeat.Hide, beat);
                        // In another placement the hider may hold a different face-down card, so
                        // that one is laid instead of the recorded one.
                        Assert.True(round.Hide(Find(round, step.Seat, placement.Hidden ?? step.Key)));
                        break;
                    case Kind.Play:
                        // A placement that changes whose turn it is would not be the same round,
                        // so the replay stops here.
                        Assert.Equal((RoundBeat.Turn, step.Seat), (beat, round.currentTurn));
                        Assert.Null(round.Play(step.Seat, Find(round, step.Seat, step.Key)));
                        break;
                    default:
                        Assert.True(beat is RoundBeat.PickUp or RoundBeat.Judge, $"{beat} where a trick was taken");
                        round.TakeTrick(step.GivenBack);
                        break;
                }
            }
            // Moves the round on to the seat's turn, so the caller can ask for legal cards at
            // once; the step after the replayed ones must therefore be a play.
            Assert.Equal(RoundBeat.Turn, NextBeat(round));
            return round;
        }

        private static RoundBeat NextBeat(RoundModel round)
        {
            // A reveal has no step of its own in the list, so it is passed over to the beat that
            // follows.
            var beat = round.Next();
            return beat == RoundBeat.Reveal ? round.Next() : beat;
        }

        private static CardValue Find(RoundModel round, int seat, int key)
        {
            // The key only names suit and rank; the card returned is the hand's own object. A hand
            // without it means the placement does not fit the moves.
            var card = CardKey.Card(key);
            return round.HandOf(seat).Find(card.Suit, card.Rank) ?? throw new Xunit.Sdk.XunitException($"seat {seat} lacks {card}");
        }

        /// <summary>A deal the seat cannot tell from the real one after <paramref name="at"/> steps: the cards it has not
        /// seen spread anew over the other hands' unseen places, the face-down card and the pack, keeping each hand's count
        /// and the suits each seat has shown it lacks; then dealt back as each seat must have held them.</summary>
        public Placement OtherPlacement(int at, int seat, GameRandom random)
        {
            // Spread can run into a dead end, and a new deal can give the first lead to another
            // seat. Either way a new random attempt is made, up to 200.
            for (int attempt = 0; attempt < 200; attempt++)
            {
                var seen = new SeenCards(Rules.Seats);
                var round = Replay(new Placement(Dealt, null), at, seen);
                if (Spread(round, seen, seat, random) is Placement placement
                    && RoundModel.FromDeal(Rules, placement.Dealt.Select(Copies).ToList(), Dealer).currentTurn == seen.FirstLeader)
                    return placement;
            }
            throw new Xunit.Sdk.XunitException("no other placement of the unseen cards was found");
        }

        private Placement? Spread(RoundModel round, SeenCards seen, int seat, GameRandom random)
        {
            // Places are numbered hands first, then the pack, then the face-down card: at four
            // seats 0 to 3, 4 and 5.
            int seats = Rules.Seats, pack = seats, hiddenPlace = seats + 1;
            var pool = new List<int>();
            var room = new int[seats + 2];
            var inHand = new int[seats][];
            for (int other = 1; other <= seats; other++)
            {
                inHand[other - 1] = Keys(round.HandOf(other).Held);
                // The watching seat knows its own hand, so its cards stay out of the pool and its
                // room stays 0.
                if (other == seat) continue;
                // Cards seen going into a hand must stay there; only the rest may move.
                var unseen = Minus(inHand[other - 1], seen.Known[other - 1]);
                for (int key = 0; key < CardKey.Count; key++)
                    for (int n = 0; n < unseen[key]; n++) pool.Add(key);
                room[other - 1] = unseen.Sum();
            }
            // The face-down card may change only while the watching seat has not seen it, that is,
            // before the reveal and when another seat laid it.
            bool hiddenUnseen = round.HiddenCard is CardValue hidden && !round.HiddenRevealed && round.hideCardPlayer != seat;
            if (hiddenUnseen)
            {
                pool.Add(CardKey.Of(round.HiddenCard!));
                room[hiddenPlace] = 1;
            }
            var dealtKeys = new int[CardKey.Count];
            foreach (var hand in Dealt) foreach (var card in hand) dealtKeys[CardKey.Of(card)]++;
            // Cards never dealt are the whole composition less the dealt ones; they are unseen too
            // and may trade places with cards in hands.
            var packed = Minus(Keys(Composition), dealtKeys);
            for (int key = 0; key < CardKey.Count; key++)
                for (int n = 0; n < packed[key]; n++) pool.Add(key);
            room[pack] = packed.Sum();

            // A joker is laid face down only from a hand of jokers alone.
            bool May(int place, int key) => place == hiddenPlace ? key != 0 : place == pack || CardKey.SuitOf(key) is < 1 or > 4 || (seen.Voids[place] & (1 << CardKey.SuitOf(key))) == 0;
            // The shuffle comes first and the second sort is stable, so cards with the fewest open
            // places go first and ties stay random. A heart that two hands lack is placed before a
            // club any hand may take, which makes dead ends rarer.
            var order = pool.OrderBy(_ => random.Range(0, int.MaxValue)).OrderBy(key => Enumerable.Range(0, room.Length).Count(p => room[p] > 0 && May(p, key))).ToList();
            var placed = Enumerable.Range(0, seats + 2).Select(_ => new int[CardKey.Count]).ToArray();
            foreach (int key in order)
            {
                // Room and May both limit the choice: a hand is closed to a suit whose bit is set
                // in its Voids, while the pack takes any card.
                var open = Enumerable.Range(0, room.Length).Where(p => room[p] > 0 && May(p, key)).ToList();
                // Earlier cards may have used up the only places this one could go; the caller
                // then tries another shuffle.
                if (open.Count == 0) return null;
                int place = open[random.Range(0, open.Count)];
                room[place]--;
                placed[place][key]++;
            }
            var dealt = new List<CardValue>[seats];
            for (int other = 1; other <= seats; other++)
            {
                if (other == seat)
                {
                    dealt[other - 1] = Copies(Dealt[other - 1]);
                    continue;
                }
                // Works back to the deal: cards held now plus cards played, less cards received on
                // the way. A seat dealt C6 that played it and picked it up again has 1 known, 1
                // played and 1 received, so 1 + 1 - 1 = 1 was dealt.
                var keys = Plus(Plus(seen.Known[other - 1], placed[other - 1]), seen.Plays[other - 1]);
                keys = Minus(keys, seen.Received[other - 1]);
                // The face-down card left the hider's hand without being played, so it is added
                // back: the newly placed one if unseen, else the real one.
                if (other == round.hideCardPlayer && round.HiddenCard is CardValue card)
                    keys[hiddenUnseen ? FirstKey(placed[hiddenPlace]) : CardKey.Of(card)]++;
                Assert.True(keys.All(n => n >= 0), "a seat would have played a card it never held");
                dealt[other - 1] = LeaderLast(keys, other == seen.FirstLeader);
            }
            // Null keeps the recorded face-down card in the replay.
            return new Placement(dealt, hiddenUnseen ? FirstKey(placed[hiddenPlace]) : null);
        }

        /// <summary>The hand's cards, its top spades first, or last for the seat that must lead with one of them.</summary>
        private static List<CardValue> LeaderLast(int[] keys, bool leader)
        {
            var cards = new List<CardValue>();
            for (int key = 0; key < CardKey.Count; key++)
                for (int n = 0; n < keys[key]; n++) cards.Add(CardKey.Card(key));
            // Without spades the top is 0, which matches no spade, and the order stays as it was.
            int top = cards.Where(card => card.Suit == 4).Select(card => card.Rank).DefaultIfEmpty(0).Max();
            // The sort is stable and moves only copies of the top spade, to the end for the leader
            // and to the front for others. OtherPlacement still checks who leads.
            return [.. cards.OrderBy(card => card.Suit == 4 && card.Rank == top ? (leader ? 1 : -1) : 0)];
        }

        /// <summary>
        /// Gives -1 when all counts are 0. The callers ask only after the pool, which holds as many
        /// cards as there is room, has been fully placed, so the face-down place has its card.
        /// </summary>
        private static int FirstKey(int[] keys) => Array.FindIndex(keys, n => n > 0);

        private static List<CardValue> Copies(IEnumerable<CardValue> cards) => [.. cards.Select(card => new CardValue(card.Suit, card.Rank))];
    }

    private static int[] Keys(IEnumerable<CardValue> cards)
    {
        // One count per key, so two equal cards from different decks make a count of 2.
        var keys = new int[CardKey.Count];
        foreach (var card in cards) keys[CardKey.Of(card)]++;
        return keys;
    }

    private static int[] Plus(int[] a, int[] b) => [.. a.Select((n, k) => n + b[k])];
    /// <summary>
    /// May go below zero; Spread asserts that the final counts do not.
    /// </summary>
    private static int[] Minus(int[] a, int[] b) => [.. a.Select((n, k) => n - b[k])];

    /// <summary>What every seat sees, counted apart from the search's own memory: each seat's cards seen going into its
    /// hand and still there, its plays, the cards it received, and the suits its cards showed it lacks.</summary>
    private sealed class SeenCards(int seats) : IRoundListener
    {
        /// <summary>
        /// The cards on the table now, in the order played; the first one gives the led suit.
        /// </summary>
        private readonly List<CardValue> trick = [];
        private RoundModel round = null!;
        public int[][] Known { get; } = Enumerable.Range(0, seats).Select(_ => new int[CardKey.Count]).ToArray();
        public int[][] Plays { get; } = Enumerable.Range(0, seats).Select(_ => new int[CardKey.Count]).ToArray();
        public int[][] Received { get; } = Enumerable.Range(0, seats).Select(_ => new int[CardKey.Count]).ToArray();
        /// <summary>
        /// One bit per suit: a seat shown to lack suit 3 has 1 &lt;&lt; 3 = 8 set. A bit stays set
        /// after the seat picks up that suit, since those cards are counted in Known and the bit
        /// bars only unseen ones.
        /// </summary>
        public int[] Voids { get; } = new int[seats];
        public int FirstLeader { get; private set; }

        public void Opened(RoundModel opened) => (round, FirstLeader) = (opened, opened.currentTurn);

        public void Played(int seat, CardValue card)
        {
            int led = trick.Count > 0 ? trick[0].Suit : 0;
            // A card of another suit shows that the seat lacks the led one. A joker shows nothing,
            // and neither does a trick led by a joker or the lead itself, where led is 0.
            if (led is >= 1 and <= 4 && card.Suit != led && !card.isJoker()) Voids[seat - 1] |= 1 << led;
            int key = CardKey.Of(card);
            Plays[seat - 1][key]++;
            // If the seat holds a seen copy, that copy counts as the one played; otherwise the
            // card came from its unseen ones.
            if (Known[seat - 1][key] > 0) Known[seat - 1][key]--;
            trick.Add(card);
        }

        public void Pranko(int picker, int prankoSuit)
        {
            // The trick goes into the picker's hand in full view, so its cards become known there,
            // including any the picker played itself.
            foreach (var card in trick) Receive(picker, card);
            trick.Clear();
        }

        public void TrickJudged(int winner, CardValue? returned, int? to)
        {
            // Only a returned card goes into a hand; the rest of the judged trick leaves play.
            if (returned != null && to is int taker) Receive(taker, returned);
            trick.Clear();
        }

        public void Revealed(int seat, int hakam)
        {
            // A reveal during a trick marks the led suit as lacking for the last seat, and the
            // card shown then counts as received by the seat named in the event.
            if (trick.Count > 0 && trick[0].Suit is >= 1 and <= 4) Voids[seats - 1] |= 1 << trick[0].Suit;
            if (round.HiddenCard is CardValue card) Receive(seat, card);
        }

        private void Receive(int seat, CardValue card)
        {
            // Known falls again when the card is played, while Received only grows, because Spread
            // needs the total to work back to the deal.
            Known[seat - 1][CardKey.Of(card)]++;
            Received[seat - 1][CardKey.Of(card)]++;
        }

        public void Hidden(int seat, CardValue card) { }
        public void Out(int seat) { }
        public void Back(int seat) { }
        public void Stalemate() { }
    }
}
