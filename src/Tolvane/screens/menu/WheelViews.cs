/*
 * Builds the fortune wheel popup and connects it to its FortuneWheelManager. Build creates the
 * manager first, because the back action and the button clicks capture it, then lays out the nodes
 * and assigns them to the manager before adding it to the controllers node. Open works on the
 * manager that Build returned: it shows the panel and then calls OnClickSpinner.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;
using Tolvane.Rewards;
using Tolvane.Services;

namespace Tolvane.Screens.Menu;

/// <summary>The fortune wheel's panel: the wheel with its twelve sector labels, the pointer above it, the coins won,
/// and the spin or watch-video button.</summary>
public static class WheelViews
{
    /// <summary>The coins of the twelve sectors, in sector order (sector k sits 30k degrees clockwise from the top).</summary>
    public static readonly ImmutableArray<int> Amounts = [100, 500, 200, 1000, 150, 300, 2500, 250, 100, 750, 200, 3000];

    private static readonly Vector2 PanelSize = new(1240, 880);
    private static readonly Vector2 WheelCentre = new(420, 480);
    private const float WheelSize = 660;

    public static FortuneWheelManager Build(Node screen, Node controllers, AdManager adverts)
    {
        // The spread copies the amounts in sector order. Amounts has twelve entries, while the
        // loop below makes one label per FortuneWheelManager.Sectors, so a change of the sector
        // count has to reach both.
        var wheel = new FortuneWheelManager(adverts) { rewardAmout = [.. Amounts] };
        var (root, panel) = MenuParts.Popup(screen, "wheelPanel", PanelSize, "wheel_title");
        root.Add(new BackAction(() => wheel.ShowWheel(false)));
        panel.Find("close")!.GetComponent<Button>()!.Click += () => wheel.ShowWheel(false);

        var circle = Views.Place(panel, "circle", WheelCentre, new Vector2(WheelSize));
        Views.Picture(circle, RewardSprites.Wheel(FortuneWheelManager.Sectors));
        var sectors = Views.Fill(circle, "sectors");
        for (int k = 0; k < FortuneWheelManager.Sectors; k++)
        {
            float degrees = k * 360f / FortuneWheelManager.Sectors, radians = degrees * MathF.PI / 180;
            // Sine and negated cosine turn a clockwise angle from the top into an offset with y
            // growing downwards. With twelve sectors, k = 3 gives 90 degrees and (217.8, 0), right
            // of the centre; k = 0 gives (0, -217.8), the top.
            var sector = Views.Centred(sectors, $"sector{k}", new Vector2(MathF.Sin(radians), -MathF.Cos(radians)) * WheelSize * 0.33f, new Vector2(150, 58));
            sector.Rotation = degrees;
            Views.Text(sector, "", 40, bold: true);
        }
        // Hub and pointer hang on the panel and not on the circle, so they stay put when the
        // circle node is rotated, unlike the sector labels.
        Views.Picture(Views.Place(panel, "hub", WheelCentre, new Vector2(120)), RewardSprites.WheelHub());
        Views.Picture(Views.Place(panel, "pointer", WheelCentre - new Vector2(0, WheelSize / 2 - 6), new Vector2(72, 96)), RewardSprites.WheelPointer());

        const float right = 985;
        PanelParts.Caption(Views.Place(panel, "wonCaption", new Vector2(right, 300), new Vector2(420, 56)), "wheel_won", 34, Rgba.Gold, bold: true);
        Views.Picture(Views.Place(panel, "coin", new Vector2(right - 140, 390), new Vector2(72, 72)), ArtSprites.Coin());
        var won = Views.Text(Views.Place(panel, "won", new Vector2(right + 40, 390), new Vector2(260, 86)), "0", 66, Rgba.Gold, bold: true);

        var spin = ButtonViews.Labelled(panel, "spin", new Vector2(right, 590), new Vector2(340, 110), ButtonLook.Gold, "wheel_spin", "", wheel.TurnWheel, fontSize: 46).Node;
        spin.Find("caption")!.GetComponent<Label>()!.Color = MenuParts.GoldInk;
        // Sits on the same spot as the spin button, (985, 590); the manager receives both nodes.
        var watch = ButtonViews.Labelled(panel, "watchVideo", new Vector2(right, 590), new Vector2(420, 110), ButtonLook.Green, "wheel_watch", "",
            wheel.WatchVideo, UiIcon.Play, 30).Node;

        wheel.Spinner = root;
        wheel.Circle = circle;
        wheel.spinnButton = spin;
        wheel.watchVideo = watch;
        wheel.RewardedCoinText = won;
        controllers.Add(wheel);
        return wheel;
    }

    /// <summary>Opens the wheel for a spin.</summary>
    public static void Open(FortuneWheelManager wheel)
    {
        wheel.ShowWheel(true);
        wheel.OnClickSpinner();
    }
}
