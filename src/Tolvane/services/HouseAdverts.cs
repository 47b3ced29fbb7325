using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>The maker's own adverts, standing in for both networks offline: loads take the configured delay and are
/// filled at the configured rate; a rewarded "video" pays only when it has run its full length. A view shows what is
/// on show and reports its close; <see cref="Tick"/> moves the loads on.</summary>
public sealed class HouseAdverts(HouseAdvertSettings settings, Random? random = null) : IAdvertising
{
    public const double RewardedSeconds = 15;
    public const string NoFill = "No fill";

    private enum Load { None, Pending, Ready }

    private readonly Random random = random ?? new Random();
    private readonly Dictionary<AdNetwork, (Load State, double Due)> interstitials = [];
    private readonly Dictionary<AdPlacement, (Load State, double Due)> rewarded = [];
    private (Load State, double Due) banner, fallback;
    private double now;

    /// <summary>What is on show in front of the game: an interstitial or a rewarded video, or neither.</summary>
    public HouseAdvertShowing Showing { get; private set; } = HouseAdvertShowing.Nothing;

    /// <summary>When the rewarded video on show started, in the real seconds of <see cref="Tick"/>.</summary>
    public double RewardedStartedAt { get; private set; }

    /// <summary>Whether a banner strip is on show.</summary>
    public bool BannerVisible { get; private set; }

    private bool bannerWanted, fallbackShown;

    public event Action<AdNetwork>? InterstitialClosed;
    public event Action<AdNetwork, string>? InterstitialFailedToLoad;
    public event Action? RewardedAdRewarded;
    public event Action? RewardedAdClosed;
    public event Action? RewardedAdFailedToLoad;
    public event Action? BannerLoaded;
    public event Action? BannerFailedToLoad;
    public event Action? FallbackBannerLoaded;
    public event Action<string>? FallbackBannerFailed;

    public double RewardedSecondsLeft(double at) => Math.Max(0, RewardedSeconds - (at - RewardedStartedAt));

    private (Load, double) Pending() => (Load.Pending, now + settings.LoadDelaySeconds);

    private bool Filled() => random.NextDouble() < settings.FillRate;

    public bool IsInterstitialReady(AdNetwork network) => interstitials.GetValueOrDefault(network).State == Load.Ready;

    public void LoadInterstitial(AdNetwork network)
    {
        if (interstitials.GetValueOrDefault(network).State == Load.None) interstitials[network] = Pending();
    }

    public void ShowInterstitial(AdNetwork network)
    {
        if (!IsInterstitialReady(network) || Showing.Kind != HouseAdvertKind.None) return;
        interstitials[network] = default;
        Showing = new HouseAdvertShowing(HouseAdvertKind.Interstitial, network, AdPlacement.Default);
    }

    public bool IsRewardedReady(AdPlacement placement) => rewarded.GetValueOrDefault(placement).State == Load.Ready;

    public void LoadRewarded(AdPlacement placement)
    {
        if (rewarded.GetValueOrDefault(placement).State == Load.None) rewarded[placement] = Pending();
    }

    public void ShowRewarded(AdPlacement placement)
    {
        if (!IsRewardedReady(placement) || Showing.Kind != HouseAdvertKind.None) return;
        rewarded[placement] = default;
        RewardedStartedAt = now;
        Showing = new HouseAdvertShowing(HouseAdvertKind.Rewarded, AdNetwork.AdMob, placement);
    }

    /// <summary>The close of what is on show: a rewarded video closed after its full length pays first.</summary>
    public void Close(double at)
    {
        var closing = Showing;
        Showing = HouseAdvertShowing.Nothing;
        if (closing.Kind == HouseAdvertKind.Interstitial) InterstitialClosed?.Invoke(closing.Network);
        if (closing.Kind != HouseAdvertKind.Rewarded) return;
        if (RewardedSecondsLeft(at) <= 0) RewardedAdRewarded?.Invoke();
        RewardedAdClosed?.Invoke();
    }

    public void ShowBanner()
    {
        bannerWanted = true;
        if (banner.State == Load.Ready) BannerVisible = true;
        else if (banner.State == Load.None) banner = Pending();
    }

    public void HideBanner()
    {
        bannerWanted = false;
        BannerVisible = fallbackShown;
    }

    public void DestroyBanner()
    {
        HideBanner();
        banner = default;
    }

    public bool IsFallbackReady => true;

    public void LoadFallbackBanner(string placementId)
    {
        if (placementId.Length == 0) FallbackBannerFailed?.Invoke("no placement id");
        else fallback = Pending();
    }

    public void DisposeFallbackBanner()
    {
        fallback = default;
        fallbackShown = false;
        BannerVisible = bannerWanted && banner.State == Load.Ready;
    }

    /// <summary>Completes the loads that have taken their time, filled or not, raising their events.</summary>
    public void Tick(double realNow)
    {
        now = realNow;
        foreach (var network in interstitials.Keys.ToList())
            if (Due(interstitials[network]) is { } filled)
            {
                interstitials[network] = filled ? (Load.Ready, 0) : default;
                if (!filled) InterstitialFailedToLoad?.Invoke(network, NoFill);
            }
        foreach (var placement in rewarded.Keys.ToList())
            if (Due(rewarded[placement]) is { } filled)
            {
                rewarded[placement] = filled ? (Load.Ready, 0) : default;
                if (!filled) RewardedAdFailedToLoad?.Invoke();
            }
        if (Due(banner) is { } bannerFilled)
        {
            banner = bannerFilled ? (Load.Ready, 0) : default;
            BannerVisible |= bannerFilled && bannerWanted;
            if (bannerFilled) BannerLoaded?.Invoke();
            else BannerFailedToLoad?.Invoke();
        }
        if (Due(fallback) is { } fallbackFilled)
        {
            fallback = fallbackFilled ? (Load.Ready, 0) : default;
            if (fallbackFilled) FallbackBannerLoaded?.Invoke();
            else FallbackBannerFailed?.Invoke(NoFill);
        }
    }

    /// <summary>Shows the loaded fallback banner in the strip.</summary>
    public void ShowFallbackBanner()
    {
        if (fallback.State != Load.Ready) return;
        fallbackShown = true;
        BannerVisible = true;
    }

    private bool? Due((Load State, double Due) load) => load.State == Load.Pending && now >= load.Due ? Filled() : null;
}
