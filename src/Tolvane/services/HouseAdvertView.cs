using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>Shows what the house adverts have on show: the banner strip, the interstitial and the rewarded panel with its
/// countdown; moves their loads on every frame. Escape closes the interstitial or the rewarded panel as its close button does;
/// a rewarded panel closes itself when its time has run.</summary>
public sealed class HouseAdvertView : Component
{
    public Node banner = null!;
    public Node interstitial = null!;
    public Node rewarded = null!;
    public Label countdown = null!;

    /// <summary>Fills the panels with the games they show; set by the screen definition.</summary>
    public Action? fillPromotion;

    private HouseAdvertKind shown;

    private static HouseAdverts? House => ServiceProviders.Adverts as HouseAdverts;

    protected override void Awake() => Sync(null);

    protected override void Update()
    {
        if (House is not { } house)
        {
            Sync(null);
            return;
        }
        double now = Runtime.Clock.RealTime;
        house.Tick(now);
        if (house.Showing.Kind == HouseAdvertKind.Rewarded && house.RewardedSecondsLeft(now) <= 0) house.Close(now);
        Sync(house);
    }

    /// <summary>The close buttons of both panels.</summary>
    public void OnClose() => House?.Close(Runtime.Clock.RealTime);

    private void Sync(HouseAdverts? house)
    {
        var kind = house?.Showing.Kind ?? HouseAdvertKind.None;
        bool filling = kind != shown && kind != HouseAdvertKind.None;
        // Taken before the fill, so that a fill that fails is not tried again on every frame.
        shown = kind;
        if (filling) fillPromotion?.Invoke();
        banner.SetActive(house?.BannerVisible == true);
        interstitial.SetActive(kind == HouseAdvertKind.Interstitial);
        rewarded.SetActive(kind == HouseAdvertKind.Rewarded);
        if (house != null && kind == HouseAdvertKind.Rewarded)
            countdown.Text = string.Format(LocalizationManager.GetStringFromKey("ad_reward_in"), (int)Math.Ceiling(house.RewardedSecondsLeft(Runtime.Clock.RealTime)));
    }
}
