using Tolvane.Services;

namespace Tolvane.Tests.Shell;

/// <summary>An advert network that notes the calls made to it, holds the adverts a test makes ready, and raises the
/// events a test asks for.</summary>
public sealed class RecordingAdverts : IAdvertising
{
    /// <summary>The banner calls: "show", "hide", "destroy".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>Every other call: loads and shows of interstitials, rewarded videos and the fallback banner.</summary>
    public List<string> Requests { get; } = [];
    public HashSet<AdNetwork> ReadyInterstitials { get; } = [];
    public HashSet<AdPlacement> ReadyRewarded { get; } = [];

    /// <summary>When set, every rewarded video shown ends at once: watched to the end, or closed early.</summary>
    public bool? FinishShownVideos { get; set; }

    public int ShownInterstitials => Requests.Count(r => r.StartsWith("interstitial "));
    public int ShownVideos => Requests.Count(r => r.StartsWith("rewarded "));

    /// <summary>A network with every advert ready whose videos end at once, watched or not.</summary>
    public static RecordingAdverts AllReady(bool watchToTheEnd = true)
    {
        var adverts = new RecordingAdverts { FinishShownVideos = watchToTheEnd };
        adverts.ReadyInterstitials.UnionWith(Enum.GetValues<AdNetwork>());
        adverts.ReadyRewarded.UnionWith(Enum.GetValues<AdPlacement>());
        return adverts;
    }

    public bool IsInterstitialReady(AdNetwork network) => ReadyInterstitials.Contains(network);
    public void LoadInterstitial(AdNetwork network) => Requests.Add($"load {network}");
    public void ShowInterstitial(AdNetwork network) => Requests.Add($"interstitial {network}");
    public bool IsRewardedReady(AdPlacement placement) => ReadyRewarded.Contains(placement);
    public void LoadRewarded(AdPlacement placement) => Requests.Add($"load rewarded {placement}");
    public void ShowRewarded(AdPlacement placement)
    {
        Requests.Add($"rewarded {placement}");
        if (FinishShownVideos is bool watched) FinishRewarded(watched);
    }
    public void ShowBanner() => Calls.Add("show");
    public void HideBanner() => Calls.Add("hide");
    public void DestroyBanner() => Calls.Add("destroy");
    public bool IsFallbackReady => true;
    public void LoadFallbackBanner(string placementId) => Requests.Add($"load fallback {placementId}");
    public void ShowFallbackBanner() => Requests.Add("show fallback");
    public void DisposeFallbackBanner() => Requests.Add("dispose fallback");

    public event Action<AdNetwork>? InterstitialClosed;
    public event Action<AdNetwork, string>? InterstitialFailedToLoad;
    public event Action? RewardedAdRewarded;
    public event Action? RewardedAdClosed;
    public event Action? RewardedAdFailedToLoad;
    public event Action? BannerLoaded;
    public event Action? BannerFailedToLoad;
    public event Action? FallbackBannerLoaded;
    public event Action<string>? FallbackBannerFailed;

    public void CloseInterstitial(AdNetwork network) => InterstitialClosed?.Invoke(network);
    public void FailInterstitial(AdNetwork network, string error) => InterstitialFailedToLoad?.Invoke(network, error);
    public void FinishRewarded(bool watched)
    {
        if (watched) RewardedAdRewarded?.Invoke();
        RewardedAdClosed?.Invoke();
    }
    public void FailRewarded() => RewardedAdFailedToLoad?.Invoke();
    public void LoadBanner(bool filled)
    {
        if (filled) BannerLoaded?.Invoke();
        else BannerFailedToLoad?.Invoke();
    }
    public void LoadFallback(string? error)
    {
        if (error == null) FallbackBannerLoaded?.Invoke();
        else FallbackBannerFailed?.Invoke(error);
    }
}
