using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>Decides when adverts are requested and shown: the table's banner, interstitials after a game, rewarded videos
/// for coins or a wheel spin, all requests spaced 30 s apart across screens; owns the connectivity flag; opens the store
/// pages. One per screen.</summary>
public sealed class AdManager : Component
{
    /// <summary>The last answer of the connectivity check; true until a check says otherwise.</summary>
    public static bool isNetAvialable = true;

    public static DateTime lastAdMobInterRequestedTime = DateTime.MinValue;
    public static DateTime lastFbInterRequestedTime = DateTime.MinValue;
    public static DateTime lastAdMobRewardedRequestedTime = DateTime.MinValue;

    /// <summary>Raised when a rewarded video has paid a wheel spin; the wheel takes its turn from here.</summary>
    public event Action? SpinGranted;

    public const int SpinReward = 1;
    public const int ChipsReward = 2;
    public const int RequestSpacingSeconds = 30;
    public const string TooFrequently = "Ad was re-loaded too frequently";

    /// <summary>The most of a reply the connectivity check reads.</summary>
    private const long CheckMaxBytes = 1 << 20;

    public bool watchForSpin;
    public bool watchForChips;
    public bool IsRewarded;

    /// <summary>Whether a fallback banner view exists.</summary>
    public bool adView;

    public bool isFbBannerLoaded;
    public bool isAdmobBannerLoaded;
    public AdPlacement rewardedAdPlacement = AdPlacement.Default;

    private Routine? checking;

    /// <summary>Whether the banner is wanted on screen now: a fallback banner that loads after it was hidden stays hidden.</summary>
    private bool bannerWanted;

    private static IAdvertising Adverts => ServiceProviders.Adverts;

    /// <summary>Starts a fresh connectivity check (unless one is under way) and returns the last answer at once.</summary>
    public bool isInternetAvailabel
    {
        get
        {
            if (checking is not { IsDone: false } && !IsDestroyed) checking = StartRoutine(checkInternetConnection(answer => isNetAvialable = answer));
            return isNetAvialable;
        }
    }

    /// <summary>Clears the request times and the flag; for a fresh run of the app in the same process.</summary>
    [ResetsClassState]
    public static void ResetShared()
    {
        isNetAvialable = true;
        lastAdMobInterRequestedTime = lastFbInterRequestedTime = lastAdMobRewardedRequestedTime = DateTime.MinValue;
    }

    protected override void Awake()
    {
        Runtime.Screens.Loaded += OnScreenLoaded;
        _ = isInternetAvailabel;
    }

    protected override void OnDestroy() => Runtime.Screens.Loaded -= OnScreenLoaded;

    private void OnScreenLoaded(string scene)
    {
        if (scene != SceneController.MAINMENU) return;
        HideBanner();
        DestroyBanner();
    }

    protected override void OnEnable()
    {
        Adverts.InterstitialClosed += OnInterstitialClosed;
        Adverts.InterstitialFailedToLoad += OnInterstitialFailed;
        Adverts.RewardedAdRewarded += OnRewarded;
        Adverts.RewardedAdClosed += OnRewardedClosed;
        Adverts.RewardedAdFailedToLoad += OnRewardedFailed;
        Adverts.BannerLoaded += OnBannerLoaded;
        Adverts.BannerFailedToLoad += OnBannerFailed;
    }

    protected override void OnDisable()
    {
        Adverts.InterstitialClosed -= OnInterstitialClosed;
        Adverts.InterstitialFailedToLoad -= OnInterstitialFailed;
        Adverts.RewardedAdRewarded -= OnRewarded;
        Adverts.RewardedAdClosed -= OnRewardedClosed;
        Adverts.RewardedAdFailedToLoad -= OnRewardedFailed;
        Adverts.BannerLoaded -= OnBannerLoaded;
        Adverts.BannerFailedToLoad -= OnBannerFailed;
        UnhookFallback();
    }

    protected override void Start()
    {
        if (!isInternetAvailabel) return;
        if (Runtime.Screens.Current == SceneController.GAME)
        {
            StartRoutine(LoadInterstitialAd(AdNetwork.AdMob));
            StartRoutine(LoadInterstitialAd(AdNetwork.AudienceNetwork));
        }
        StartRoutine(LoadRewardedVideoAd(AdNetwork.AdMob, AdPlacement.Default));
        rewardedAdPlacement = AdPlacement.Default;
    }

