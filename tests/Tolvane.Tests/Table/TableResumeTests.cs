/*
 * Plays rounds on a headless host, kills them at a chosen number of record lines and checks what
 * the next start makes of the data folder. Play is one run of the game: it resets the statics,
 * opens the folder's preferences, lets its start action configure or resume a table, and stops at
 * the round's end or at the kill. The folder is what carries state from one run to the next,
 * through the preferences and the journal. Tests compare a resumed run with an uninterrupted one
 * in lines, coins and games played, or refuse or spoil the journal and check that the stake is
 * lost.
 */
using Tolvane.App;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Table;

/// <summary>A table killed mid-round leaves its stake and journal; the next start takes the round up where it stopped and
/// plays it to the end the uninterrupted round came to, paying once.</summary>
public sealed class TableResumeTests : IDisposable
{
    private const int Bet = 100;
    private const long Coins = 10_000;

    /// <summary>
    /// Play and several tests replace the shared preference store, so the statics are reset before
    /// another test sees them.
    /// </summary>
    public void Dispose() => TestStatics.Reset();

    /// <summary>At Easy and Hard a searching seat taken up starts its search afresh, so the round may go otherwise from
    /// the kill on; it still goes on from the journal's every line and is paid once.</summary>
    [Theory]
    [InlineData(1, GameMode.Katte, 7, BotLevel.Normal, true)]
    [InlineData(2, GameMode.Katte, 24, BotLevel.Normal, true)]
    [InlineData(1, GameMode.Hide, 8, BotLevel.Normal, true)]
    [InlineData(3, GameMode.Hide, 13, BotLevel.Normal, true)]
    [InlineData(3, GameMode.Katte, 13, BotLevel.Easy, false)]
    [InlineData(2, GameMode.Hide, 24, BotLevel.Hard, false)]
    public void A_table_killed_mid_round_takes_it_up_and_ends_as_the_uninterrupted_round(int decks, GameMode mode, int seed, BotLevel bots,
        bool sameRound)
    {
        // The reference run has its own folder and is never killed; its lines and final coins are
        // what the resumed runs are measured against.
        var (whole, coins) = Play(TestData.NewFolder(), Configure(decks, mode, seed), _ => false, bots);
        Assert.Contains(whole, line => line.Contains("\"type\":\"result\""));
        // The human's going out settles the round; a kill before it leaves a round to resume, a kill after it none.
        int settled = whole.FindIndex(line => line.Contains($"\"type\":\"out\",\"seat\":{TheDeal.SeatsFor(decks)}}}")) + 1;
        // FindIndex gives -1 when the human never goes out, which the + 1 turns into 0; the kills
        // are then spread over the record up to its last line.
        if (settled == 0) settled = whole.Count - 1;
        // With settled at 60 the kills come at 2, 20, 40 and 59 lines: just after the start, at
        // one and two thirds, and just before the human goes out.
        foreach (int kill in new[] { 2, settled / 3, settled * 2 / 3, settled - 1 })
        {
            string folder = TestData.NewFolder();
            Play(folder, Configure(decks, mode, seed), lines => lines.Count >= kill, bots);
            // The stake has left the balance on disk by the time of the kill: 10,000 - 100 =
            // 9,900.
            Assert.Equal(Coins - Bet, Restarted(folder).Coins);

            // Runs on the same folder with another run seed, so a match with the whole record
            // cannot come from repeating the first run's other random numbers.
            var (resumed, resumedCoins) = Play(folder, tables =>
            {
                var journal = UnfinishedRound.Find(new DataFolder(folder), tables.Autoplay.Enabled, Log.Write);
                Assert.NotNull(journal);
                tables.Resume(journal);
            }, _ => false, bots, runSeed: 2);

            var after = Restarted(folder);
            // One game played and nothing unsettled: the killed run must not have counted as a
            // game of its own.
            Assert.Equal((false, 1), (after.Unsettled, after.Played));
            // Only the first kill lines are compared, because this much must hold even where a
            // searching bot plays differently afterwards.
            Assert.Equal(whole[..kill], resumed[..kill]);
            Assert.Contains(resumed, line => line.Contains("\"type\":\"result\""));
            if (sameRound)
            {
                Assert.Equal(whole, resumed);
                Assert.Equal((coins, coins), (resumedCoins, after.Coins));
            }
            Assert.False(File.Exists(Path.Combine(folder, TableJournal.FileName)));
        }
    }

