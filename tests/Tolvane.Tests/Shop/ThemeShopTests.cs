/*
 * Plays the theme shop through the real menu and compares what the player sees with what is
 * stored. Most tests open a TestShop, press an item and then check the stored choice, the framed
 * item, the pop-up and the CardSpriteHolder that carries the choice. Bought lists are written
 * straight to the preference store where a test needs an item owned without paying. Others start a
 * host anew or load the game screen to follow a choice to the cards and the table.
 */
using Tolvane.App;
using Tolvane.Art;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Services;
using Tolvane.Shop;
using Tolvane.Table;
using Tolvane.Tests.Shell;
using Tolvane.Ui;

namespace Tolvane.Tests.Shop;

/// <summary>The theme shop on the real menu: bought lists, purchases, the choice of each kind and where it goes.</summary>
public sealed class ThemeShopTests
{
    /// <summary>
    /// Reads the preference behind a kind; Table takes the default arm.
    /// </summary>
    private static int Stored(ThemeKind kind) => kind switch
    {
        ThemeKind.CardFace => UserPrefs.CardFace,
        ThemeKind.CardBack => UserPrefs.CardBack,
        ThemeKind.Background => UserPrefs.Background,
        _ => UserPrefs.Tabel,
    };

    /// <summary>
    /// Writes the preference without going through the shop, so a test can store an id the shop
    /// would not offer.
    /// </summary>
    private static void Store(ThemeKind kind, int id)
    {
        switch (kind)
        {
            case ThemeKind.CardFace: UserPrefs.CardFace = id; break;
            case ThemeKind.CardBack: UserPrefs.CardBack = id; break;
            case ThemeKind.Background: UserPrefs.Background = id; break;
            default: UserPrefs.Tabel = id; break;
        }
    }

    /// <summary>
    /// The key is the kind's own name, such as "CardBack".
    /// </summary>
    private static string BoughtList(ThemeKind kind) => PreferenceStore.Shared.GetString(kind.ToString());

    /// <summary>
    /// An id counts only when a comma follows it: "2,5" holds 2 but not 5. Entries that are not
    /// numbers are passed over and do not read as 0, so "x,,3," holds 3 only.
    /// </summary>
    [Theory]
    [InlineData("", 2, false)]
    [InlineData("2,5,", 2, true)]
    [InlineData("2,5,", 5, true)]
    [InlineData("2,5,", 3, false)]
    [InlineData("2,5", 2, true)]
    [InlineData("2,5", 5, false)]
    [InlineData("x,,3,", 3, true)]
    [InlineData("x,,3,", 0, false)]
    public void A_bought_list_names_the_ids_before_its_last_comma(string list, int id, bool bought)
    {
        TestStatics.Reset();
        PreferenceStore.Shared.SetString("CardBack", list);
        Assert.Equal(bought, ThemeItem.IsBought(id, ThemeKind.CardBack));
        Assert.False(ThemeItem.IsBought(id, ThemeKind.CardFace));
        // A kind of value 0 must own nothing, even for an id that stands in the CardBack list.
        Assert.False(ThemeItem.IsBought(id, (ThemeKind)0));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(5, false)]
    [InlineData(3, true)]
    public void Bought_backs_select_on_a_press_and_a_back_for_sale_is_offered(int id, bool offered)
    {
        using var shop = TestShop.Open();
        // Written after the shop has opened, so the tab click or the press has to read the list
        // afresh.
        PreferenceStore.Shared.SetString("CardBack", "2,5,");
        shop.Press(ThemeKind.CardBack, id);
        Assert.Equal(offered, shop.Item(ThemeKind.CardBack, id).PriceTag.ActiveSelf);
        Assert.Equal(offered, shop.Popup.ActiveSelf);
        // Item 0 is the choice at the start, so an item that is only offered must leave 0 stored,
        // held and framed.
        Assert.Equal(offered ? 0 : id, UserPrefs.CardBack);
        Assert.Equal(offered ? 0 : id, OnScreen.The<CardSpriteHolder>(shop.Menu.Host).cardBack);
        Assert.Equal([offered ? 0 : id], shop.Framed(ThemeKind.CardBack));
    }

