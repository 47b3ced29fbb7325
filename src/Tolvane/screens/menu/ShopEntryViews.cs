using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Menu;

/// <summary>The menu's way into the theme shop: a button in the header, right of the profile chip.</summary>
public static class ShopEntryViews
{
    public static void Build(Node header, Node profileChip, Action openShop)
    {
        var size = new Vector2(230, 84);
        var at = new Vector2(profileChip.Position.X + profileChip.Size.X / 2 + 24 + size.X / 2, HeaderViews.Y);
        ButtonViews.Labelled(header, "openShop", at, size, ButtonLook.Gold, "shop_open", "Shop", openShop, UiIcon.Cart, 32);
    }
}
