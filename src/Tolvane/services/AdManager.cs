using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>Decides when adverts show: the table's banner, interstitials after a game, rewarded videos for coins
/// or a wheel spin; owns the connectivity flag; opens the store pages. Lives for the whole run.</summary>
public sealed class AdManager : Component
{
    public static AdManager? instance;

    /// <summary>The last answer of the connectivity check; no check is made yet, so the game stays offline.</summary>
    public static bool isNetAvialable;

    [ResetsClassState]
    private static void ResetClassState()
    {
        instance = null;
        isNetAvialable = false;
    }

    public const int SpinReward = 1;
    public const int ChipsReward = 2;

    public bool watchForSpin;
    public bool watchForChips;
    public bool IsRewarded;

    private static IAdvertising Adverts => ServiceProviders.Adverts;

    public bool isInternetAvailabel => isNetAvialable;

    protected override void Awake()
    {
        if (SharedInstance.Claim(ref instance, this)) SceneController.MenuShown += OnMenuShown;
    }

    protected override void OnDestroy()
    {
        if (instance == this) SceneController.MenuShown -= OnMenuShown;
        SharedInstance.Release(ref instance, this);
    }

    private void OnMenuShown()
    {
        HideBanner();
        DestroyBanner();
    }

    public void ShowInterstitialAd()
    {
        if (Adverts.IsInterstitialReady) Adverts.ShowInterstitial();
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
        if (!Adverts.IsRewardedReady)
        {
            Toast.Show("No Video Available...");
            return;
        }
        IsRewarded = false;
        Toast.Show("Showing Video...");
        Adverts.ShowRewarded(watched =>
        {
            IsRewarded = watched;
            if (IsRewarded) RewardedVideoSucesess();
        });
    }

    public void RewardedVideoSucesess()
    {
        Log.Write("RewardedVideoSucesess");
        if (watchForChips)
        {
            Toast.Show($"Congratulation You've Got Free {Constants.AD_REWARD} Coins");
            UserPrefs.Coins += Constants.AD_REWARD;
        }
        else if (watchForSpin) Toast.Show("You've Got 1 free Spin");
    }

    public void ShowBannerAd()
    {
        if (isInternetAvailabel) Adverts.ShowBanner();
    }

    public void HideBanner() => Adverts.HideBanner();

    public void DestroyBanner() => Adverts.DestroyBanner();

    /// <summary>Opens this app's store page and remembers that the player went there.</summary>
    public void RateUs()
    {
        if (ServiceProviders.Store.OpenAppPage()) UserPrefs.RateUs = 1;
    }

    public void OtherApps() => ServiceProviders.Store.OpenPublisherApps();
}
