/*
 * Checks the fortune wheel at two levels: the angle and easing functions of WheelTurn, and whole
 * spins played through the menu's buttons. Spin tests start from MenuWithSpin, which puts spins in
 * the store and opens the wheel panel, then click Spin and move time on with RunFor. Results are
 * read from places that have to agree: the coins in UserPrefs, the spin count in the store, and
 * the labels and buttons on screen. Spins are taken off when the wheel pays, not at the click, so
 * a test of the final count has to run past TurnSeconds first.
 */
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Rewards;
using Tolvane.Screens.Menu;
using Tolvane.Services;
using Tolvane.Tests.Shell;
using Tolvane.Ui;

namespace Tolvane.Tests.Progress;

/// <summary>The fortune wheel: where it stops, what it pays, the count-up label and the spins earned with videos.</summary>
public sealed class FortuneWheelTests
{
    /// <summary>
    /// Sectors lie 30 degrees apart, twelve to the circle, and are numbered against the drawn
    /// angle: 360 gives 0, 330 gives 1 and 30 gives 11.
    /// </summary>
    [Theory]
    [InlineData(360, 0)]
    [InlineData(330, 1)]
    [InlineData(300, 2)]
    [InlineData(270, 3)]
    [InlineData(240, 4)]
    [InlineData(210, 5)]
    [InlineData(180, 6)]
    [InlineData(150, 7)]
    [InlineData(120, 8)]
    [InlineData(90, 9)]
    [InlineData(60, 10)]
    [InlineData(30, 11)]
    public void Each_drawn_angle_lands_on_its_own_sector(int drawn, int sector)
    {
        // Five whole turns (1800) are added and the sign is reversed. C# keeps the dividend's sign
        // in %, so SectorAt is handed zero or a negative angle: drawn 330 gives -2130, and -2130 %
        // 360 is -330, which has to read as sector 1.
        float final = -(drawn + 1800f);
        Assert.Equal(sector, WheelTurn.SectorAt(final % 360));
    }

    /// <summary>
    /// The values fit 6t^5 - 15t^4 + 10t^3: at 0.25 that is 0.005859375 - 0.05859375 + 0.15625 =
    /// 0.103515625. Beyond the end, 1.5 has to hold at 1, so a late frame can't carry the wheel
    /// past its final angle.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.103515625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(1.5f, 1)]
    public void The_turn_eases_in_and_out(float t, float eased) => Assert.Equal(eased, WheelTurn.SmootherStep(t), 5);

    /// <summary>
    /// The count is written once the menu is up, so the menu is reopened to start from it before
    /// the wheel is clicked. The caller owns the result and disposes it.
    /// </summary>
    private static RewardMenu MenuWithSpin(int seed, int spins = 1)
    {
        var menu = RewardMenu.Open(seed: seed);
        menu.Store.SetInt(FortuneWheelManager.IsSpinAvailableKey, spins);
        menu.Reopen();
        menu.Menu.Click("wheel");
        return menu;
    }

    /// <summary>The sector label nearest the pointer, read off the screen.</summary>
    private static Label LabelUnderPointer(RewardMenu menu) =>
        menu.Menu.Find("wheelPanel", "sectors").Children.MinBy(sector => sector.WorldPosition.Y)!.GetComponent<Label>()!;

    /// <summary>
    /// The seeds vary the draw, so no sector is written down here: the amount paid is compared with
    /// whichever label ended under the pointer.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void A_spin_turns_for_four_seconds_and_pays_the_sector_under_the_pointer(int seed)
    {
        using var menu = MenuWithSpin(seed);
        long before = UserPrefs.Coins;
        menu.Menu.Click("wheelPanel", "spin");
        // Halfway through, the wheel still turns and nothing is paid. The second run brings the
        // total to 4.1 seconds, just past the turn.
        menu.Menu.Host.RunFor(2);
        Assert.True(menu.Wheel.isStarted);
        Assert.Equal(before, UserPrefs.Coins);
        menu.Menu.Host.RunFor(2.1);

        Assert.False(menu.Wheel.isStarted);
        int paid = (int)(UserPrefs.Coins - before);
        Assert.Contains(paid, WheelViews.Amounts);
        Assert.Equal(CoinText.Grouped(paid), LabelUnderPointer(menu).Text);
        Assert.Equal(-menu.Wheel.finalAngle, menu.Menu.Find("wheelPanel", "circle").Rotation, 3);
        Assert.Equal(CoinText.Grouped(UserPrefs.Coins), menu.Text("coinsChip", "amount"));
    }

    [Fact]
    public void Every_sector_label_shows_its_amount()
    {
        using var menu = MenuWithSpin(1);
        var labels = menu.Menu.Find("wheelPanel", "sectors").Children.Select(s => s.GetComponent<Label>()!.Text);
        Assert.Equal(WheelViews.Amounts.Select(a => CoinText.Grouped(a)), labels);
    }

    [Fact]
    public void Two_wins_count_the_label_up_to_their_total()
    {
        using var menu = MenuWithSpin(1);
        menu.Wheel.RewardCoins(100);
        menu.Menu.Host.RunFor(0.6);
        Assert.Equal("100", menu.Wheel.RewardedCoinText.Text);
        menu.Wheel.RewardCoins(300);
        // A quarter of a second into the second count the label has to lie strictly between 100
        // and 400. Amounts under 1,000 carry no separator, so int.Parse can read them.
        menu.Menu.Host.RunFor(0.25);
        Assert.InRange(int.Parse(menu.Wheel.RewardedCoinText.Text), 101, 399);
        menu.Menu.Host.RunFor(0.35);
        Assert.Equal("400", menu.Wheel.RewardedCoinText.Text);
    }

