/*
 * Feeds round results to PlayerStatistics, either straight through Record or by playing whole
 * rounds on a HeadlessHost, and compares the totals read back from it. The figures are static, so
 * TestStatics.Reset runs before and after each test and the expected counts start from zero. The
 * headless test goes through PlayRound, which tallies the place and Prankos from the table's own
 * events, giving a second count to hold the stored one against. The last test reads the figures as
 * label texts and bar heights in the main menu's statistics panel.
 */
using Tolvane.App;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Scoring;
using Tolvane.Screens;
using Tolvane.Table;

namespace Tolvane.Tests.Progress;

/// <summary>The player's statistics: how rounds add up, and what whole rounds played headless leave in the store.</summary>
public sealed class StatisticsTests : IDisposable
{
    public StatisticsTests() => TestStatics.Reset();

    public void Dispose() => TestStatics.Reset();

    /// <summary>
    /// In the last row the wins come in runs of 1, 2 and 1, broken by the second and fourth places:
    /// 4 won, longest streak 2, current streak 1. The row without a first place keeps all three at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 2, 1 }, 3, 2, 1)]
    [InlineData(new[] { 2, 3, 4 }, 0, 0, 0)]
    [InlineData(new[] { 1, 1, 1 }, 3, 3, 3)]
    [InlineData(new[] { 1, 2, 1, 1, 4, 1 }, 4, 2, 1)]
    public void Wins_and_streaks_add_up_round_by_round(int[] places, int won, int longest, int current)
    {
        foreach (int place in places) PlayerStatistics.Record(place, GameType.Classic, 1, 0);
        Assert.Equal(places.Length, PlayerStatistics.Played);
        Assert.Equal(won, PlayerStatistics.Won);
        Assert.Equal(longest, PlayerStatistics.LongestStreak);
        Assert.Equal(current, PlayerStatistics.CurrentStreak);
        // Goes through places nobody finished in as well, which must read zero.
        for (int place = 1; place <= PlayerStatistics.MostSeats; place++)
            Assert.Equal(places.Count(p => p == place), PlayerStatistics.Finished(place));
    }

    [Fact]
    public void Statistics_keep_to_keys_of_their_own()
    {
        PlayerStatistics.Record(1, GameType.Pro, 3, 2);
        Assert.Equal(0, UserPrefs.GamesPlayed);
        Assert.Equal(0, UserPrefs.GamesWon);
        // The pairs are rounds played, then rounds won.
        Assert.Equal((1, 1), PlayerStatistics.ForType(GameType.Pro));
        Assert.Equal((0, 0), PlayerStatistics.ForType(GameType.Classic));
        Assert.Equal((1, 1), PlayerStatistics.ForDecks(3));
        Assert.Equal(2, PlayerStatistics.Prankos);
    }

    [Fact]
    public void Rounds_are_counted_by_the_bots_level_they_were_played_against()
    {
        PlayerStatistics.Record(1, GameType.Classic, 1, 0, BotLevel.Hard);
        PlayerStatistics.Record(3, GameType.Classic, 1, 0, BotLevel.Hard);
        // Recorded without a level, this round has to land under Normal and leave Hard at two
        // played, one won.
        PlayerStatistics.Record(2, GameType.Classic, 1, 0);
        Assert.Equal((2, 1), PlayerStatistics.ForBots(BotLevel.Hard));
        Assert.Equal((1, 0), PlayerStatistics.ForBots(BotLevel.Normal));
        Assert.Equal((0, 0), PlayerStatistics.ForBots(BotLevel.Easy));
        Assert.Equal(3, PlayerStatistics.Played);
    }

