/*
 * Checks the house advert provider at two levels. The first two tests call it directly and pass it
 * hand-picked times, so a load's delay or a video's length can be hit to a tenth of a second. The
 * others hand it to a whole menu, where the host's frames move time on and results are read from
 * panels, toasts, coins and the exit count. Since a load takes one second by default, the menu
 * tests run 1.1 seconds of frames before they use an advert.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Tests.Menu;

namespace Tolvane.Tests.Services;

/// <summary>The house adverts in the window's place: loads that take their time and may go unfilled, the rewarded panel's
/// countdown, and Escape closing what is in front.</summary>
public sealed class HouseAdvertTests
{
    /// <summary>
    /// The fixed seed makes a draw come out the same on each run, and the tests here only use the
    /// rates 1 and 0, so whether a load is filled never hangs on chance.
    /// </summary>
    private static HouseAdverts House(double fill = 1, double delay = 1) => new(new HouseAdvertSettings { FillRate = fill, LoadDelaySeconds = delay }, new Random(3));

    /// <summary>
    /// With a delay of 1, a tick at 0.9 finds the load neither ready nor failed, while a tick at
    /// exactly 1.0 settles it, so the limit is inclusive. With a delay of 0 it is ready at time 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.9, false, false)]
    [InlineData(1, 1, 1.0, true, false)]
    [InlineData(0, 1, 1.0, false, true)]
    [InlineData(1, 0, 0.0, true, false)]
    public void A_load_completes_after_its_delay_filled_or_failed(double fill, double delay, double at, bool ready, bool failed)
    {
        var house = House(fill, delay);
        var failures = new List<string>();
        house.InterstitialFailedToLoad += (network, error) => failures.Add($"{network} {error}");
        // The provider learns the time only from Tick, so this one sets the moment from which the
        // load's delay is counted.
        house.Tick(0);
        house.LoadInterstitial(AdNetwork.AudienceNetwork);
        house.Tick(at);
        Assert.Equal(ready, house.IsInterstitialReady(AdNetwork.AudienceNetwork));
        Assert.Equal(failed ? ["AudienceNetwork No fill"] : [], failures);
    }

    /// <summary>
    /// The video lasts 15 seconds and the limit is inclusive: 14.9 pays nothing and 15.0 pays. The
    /// reward must be raised before the close, as the expected order shows.
    /// </summary>
    [Theory]
    [InlineData(14.9, new[] { "closed" })]
    [InlineData(15.0, new[] { "rewarded", "closed" })]
    public void A_rewarded_video_closed_before_its_end_pays_nothing(double closedAt, string[] events)
    {
        var house = House();
        var seen = new List<string>();
        house.RewardedAdRewarded += () => seen.Add("rewarded");
        house.RewardedAdClosed += () => seen.Add("closed");
        house.LoadRewarded(AdPlacement.Default);
        // This tick both completes the one-second load and sets the time of showing to 1, so
        // closing at 1 + 14.9 = 15.9 means 14.9 seconds watched.
        house.Tick(1);
        house.ShowRewarded(AdPlacement.Default);
        house.Close(1 + closedAt);
        Assert.Equal(events, seen);
        // Showing uses the video up: another needs a new load, whether or not it was watched to
        // the end.
        Assert.False(house.IsRewardedReady(AdPlacement.Default));
    }

    [Fact]
    public void The_free_coins_panel_counts_down_and_pays_500_at_its_end()
    {
        using var menu = TestMenu.Open(online: true, adverts: House());
        menu.Host.RunFor(1.1);
        menu.Click("freeCoins");
        var panel = menu.Host.Tree.Root.Find("rewarded")!;
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal("Reward in 15 s", menu.Host.Tree.Root.Find("countdown")!.Find("text")!.GetComponent<Label>()!.Text);
        // 14.8 seconds stop just short of the 15 and the next 0.3 pass them, so the coins are seen
        // both before and after the payment.
        menu.Host.RunFor(14.8);
        Assert.Equal(10_000, UserPrefs.Coins);
        menu.Host.RunFor(0.3);
        Assert.False(panel.ActiveInHierarchy);
        Assert.Equal(10_500, UserPrefs.Coins);
        Assert.Equal(["Showing a video…", "Congratulation You've Got Free 500 Coins"], menu.Toasts);
    }

    [Fact]
    public void A_lone_surrogate_in_the_cached_catalogue_costs_the_panel_only_that_game()
    {
        string folder = TestData.NewFolder();
        File.WriteAllText(Path.Combine(folder, StorageHandler.FileNameOf(MoreGames.CacheName)),
            CatalogueView.Sheet(("One", "c.one", "x"), ("Bad", "c.bad", "x"), ("Two", "c.two", "x")).ToJsonString().Replace("\"c.bad\"", "\"\\ud800\""));
        using var menu = TestMenu.Open(online: true, adverts: House(), dataFolder: folder);
        menu.Host.RunFor(1.1);

        menu.Click("freeCoins");
        menu.Host.Step();

        var panel = menu.Host.Tree.Root.Find("rewarded")!;
        Assert.True(panel.ActiveInHierarchy);
        Assert.Equal(["One", "Two"], panel.Find("games")!.Children.Select(tile => tile.Find("name")!.GetComponentInChildren<Label>()!.Text));
    }

    [Fact]
    public void Escape_closes_the_panel_early_for_nothing_and_the_menu_does_not_count_it()
    {
        using var menu = TestMenu.Open(online: true, adverts: House());
        menu.Host.RunFor(1.1);
        menu.Click("freeCoins");
        menu.Host.RunFor(5);
        menu.PressBack();
        Assert.False(menu.Host.Tree.Root.Find("rewarded")!.ActiveInHierarchy);
        // An exit count of 0 shows that the panel used up the key press, so it did not also reach
        // the menu's own exit handling.
        Assert.Equal((10_000L, 0u), (UserPrefs.Coins, menu.Menu.exitCount));
    }

    /// <summary>The menu with a house interstitial loaded and on show.</summary>
    private static TestMenu MenuWithInterstitialShown(HouseAdverts house)
    {
        var menu = TestMenu.Open(online: true, adverts: house);
        // Set once the menu exists, because the clock reads that menu's host. Local time then
        // moves with the frames and not with the real clock.
        DeviceClock.Now = () => AdvertScreens.Start.AddSeconds(menu.Host.Clock.RealTime);
        var manager = OnScreen.The<AdManager>(menu.Host);
        // The load is a routine, so it advances only as frames run; the 1.1 seconds below cover
        // its one-second delay.
        manager.StartRoutine(manager.LoadInterstitialAd(AdNetwork.AdMob));
        menu.Host.RunFor(1.1);
        manager.ShowInterstitialAd();
        menu.Host.Step();
        return menu;
    }

    [Fact]
    public void A_click_on_a_game_of_the_interstitial_says_why_its_page_cannot_open()
    {
        using var menu = MenuWithInterstitialShown(House());
        menu.Host.Click(menu.Host.Tree.Root.Find("interstitial")!.Find("game0")!);
        menu.Host.Step();
        Assert.Equal(["This game's store page is not listed yet"], menu.Toasts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_close_button_or_Escape_closes_an_interstitial_and_a_new_one_is_asked_for(bool byButton)
    {
        var house = House();
        using var menu = MenuWithInterstitialShown(house);
        var interstitial = menu.Host.Tree.Root.Find("interstitial")!;
        Assert.True(interstitial.ActiveInHierarchy);
        if (byButton)
        {
            menu.Host.Click(interstitial.Find("close")!);
            menu.Host.Step();
        }
        else menu.PressBack();
        Assert.False(interstitial.ActiveInHierarchy);
        Assert.Equal(0u, menu.Menu.exitCount);
        // 33 seconds of frames leave room for any pause before the manager asks again and for the
        // one-second load that follows.
        menu.Host.RunFor(33);
        Assert.True(house.IsInterstitialReady(AdNetwork.AdMob));
    }

    [Fact]
    public void Unfilled_videos_say_so_and_an_unfilled_banner_with_its_fallback_stays_away()
    {
        var house = House(fill: 0);
        using var menu = TestMenu.Open(online: true, adverts: house);
        DeploymentSettings.Current = new DeploymentSettings { AndroidFbBanner = "house" };
        menu.Host.RunFor(1.1);
        menu.Click("freeCoins");
        Assert.Equal(["No Video Available..."], menu.Toasts);
        OnScreen.The<AdManager>(menu.Host).ShowBannerAd();
        // Three seconds are enough for a first load and a fallback load of one second each to
        // fail.
        menu.Host.RunFor(3);
        Assert.False(house.BannerVisible);
    }
}