    /// <summary>GETs the connectivity address off the frame thread: true when it answered without error. No address, no check.</summary>
    public IEnumerator checkInternetConnection(Action<bool> action)
    {
        string address = DeploymentSettings.Current.ConnectivityUrl;
        if (address.Length == 0) yield break;
        var request = WebRequests.Get(address, CheckMaxBytes);
        yield return Wait.Until(() => request.IsCompleted);
        if (request.Exception is { } failure) Log.Write("Connectivity check failed: " + failure.InnerException?.Message);
        action(request.IsCompletedSuccessfully);
    }

    /// <summary>Whole seconds between now and the time, either way.</summary>
    public static int FindInterval(DateTime time) => (int)Math.Min(int.MaxValue, Math.Abs((DeviceClock.Now() - time).TotalSeconds));

    public static void setInterstitialReqTime() => lastAdMobInterRequestedTime = lastFbInterRequestedTime = DeviceClock.Now();

    public static void setRewardedReqTime() => lastAdMobRewardedRequestedTime = DeviceClock.Now();

    public IEnumerator LoadInterstitialAd(AdNetwork network)
    {
        if (!isInternetAvailabel) yield return null;
        Log.Write("Waiting For 30s Interval");
        var last = network == AdNetwork.AdMob ? lastAdMobInterRequestedTime : lastFbInterRequestedTime;
        yield return Wait.Until(() => FindInterval(last) > RequestSpacingSeconds);
        Log.Write("New Interstitial Request Send");
        if (!Adverts.IsInterstitialReady(network)) Adverts.LoadInterstitial(network);
        setInterstitialReqTime();
    }

    public IEnumerator LoadRewardedVideoAd(AdNetwork network, AdPlacement placement)
    {
        if (!isInternetAvailabel)
        {
            yield return null;
            yield break;
        }
        Log.Write("Waiting For 30s Interval");
        yield return Wait.Until(() => FindInterval(lastAdMobRewardedRequestedTime) > RequestSpacingSeconds);
        Log.Write("New Rewarded Request Send");
        Adverts.LoadRewarded(placement);
        setRewardedReqTime();
    }

    /// <summary>Whether an interstitial this manager showed is still in front of the game.</summary>
    public bool IsInterstitialOnShow { get; private set; }

    private void OnInterstitialClosed(AdNetwork network)
    {
        IsInterstitialOnShow = false;
        Log.Write("Interstitial ad has been closed.");
        StartRoutine(LoadInterstitialAd(network));
    }

    private void OnInterstitialFailed(AdNetwork network, string error)
    {
        if (network == AdNetwork.AdMob)
        {
            Log.Write("Interstitial ad failed to load.");
            StartRoutine(LoadInterstitialAd(AdNetwork.AdMob));
            return;
        }
        Log.Write("Interstitial ad failed to load Error : " + error);
        if (error == TooFrequently) Log.Write("Ad was loaded Too Freq.");
        else StartRoutine(LoadInterstitialAd(AdNetwork.AudienceNetwork));
    }

    public void ShowInterstitialAd()
    {
        if (Adverts.IsInterstitialReady(AdNetwork.AdMob))
        {
            Log.Write("Showing Ad From AdMob");
            Adverts.ShowInterstitial(AdNetwork.AdMob);
            IsInterstitialOnShow = true;
        }
        else if (Adverts.IsInterstitialReady(AdNetwork.AudienceNetwork))
        {
            Log.Write("Showing Ad From FB");
            Adverts.ShowInterstitial(AdNetwork.AudienceNetwork);
            IsInterstitialOnShow = true;
        }
        else Log.Write("No Interstial Ad Found");
    }

    /// <summary>Shows a rewarded video for a wheel spin (kind 1) or coins (kind 2); any other kind keeps the last one.</summary>
    public void ShowAd(int kind)
    {
        if (kind == SpinReward) (watchForSpin, watchForChips) = (true, false);
        else if (kind == ChipsReward) (watchForSpin, watchForChips) = (false, true);
        ShowVideoAd();
    }

    public void ShowVideoAd()
    {
        if (Adverts.IsRewardedReady(AdPlacement.Default)) ShowVideoFrom(AdPlacement.Default, AdPlacement.Achievements, "ad_showing_video");
        else if (Adverts.IsRewardedReady(AdPlacement.Achievements)) ShowVideoFrom(AdPlacement.Achievements, AdPlacement.Default, "ad_showing_video_other");
        else Toast.Show(Node, LocalizationManager.GetStringFromKey("ad_no_video"));
    }

    private void ShowVideoFrom(AdPlacement shown, AdPlacement next, string toastKey)
    {
        IsRewarded = false;
        Toast.Show(Node, LocalizationManager.GetStringFromKey(toastKey));
        Adverts.ShowRewarded(shown);
        rewardedAdPlacement = next;
        StartRoutine(LoadRewardedVideoAd(AdNetwork.AdMob, next));
    }

