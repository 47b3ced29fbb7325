/*
 * Assembles the main menu by calling one builder per region, then hands the resulting views to a
 * shared menu behaviour. That behaviour is created first because the builders take it as an
 * argument, so its view properties can be filled only afterwards. Build order doubles as stacking
 * order, apart from the profile chips, which move into the header, and the language picker, which
 * is raised near the end.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Cards;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Screens.Menu;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens;

/// <summary>The main menu "MainMenu": the header with the profile, coins and settings; the menu body with the game buttons;
/// the deck-option panels; and the popups, the last built lying on top.</summary>
public static class MainMenuScreen
{
    public const string Name = SceneController.MAINMENU;

    public static Node Build(TableChoice table, TableServices services, IUnfinishedRound unfinished)
    {
        var scenes = services.Scenes;
        var screen = new Node(Name) { FillParent = true };
        var background = Views.Fill(screen, "background");
        background.Tag = SceneController.BackTag;
        Views.Picture(background, ArtSprites.Background(services.Cards.background));

        var adverts = new AdManager();
        var sound = new SoundManager();
        var menu = new MenuBehavior(table, adverts, scenes);
        // Declared early because the click handlers below capture the variables, not their current
        // values. A handler run before the later assignments would meet null, so no builder may
        // invoke one while building.
        Node privateTable = null!, howToPlay = null!;
        Settings settings = null!;
        var content = MenuContentViews.Build(screen, menu, () => privateTable.SetActive(true), () => howToPlay.SetActive(true));
        var rewards = RewardViews.Build(screen, menu, adverts, sound);
        var decks = DeckOptionsViews.Build(screen, menu, rewards.Column);
        var header = Views.Fill(screen, "header");
        var languagePicker = LanguagePickerViews.Build(screen, scenes);
        var profile = ProfileViews.Build(screen, languagePicker);
        // Moving the chips into the header, created earlier, places them beneath the popups built
        // later.
        profile.ProfileChip.SetParent(header);
        profile.CoinsChip.SetParent(header);
        var freeCoins = HeaderViews.Build(header, profile.CoinsChip, menu, () => settings.TogglePanel(true));
        ShopEntryViews.Build(header, profile.ProfileChip, ShopViews.Build(screen, profile.Profile, services, adverts).Open);
        privateTable = PrivateTableViews.Build(screen, menu);
        howToPlay = HowToPlayViews.Build(screen);
        var notice = NoticeViews.Build(screen, adverts);
        settings = SettingsViews.Build(screen, adverts.RateUs, scenes, table);
        var tryMoreApps = TryMoreAppsViews.Build(screen, menu);
        var coinBurst = CoinBurst(screen);
        // Lifts the picker over everything built so far; the resume offer is built afterwards so
        // that it can lie above even the picker.
        languagePicker.SetAsLastSibling();
        ResumeOfferViews.Build(screen, unfinished, scenes);

        menu.TryMoreAppsPopUp = tryMoreApps;
        // Index i of the joker list belongs to deck i + 1, so the list needs at least four entries
        // in deck order.
        menu.deck1WithJoker = decks.Jokers[0];
        menu.deck2WithJoker = decks.Jokers[1];
        menu.deck3WithJoker = decks.Jokers[2];
        menu.deck4WithJoker = decks.Jokers[3];
        menu.notice = notice;
        menu.CoinExplosion = coinBurst;
        menu.menuContent = content;
        menu.deck1Options = decks.Panel1;
        menu.deck2Options = decks.Panel2;
        menu.freeCoins = freeCoins;
        // The objects made at the top join the tree only here, after the views and links they
        // depend on are in place.
        var controllers = screen.AddChild("controllers");
        controllers.Add(sound);
        controllers.Add(adverts);
        controllers.Add(new NotificationManager());
        controllers.Add(menu);
        return screen;
    }

    /// <summary>
    /// The node is only a point of size one, as the particles carry their own size. It stays
    /// inactive until whoever holds the returned node switches it on.
    /// </summary>
    private static Node CoinBurst(Node screen)
    {
        var node = Views.Place(screen, "coinExplosion", new Vector2(960, 540), Vector2.One);
        node.Add(new ParticleBurst { Sprite = ArtSprites.Coin(), ParticleSize = new Vector2(56, 56), Speed = 900, Lifetime = 1.6f });
        node.SetActive(false);
        return node;
    }
}
