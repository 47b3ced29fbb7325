/*
 * Plays complete rounds on the tables the game offers and checks them while they run. Tables and
 * HideRounds supply the cases; a test opens a table, attaches a RoundWatch, runs until the deal is
 * done, calls StartCounting and then runs until the watch has seen the end. RoundWatch hears the
 * table's events and collects faults as text, which the test reads afterwards. One test seats a
 * random human with checks of its own, and the last also compares the final order, amounts and
 * coins with the payout table.
 */
using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>Whole rounds over every table the game offers, with the human on autoplay, checked as they are played.</summary>
public class WholeRoundTests
{
    public static TheoryData<GameMode, int, bool, GameType> Tables()
    {
        var data = new TheoryData<GameMode, int, bool, GameType>();
        // One deck is offered without jokers only, so a mode and type have 1 + 3 * 2 = 7 tables,
        // and the 2 modes and 3 types give 42 cases.
        foreach (var mode in new[] { GameMode.Hide, GameMode.Katte })
            foreach (var type in new[] { GameType.Classic, GameType.Challenge, GameType.Pro })
                for (int decks = 1; decks <= 4; decks++)
                    foreach (bool jokers in decks == 1 ? new[] { false } : new[] { false, true })
                        data.Add(mode, decks, jokers, type);
        return data;
    }

    /// <summary>Hide-mode tables, several rounds each: the reveal is where a card could reach a seat that went out.</summary>
    public static TheoryData<GameMode, int, bool, GameType, int> HideRounds()
    {
        // Half of the 42 tables are hide tables, so four seeds each, 1001 to 1004, make 84 rounds.
        const int roundsPerTable = 4;
        var data = new TheoryData<GameMode, int, bool, GameType, int>();
        foreach (var row in Tables().Where(row => (GameMode)row[0] == GameMode.Hide))
            for (int seed = 1; seed <= roundsPerTable; seed++)
                data.Add((GameMode)row[0], (int)row[1], (bool)row[2], (GameType)row[3], 1000 + seed);
        return data;
    }

