using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Progress.Shop;
using Tolvane.Ui;

namespace Tolvane.Shop;

/// <summary>One item of the shop: its preview, its name, its price tag while it is for sale, and the frame that marks the
/// choice (the node's first child). A press is raised as <see cref="Pressed"/>.</summary>
public sealed class ThemeItem : Component
{
    public Node PriceTag = null!;
    /// <summary>The text label inside the price tag.</summary>
    public Label priceText = null!;
    public Image ItemImage = null!;
    public LocalizedText? nameText;

    public int id;
    public ThemeKind themeItem;
    public bool isBuyable;
    public int price;
    public Sprite? sprite;

    public event Action<ThemeItem>? Pressed;

    /// <summary>The selection frame: the picture of the node's first child.</summary>
    public Image? Frame => Node.Children.Count > 0 ? Node.Children[0].GetComponent<Image>() : null;

    /// <summary>Takes the entry's values; the price tag shows only while the item is for sale and not bought.</summary>
    public void Show(Themes entry)
    {
        (id, themeItem, isBuyable, price, sprite) = (entry.id, entry.themeItem, entry.isBuyable, entry.price, entry.sprite);
        bool owned = !isBuyable || IsBought(id, themeItem);
        PriceTag.SetActive(!owned);
        if (!owned) priceText.Text = CoinText.Grouped(price);
        ItemImage.Sprite = sprite;
        nameText?.Show(entry.nameKey);
    }

    public static bool IsBought(int id, ThemeKind ti) => BoughtItems.Contains(BoughtItems.Read(ti), id);

    public void OnClick() => Pressed?.Invoke(this);
}
