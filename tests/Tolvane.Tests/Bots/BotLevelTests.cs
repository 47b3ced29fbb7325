/*
 * Plays whole simulated rounds and compares the lines they write; only the Easy test calls the
 * choosing code directly. Record resets the class-level state, runs a RoundSimulator to its end
 * and returns its lines, so two calls start alike and differ only by their settings. The tests
 * then vary Levels and compare the full records or the deal lines alone. The logging test does its
 * own reset, because it has to count log lines and decisions during the run.
 */
using Tolvane.App;
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Table;
using Tolvane.Tests.Seats;

namespace Tolvane.Tests.Bots;

/// <summary>The three levels: Easy's share of random cards, Hard's seeded repeats, and what Hard may know.</summary>
public class BotLevelTests
{
    [Fact]
    public void Easy_takes_a_fixed_share_of_its_choices_as_a_random_legal_card()
    {
        Assert.Equal(0.4, EasyPlay.RandomShare);
        var legal = SeatTable.Cards("C2 C5 C9 D4 H11").ToList();
        var random = new GameRandom(3);
        const int Choices = 20_000;
        // Counted by reference, since a random pick may hand back the policy's own card. The
        // expected share is 0.4 × 0.8 = 0.32, about 6,400 of 20,000; the standard deviation is
        // near 0.0033, so the margin of 0.015 is over four of them.
        int other = Enumerable.Range(0, Choices).Count(_ => !ReferenceEquals(EasyPlay.Choose(legal[0], legal, random), legal[0]));
        // A random card is the policy's own one time in five.
        Assert.InRange(other / (double)Choices, 0.4 * 0.8 - 0.015, 0.4 * 0.8 + 0.015);
    }

    [Fact]
    public void Normal_seats_at_a_level_write_the_record_of_todays_bots()
    {
        var plain = new SimulationSettings(Rounds: 4, Seed: 21, Decks: 2, Jokers: true, Mode: GameMode.Hide, Type: GameType.Challenge);
        var today = Record(plain);
        // Levels left null and Levels set to Normal must give the same lines, or records made
        // without levels would no longer compare with those made with them.
        Assert.Equal(today, Record(plain with { Levels = new SeatLevels(BotLevel.Normal) }));
    }

    [Theory]
    [InlineData(1, false, GameMode.Katte, GameType.Classic)]
    [InlineData(4, true, GameMode.Hide, GameType.Classic)]
    public void A_seeded_simulation_with_hard_seats_repeats_exactly(int decks, bool jokers, GameMode mode, GameType type)
    {
        var settings = new SimulationSettings(Rounds: 2, Seed: 5, Decks: decks, Jokers: jokers, Mode: mode, Type: type, Jobs: 2,
            Levels: new SeatLevels(BotLevel.Hard, BotLevel.Hard, SearchBudget.Unhurried with { Playouts = 40, MinDeals = 2 }));
        var first = Record(settings);
        Assert.Equal(first, Record(settings));
        // Without this check the equality above would also hold if the Hard seats were ignored and
        // the plain policy played for them.
        Assert.NotEqual(first, Record(settings with { Levels = null }));
    }

    [Fact]
    public void The_same_seed_deals_the_same_cards_whatever_the_human_seat_plays_at()
    {
        var normal = new SimulationSettings(Rounds: 3, Seed: 9, Decks: 1, Jokers: false, Mode: GameMode.Katte, Type: GameType.Classic);
        // Only the deal lines are compared: an Easy seat plays other cards, so the rest of the two
        // records may rightly differ.
        static IEnumerable<string> Deals(List<string> lines) => lines.Where(line => line.Contains("\"deal\""));
        var easy = normal with { Levels = new SeatLevels(BotLevel.Normal, BotLevel.Easy) };
        Assert.Equal(Deals(Record(normal)), Deals(Record(easy)));
    }

    [Fact]
    public void A_search_logs_one_line_a_decision_and_the_policy_s_trace_only_on_the_verbose_level()
    {
        int Lines(bool verbose, out int searched)
        {
            TestStatics.Reset();
            Log.Verbose = verbose;
            int lines = 0, decisions = 0;
            Log.Written += _ => lines++;
            var levels = new SeatLevels(BotLevel.Normal, BotLevel.Hard, SearchBudget.Unhurried with { Playouts = 40, MinDeals = 2 })
            {
                // Counts a decision whether or not the search succeeded, as the flag passed in is
                // ignored.
                Searched = _ => decisions++,
            };
            new RoundSimulator(new SimulationSettings(Rounds: 1, Seed: 3, Decks: 1, Jokers: false, Mode: GameMode.Katte, Type: GameType.Classic, Levels: levels)).Run();
            searched = decisions;
            return lines;
        }
        int quiet = Lines(verbose: false, out int searched);
        Assert.True(searched > 1, $"only {searched} searched choices");
        // The quiet run sets the measure: with 10 searched choices it must write exactly 10 lines,
        // and the verbose run more than 500.
        Assert.Equal(searched, quiet);
        Assert.True(Lines(verbose: true, out _) > 50 * searched, "the policy's trace is missing on the verbose level");
    }

    private static List<string> Record(SimulationSettings settings)
    {
        TestStatics.Reset();
        var lines = new List<string>();
        new RoundSimulator(settings, lines.Add).Run();
        return lines;
    }
}
