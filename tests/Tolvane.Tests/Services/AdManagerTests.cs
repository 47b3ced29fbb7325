/*
 * Runs an AdManager against a recording advert service, then checks the order and time of the
 * requests it makes. AdvertScreens supplies the manager, the recorded requests and toasts, and a
 * host whose clock moves only when run. Tests often clear Requests first, because opening a screen
 * already sends some. Interstitial requests share a spacing of 31 s across both networks, which is
 * why many tests run the clock for 32 s before comparing.
 */
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Tests.Shell;
using Tolvane.Ui;

namespace Tolvane.Tests.Services;

/// <summary>When adverts are requested and what their events lead to, on a clock advanced by hand.</summary>
public sealed class AdManagerTests : IDisposable
{
    /// <summary>
    /// Waits end on a frame, so the time checks allow two frames, about 0.08 s, beyond the 31 s.
    /// </summary>
    private const double Frame = 1.0 / 24;
    /// <summary>
    /// Not readonly, since a test may swap in a table screen; Dispose then releases whichever one
    /// is current.
    /// </summary>
    private AdvertScreens screens = new();

    public void Dispose() => screens.Dispose();

    /// <summary>
    /// Reads through the field, so it follows a swapped screen.
    /// </summary>
    private RecordingAdverts Adverts => screens.Adverts;

    [Fact]
    public void The_first_requests_of_a_table_go_out_at_once_and_one_network_holds_the_other_back()
    {
        screens.Dispose();
        screens = new AdvertScreens(SceneController.GAME);
        Assert.Equal(["load AdMob", "load rewarded Default"], Adverts.Requests);
        // TimeOf runs the clock until the request turns up and gives the time of it, or null if it
        // never does.
        double? second = screens.TimeOf("load AudienceNetwork");
        Assert.InRange(second!.Value, 31, 31 + 2 * Frame);
    }

    /// <summary>
    /// The wait counts from the first request, not from the second call: asked 10 s later, the
    /// second goes out after 21 s more, and asked at once it waits the full 31 s. The same holds
    /// for one network or two.
    /// </summary>
    [Theory]
    [InlineData(AdNetwork.AdMob, AdNetwork.AudienceNetwork, 10)]
    [InlineData(AdNetwork.AudienceNetwork, AdNetwork.AdMob, 10)]
    [InlineData(AdNetwork.AdMob, AdNetwork.AdMob, 0)]
    [InlineData(AdNetwork.AudienceNetwork, AdNetwork.AdMob, 29.5)]
    public void A_second_interstitial_request_waits_until_31_whole_seconds_after_the_first(AdNetwork first, AdNetwork second, double after)
    {
        screens.Manager.StartRoutine(screens.Manager.LoadInterstitialAd(first));
        Assert.Equal([$"load rewarded Default", $"load {first}"], Adverts.Requests);
        // Needed for the row that uses one network twice, where TimeOf would otherwise find the
        // first request.
        Adverts.Requests.Clear();
        screens.Host.RunFor(after);
        screens.Manager.StartRoutine(screens.Manager.LoadInterstitialAd(second));
        // The clock now, less the time run since, is when the first request was made.
        double started = screens.Host.Clock.RealTime - after;
        double? at = screens.TimeOf($"load {second}");
        Assert.InRange(at!.Value - started, 31, 31 + 2 * Frame);
    }

    /// <summary>
    /// The second table opens about 5 s after the first, inside the spacing, so its AdMob request
    /// must be held back and still go out later. That works only if the request times are kept
    /// outside the screen.
    /// </summary>
    [Fact]
    public void Request_times_outlive_the_screen_so_a_new_table_keeps_the_spacing()
    {
        screens.Load(SceneController.GAME);
        Adverts.Requests.Clear();
        screens.Host.RunFor(5);
        screens.Load(SceneController.GAME);
        Assert.DoesNotContain("load AdMob", Adverts.Requests);
        Assert.NotNull(screens.TimeOf("load AdMob"));
    }