    private void OnRewarded()
    {
        Log.Write("AdMob Rewarded Video Ad Rewarded");
        IsRewarded = true;
    }

    private void OnRewardedClosed()
    {
        Log.Write("AdMob Rewarded Video Ad Closed");
        if (IsRewarded) RewardedVideoSucesess();
    }

    private void OnRewardedFailed()
    {
        Log.Write("AdMob Rewarded ad was failed to load");
        rewardedAdPlacement = rewardedAdPlacement == AdPlacement.Default ? AdPlacement.Achievements : AdPlacement.Default;
        StartRoutine(LoadRewardedVideoAd(AdNetwork.AdMob, rewardedAdPlacement));
    }

    public void RewardedVideoSucesess()
    {
        Log.Write("RewardedVideoSucesess");
        using (UserPrefs.OneWrite())
        {
            if (watchForChips) UserPrefs.Coins += Constants.AD_REWARD;
            else if (watchForSpin) PreferenceStore.Shared.SetInt(Constants.isSpinAvailable, PreferenceStore.Shared.GetInt(Constants.isSpinAvailable) + 1);
            GoalStore.Increment("dailyVideo");
            GoalStore.Increment("video100");
        }
        if (watchForChips) Toast.Show(Node, string.Format(LocalizationManager.GetStringFromKey("ad_free_coins"), Constants.AD_REWARD));
        else if (watchForSpin)
        {
            Toast.Show(Node, LocalizationManager.GetStringFromKey("ad_free_spin"));
            SpinGranted?.Invoke();
        }
    }

    public void ShowBannerAd()
    {
        if (!isInternetAvailabel) return;
        bannerWanted = true;
        Adverts.ShowBanner();
    }

    private void OnBannerFailed()
    {
        Log.Write("Banner Ad Failed to load");
        isAdmobBannerLoaded = false;
        LoadFbBanner();
    }

    private void OnBannerLoaded()
    {
        Log.Write("Banner Ad Loaded");
        isAdmobBannerLoaded = true;
    }

    /// <summary>The Audience Network banner in place of a failed AdMob one; skipped while that network is not ready.</summary>
    public void LoadFbBanner()
    {
        if (!Adverts.IsFallbackReady) return;
        UnhookFallback();
        adView = true;
        Adverts.FallbackBannerLoaded += OnFbBannerLoaded;
        Adverts.FallbackBannerFailed += OnFbBannerFailed;
        Adverts.LoadFallbackBanner(Constants.ANDROID_FB_BANNER);
    }

    private void OnFbBannerLoaded()
    {
        Log.Write("Banner loaded.");
        isFbBannerLoaded = true;
        if (bannerWanted) Adverts.ShowFallbackBanner();
    }

    private void OnFbBannerFailed(string error)
    {
        Log.Write("Banner failed to load with error: " + error);
        isFbBannerLoaded = false;
    }

    private void UnhookFallback()
    {
        Adverts.FallbackBannerLoaded -= OnFbBannerLoaded;
        Adverts.FallbackBannerFailed -= OnFbBannerFailed;
    }

    private void DisposeAdView()
    {
        if (!adView) return;
        UnhookFallback();
        Adverts.DisposeFallbackBanner();
        adView = false;
    }

    public void HideBanner()
    {
        bannerWanted = false;
        DisposeAdView();
        Adverts.HideBanner();
    }

    public void DestroyBanner()
    {
        bannerWanted = false;
        DisposeAdView();
        Adverts.DestroyBanner();
    }

    /// <summary>Opens this app's store page and remembers that the player went there.</summary>
    public void RateUs()
    {
        if (ServiceProviders.Store.OpenAppPage()) UserPrefs.RateUs = 1;
        else Toast.Show(Node, LocalizationManager.GetStringFromKey("store_not_set_up"));
    }

    /// <summary>Opens another of the maker's games in the store, or says why it cannot: no page is listed for it (a game
    /// drawn while no catalogue is cached), or this copy has no store set up; the reason is shown in the tree of <paramref name="clicked"/>.</summary>
    public static void OpenGamePage(Node clicked, string packageName)
    {
        if (packageName.Length == 0) Toast.Show(clicked, LocalizationManager.GetStringFromKey("ad_game_unlisted"));
        else if (!ServiceProviders.Store.OpenApp(packageName)) Toast.Show(clicked, LocalizationManager.GetStringFromKey("store_not_set_up"));
    }

    public void OtherApps()
    {
        if (!ServiceProviders.Store.OpenPublisherApps()) Toast.Show(Node, LocalizationManager.GetStringFromKey("store_not_set_up"));
    }
}