    [Fact]
    public void Whole_rounds_played_headless_are_counted_in_the_settlement()
    {
        // Enough coins for a boot of 100 at each of the four tables, since the rounds share one
        // store.
        UserPrefs.Coins = 100_000;
        var tables = new[] { (Decks: 1, Type: GameType.Classic), (1, GameType.Classic), (2, GameType.Pro), (3, GameType.Challenge) };
        var places = new List<int>();
        int prankos = 0;
        foreach (var (decks, type) in tables)
        {
            // The seeds run 11, 12, 13, 14, so the two tables with equal settings are still played
            // from different seeds.
            var (place, picked) = PlayRound(decks, type, seed: places.Count + 11);
            places.Add(place);
            prankos += picked;
        }

        Assert.Equal(tables.Length, PlayerStatistics.Played);
        Assert.Equal(places.Count(p => p == 1), PlayerStatistics.Won);
        Assert.Equal(prankos, PlayerStatistics.Prankos);
        for (int place = 1; place <= PlayerStatistics.MostSeats; place++)
            Assert.Equal(places.Count(p => p == place), PlayerStatistics.Finished(place));
        Assert.Equal(2, PlayerStatistics.ForType(GameType.Classic).Played);
        Assert.Equal(1, PlayerStatistics.ForDecks(3).Played);
        // Only the first two tables use one deck, so their places alone give the wins expected
        // here.
        Assert.Equal(places.Take(2).Count(p => p == 1), PlayerStatistics.ForDecks(1).Won);
    }

    [Fact]
    public void The_panel_shows_the_figures_each_time_it_opens()
    {
        using var menu = RewardMenu.Open();
        // The panel is opened and closed once before anything is recorded; figures filled in only
        // at the first opening would still show zeros below.
        menu.Menu.Click("achievements");
        menu.Menu.Click("statisticsButton");
        menu.Menu.PressBack();
        // Five rounds with one Pranko each: three wins, and a longest streak of 2 from the opening
        // pair, while the current streak is only 1.
        foreach (int place in new[] { 1, 1, 3, 2, 1 }) PlayerStatistics.Record(place, GameType.Challenge, 2, 1);
        menu.Menu.Click("statisticsButton");

        Assert.Equal("5", menu.Text("statistics", "played", "value"));
        Assert.Equal("3", menu.Text("statistics", "won", "value"));
        Assert.Equal("5", menu.Text("statistics", "prankos", "value"));
        Assert.Equal("2", menu.Text("statistics", "streak", "value"));
        Assert.Equal("3", menu.Text("statistics", "count1"));
        Assert.Equal("3 / 5", menu.Text("statistics", "byType1", "value"));
        Assert.Equal("3 / 5", menu.Text("statistics", "byDecks1", "value"));
        // The deck rows count from zero, so the two-deck rounds stand in byDecks1 and the one-deck
        // row stays empty.
        Assert.Equal("0 / 0", menu.Text("statistics", "byDecks0", "value"));
        var bars = Enumerable.Range(1, 3).Select(p => menu.Menu.Find("statistics", $"bar{p}").Size.Y).ToList();
        // The places were taken 3, 1 and 1 times, so the first bar is tallest and the next two are
        // equal.
        Assert.True(bars[0] > bars[1] && bars[1] == bars[2] && bars[2] > 0);
        Assert.Equal(0, menu.Menu.Find("statistics", "bar4").Size.Y);
    }

    /// <summary>One round at a fresh table on a new host, keeping the store; the player's place and Prankos.</summary>
    private static (int Place, int Prankos) PlayRound(int decks, GameType type, int seed)
    {
        RoundResult? result = null;
        bool ended = false;
        int picked = 0;
        void OnSettled(RoundResult r) => result = r;
        void OnEnded() => ended = true;
        // Counts a Pranko only for the player, who has the highest seat number, and only until the
        // result arrives; later ones are not part of the settled round.
        void OnPranko(int picker, int suit) => picked += picker == TheDeal.SeatsFor(decks) && result == null ? 1 : 0;
        using var host = new HeadlessHost(seed);
        var table = AppStart.Install(host);
        table.Choose(decks, false, GameMode.Katte, type, 100);
        table.Autoplay.Enabled = true;
        host.Screens.Load(GameScreen.Name);
        // The board belongs to the loaded game screen, so the handlers can be attached only after
        // Load.
        var events = OnScreen.Board(host)!.context.Events;
        events.Settled += OnSettled;
        events.Ended += OnEnded;
        events.Pranko += OnPranko;
        Assert.True(host.RunFastUntil(() => ended, 3 * 3600), "the round did not end");
        var settled = Assert.IsType<RoundResult>(result);
        // IndexOf counts from zero, so one is added: a player second in the order gets place 2.
        return (settled.Order.ToList().IndexOf(settled.Human) + 1, picked);
    }
}
