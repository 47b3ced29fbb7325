using Tolvane.Platform.Loop;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Shop;

/// <summary>The purchase pop-up: offers the item described by <see cref="id"/>, <see cref="cost"/> and
/// <see cref="themeItem"/> with a buy button, or, when the coins are too few, a button to watch a video for coins.
/// A purchase raises <see cref="CoinsChanged"/>, for the coin labels.</summary>
public sealed class BuyItemManager : Component
{
    public static int id;
    public static int cost;
    public static ThemeKind themeItem;

    public Node PurchaseItem = null!;
    public Node WatchVideo = null!;
    /// <summary>Shown with the watch-video button: why the item cannot be bought yet.</summary>
    public Node tooFewCoins = null!;
    public Label costText = null!;
    public Image preview = null!;
    public ThemeManager shop = null!;

    public event Action? CoinsChanged;

    /// <summary>No item on offer, as at the start of a run.</summary>
    [ResetsClassState]
    public static void ResetOffer() => (id, cost, themeItem) = (0, 0, default);

    /// <summary>Set up afresh each time the pop-up is shown.</summary>
    protected override void OnEnable()
    {
        bool affordable = UserPrefs.Coins >= cost;
        PurchaseItem.SetActive(affordable);
        WatchVideo.SetActive(!affordable);
        tooFewCoins.SetActive(!affordable);
        costText.Text = CoinText.Grouped(cost);
        preview.Sprite = shop.Entry(themeItem, id)?.sprite;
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
        AdManager.instance?.ShowAd(AdManager.ChipsReward);
    }
}
