/*
 * Simulates a game killed while saving, for each action that changes coins or rewards. The test
 * first runs an action undisturbed to learn the state before, the state after and the number of
 * saves, then repeats it once per save with that save and the later ones failing. Run sets up a
 * Scene on a new folder, puts a store with failing saves in PreferenceStore.Shared, acts, and
 * reads the result through a store reopened from disk. Scenes and their observers reach the store
 * through that static, so the order of the swaps matters.
 */
using Tolvane.Platform.Storage;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Progress.Shop;
using Tolvane.Rewards;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Tests.Scoring;
using Tolvane.Tests.Shell;
using Tolvane.Tests.Shop;
using Kind = Tolvane.Progress.ThemeKind;

namespace Tolvane.Tests.Progress;

/// <summary>Every action that changes coins with something else saves once: killed at any of its saves, the game
/// restarts on coins and reward that agree, both as before the action or both as after it.</summary>
public sealed class OneWriteTests : IDisposable
{
    public void Dispose() => TestStatics.Reset();

    /// <summary>
    /// These names select the cases in Scene.Of. A name without a case there falls to the default,
    /// which is the first launch, so a new action needs its own case as well as its entry here.
    /// </summary>
    public static TheoryData<string> Actions =>
        ["claim", "purchase", "spin", "chest", "coins video", "spin video", "stake", "settlement", "round end", "new day", "first launch"];

    [Theory]
    [MemberData(nameof(Actions))]
    public void A_kill_at_any_save_leaves_the_coins_and_the_reward_agreeing(string action)
    {
        // With int.MaxValue no save reaches the limit, so this run goes through undisturbed and
        // sets the two states that the later runs are measured against.
        var (before, after, saves) = Run(action, killAt: int.MaxValue);
        // Without this, an action that did nothing would pass, since each comparison below would
        // hold trivially.
        Assert.NotEqual(before, after);
        // Saves are numbered from 1. With a single save only k = 1 is tried, and the folder then
        // still holds the state from before. An action with more saves passes only if no save
        // leaves a state between the two.
        for (int k = 1; k <= saves; k++)
        {
            // The texts come from separate runs on separate folders, so a scene has to give the
            // same result each time: a random or clock-dependent value in its observer would break
            // the match.
            var (_, killed, _) = Run(action, killAt: k);
            Assert.True(killed == before || killed == after, $"killed at save {k} of {saves}: {killed}\nbefore: {before}\nafter: {after}");
        }
    }

    /// <summary>What a restart finds before the action and after it, killed at save <paramref name="killAt"/>; and how
    /// many saves the action made.</summary>
    private static (string Before, string After, int Saves) Run(string action, int killAt)
    {
        string folder = TestData.NewFolder();
        var scene = Scene.Of(action, folder);
        try
        {
            // Read before the swap, from disk, so it holds what the scene's setup really saved.
            string before = Restarted(folder, scene.Observe);
            var saves = new KillingSaves(killAt);
            // Swapped in after the setup, so that only saves made by the action are counted or
            // killed. The store starts from what the setup left in the folder.
            PreferenceStore.Shared = PreferenceStore.Open(folder, _ => { }, saves.Replace);
            // Nothing catches an exception here, so a failed save must not escape from the action;
            // the game carries on in memory while the disk stays behind.
            scene.Act();
            return (before, Restarted(folder, scene.Observe), saves.Count);
        }
        finally
        {
            scene.Dispose();
        }
    }

    /// <summary>
    /// The running store may hold changes that failed to reach the disk, so the observer is given a
    /// store freshly opened from the folder. The running one is put back even if the observer
    /// throws, as the screen still uses it.
    /// </summary>
    private static string Restarted(string folder, Func<string> observe)
    {
        var running = PreferenceStore.Shared;
        PreferenceStore.Shared = PreferenceStore.Open(folder);
        try { return observe(); }
        finally { PreferenceStore.Shared = running; }
    }