    [Fact]
    public void A_spin_uses_every_spin_earned_and_counts_for_the_spinner_quest_when_it_pays()
    {
        using var menu = MenuWithSpin(1, spins: 2);
        Assert.True(menu.Menu.Find("wheelPanel", "spin").ActiveSelf);
        Assert.True(menu.Menu.Find("wheel", "badge").ActiveSelf);
        menu.Menu.Click("wheelPanel", "spin");
        Assert.False(menu.Menu.Find("wheelPanel", "spin").ActiveSelf);
        Assert.True(menu.Menu.Find("wheelPanel", "watchVideo").ActiveSelf);
        // CheckDate runs while the store still holds 2, yet must not bring the Spin button back
        // during the turn.
        menu.Wheel.CheckDate();
        Assert.False(menu.Menu.Find("wheelPanel", "spin").ActiveSelf);
        Assert.Equal(2, menu.Store.GetInt(FortuneWheelManager.IsSpinAvailableKey));

        menu.Menu.Host.RunFor(FortuneWheelManager.TurnSeconds + 0.1);

        Assert.Equal(0, menu.Store.GetInt(FortuneWheelManager.IsSpinAvailableKey));
        Assert.Equal(new GoalRecord(1, false), GoalStore.Read("spinner"));
    }

    /// <summary>A double click on Spin: the second lands on the watch-video button that took Spin's place, and is ignored
    /// until the wheel has stopped and shown its result.</summary>
    [Fact]
    public void A_second_click_during_the_turn_starts_no_video()
    {
        // All adverts are ready, so the zero below comes from the turn blocking the click and not
        // from a missing video.
        var adverts = RecordingAdverts.AllReady();
        using var menu = RewardMenu.Open(seed: 1, adverts: adverts);
        menu.Store.SetInt(FortuneWheelManager.IsSpinAvailableKey, 1);
        menu.Reopen();
        menu.Menu.Click("wheel");
        menu.Menu.Click("wheelPanel", "spin");
        menu.Menu.Click("wheelPanel", "watchVideo");
        menu.Menu.Host.RunFor(FortuneWheelManager.TurnSeconds / 2);
        menu.Menu.Click("wheelPanel", "watchVideo");
        Assert.Equal(0, adverts.ShownVideos);
        Assert.True(menu.Wheel.isStarted);

        menu.Menu.Host.RunFor(FortuneWheelManager.TurnSeconds / 2 + 0.1);
        Assert.False(menu.Wheel.isStarted);
        menu.Menu.Click("wheelPanel", "watchVideo");
        Assert.Equal(1, adverts.ShownVideos);
    }

    [Fact]
    public void A_spin_earned_during_a_turn_is_kept_when_the_turn_pays()
    {
        using var menu = MenuWithSpin(1);
        menu.Menu.Click("wheelPanel", "spin");
        // One spin is in hand at the click and another arrives during the turn. Payment takes off
        // the one used, 2 - 1 = 1; clearing the count would lose the new one.
        menu.Store.SetInt(FortuneWheelManager.IsSpinAvailableKey, 2);

        menu.Menu.Host.RunFor(FortuneWheelManager.TurnSeconds + 0.1);

        Assert.Equal(1, menu.Store.GetInt(FortuneWheelManager.IsSpinAvailableKey));
    }

    [Fact]
    public void Videos_watched_to_the_end_earn_spins()
    {
        var adverts = RecordingAdverts.AllReady();
        using var menu = RewardMenu.Open(adverts: adverts);
        menu.Menu.Click("wheel");
        Assert.True(menu.Menu.Find("wheelPanel", "watchVideo").ActiveSelf);
        menu.Menu.Click("wheelPanel", "watchVideo");
        Assert.False(menu.Menu.Find("wheelPanel", "watchVideo").ActiveSelf);
        // The first video has already put Spin in the button's place, so the second is asked of
        // the ad manager directly. One spin for each makes 2.
        OnScreen.The<AdManager>(menu.Menu.Host).ShowAd(AdManager.SpinReward);

        Assert.Equal(2, menu.Store.GetInt(FortuneWheelManager.IsSpinAvailableKey));
        Assert.True(menu.Menu.Find("wheelPanel", "spin").ActiveSelf);
        Assert.Contains("You've Got 1 free Spin", menu.Menu.Toasts);
        menu.Menu.Host.RunFor(1.1);
        Assert.Equal(new GoalRecord(2, false), GoalStore.Read("dailyVideo"));
        Assert.Equal(new GoalRecord(2, false), GoalStore.Read("video100"));
    }

    [Fact]
    public void A_video_closed_early_earns_nothing()
    {
        var adverts = RecordingAdverts.AllReady(watchToTheEnd: false);
        using var menu = RewardMenu.Open(adverts: adverts);
        menu.Menu.Click("wheel");
        menu.Menu.Click("wheelPanel", "watchVideo");
        // The same wait as in the test of completed videos, so a reward that came late would show
        // up here too.
        menu.Menu.Host.RunFor(1.1);
        Assert.Equal(0, menu.Store.GetInt(FortuneWheelManager.IsSpinAvailableKey));
        Assert.False(menu.Menu.Find("wheelPanel", "spin").ActiveSelf);
        Assert.Equal(new GoalRecord(0, false), GoalStore.Read("dailyVideo"));
    }

    [Fact]
    public void The_back_key_closes_the_wheel()
    {
        using var menu = MenuWithSpin(1);
        menu.Menu.PressBack();
        Assert.False(menu.Menu.Find("wheelPanel").ActiveSelf);
        Assert.Empty(menu.Menu.Toasts);
    }
}
