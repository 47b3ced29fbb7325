namespace Tolvane.Services;

/// <summary>The advert networks as the game uses them: interstitials per network, rewarded videos per placement,
/// a banner strip and a fallback banner. Every outcome arrives as an event on the frame thread.</summary>
public interface IAdvertising
{
    bool IsInterstitialReady(AdNetwork network);
    void LoadInterstitial(AdNetwork network);
    void ShowInterstitial(AdNetwork network);
    event Action<AdNetwork>? InterstitialClosed;

    /// <summary>A failed load with the network's error text.</summary>
    event Action<AdNetwork, string>? InterstitialFailedToLoad;

    bool IsRewardedReady(AdPlacement placement);
    void LoadRewarded(AdPlacement placement);
    void ShowRewarded(AdPlacement placement);
    event Action? RewardedAdRewarded;
    event Action? RewardedAdClosed;
    event Action? RewardedAdFailedToLoad;

    void ShowBanner();
    void HideBanner();
    void DestroyBanner();
    event Action? BannerLoaded;
    event Action? BannerFailedToLoad;

    /// <summary>Whether the network behind the fallback banner is ready to make one.</summary>
    bool IsFallbackReady { get; }

    void LoadFallbackBanner(string placementId);

    /// <summary>Shows the loaded fallback banner at the top right.</summary>
    void ShowFallbackBanner();
    void DisposeFallbackBanner();
    event Action? FallbackBannerLoaded;
    event Action<string>? FallbackBannerFailed;
}
