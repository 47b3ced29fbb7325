using Tolvane.Platform.Drawing;

namespace Tolvane.Progress.Shop;

/// <summary>One entry of a shop catalogue; its id is its position in its kind's list.</summary>
public sealed class Themes
{
    public int id;
    public ThemeKind themeItem;
    /// <summary>True when the item must be bought before use.</summary>
    public bool isBuyable;
    public int price;
    public Sprite? sprite;
    /// <summary>The string-table key of the item's name.</summary>
    public string nameKey = "";
}
