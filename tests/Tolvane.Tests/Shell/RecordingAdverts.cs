using Tolvane.Services;

namespace Tolvane.Tests.Shell;

/// <summary>An advert network that only notes the banner calls made to it.</summary>
public sealed class RecordingAdverts : IAdvertising
{
    public List<string> Calls { get; } = [];

    public bool IsInterstitialReady => false;
    public void ShowInterstitial() => Calls.Add("interstitial");
    public bool IsRewardedReady => false;
    public void ShowRewarded(Action<bool> closed) => Calls.Add("rewarded");
    public void ShowBanner() => Calls.Add("show");
    public void HideBanner() => Calls.Add("hide");
    public void DestroyBanner() => Calls.Add("destroy");
}