    [Fact]
    public void A_round_killed_again_after_its_resume_resumes_again_to_the_same_end()
    {
        var (whole, coins) = Play(TestData.NewFolder(), Configure(1, GameMode.Hide, 8), _ => false);
        string folder = TestData.NewFolder();
        Play(folder, Configure(1, GameMode.Hide, 8), lines => lines.Count >= 12);
        Play(folder, ResumeFrom(folder), lines => lines.Count >= 40, runSeed: 2);
        // The second kill comes after a resume, so the journal must hold the lines from before the
        // first kill together with the new ones.
        Assert.Equal(whole[..40], File.ReadAllLines(Path.Combine(folder, TableJournal.FileName))[..40]);

        var (resumed, resumedCoins) = Play(folder, ResumeFrom(folder), _ => false, runSeed: 3);

        Assert.Equal(whole, resumed);
        Assert.Equal(coins, resumedCoins);
        Assert.Equal((coins, false, 1), (Restarted(folder).Coins, Restarted(folder).Unsettled, Restarted(folder).Played));
    }

    /// <summary>
    /// The journal is looked up only when Play calls the action, after it has opened the folder's
    /// preferences; looking earlier would meet the previous run's statics.
    /// </summary>
    private static Action<TableChoice> ResumeFrom(string folder) => tables =>
        tables.Resume(UnfinishedRound.Find(new DataFolder(folder), tables.Autoplay.Enabled, Log.Write) ?? throw new Xunit.Sdk.XunitException("nothing to resume"));

    [Fact]
    public void A_kill_after_the_settlement_leaves_nothing_to_resume_and_the_round_paid_once()
    {
        var (whole, coins) = Play(TestData.NewFolder(), Configure(1, GameMode.Katte, 7), _ => false);
        string folder = TestData.NewFolder();
        // Stops with at most the last line missing, by which time the round has been settled and
        // paid.
        Play(folder, Configure(1, GameMode.Katte, 7), lines => lines.Count >= whole.Count - 1);
        // Resetting the statics and opening the store again stands for a restart: what the checks
        // read now comes from the folder.
        TestStatics.Reset();
        PreferenceStore.Shared = PreferenceStore.Open(folder);

        Assert.Null(UnfinishedRound.Find(new DataFolder(folder), autoplay: false, Log.Write));
        Assert.Equal((coins, false, 1), (UserPrefs.Coins, UserPrefs.StakeUnsettled, UserPrefs.GamesPlayed));
    }

