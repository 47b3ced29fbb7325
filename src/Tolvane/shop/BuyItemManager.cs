using Tolvane.Platform.Loop;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Shop;

/// <summary>The purchase pop-up: offers the item <see cref="Offer"/> describes with a buy button, or, when the coins
/// are too few, a button to watch a video for coins. A purchase raises <see cref="CoinsChanged"/>, for the coin labels.</summary>
public sealed class BuyItemManager(AdManager adverts) : Component
{
    /// <summary>The item on offer.</summary>
    public int id { get; private set; }
    public int cost { get; private set; }
    public ThemeKind themeItem { get; private set; }

    public Node PurchaseItem = null!;
    public Node WatchVideo = null!;
    /// <summary>Shown with the watch-video button: why the item cannot be bought yet.</summary>
    public Node tooFewCoins = null!;
    public Label costText = null!;
    public Image preview = null!;
    public LocalizedText? nameText;
    public ThemeManager shop = null!;

    public event Action? CoinsChanged;

    /// <summary>Shows the pop-up over everything, offering item <paramref name="itemId"/> of <paramref name="kind"/> at
    /// <paramref name="price"/>.</summary>
    public void Offer(int itemId, int price, ThemeKind kind)
    {
        (id, cost, themeItem) = (itemId, price, kind);
        Node.SetActive(true);
        Node.SetAsLastSibling();
    }

    /// <summary>Set up afresh each time the pop-up is shown.</summary>
    protected override void OnEnable()
    {
        bool affordable = UserPrefs.Coins >= cost;
        PurchaseItem.SetActive(affordable);
        WatchVideo.SetActive(!affordable);
        tooFewCoins.SetActive(!affordable);
        costText.Text = CoinText.Grouped(cost);
        var entry = shop.Entry(themeItem, id);
        preview.Sprite = entry?.sprite;
        nameText?.Show(entry?.nameKey ?? "");
    }

    /// <summary>The buy button: pays, records the purchase, selects the item and closes the pop-up.</summary>
    public void BuyItem()
    {
        if (UserPrefs.Coins < cost) return;
        using var oneWrite = UserPrefs.OneWrite();
        UserPrefs.Coins -= cost;
        shop.AddToBoughtItemList(id, themeItem);
        shop.Select(themeItem, id);
        Node.SetActive(false);
        shop.UpdateUI();
        CoinsChanged?.Invoke();
    }

    /// <summary>The watch-video button: closes the pop-up and asks for a rewarded video for coins.</summary>
    public void WatchVideoAd()
    {
        Node.SetActive(false);
        adverts.ShowAd(AdManager.ChipsReward);
    }
}
