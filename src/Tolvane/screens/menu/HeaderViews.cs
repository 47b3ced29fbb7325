using System.Numerics;
using Tolvane.Platform;
using Tolvane.Platform.Art;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The right of the menu's header: the free-coins button, the coin balance and the settings gear.</summary>
public static class HeaderViews
{
    public const float Y = 78;

    /// <summary>Places the coin balance beside the gear and returns the free-coins button.</summary>
    public static Node Build(Node header, Node coinsChip, MenuBehavior menu, Action openSettings)
    {
        var gear = Views.Place(header, "settings", new Vector2(1842, Y), new Vector2(96, 96));
        MenuParts.StateButton(gear, ButtonLook.Dark, openSettings, 48);
        Views.Picture(Views.Centred(gear, "icon", Vector2.Zero, new Vector2(56, 56)), ArtSprites.Icon(UiIcon.Settings, Rgba.Gold));

        coinsChip.Position = new Vector2(gear.Position.X - gear.Size.X / 2 - 24 - coinsChip.Size.X / 2, Y);
        var freeCoins = Views.Place(header, "freeCoins", new Vector2(coinsChip.Position.X - coinsChip.Size.X / 2 - 24 - 140, Y), new Vector2(280, 84));
        MenuParts.IconButton(freeCoins, ButtonLook.Green, UiIcon.Gift, "free_coins", 30, menu.OnFreeCoins);
        return freeCoins;
    }
}