    [Theory]
    [InlineData("English", 4, "Royal Gold")]
    [InlineData("Hindi", 4, "शाही सुनहरा")]
    [InlineData("Gujarati", 5, null)]
    public void The_offer_names_the_item_as_the_shop_list_does_and_follows_the_next_offer(string language, int id, string? expected)
    {
        using var shop = TestShop.Open(language: language);
        // Face 3 fills the pop-up first. Hiding it and pressing another face shows that the name
        // is set again for each offer and not left from the last one.
        shop.Press(ThemeKind.CardFace, 3);
        shop.Popup.SetActive(false);
        shop.Press(ThemeKind.CardFace, id);
        var shown = shop.Popup.Find("name")!.GetComponent<Label>()!;
        Assert.True(shop.Popup.ActiveSelf);
        Assert.Equal(shop.Item(ThemeKind.CardFace, id).nameText!.Node.GetComponent<Label>()!.Text, shown.Text);
        // A null expectation leaves only the comparison with the name in the shop's list.
        if (expected != null) Assert.Equal(expected, shown.Text);
    }

    /// <summary>
    /// At a price of 500, 600 coins leave 100 and record "4,". With 499, one coin short, coins,
    /// list, choice and frame must all stay as they were.
    /// </summary>
    [Theory]
    [InlineData(600, true, 100, "4,")]
    [InlineData(499, false, 499, "")]
    public void Buying_face_4_at_500_pays_records_selects_and_frames_it_when_the_coins_are_enough(long coins, bool affordable, long left, string list)
    {
        using var shop = TestShop.Open(coins);
        // Sets the price here so that the sums do not depend on the catalogue.
        shop.Shop.CardFaces[4].price = 500;
        shop.Press(ThemeKind.CardFace, 4);
        var offer = shop.Popup.GetComponent<BuyItemManager>()!;
        Assert.Equal(affordable, offer.PurchaseItem.ActiveSelf);
        Assert.Equal(!affordable, offer.WatchVideo.ActiveSelf);
        // The buy button is hidden when the coins fall short, so BuyItem is called directly to
        // show that the purchase itself refuses and not just the button.
        if (affordable) shop.Menu.Click(offer.PurchaseItem.Name);
        else offer.BuyItem();

        Assert.Equal(left, UserPrefs.Coins);
        Assert.Equal(list, BoughtList(ThemeKind.CardFace));
        int chosen = affordable ? 4 : 0;
        Assert.Equal(chosen, UserPrefs.CardFace);
        Assert.Equal(chosen, OnScreen.The<CardSpriteHolder>(shop.Menu.Host).cardFace);
        Assert.Equal([chosen], shop.Framed(ThemeKind.CardFace));
        Assert.Equal(!affordable, shop.Item(ThemeKind.CardFace, 4).PriceTag.ActiveSelf);
        Assert.Equal(!affordable, shop.Popup.ActiveSelf);
        Assert.Equal(left.ToString(), OnScreen.The<UserProfileManager>(shop.Menu.Host).mainCanvas_totalCoins_text!.Text);
    }

    /// <summary>
    /// Faces 0 to 2 and item 0 of each other kind cost nothing, so a press selects them without an
    /// offer.
    /// </summary>
    [Theory]
    [InlineData(ThemeKind.CardFace, 1)]
    [InlineData(ThemeKind.CardFace, 2)]
    [InlineData(ThemeKind.CardFace, 0)]
    [InlineData(ThemeKind.CardBack, 0)]
    [InlineData(ThemeKind.Background, 0)]
    [InlineData(ThemeKind.Table, 0)]
    public void Free_items_select_at_once_and_are_never_written_to_a_bought_list(ThemeKind kind, int id)
    {
        using var shop = TestShop.Open();
        shop.Press(kind, id);
        Assert.False(shop.Popup.ActiveSelf);
        Assert.False(shop.Item(kind, id).PriceTag.ActiveSelf);
        Assert.Equal(id, Stored(kind));
        Assert.Equal([id], shop.Framed(kind));
        // Looks at the lists of all kinds, since an id written under the wrong kind would go
        // unseen in the pressed one.
        Assert.All(Enum.GetValues<ThemeKind>(), k => Assert.Equal("", BoughtList(k)));
    }

