/*
 * Lets callers of IAdvertising run without adverts and without null checks. It keeps no state, so
 * its methods can be called in any order and any number of times. A caller must not wait for a
 * close, reward or failure after a load or show, since none will arrive.
 */
namespace Tolvane.Services;

/// <summary>No advert network: nothing is ever ready, nothing loads and no event is raised.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public bool IsInterstitialReady(AdNetwork network) => false;
    public void LoadInterstitial(AdNetwork network) { }
    public void ShowInterstitial(AdNetwork network) { }
    public bool IsRewardedReady(AdPlacement placement) => false;
    public void LoadRewarded(AdPlacement placement) { }
    public void ShowRewarded(AdPlacement placement) { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void DestroyBanner() { }
    public bool IsFallbackReady => false;
    public void LoadFallbackBanner(string placementId) { }
    public void ShowFallbackBanner() { }
    public void DisposeFallbackBanner() { }

    /// <summary>
    /// The empty accessors discard each handler, so subscribing keeps no reference to the
    /// subscriber and unsubscribing is harmless.
    /// </summary>
    public event Action<AdNetwork>? InterstitialClosed { add { } remove { } }
    public event Action<AdNetwork, string>? InterstitialFailedToLoad { add { } remove { } }
    public event Action? RewardedAdRewarded { add { } remove { } }
    public event Action? RewardedAdClosed { add { } remove { } }
    public event Action? RewardedAdFailedToLoad { add { } remove { } }
    public event Action? BannerLoaded { add { } remove { } }
    public event Action? BannerFailedToLoad { add { } remove { } }
    public event Action? FallbackBannerLoaded { add { } remove { } }
    public event Action<string>? FallbackBannerFailed { add { } remove { } }
}
