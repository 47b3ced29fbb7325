/*
 * Builds the table's menu and ends by adding the GameSettings component that runs it to the
 * screen's "controllers" node, which must exist by then. The buttons are made before that
 * component, so their callbacks look it up when clicked and not when built. The panel's buttons
 * come from the Actions table, while the coin warning and quit confirmation are separate pop-ups
 * handed to GameSettings. The sound manager is given the sound button's icon and caption, so it
 * can redraw them when the sound is switched.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;
using Tolvane.Screens.Menu;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The table's menu: the round button top-left, the slide-in panel over its dimming layer, the coin warning
/// and the quit confirmation.</summary>
public static class MenuViews
{
    private static readonly Vector2 MenuButtonAt = new(78, 70);
    /// <summary>
    /// PanelLeft and PanelTop are canvas positions of the panel's edges; ActionsTop is measured
    /// inside the panel, to the middle of the first button, and ActionStep runs from one button's
    /// middle to the next.
    /// </summary>
    private const float PanelWidth = 480, PanelLeft = 40, PanelTop = 150, ActionsTop = 170, ActionStep = 112;
    private static readonly Vector2 ActionSize = new(400, 96);
    private static readonly Vector2 ChoiceSize = new(280, 96);

    public static GameSettings Create(Node screen, SoundManager sound, TableServices services)
    {
        var layer = Views.Fill(screen, "menu");
        // Assigned at the end of this method. The lambdas below capture the variable itself, so
        // they see the finished component as long as none runs before then.
        GameSettings settings = null!;

        var overlay = Views.Fill(layer, "menuOverlay");
        // Blocking input keeps clicks off the table while the overlay is shown. A click on it
        // toggles the menu, as the BackAction does, and it takes no keyboard focus of its own.
        Views.Picture(overlay, ArtSprites.Overlay(), new Rgba(255, 255, 255, 170)).BlocksInput = true;
        Views.Clickable(overlay, () => settings.Toggle()).KeyFocusable = false;
        overlay.Add(new BackAction(() => settings.Toggle()));

        var soundIcon = Panel(layer, () => settings, out var animator);
        // The order counts: index 0 is the muted icon, index 1 the sounding one.
        sound.volumeSprite = [ArtSprites.Icon(UiIcon.SoundOff, Rgba.White), ArtSprites.Icon(UiIcon.SoundOn, Rgba.White)];
        sound.volumeImage = soundIcon;
        // "menuPanel" and "sound" must match the names given in Panel and Actions; a rename there
        // breaks this lookup.
        sound.volumeCaption = layer.Find("menuPanel")!.Find("sound")!.GetComponentInChildren<LocalizedText>();
        // Comes after the sprites, image and caption are set, because the button is built with the
        // fixed "on" icon and text whatever the sound's state.
        sound.showIcon();

        var buttonIcon = ButtonViews.Round(layer, "menuButton", MenuButtonAt, 96, ButtonLook.Dark, null, () => settings.Toggle());
        var warning = CoinWarning(layer, () => settings);
        var (exit, title, question) = QuitConfirmation(layer, () => settings);

        settings = screen.Find("controllers")!.Add(new GameSettings(services)
        {
            menuAnimation = animator,
            settinButtonImage = buttonIcon,
            slideInImg = ArtSprites.Icon(UiIcon.Close, Rgba.White),
            slideOutImg = ArtSprites.Icon(UiIcon.Menu, Rgba.White),
            Overlay = overlay,
            warningPopup = warning,
            warningText = question,
            warningTitle = title,
            exit = exit,
        });
        return settings;
    }

    /// <summary>
    /// Run takes the settings as an argument because the table of actions is static and shared by
    /// every screen built, while each screen has its own GameSettings.
    /// </summary>
    private sealed record MenuAction(string Name, ButtonLook Look, string Key, string English, UiIcon Icon, Action<GameSettings> Run);

    /// <summary>The panel's buttons, top to bottom.</summary>
    private static readonly ImmutableArray<MenuAction> Actions =
    [
        new("back", ButtonLook.Green, "menu_back", "Back to the Game", UiIcon.Play, s => s.Toggle()),
        new("nextRound", ButtonLook.Gold, "menu_next_round", "Next Round", UiIcon.Plus, s =>
        {
            s.CloseMenu();
            s.OnNextRoundClick();
        }),
        new("sound", ButtonLook.Blue, "menu_sound_on", "Sound: On", UiIcon.SoundOn, s => s.board?.sound?.changeStatus()),
        new("mainMenu", ButtonLook.Red, "menu_main_menu", "Main Menu", UiIcon.Back, AskToQuit),
    ];

    /// <summary>The slide-in panel, as tall as its buttons need; returns the sound button's icon.</summary>
    private static Image Panel(Node layer, Func<GameSettings> settings, out PanelAnimator animator)
    {
        // The height follows the number of buttons: with four it is 170 + 3 * 112 + 48 + 54 = 608,
        // which leaves 54 below the last one. The shown centre is then (280, 454).
        var size = new Vector2(PanelWidth, ActionsTop + (Actions.Length - 1) * ActionStep + ActionSize.Y / 2 + 54);
        var shown = new Vector2(PanelLeft + PanelWidth / 2, PanelTop + size.Y / 2);
        // The panel starts hidden, centred at x = -480 with its right edge at -240, outside the
        // canvas. Only X differs from the shown position, so it slides sideways.
        var panel = Views.Place(layer, "menuPanel", shown with { X = -PanelWidth }, size);
        Views.Picture(panel, ArtSprites.Panel()).BlocksInput = true;
        animator = panel.Add(new PanelAnimator { Flag = GameSettings.SlideInFlag, ShownPosition = shown, HiddenPosition = panel.Position });
        PopupViews.Title(panel, "menu_title", "Menu");
        float y = ActionsTop;
        foreach (var action in Actions)
        {
            // Each pass has its own action variable, so each button runs its own entry; settings()
            // is called at the click.
            ButtonViews.Labelled(panel, action.Name, new Vector2(PanelWidth / 2, y), ActionSize, action.Look, action.Key, action.English,
                () => action.Run(settings()), action.Icon);
            y += ActionStep;
        }
        return panel.Find("sound")!.Find("icon")!.GetComponent<Image>()!;
    }

    /// <summary>
    /// Leaves nothing yet: it swaps the menu for the confirmation, whose Yes button calls Confirm
    /// and whose No calls DoConfirmQuitNo.
    /// </summary>
    private static void AskToQuit(GameSettings settings)
    {
        settings.CloseMenu();
        settings.exit.SetActive(true);
        settings.OnExitClick();
    }

    /// <summary>
    /// The pop-up starts hidden, and GameSettings gets its root as warningPopup. Its Main Menu
    /// button calls DoConfirmQuitYes directly, without the quit confirmation. The x of 490 is the
    /// middle of the 980 width.
    /// </summary>
    private static Node CoinWarning(Node layer, Func<GameSettings> settings)
    {
        var (root, panel) = PopupViews.Create(layer, "coinWarning", new Vector2(980, 720));
        PopupViews.Title(panel, "coins_short_title", "Not Enough Coins");
        Views.Picture(Views.Place(panel, "coin", new Vector2(490, 150), new Vector2(84, 84)), ArtSprites.Coin());
        PopupViews.Paragraph(panel, new Vector2(490, 250), new Vector2(840, 90), "You need more coins to pay this table's boot.", "coins_short_text");
        // Without a board or an advert service the second callback does nothing.
        NoticeViews.CoinsBack(panel, new Vector2(490, 360), () => root.SetActive(false), () => settings().board?.adverts?.ShowAd(AdManager.ChipsReward));
        ButtonViews.Labelled(panel, "close", new Vector2(490 + 180, 510), new Vector2(320, 96), ButtonLook.Gold, "close", "Close", () => root.SetActive(false));
        ButtonViews.Labelled(panel, "mainMenu", new Vector2(490, 628), new Vector2(420, 92), ButtonLook.Blue, "menu_main_menu", "Main Menu", () => settings().DoConfirmQuitYes());
        root.Add(new BackAction(() => root.SetActive(false)));
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// Returns the title and question besides the root, so GameSettings can change the wording; the
    /// question is empty until then.
    /// </summary>
    private static (Node Root, LocalizedText Title, Label Question) QuitConfirmation(Node layer, Func<GameSettings> settings)
    {
        var (root, panel) = PopupViews.Create(layer, "quitConfirmation", new Vector2(820, 400));
        var title = PopupViews.Title(panel, GameSettings.QuitTitleKey, "Leave the Table?").Node.GetComponent<LocalizedText>()!;
        var question = PopupViews.Paragraph(panel, new Vector2(410, 170), new Vector2(700, 90), "", fontSize: 36);
        question.Node.Add(new LocalizedText());
        // The pop-up and the menu are both closed before Confirm acts, so neither stays up over
        // what follows.
        ButtonViews.Labelled(panel, "yes", new Vector2(260, 310), ChoiceSize, ButtonLook.Red, "yes", "Yes", () =>
        {
            root.SetActive(false);
            settings().CloseMenu();
            settings().Confirm();
        });
        // Shared by the No button and the BackAction, so backing out counts as the same answer.
        void No()
        {
            root.SetActive(false);
            settings().DoConfirmQuitNo();
        }
        ButtonViews.Labelled(panel, "no", new Vector2(560, 310), ChoiceSize, ButtonLook.Green, "no", "No", No);
        root.Add(new BackAction(No));
        return (root, title, question);
    }
}