    [Fact]
    public void A_background_repaints_the_menu_at_once_and_a_table_is_only_stored_and_framed()
    {
        using var shop = TestShop.Open();
        // Owning both items beforehand makes the presses below select at once, with no pop-up in
        // between.
        PreferenceStore.Shared.SetString("Background", "3,");
        PreferenceStore.Shared.SetString("Table", "2,");
        var backdrop = shop.Menu.Find("background").GetComponent<Image>()!;
        shop.Press(ThemeKind.Background, 3);
        Assert.Same(OnScreen.The<SceneController>(shop.Menu.Host).BackgroundSprite[3], backdrop.Sprite);
        Assert.Equal(3, OnScreen.The<CardSpriteHolder>(shop.Menu.Host).background);
        shop.Press(ThemeKind.Table, 2);
        Assert.Equal(2, UserPrefs.Tabel);
        Assert.Equal([2], shop.Framed(ThemeKind.Table));
        // The backdrop must still be background 3: choosing a table changes nothing on the menu.
        Assert.Same(OnScreen.The<SceneController>(shop.Menu.Host).BackgroundSprite[3], backdrop.Sprite);
    }

    [Theory]
    [InlineData(ThemeKind.CardFace, 7)]
    [InlineData(ThemeKind.CardBack, 99)]
    [InlineData(ThemeKind.Background, -1)]
    [InlineData(ThemeKind.Table, 7)]
    public void A_stored_choice_outside_its_list_frames_item_0_and_is_logged(ThemeKind kind, int stored)
    {
        using var shop = TestShop.Open();
        var log = new List<string>();
        Log.Written += log.Add;
        Store(kind, stored);
        // The value was stored behind the shop's back, so the refresh is asked for here. It has to
        // get past the bad id, frame item 0 and name the id in the log.
        shop.Shop.UpdateUI();
        Assert.Equal([0], shop.Framed(kind));
        Assert.Contains(log, line => line.StartsWith("Exception UpdateUI: ") && line.Contains(stored.ToString()));
    }

    /// <summary>
    /// The lists differ in length: 7 is a valid back but lies past the last face, so it falls back
    /// to 0 as a face. A negative id falls back to 0 too.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, 2)]
    [InlineData(6, 7, 6, 7)]
    [InlineData(7, -3, 0, 0)]
    public void The_stored_face_set_and_back_reach_the_cards_of_the_table(int storedFace, int storedBack, int face, int back)
    {
        TestStatics.Reset();
        UserPrefs.Coins = 10_000;
        UserPrefs.CardFace = storedFace;
        UserPrefs.CardBack = storedBack;
        // The host starts after the preferences are written, because the start is what carries
        // them into the CardSpriteHolder.
        using var host = new HeadlessHost(1);
        AppStart.Install(host);
        Assert.Equal((face, back), (OnScreen.The<CardSpriteHolder>(host).cardFace, OnScreen.The<CardSpriteHolder>(host).cardBack));
        host.Screens.Load(GameScreen.Name);
        host.Step();
        var model = OnScreen.Part<CardModel>(host)!;
        // ArtSprites keeps its pictures by key, so the same reference means the same set and card.
        Assert.Same(ArtSprites.CardFace(face, 1, 2), model.getCardFace(1, 2));
        Assert.Same(ArtSprites.CardBack(back), model.getCardBack());
        TestStatics.Reset();
    }

