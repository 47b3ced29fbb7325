namespace Tolvane.Services;

/// <summary>An advert network as the game uses it: a banner strip, full-screen interstitials and rewarded videos.</summary>
public interface IAdvertising
{
    bool IsInterstitialReady { get; }
    void ShowInterstitial();

    bool IsRewardedReady { get; }

    /// <summary>Shows a rewarded video; <paramref name="closed"/> is told whether it was watched to the end.</summary>
    void ShowRewarded(Action<bool> closed);

    void ShowBanner();
    void HideBanner();
    void DestroyBanner();
}