    /// <summary>An advert event, and the requests it leads to within the next 32 s.</summary>
    public static TheoryData<string, string[]> Chains => new()
    {
        { "AdMob interstitial closed", ["load AdMob"] },
        { "AdMob interstitial failed", ["load AdMob"] },
        { "Audience Network interstitial closed", ["load AudienceNetwork"] },
        { "Audience Network interstitial failed", ["load AudienceNetwork"] },
        { "Audience Network reloaded too frequently", [] },
        { "rewarded failed", ["load rewarded Achievements"] },
        { "rewarded failed twice", ["load rewarded Achievements", "load rewarded Default"] },
        { "banner failed", ["load fallback 123_456"] },
        { "banner failed, fallback loaded", ["load fallback 123_456", "show fallback"] },
        { "banner hidden, failed, fallback loaded", ["load fallback 123_456"] },
        { "banner failed, fallback failed", ["load fallback 123_456"] },
        { "banner loaded", [] },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void Each_advert_event_leads_to_its_request(string advertEvent, string[] requests)
    {
        // Set before the banner fails, because the fallback request carries this id.
        DeploymentSettings.Current = new DeploymentSettings { AndroidFbBanner = "123_456" };
        Adverts.Requests.Clear();
        switch (advertEvent)
        {
            case "AdMob interstitial closed": Adverts.CloseInterstitial(AdNetwork.AdMob); break;
            case "AdMob interstitial failed": Adverts.FailInterstitial(AdNetwork.AdMob, "No fill"); break;
            case "Audience Network interstitial closed": Adverts.CloseInterstitial(AdNetwork.AudienceNetwork); break;
            case "Audience Network interstitial failed": Adverts.FailInterstitial(AdNetwork.AudienceNetwork, "No fill"); break;
            // This error is the one interstitial failure that must not lead to another request.
            case "Audience Network reloaded too frequently": Adverts.FailInterstitial(AdNetwork.AudienceNetwork, AdManager.TooFrequently); break;
            case "rewarded failed": Adverts.FailRewarded(); break;
            // Each failure moves on to the other placement. The 32 s let the first retry go out
            // before the second failure.
            case "rewarded failed twice": Adverts.FailRewarded(); screens.Host.RunFor(32); Adverts.FailRewarded(); break;
            case "banner failed": Adverts.LoadBanner(filled: false); break;
            case "banner failed, fallback loaded":
                screens.Manager.ShowBannerAd();
                Adverts.LoadBanner(filled: false);
                // The argument is the error, so null means that the fallback has loaded. It is
                // shown here because the banner was asked for; in the next case HideBanner
                // withdrew that, and the loaded fallback stays unseen.
                Adverts.LoadFallback(null);
                break;
            case "banner hidden, failed, fallback loaded":
                screens.Manager.ShowBannerAd();
                screens.Manager.HideBanner();
                Adverts.LoadBanner(filled: false);
                Adverts.LoadFallback(null);
                break;
            case "banner failed, fallback failed": Adverts.LoadBanner(filled: false); Adverts.LoadFallback("No fill"); break;
            case "banner loaded": Adverts.LoadBanner(filled: true); break;
        }
        // Outlasts the 31 s spacing, so a delayed request is caught, and an empty list means that
        // none was coming.
        screens.Host.RunFor(32);
        Assert.Equal(requests, Adverts.Requests);
    }

    /// <summary>
    /// Kind 2 pays 500 coins (10,000 to 10,500) and kind 1 a single spin. The opening toast appears
    /// either way, the reward toast only after a full watch.
    /// </summary>
    [Theory]
    [InlineData(2, true, 10_500, 0, "Congratulation You've Got Free 500 Coins")]
    [InlineData(2, false, 10_000, 0, null)]
    [InlineData(1, true, 10_000, 1, "You've Got 1 free Spin")]
    [InlineData(1, false, 10_000, 0, null)]
    public void A_rewarded_video_pays_its_kind_only_when_watched_to_the_end(int kind, bool watched, long coins, int spins, string? toast)
    {
        UserPrefs.Coins = 10_000;
        int granted = 0;
        screens.Manager.SpinGranted += () => granted++;
        Adverts.ReadyRewarded.Add(AdPlacement.Default);
        screens.Manager.ShowAd(kind);
        Adverts.FinishRewarded(watched);
        Assert.Equal(["Showing a video…", .. toast == null ? Array.Empty<string>() : [toast]], screens.Toasts);
        // The spin count is expected twice: once in the stored preference and once as the number
        // of SpinGranted events.
        Assert.Equal((coins, spins, spins), (UserPrefs.Coins, PreferenceStore.Shared.GetInt(Constants.isSpinAvailable), granted));
    }

    /// <summary>
    /// Kind 3 matches neither reward, so the flags from the earlier chips request stand and the
    /// full watch pays 500. The first, unfinished video paid nothing, or the total would be 1,000.
    /// </summary>
    [Fact]
    public void Another_kind_keeps_the_last_one()
    {
        UserPrefs.Coins = 0;
        Adverts.ReadyRewarded.Add(AdPlacement.Default);
        screens.Manager.ShowAd(AdManager.ChipsReward);
        Adverts.FinishRewarded(watched: false);
        screens.Manager.ShowAd(3);
        Adverts.FinishRewarded(watched: true);
        Assert.Equal((true, false, 500L), (screens.Manager.watchForChips, screens.Manager.watchForSpin, UserPrefs.Coins));
    }

    /// <summary>
    /// A new manager starts with the Default placement and turns to Achievements only when Default
    /// is not ready. Whichever is shown, the other is loaded next and becomes the current
    /// placement, without waiting for the video to finish.
    /// </summary>
    [Theory]
    [InlineData(true, false, "Showing a video…", "rewarded Default", "load rewarded Achievements", AdPlacement.Achievements)]
    [InlineData(false, true, "Showing another video…", "rewarded Achievements", "load rewarded Default", AdPlacement.Default)]
    [InlineData(true, true, "Showing a video…", "rewarded Default", "load rewarded Achievements", AdPlacement.Achievements)]
    public void The_two_placements_alternate(bool defaultReady, bool achievementsReady, string toast, string shown, string loadedNext, AdPlacement next)
    {
        if (defaultReady) Adverts.ReadyRewarded.Add(AdPlacement.Default);
        if (achievementsReady) Adverts.ReadyRewarded.Add(AdPlacement.Achievements);
        Adverts.Requests.Clear();
        screens.Manager.ShowAd(AdManager.ChipsReward);
        screens.Host.RunFor(32);
        Assert.Equal([toast], screens.Toasts);
        Assert.Equal([shown, loadedNext], Adverts.Requests);
        Assert.Equal(next, screens.Manager.rewardedAdPlacement);
    }

    /// <summary>
    /// AdMob wins when both are ready, and Audience Network is used only when AdMob has nothing.
    /// Showing is recorded in Requests as loading is, hence the clear beforehand.
    /// </summary>
    [Theory]
    [InlineData(true, false, "interstitial AdMob")]
    [InlineData(true, true, "interstitial AdMob")]
    [InlineData(false, true, "interstitial AudienceNetwork")]
    public void An_interstitial_shows_from_AdMob_first(bool adMob, bool audience, string shown)
    {
        if (adMob) Adverts.ReadyInterstitials.Add(AdNetwork.AdMob);
        if (audience) Adverts.ReadyInterstitials.Add(AdNetwork.AudienceNetwork);
        Adverts.Requests.Clear();
        screens.Manager.ShowInterstitialAd();
        Assert.Equal([shown], Adverts.Requests);
    }

    [Fact]
    public void Offline_no_banner_shows_and_rewarded_requests_are_dropped()
    {
        AdManager.isNetAvialable = false;
        screens.Host.Step(); // the menu's load is reported, which takes any banner away
        Adverts.Calls.Clear();
        Adverts.Requests.Clear();
        screens.Manager.ShowBannerAd();
        screens.Manager.StartRoutine(screens.Manager.LoadRewardedVideoAd(AdNetwork.AdMob, AdPlacement.Default));
        screens.Manager.StartRoutine(screens.Manager.LoadInterstitialAd(AdNetwork.AdMob));
        screens.Host.RunFor(2);
        Assert.Empty(Adverts.Calls);
        // Being offline drops the rewarded request but not the interstitial one, which still goes
        // out within the 2 s.
        Assert.Equal(["load AdMob"], Adverts.Requests);
    }
}