    [Theory]
    [MemberData(nameof(HideRounds))]
    public void A_hide_round_plays_legally_and_no_seat_that_went_out_holds_a_card(GameMode mode, int decks, bool jokers, GameType type, int seed)
    {
        using var table = TestTable.Open(decks, jokers, mode, type, seed: seed);
        table.Choice.Autoplay.Enabled = true;
        // The watch must be attached before the deal, because it learns the dealt cards from the
        // Dealt event.
        var watch = new RoundWatch(table);
        table.RunUntilDealt();
        watch.StartCounting();
        Assert.True(table.Host.RunFastUntil(() => watch.Ended, maxSeconds: 4 * 3600), "the round did not end");
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Take(8)));
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void At_every_turn_of_a_random_human_the_enabled_cards_are_the_legal_ones(GameMode mode, int decks, bool jokers, GameType type)
    {
        // Computed from the case alone, so a failing case plays the same way when it is run again.
        int seed = decks * 11 + (int)type * 5 + (jokers ? 1 : 0) + (int)mode * 3;
        using var table = TestTable.Open(decks, jokers, mode, type, seed: seed);
        var human = new RandomHuman { human = table.Human, random = new Random(seed) };
        table.Host.Tree.Root.AddChild("player").Add(human);
        var watch = new RoundWatch(table);
        table.RunUntilDealt();
        watch.StartCounting();
        Assert.True(table.Host.RunFastUntil(() => watch.Ended, maxSeconds: 4 * 3600), "the round did not end");
        Assert.True(human.Faults.Count == 0, string.Join("\n", human.Faults.Take(8)));
        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Take(8)));
        // Without this the test would pass if the human had never been asked for a card.
        Assert.True(human.TurnsChecked > 0);
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void A_round_keeps_every_card_in_one_place_plays_legally_ends_and_pays(GameMode mode, int decks, bool jokers, GameType type)
    {
        const int bet = 100;
        using var table = TestTable.Open(decks, jokers, mode, type, bet, seed: decks * 7 + (int)type * 3 + (jokers ? 1 : 0) + (int)mode);
        table.Choice.Autoplay.Enabled = true;
        var watch = new RoundWatch(table);
        table.RunUntilDealt();
        // Read once the deal is done, with the stake already taken, so the credit for the human's
        // place is added to it and not the net amount.
        long coinsAfterStake = UserPrefs.Coins;
        watch.StartCounting();
        Assert.True(table.Host.RunFastUntil(() => watch.Ended, maxSeconds: 4 * 3600), "the round did not end");

        Assert.True(watch.Faults.Count == 0, string.Join("\n", watch.Faults.Take(8)));
        Assert.True(watch.Checks > 0);
        var result = Assert.IsType<RoundResult>(watch.Result);
        int seats = table.Board.N;
        Assert.Equal(seats, result.Order.Distinct().Count());
        Assert.Equal(new PayoutTable(bet, seats).Amounts, result.Amounts);
        // The human sits at the highest seat number, and the place counts from 0, as the index in
        // the order.
        int place = result.Order.ToList().IndexOf(seats);
        Assert.Equal(coinsAfterStake + new PayoutTable(bet, seats).CreditAt(place), UserPrefs.Coins);
    }

    /// <summary>Follows the round through its events and checks the table between frames.</summary>
    private sealed class RoundWatch
    {
        private readonly TestTable table;
        /// <summary>
        /// Cards that have left the game. They are told apart by reference, because with several
        /// decks two different cards can have the same value.
        /// </summary>
        private readonly HashSet<CardValue> gone = new(ReferenceEqualityComparer.Instance);
        private List<CardValue> dealt = [];

        public RoundWatch(TestTable table)
        {
            this.table = table;
            table.Events.Dealt += (hands, _) => dealt = hands.Values.SelectMany(h => h).ToList();
            table.Events.Played += CheckLegal;
            table.Events.TrickJudged += (_, returned, _) =>
            {
                // Checked before the trick's cards are added to those gone, while they still count
                // as lying in the trick. The returned card is not added, as it goes back to a
                // hand.
                CheckPlaces("a trick was judged");
                foreach (var move in table.Board.currentTrick)
                    if (!ReferenceEquals(move.CV, returned)) gone.Add(move.CV);
            };
            table.Events.Pranko += (_, _) => CheckPlaces("a trick was picked up");
            table.Events.Out += seat =>
            {
                // Once the game is over, seats can be ranked while still holding cards, so going
                // out is no longer checked.
                if (!table.Board.gameOver) CheckPlaces($"seat {seat} went out");
            };
            table.Events.Ended += () => { Ended = true; CheckPlaces("the round ended"); };
            table.Events.Settled += r => Result = r;
        }

        public bool Ended { get; private set; }
        public RoundResult? Result { get; private set; }
        public List<string> Faults { get; } = [];
        public int Checks { get; private set; }

        public void StartCounting() => CheckPlaces("the deal finished");

        /// <summary>Every dealt card is in exactly one hand, the trick, the hidden place, or out of the game.</summary>
        private void CheckPlaces(string when)
        {
            Checks++;
            var seen = new Dictionary<CardValue, int>(ReferenceEqualityComparer.Instance);
            void Count(CardValue cv) => seen[cv] = seen.GetValueOrDefault(cv) + 1;
            foreach (var card in table.Board.Players.SelectMany(seat => seat.Hand.Held)) Count(card.CV);
            foreach (var move in table.Board.currentTrick)
                if (!gone.Contains(move.CV)) Count(move.CV);
            foreach (var cv in gone) Count(cv);
            // The hidden card keeps its name after it comes back; it is only elsewhere while hidden or on its way back.
            foreach (var seat in table.Board.Players)
                if (seat.Hidden.Card != null && !seen.ContainsKey(seat.Hidden.Card.CV)) Count(seat.Hidden.Card.CV);
            if (!table.Board.gameOver)
                foreach (int seat in table.Board.winPlayer)
                    if (table.Board.SeatAt(seat).Hand.Count > 0) Faults.Add($"seat {seat} went out but holds {table.Board.SeatAt(seat).Hand.Count} cards when {when}");
            foreach (var cv in dealt)
            {
                // 0 means the card is lost and 2 that it lies in two places, such as a hand and
                // the trick.
                int n = seen.GetValueOrDefault(cv);
                if (n != 1) Faults.Add($"{cv} is in {n} places when {when}");
            }
            // The loop above looks only at dealt cards; the totals also reveal a card that was
            // never dealt.
            if (seen.Count != dealt.Count) Faults.Add($"{seen.Count} cards are placed but {dealt.Count} were dealt, when {when}");
        }

        /// <summary>Every card played is one the legality function allows from the hand it was played from (the card has
        /// just left it).</summary>
        private void CheckLegal(int seat, CardValue card)
        {
            var trick = table.Board.currentTrick;
            // The event comes when the card is already last in the trick and gone from the hand,
            // so the position before the play is rebuilt by dropping it here and adding it back to
            // the hand.
            var before = trick.Take(trick.Count - 1).ToList();
            var hand = table.Board.SeatAt(seat).Hand.Held.Select(c => c.CV).Append(card).ToList();
            // Compared by reference, so the very card played must be among the legal ones, not
            // just one of equal value.
            if (!TrickRules.LegalCards(hand, before).Exists(cv => ReferenceEquals(cv, card)))
                Faults.Add($"seat {seat} played {card} on {string.Join(" ", before)} from {string.Join(" ", hand)}");
        }
    }
}
