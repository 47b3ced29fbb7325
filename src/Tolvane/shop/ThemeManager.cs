using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Progress.Shop;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Shop;

/// <summary>The theme shop: the four catalogues, their list views, the choice of each kind and its frame, and the
/// offer of an item for sale through the purchase pop-up. The chosen face set, back and background are kept in
/// <paramref name="cards"/>; <paramref name="scenes"/> repaints the background.</summary>
public sealed class ThemeManager(CardSpriteHolder cards, SceneController scenes) : Component
{
    public List<Themes> CardFaces = [];
    public List<Themes> CardBack = [];
    public List<Themes> Background = [];
    public List<Themes> Tables = [];

    public Node CardFaceContent = null!;
    public Node CardBackContent = null!;
    public Node BackContent = null!;
    public Node TableContent = null!;

    /// <summary>Creates one item view; its node's first child is the selection frame.</summary>
    public Func<ThemeItem> itemTemplate = null!;
    public Node BuyItemPopup = null!;

    /// <summary>(0.2, 1, 0.2, 1) as floats.</summary>
    public Rgba selectedItemColor = new(51, 255, 51);

    protected override void Start()
    {
        SetUpCardFaces();
        SetUpCardBack();
        SetUpBackground();
        SetUpTables();
        UpdateUI();
    }

    public void SetUpCardFaces() => SetUp(CardFaceContent, CardFaces);
    public void SetUpCardBack() => SetUp(CardBackContent, CardBack);
    public void SetUpBackground() => SetUp(BackContent, Background);
    public void SetUpTables() => SetUp(TableContent, Tables);

    /// <summary>The tab buttons: rebuilds list 0 card faces, 1 card backs, 2 backgrounds or 3 tables, and frames its choice.</summary>
    public void RefreshItems(int i)
    {
        if (i is < 0 or > 3) return;
        SetUp((ThemeKind)(i + 1));
        UpdateUI();
    }

    private void SetUp(ThemeKind kind)
    {
        switch (kind)
        {
            case ThemeKind.CardFace: SetUpCardFaces(); break;
            case ThemeKind.CardBack: SetUpCardBack(); break;
            case ThemeKind.Background: SetUpBackground(); break;
            case ThemeKind.Table: SetUpTables(); break;
        }
    }

    private void SetUp(Node content, List<Themes> catalogue)
    {
        foreach (var old in content.Children.ToList()) old.Destroy();
        foreach (var entry in catalogue)
        {
            var item = itemTemplate();
            item.Node.SetParent(content);
            item.Show(entry);
            item.Pressed += OnItemPressed;
        }
    }

    /// <summary>Every frame white, then the stored choice of each kind in <see cref="selectedItemColor"/>; a stored
    /// choice that is not in its list frames item 0 and is logged.</summary>
    public void UpdateUI()
    {
        foreach (var (content, _, _) in Lists())
            foreach (var child in content.Children)
                if (child.GetComponent<ThemeItem>()?.Frame is { } frame) frame.Tint = Rgba.White;
        foreach (var (content, stored, what) in Lists())
        {
            int chosen = ThemeId.Checked(stored, content.Children.Count, what, "Exception UpdateUI: ");
            if (content.Children.Count > 0 && content.Children[chosen].GetComponent<ThemeItem>()?.Frame is { } frame)
                frame.Tint = selectedItemColor;
        }
    }

    private IEnumerable<(Node Content, int Stored, string What)> Lists() =>
    [
        (CardFaceContent, UserPrefs.CardFace, "card face"),
        (CardBackContent, UserPrefs.CardBack, "card back"),
        (BackContent, UserPrefs.Background, "background"),
        (TableContent, UserPrefs.Tabel, "table"),
    ];

    private void OnItemPressed(ThemeItem item)
    {
        if (!item.isBuyable || ThemeItem.IsBought(item.id, item.themeItem)) Select(item.themeItem, item.id);
        else BuyItem(item.id, item.themeItem);
    }

    /// <summary>Selects item <paramref name="id"/> of its kind.</summary>
    public void Select(ThemeKind kind, int id)
    {
        switch (kind)
        {
            case ThemeKind.CardFace: ChangeCardFaces(id); break;
            case ThemeKind.CardBack: ChangeCardBacks(id); break;
            case ThemeKind.Background: ChangeBackground(id); break;
            case ThemeKind.Table: ChangeTable(id); break;
        }
    }

    public void ChangeCardFaces(int i)
    {
        cards.cardFace = i;
        UserPrefs.CardFace = i;
        UpdateUI();
    }

    public void ChangeCardBacks(int i)
    {
        cards.cardBack = i;
        UserPrefs.CardBack = i;
        UpdateUI();
    }

    /// <summary>Selects a background and repaints every background at once.</summary>
    public void ChangeBackground(int i)
    {
        cards.background = i;
        UserPrefs.Background = i;
        UpdateUI();
        scenes.ChangeBackground();
    }

    /// <summary>Stores the table; the table screen shows it when it is next built.</summary>
    public void ChangeTable(int i)
    {
        UserPrefs.Tabel = i;
        UpdateUI();
    }

    /// <summary>The catalogue of a kind; empty for a number outside the four kinds.</summary>
    public List<Themes> Catalogue(ThemeKind kind) => kind switch
    {
        ThemeKind.CardFace => CardFaces,
        ThemeKind.CardBack => CardBack,
        ThemeKind.Background => Background,
        ThemeKind.Table => Tables,
        _ => [],
    };

    public Themes? Entry(ThemeKind kind, int id) => id >= 0 && id < Catalogue(kind).Count ? Catalogue(kind)[id] : null;

    /// <summary>Offers an item for sale in the purchase pop-up.</summary>
    public void BuyItem(int id, ThemeKind ti)
    {
        BuyItemPopup.GetComponent<BuyItemManager>()!.Offer(id, Entry(ti, id)?.price ?? 0, ti);
    }

    /// <summary>Records a purchase and rebuilds that kind's list, so the item shows without its price tag.</summary>
    public void AddToBoughtItemList(int id, ThemeKind ti)
    {
        BoughtItems.Append(id, ti);
        SetUp(ti);
    }
}
