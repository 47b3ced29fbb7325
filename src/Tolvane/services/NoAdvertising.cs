namespace Tolvane.Services;

/// <summary>No advert network: nothing is ever ready and the banner calls do nothing.</summary>
public sealed class NoAdvertising : IAdvertising
{
    public bool IsInterstitialReady => false;
    public void ShowInterstitial() { }
    public bool IsRewardedReady => false;
    public void ShowRewarded(Action<bool> closed) { }
    public void ShowBanner() { }
    public void HideBanner() { }
    public void DestroyBanner() { }
}
