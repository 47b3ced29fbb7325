using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Menu;

/// <summary>The right of the menu's header: the free-coins button, the coin balance and the settings gear.</summary>
public static class HeaderViews
{
    public const float Y = 78;

    /// <summary>Places the coin balance beside the gear and returns the free-coins button.</summary>
    public static Node Build(Node header, Node coinsChip, MenuBehavior menu, Action openSettings)
    {
        var gear = ButtonViews.Round(header, "settings", new Vector2(1842, Y), 96, ButtonLook.Dark, ArtSprites.Icon(UiIcon.Settings, Rgba.Gold), openSettings).Node.Parent!;

        coinsChip.Position = new Vector2(gear.Position.X - gear.Size.X / 2 - 24 - coinsChip.Size.X / 2, Y);
        return ButtonViews.Labelled(header, "freeCoins", new Vector2(coinsChip.Position.X - coinsChip.Size.X / 2 - 24 - 140, Y), new Vector2(280, 84),
            ButtonLook.Green, "free_coins", "", menu.OnFreeCoins, UiIcon.Gift, 30).Node;
    }
}
