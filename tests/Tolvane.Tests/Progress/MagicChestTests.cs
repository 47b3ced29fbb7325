/*
 * Checks the chest's cycle: wait, become collectable, pay, and start the next stage. The stage
 * number and the moment the wait began are both stored, so tests set one or the other, reopen the
 * menu and read the countdown labels. ReopenFilledFor takes the seconds already waited, and RunFor
 * moves time on from there. The stage climbs from 0 to 5 and then stays at 5, and a wait goes on
 * through a table game or a restart. Collecting closes the window after two seconds and shows no
 * interstitial.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Rewards;
using Tolvane.Tests.Menu;
using Tolvane.Tests.Shell;
using Tolvane.Ui;

namespace Tolvane.Tests.Progress;

/// <summary>The magic chest on the menu: its ladder, its countdown in real seconds, collecting and the advert after it.</summary>
public sealed class MagicChestTests
{
    /// <summary>
    /// Minutes to wait at each stage, multiplied by 60 where a test needs seconds.
    /// </summary>
    private static readonly int[] Waits = [1, 2, 3, 5, 10, 20];
    /// <summary>
    /// Coins paid at the same index as in Waits: stage 2 waits 3 minutes and pays 150.
    /// </summary>
    private static readonly int[] Rewards = [50, 100, 150, 200, 400, 800];

    private static string Timer(RewardMenu menu) => menu.Text("chest", "timer", "text");

    [Fact]
    public void A_new_player_sees_the_ladder_and_the_first_countdown_at_once()
    {
        using var menu = RewardMenu.Open();
        Assert.Equal("0:59", Timer(menu));
        Assert.Equal("0:59", menu.Text("chestWindow", "stage0", "Timer", "text"));
        for (int i = 0; i < 6; i++)
        {
            // Only stage 0 is counting down, so it is checked separately above; the later rows
            // show their whole wait.
            if (i > 0) Assert.Equal($"{Waits[i]}:00", menu.Text("chestWindow", $"stage{i}", "Timer", "text"));
            Assert.Equal(Rewards[i].ToString(), menu.Text("chestWindow", $"stage{i}", "Coins", "text"));
        }
        Assert.Equal(menu.Chest.currentColor, menu.Menu.Find("chestWindow", "stage0").GetComponent<Image>()!.Tint);
        Assert.False(menu.Menu.Find("chest", "collect").ActiveSelf);
    }

    [Fact]
    public void The_countdown_runs_on_real_seconds_while_the_game_time_is_stopped()
    {
        using var menu = RewardMenu.Open();
        // A time scale of zero stops game time, so a countdown fed by scaled time would stay at
        // 0:59.
        menu.Menu.Host.Clock.TimeScale = 0;
        menu.Menu.Host.RunFor(58.95);
        // The label drops fractions: at 58.95 seconds 1.05 remain, shown as 0:01, and at 59.05 it
        // reads 0:00. The chest opens only when the full 60 have passed, so 0:00 stays up for
        // about a second.
        Assert.Equal("0:01", Timer(menu));
        menu.Menu.Host.RunFor(0.1);
        Assert.Equal("0:00", Timer(menu));
        Assert.False(menu.Chest.canCollect);
        menu.Menu.Host.RunFor(1);
        Assert.True(menu.Chest.canCollect);
        Assert.False(menu.Menu.Find("chest", "timer").ActiveSelf);
        Assert.Equal("50", menu.Text("chest", "collect", "text"));
        Assert.Equal("Your reward: 50", menu.Chest.infoText.Text);
        Assert.True(menu.Menu.Find("chest", "badge").ActiveSelf);
    }

    /// <summary>
    /// Stage 0 pays 50 and starts stage 1, whose timer opens at 1:59. Stage 5 is the last, so it
    /// starts itself again at 19:59.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 5)]
    public void Collecting_pays_the_stage_and_starts_the_next_one(int stage, int next)
    {
        using var menu = RewardMenu.Open(coins: 10_000);
        menu.Store.SetInt(MagicChest.LastTimerCollect, stage);
        menu.ReopenFilledFor(Waits[stage] * 60);
        Assert.True(menu.Chest.canCollect);
        menu.Menu.Click("chest", "collect");
        // By this second click the next wait has begun, so it must add nothing to the coins.
        menu.Menu.Click("chest", "collect");

        Assert.Equal(10_000 + Rewards[stage], UserPrefs.Coins);
        Assert.Equal(CoinText.Grouped(10_000 + Rewards[stage]), menu.Text("coinsChip", "amount"));
        Assert.Equal(next, menu.Store.GetInt(MagicChest.LastTimerCollect));
        Assert.Equal($"{Waits[next] - 1}:59", Timer(menu));
        // The row just collected goes back to showing its whole wait, except at the last stage,
        // where that same row is counting again.
        Assert.Equal(next == stage ? Timer(menu) : $"{Waits[stage]}:00", menu.Text("chestWindow", $"stage{stage}", "Timer", "text"));
        Assert.True(menu.Menu.Find("chestWindow").ActiveSelf);
        Assert.Equal("The chest is filling up. Collect it when the timer ends!", menu.Chest.infoText.Text);
    }

    [Fact]
    public void The_window_closes_two_seconds_after_collecting_with_no_advert()
    {
        var adverts = RecordingAdverts.AllReady();
        using var menu = RewardMenu.Open(adverts: adverts);
        menu.ReopenFilledFor(60);
        menu.Menu.Click("chest");
        menu.Menu.Click("chestWindow", "collect");
        // The checks fall at 1.9 and 2.1 seconds, on either side of the two-second delay.
        menu.Menu.Host.RunFor(1.9);
        Assert.Equal(0, adverts.ShownInterstitials);
        Assert.True(menu.Menu.Find("chestWindow").ActiveSelf);
        menu.Menu.Host.RunFor(0.2);
        Assert.Equal(0, adverts.ShownInterstitials);
        Assert.False(menu.Menu.Find("chestWindow").ActiveSelf);
    }

    [Fact]
    public void The_count_survives_leaving_the_menu_and_coming_back()
    {
        using var menu = RewardMenu.Open();
        menu.Menu.Host.RunFor(30);
        menu.Reopen();
        Assert.Equal("0:29", Timer(menu));
    }

    [Fact]
    public void The_chest_fills_while_the_player_is_at_a_table()
    {
        using var menu = RewardMenu.Open();
        menu.Menu.Host.RunFor(20);
        menu.Menu.Click("privateTable");
        menu.Menu.Click("privateTablePopup", "create");
        Assert.True(menu.Menu.TableOpened());
        menu.Menu.Host.RunFor(30);
        menu.Reopen();
        // Only 50 seconds are run explicitly, but 0:08 means that more than 51 have gone: time
        // spent changing screens counts towards the wait too.
        Assert.Equal("0:08", Timer(menu));
        menu.Menu.Host.RunFor(9);
        Assert.True(menu.Chest.canCollect);
    }

    /// <summary>Quits and relaunches on the same data folder, the device's clock moved on by hand in between.</summary>
    [Theory]
    [InlineData(0, 75, 20, "collect")]
    [InlineData(0, 75, 3_600, "collect")]
    [InlineData(0, 30, 10, "0:19")]
    [InlineData(1, 30, 45, "0:44")]
    [InlineData(1, 100, 0, "0:19")]
    public void The_chest_counts_on_from_its_stored_moment_across_a_restart(int stage, int before, int away, string shown)
    {
        // The wait is 60 seconds at stage 0 and 120 at stage 1, measured over both launches: 30 +
        // 45 = 75 of 120 leaves 45, shown as 0:44 a moment later.
        string folder = TestData.NewFolder();
        var start = RewardMenu.ClockStart;
        using (var first = TestMenu.Open(dataFolder: folder, clockStart: start))
        {
            // Set before the main menu loads, so that the chest starts its wait on this stage.
            PreferenceStore.Shared.SetInt(MagicChest.LastTimerCollect, stage);
            first.Host.Screens.Load(Screens.MainMenuScreen.Name);
            first.Host.RunFor(before);
        }
        // The first menu is disposed by now, so the folder is what carries the chest over. The new
        // clock begins at the old start plus the time played and the time away.
        using var second = TestMenu.Open(dataFolder: folder, clockStart: start.AddSeconds(before + away));
        second.Host.Step();
        var chest = second.Screen.Find("rewardControllers")!.GetComponent<MagicChest>()!;
        Assert.Equal(shown == "collect", chest.canCollect);
        Assert.Equal(shown == "collect", second.Find("chest", "collect").ActiveSelf);
        if (shown != "collect") Assert.Equal(shown, second.Find("chest", "timer", "text").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void A_clock_turned_back_restarts_the_wait_instead_of_stopping_it()
    {
        using var menu = RewardMenu.Open();
        // Puts the start of the wait five hours ahead of the clock. Counting from there would add
        // those hours to the one-minute wait.
        ChestMoment.Restart(DeviceClock.Now().AddHours(5));
        menu.Reopen();
        Assert.Equal("0:59", Timer(menu));
        menu.Menu.Host.RunFor(61);
        Assert.True(menu.Chest.canCollect);
    }

    /// <summary>
    /// Valid stages run from 0 to 5, which makes -1 and 6 the nearest values outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(1000)]
    public void A_stored_stage_outside_the_ladder_reads_as_the_first(int stored)
    {
        using var menu = RewardMenu.Open();
        menu.Store.SetInt(MagicChest.LastTimerCollect, stored);
        menu.ReopenFilledFor(0);
        Assert.Equal(0, menu.Chest.lastCollectTime);
        Assert.Equal("0:59", Timer(menu));
    }

    [Fact]
    public void The_back_key_closes_the_window_and_a_full_chest_stays_full()
    {
        using var menu = RewardMenu.Open();
        menu.ReopenFilledFor(60);
        menu.Menu.Click("chest");
        menu.Menu.PressBack();
        Assert.False(menu.Menu.Find("chestWindow").ActiveSelf);
        Assert.True(menu.Chest.canCollect);
        Assert.Empty(menu.Menu.Toasts);
    }
}