    [Fact]
    public void A_refused_resume_loses_the_stake_as_leaving_does()
    {
        string folder = TestData.NewFolder();
        Play(folder, Configure(1, GameMode.Katte, 7), lines => lines.Count >= 20);
        TestStatics.Reset();
        PreferenceStore.Shared = PreferenceStore.Open(folder);
        var data = new DataFolder(folder);

        UnfinishedRound.Refuse(data, Log.Write);

        Assert.Null(UnfinishedRound.Find(data, autoplay: false, Log.Write));
        // The stake stays lost and the round does not count as played, hence 9,900 coins and 0
        // games.
        Assert.Equal((Coins - Bet, false, 0), (UserPrefs.Coins, UserPrefs.StakeUnsettled, UserPrefs.GamesPlayed));
        Assert.False(File.Exists(Path.Combine(folder, TableJournal.FileName)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_menu_asks_whether_to_go_back_and_does_as_answered(bool yes)
    {
        var (_, coins) = Play(TestData.NewFolder(), Configure(1, GameMode.Katte, 7), _ => false);
        string folder = TestData.NewFolder();
        Play(folder, Configure(1, GameMode.Katte, 7), lines => lines.Count >= 20);
        TestStatics.Reset();
        PreferenceStore.Shared = PreferenceStore.Open(folder);
        UserPrefs.Language = nameof(Language.English);
        ProfilePrefs.IsFirstGameLaunch = 1;
        bool ended = false;
        using var host = new HeadlessHost(1);
        var tables = AppStart.Install(host);
        tables.Autoplay.Enabled = true;
        // Hooked up before the menu loads, since the table is opened only once the offer is
        // accepted.
        tables.Opened += table => table.Events.Ended += () => ended = true;
        host.Screens.Load(SceneController.MAINMENU);
        host.RunFor(1);
        var offer = host.Screens.CurrentRoot!.Find("resumeOffer")!;
        Assert.True(offer.ActiveSelf);

        host.Click(offer.Find(yes ? "yes" : "no")!);
        host.Step();

        Assert.False(offer.ActiveSelf);
        if (yes)
        {
            Assert.True(host.RunUntil(() => ended, 3 * 3600), "the resumed round did not end");
            // The resumed round must pay what the uninterrupted one did; after a no, the balance
            // stays at 9,900 instead.
            Assert.Equal((coins, false), (UserPrefs.Coins, UserPrefs.StakeUnsettled));
        }
        else
        {
            host.RunFor(2);
            Assert.Equal(SceneController.MAINMENU, host.Screens.Current);
            Assert.Equal((Coins - Bet, false), (UserPrefs.Coins, UserPrefs.StakeUnsettled));
        }
    }

    /// <summary>
    /// Each entry names a kind of damage and the edit that makes it. The replacements must find
    /// their text in the journal of the seed 7 round that the test plays, since an unchanged
    /// journal would be resumed and fail the test.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Spoilt => new()
    {
        { "a card no hand holds", text => text.Replace("\"type\":\"play\",\"seat\":1,\"card\":\"", "\"type\":\"play\",\"seat\":1,\"card\":\"H99") },
        { "a damaged line", text => text.Insert(text.Length / 2, "}{") },
        { "another balance", text => text.Replace($"\"coins\":{Coins - Bet}", $"\"coins\":{Coins}") },
        { "no seed", text => text.Replace("\"seed\":7", "\"seed\":null") },
        { "another seed's deal", text => text.Replace("\"seed\":7", "\"seed\":8") },
        { "empty", _ => "" },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_journal_that_does_not_check_is_set_aside_with_one_line_and_the_game_goes_on(string spoilt, Func<string, string> spoil)
    {
        string folder = TestData.NewFolder();
        Play(folder, Configure(1, GameMode.Katte, 7), lines => lines.Count >= 20);
        string journal = Path.Combine(folder, TableJournal.FileName);
        File.WriteAllText(journal, spoil(File.ReadAllText(journal)));
        TestStatics.Reset();
        PreferenceStore.Shared = PreferenceStore.Open(folder);
        var logged = new List<string>();

        Assert.Null(UnfinishedRound.Find(new DataFolder(folder), autoplay: false, logged.Add));

        // The name of the damage and the logged lines go into the message, so a failing case shows
        // what was reported.
        Assert.True(logged.Count == 1, $"{spoilt}: {string.Join(" | ", logged)}");
        Assert.False(File.Exists(journal));
        Assert.True(File.Exists(Path.Combine(folder, UnfinishedRound.AsideName)));
        Assert.Equal((Coins - Bet, false), (UserPrefs.Coins, UserPrefs.StakeUnsettled));
    }

    /// <summary>
    /// Play calls this after opening the store, so the balance is written to the run's own folder.
    /// The fixed seed is what lets separate runs be compared line by line.
    /// </summary>
    private static Action<TableChoice> Configure(int decks, GameMode mode, int seed) => tables =>
    {
        UserPrefs.Coins = Coins;
        tables.Seeds.StartAt(seed);
        tables.Choose(decks, false, mode, GameType.Classic, Bet);
    };

    /// <summary>A run of the game on the data folder: <paramref name="start"/> sets the table up, then the table plays with
    /// the human on autoplay until the round ends or <paramref name="killed"/> says the run dies; the table's record. A
    /// restarted game draws other numbers outside the round than the run before (<paramref name="runSeed"/>).</summary>
    private static (List<string> Lines, long Coins) Play(string folder, Action<TableChoice> start, Func<List<string>, bool> killed,
        BotLevel bots = BotLevel.Normal, int runSeed = 1)
    {
        TestStatics.Reset();
        PreferenceStore.Shared = PreferenceStore.Open(folder);
        var lines = new List<string>();
        bool ended = false;
        var tables = new TableChoice { BotsForRun = bots };
        tables.Autoplay.Enabled = true;
        // The journal and the recorder are attached before start and the screen load, so that they
        // hear the table from its opening.
        using var journal = new TableJournal(tables);
        using var recorder = new TableRecorder(lines.Add, tables, () => ended = true);
        using var host = new HeadlessHost(runSeed);
        AppStart.Install(host, tables);
        start(tables);
        host.Screens.Load(GameScreen.Name);
        // A kill is simply no longer stepping the host, with no leaving or settling of the table.
        // The predicate is tested between steps, so a run may stop with more lines than asked for.
        Assert.True(host.RunUntil(() => ended || killed(lines), 3 * 3600), "the round did not end");
        return (lines, UserPrefs.Coins);
    }

    private static (long Coins, bool Unsettled, int Played) Restarted(string folder)
    {
        // A second store is opened to read what is on disk, not what the running game holds in
        // memory; the shared store is put back even if reading throws.
        var store = PreferenceStore.Open(folder);
        var running = PreferenceStore.Shared;
        PreferenceStore.Shared = store;
        try { return (UserPrefs.Coins, UserPrefs.StakeUnsettled, UserPrefs.GamesPlayed); }
        finally { PreferenceStore.Shared = running; }
    }
}