    /// <summary>Saves that reach the disk until the k-th, which fails with every one after it, as in a game killed
    /// during that save.</summary>
    private sealed class KillingSaves(int killAt)
    {
        public int Count { get; private set; }

        public void Replace(string path, ReadOnlySpan<byte> content)
        {
            // Counts first, then throws before anything is written, so the file keeps its last
            // good content. With killAt 2 the first save is written, and the second and third both
            // fail.
            if (++Count >= killAt) throw new IOException("killed");
            AtomicFile.Write(path, content);
        }
    }

    /// <summary>A screen set up on a data folder, the action to kill, and what of the store it changes.</summary>
    private sealed record Scene(IDisposable Screen, Action Act, Func<string> Observe) : IDisposable
    {
        public void Dispose() => Screen.Dispose();

        private static string Goal(string id) => GoalStore.Read(id).ToString();

        /// <summary>
        /// Looked up through PreferenceStore.Shared at each call, so the same observer sees
        /// whichever store Restarted has put there.
        /// </summary>
        private static int Spins => PreferenceStore.Shared.GetInt(FortuneWheelManager.IsSpinAvailableKey);

        /// <summary>
        /// Whatever happens before the return is setup and gets saved normally; only the Act
        /// delegate runs against the failing store.
        /// </summary>
        public static Scene Of(string action, string folder)
        {
            switch (action)
            {
                case "claim":
                {
                    var menu = RewardMenu.Open(dataFolder: folder);
                    GoalStore.Write("won10", new GoalRecord(10, false));
                    menu.Reopen();
                    menu.Menu.Click("achievements");
                    return new(menu, () =>
                        {
                            menu.Menu.Host.Click(RewardMenu.Row(menu.Achievements, "won10").claim.Node);
                            menu.Menu.Host.Step();
                        },
                        () => $"coins {UserPrefs.Coins}, won10 {Goal("won10")}");
                }
                case "purchase":
                {
                    var shop = TestShop.Open(10_000, folder);
                    // Choosing the card back belongs to the setup; the action is just the click
                    // that buys it.
                    shop.Press(Kind.CardBack, 1);
                    return new(shop, () => shop.Menu.Click("buyItem", "panel", "buy"),
                        () => $"coins {UserPrefs.Coins}, bought {BoughtItems.Read(Kind.CardBack)}, chosen {UserPrefs.CardBack}");
                }
                case "spin":
                {
                    var menu = RewardMenu.Open(dataFolder: folder);
                    menu.Store.SetInt(FortuneWheelManager.IsSpinAvailableKey, 1);
                    menu.Reopen();
                    menu.Menu.Click("wheel");
                    // The whole turn is part of the action, because coins, spins and the spinner
                    // quest change when the wheel stops and not at the click.
                    return new(menu, () =>
                    {
                        menu.Menu.Click("wheelPanel", "spin");
                        menu.Menu.Host.RunFor(FortuneWheelManager.TurnSeconds + 0.1);
                    }, () => $"coins {UserPrefs.Coins}, spins {Spins}, spinner {Goal("spinner")}");
                }
                case "chest":
                {
                    var menu = RewardMenu.Open(dataFolder: folder);
                    // 60 seconds is the first stage's full wait, so the chest can be collected at
                    // once.
                    menu.ReopenFilledFor(60);
                    return new(menu, () => menu.Menu.Click("chest", "collect"),
                        () => $"coins {UserPrefs.Coins}, stage {PreferenceStore.Shared.GetInt(MagicChest.LastTimerCollect)}");
                }
                case "coins video" or "spin video":
                {
                    var menu = RewardMenu.Open(dataFolder: folder, adverts: RecordingAdverts.AllReady());
                    int kind = action == "coins video" ? AdManager.ChipsReward : AdManager.SpinReward;
                    // Both videos share one observer. The extra 1.1 seconds keep the goal counts
                    // inside the action.
                    return new(menu, () =>
                    {
                        OnScreen.The<AdManager>(menu.Menu.Host).ShowAd(kind);
                        menu.Menu.Host.RunFor(1.1);
                    }, () => $"coins {UserPrefs.Coins}, spins {Spins}, dailyVideo {Goal("dailyVideo")}, video100 {Goal("video100")}");
                }
                case "stake":
                {
                    var table = SeatedTable.Open(4);
                    // The table is opened without the test's folder, so the store is swapped
                    // afterwards and the coins are set on the new one. Set earlier, they would go
                    // to the other store.
                    PreferenceStore.Shared = PreferenceStore.Open(folder);
                    UserPrefs.Coins = 10_000;
                    return new(table, () => OnScreen.Part<SetupGameBoard>(table.Table.Host)!.TakeStakes(),
                        () => $"coins {UserPrefs.Coins}, unsettled {UserPrefs.StakeUnsettled}");
                }
                case "settlement" or "round end":
                {
                    var table = SeatedTable.Open(4);
                    PreferenceStore.Shared = PreferenceStore.Open(folder);
                    UserPrefs.Coins = 10_000;
                    UserPrefs.StakeUnsettled = true;
                    // The goals need a record beforehand, because events for a goal that was never
                    // set up are ignored and the win would leave no trace in the observer.
                    GoalStore.Write("won10", GoalRecord.Fresh);
                    GoalStore.Write("welcome", GoalRecord.Fresh);
                    // Settlement calls Settle directly. Round end reaches the payment through the
                    // board's own GameOver routine, which has to be run past the prompt delay.
                    Action settle = action == "settlement" ? () => table.Settle([4], "1", "2", "3", "0") : () =>
                    {
                        table.Arrange([4, 1, 2], ["1", "2", "3", "0"]);
                        table.Board.StartRoutine(table.Board.GameOver());
                        table.Table.Host.RunFor(BoardManager.PromptDelaySeconds + 0.1);
                    };
                    return new(table, settle, () => $"coins {UserPrefs.Coins}, won {UserPrefs.GamesWon}, won10 {Goal("won10")}, " +
                        $"stats_played {PlayerStatistics.Played}, games_played {UserPrefs.GamesPlayed}, welcome {Goal("welcome")}, unsettled {UserPrefs.StakeUnsettled}");
                }
                case "new day":
                {
                    // Fixes the date at 1 March before the menu opens, so that reopening on day 2
                    // is a change of day: it clears the claimed dailyVideo and takes the chest
                    // stage from 3 back to 0.
                    DeviceClock.Now = () => new DateTime(2026, 3, 1, 10, 0, 0);
                    var menu = RewardMenu.Open(dataFolder: folder);
                    GoalStore.Write("dailyVideo", new GoalRecord(1, true));
                    menu.Store.SetInt(MagicChest.LastTimerCollect, 3);
                    return new(menu, () => menu.Reopen(day: 2),
                        () => $"day {PreferenceStore.Shared.GetInt("LastDayQuest")}, dailyVideo {Goal("dailyVideo")}, stage {PreferenceStore.Shared.GetInt(MagicChest.LastTimerCollect)}, quests {PreferenceStore.Shared.GetString("QuestList")}");
                }
                default:
                {
                    // Static state is reset first and the store is set after it, so that the
                    // defaults are written to the test's folder.
                    TestStatics.Reset();
                    PreferenceStore.Shared = PreferenceStore.Open(folder);
                    return new(new Nothing(), UserProfileManager.EnsureFirstLaunchDefaults,
                        () => $"coins {UserPrefs.Coins}, launched {ProfilePrefs.IsFirstGameLaunch}, name {UserPrefs.UserName}");
                }
            }
        }
    }

    /// <summary>
    /// Stands in for a screen, as the first launch needs none but Scene has to dispose something.
    /// </summary>
    private sealed class Nothing : IDisposable
    {
        public void Dispose() { }
    }
}