    [Fact]
    public void The_choices_survive_a_restart_on_the_same_data_folder()
    {
        string folder = TestData.NewFolder();
        // The first shop is disposed before the second opens, which leaves the data folder as the
        // link between the two runs.
        using (var shop = TestShop.Open(10_000, folder))
        {
            shop.Press(ThemeKind.CardFace, 1);
            // Face 1 is free and needs just the press; back 1 and table 1 are for sale and must be
            // bought in the pop-up.
            foreach (var kind in new[] { ThemeKind.CardBack, ThemeKind.Table })
            {
                shop.Press(kind, 1);
                shop.Menu.Click("buyItem", "panel", "buy");
            }
        }
        using var again = TestShop.Open(9_000, folder);
        Assert.Equal((1, 1), (OnScreen.The<CardSpriteHolder>(again.Menu.Host).cardFace, OnScreen.The<CardSpriteHolder>(again.Menu.Host).cardBack));
        foreach (var kind in new[] { ThemeKind.CardFace, ThemeKind.CardBack, ThemeKind.Table })
            Assert.Equal([1], again.Framed(kind));
        Assert.False(again.Item(ThemeKind.CardBack, 1).PriceTag.ActiveSelf);
        // The chosen table picture is seen on the game screen, so that screen has to be loaded and
        // stepped first.
        again.Menu.Host.Screens.Load(GameScreen.Name);
        again.Menu.Host.Step();
        var table = again.Menu.Host.Screens.CurrentRoot!.Find("table")!.GetComponent<Image>()!;
        Assert.Same(OnScreen.The<SceneController>(again.Menu.Host).TableSprite[1], table.Sprite);
    }

    [Fact]
    public void The_back_key_closes_the_pop_up_then_the_shop_and_never_counts_towards_leaving()
    {
        using var shop = TestShop.Open();
        // Back 1 is for sale, so this press opens the pop-up and leaves two layers to close, one
        // for each back key.
        shop.Press(ThemeKind.CardBack, 1);
        shop.Menu.PressBack();
        Assert.False(shop.Popup.ActiveSelf);
        Assert.True(shop.Panel.ActiveSelf);
        shop.Menu.PressBack();
        Assert.False(shop.Panel.ActiveSelf);
        Assert.Empty(shop.Menu.Toasts);
        // No toast and a count of 0 show that neither key press reached the menu's own handling of
        // leaving.
        Assert.Equal(0u, shop.Menu.Menu.exitCount);
    }

    [Fact]
    public void Watching_a_video_closes_the_pop_up_and_asks_for_a_rewarded_video_for_coins()
    {
        var adverts = RecordingAdverts.AllReady();
        // With just 100 coins the face is out of reach, so the pop-up offers the video in place of
        // the purchase.
        using var shop = TestShop.Open(100, adverts: adverts);
        shop.Press(ThemeKind.CardFace, 6);
        shop.Menu.Click("buyItem", "panel", "watchVideo");
        Assert.False(shop.Popup.ActiveSelf);
        Assert.Equal(1, adverts.ShownVideos);
        Assert.True(OnScreen.The<AdManager>(shop.Menu.Host).watchForChips);
        // The reward comes on top of the untouched 100 coins, so nothing was spent on the face.
        Assert.Equal(100 + Constants.AD_REWARD, UserPrefs.Coins);
    }

    [Theory]
    [InlineData(ThemeKind.CardFace, 5, "Night")]
    [InlineData(ThemeKind.CardBack, 0, "Red Lattice")]
    [InlineData(ThemeKind.Background, 2, "Starry Night")]
    [InlineData(ThemeKind.Table, 0, "Green Baize")]
    public void Every_item_shows_its_own_name_and_no_two_of_a_kind_share_one(ThemeKind kind, int id, string name)
    {
        using var shop = TestShop.Open();
        // Opens the tab without pressing an item, so no choice or offer is involved.
        shop.Menu.Click("shop", "panel", "tab" + ((int)kind - 1));
        var names = shop.List(kind).Children.Select(item => item.Find("name")!.GetComponent<Label>()!.Text).ToList();
        Assert.Equal(name, names[id]);
        Assert.DoesNotContain(LocalizationManager.NoString, names);
        Assert.Equal(names.Count, names.Distinct().Count());
    }
}
