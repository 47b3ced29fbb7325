using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;
using Tolvane.Table;

namespace Tolvane.Screens.Menu;

/// <summary>The settings panel: slides in from the right edge with the sound and card-tip switches, the game speed, the
/// bots' level, the three language buttons, and Share and Rate Us. Its rows stack from the top and the panel is as tall as they need, so a
/// row added to the list keeps every part inside the frame. Open it with <c>TogglePanel(true)</c> on the returned
/// <see cref="Settings"/>.</summary>
public static class SettingsViews
{
    private const float PanelWidth = 640, RowWidth = 520, SwitchRowHeight = 100;
    private static readonly Vector2 Shown = new(1920 - 340, 540);
    private static readonly Vector2 Hidden = new(1920 + 340, 540);
    private static readonly Vector2 StoreButtonSize = new(240, 66);
    private static readonly Vector2 LanguageButtonSize = new(164, 96);

    /// <summary>Each language's button shows its own name in its own script.</summary>
    private static readonly ImmutableArray<(string Name, FontFace Font)> Languages =
        [("English", FontFace.Latin), ("हिन्दी", FontFace.Devanagari), ("ગુજરાતી", FontFace.Gujarati)];

    /// <summary>The settings panel, hidden; its Rate Us button calls <paramref name="rateUs"/>.</summary>
    public static Settings Build(Node screen, Action rateUs, SceneController scenes, TableChoice table)
    {
        var root = Views.Fill(screen, "settings");
        var overlay = Views.Fill(root, "overlay");
        Views.Picture(overlay, ArtSprites.Overlay());
        overlay.SetActive(false);

        var panel = Views.Place(root, "panel", Hidden, new Vector2(PanelWidth, 0));
        Views.Picture(panel, ArtSprites.Panel()).BlocksInput = true;
        var animator = panel.Add(new PanelAnimator { ShownPosition = Shown, HiddenPosition = Hidden, Duration = 0.3f });
        panel.SetActive(false);

        Toggle audioToggle = null!, tipsToggle = null!;
        Label speedText = null!;
        var buttons = new List<Button>();
        var settings = new Settings(scenes) { animator = animator, languageBtn = buttons, overlay = overlay };
        PanelParts.StackRows(panel,
        [
            new(SwitchRowHeight, y => audioToggle = SwitchRow(panel, "sound", y, UiIcon.SoundOn, "settings_sound")),
            new(SwitchRowHeight, y => tipsToggle = SwitchRow(panel, "tips", y, UiIcon.Info, "settings_tips")),
            new(SwitchRowHeight, y => speedText = SpeedRow(panel, y, () => settings.NextSpeed())),
            new(SwitchRowHeight, y => BotLevelRow.Build(panel, new Vector2(0, y), new Vector2(RowWidth, SwitchRowHeight), table)),
            new(70, y => PanelParts.Caption(Views.Centred(panel, "language", new Vector2(0, y), new Vector2(RowWidth, 70)), "settings_language", 38, Rgba.Gold, bold: true)),
            new(LanguageButtonSize.Y, y => LanguageButtons(panel, y, settings, buttons)),
            new(StoreButtonSize.Y, y => StoreButtons(panel, y, rateUs)),
        ]);
        (settings.audioToggle, settings.tipsToggle, settings.speedText) = (audioToggle, tipsToggle, speedText);
        PopupViews.Title(panel, "settings_title", "Settings");
        PanelParts.CloseButton(panel, () => settings.TogglePanel(false));
        Views.Clickable(overlay, () => settings.TogglePanel(false)).KeyFocusable = false;
        return root.Add(settings);
    }

    /// <summary>The game speed's row: a button naming the speed, which moves on to the next one when pressed.</summary>
    private static Label SpeedRow(Node panel, float y, Action next)
    {
        var row = PanelParts.Row(panel, "speed", new Vector2(0, y), new Vector2(RowWidth, SwitchRowHeight));
        Views.Picture(Views.Centred(row, "icon", new Vector2(-205, 0), new Vector2(56, 56)), ArtSprites.Icon(UiIcon.Play, Rgba.Gold));
        PanelParts.Caption(Views.Centred(row, "caption", new Vector2(-75, 0), new Vector2(180, 70)), "settings_speed", 34, bold: true, align: TextAlign.Left);
        var button = PanelParts.TextButton(row, "choice", new Vector2(150, 0), new Vector2(190, 68), ButtonLook.Gold, next);
        var label = Views.Text(Views.Centred(button.Node, "text", Vector2.Zero, new Vector2(160, 60)), "", 30, MenuParts.GoldInk, bold: true);
        label.Node.Add(new LocalizedText());
        return label;
    }

    /// <summary>The three language buttons side by side, each naming its language in its own script.</summary>
    private static void LanguageButtons(Node panel, float y, Settings settings, List<Button> buttons)
    {
        float pitch = (RowWidth - LanguageButtonSize.X) / (Languages.Length - 1);
        for (int i = 0; i < Languages.Length; i++)
        {
            int choice = i + 1;
            var at = new Vector2(-RowWidth / 2 + LanguageButtonSize.X / 2 + i * pitch, y);
            var button = PanelParts.TextButton(panel, ((Language)i).ToString(), at, LanguageButtonSize, ButtonLook.Gold, () => settings.setFonts(choice));
            var label = Views.TextChild(button.Node, Languages[i].Name, 34, bold: true);
            label.Font = Languages[i].Font;
            buttons.Add(button);
        }
    }

    /// <summary>Share and Rate Us, side by side inside the frame and clear of its corner jewels.</summary>
    private static void StoreButtons(Node panel, float y, Action rateUs)
    {
        float x = (RowWidth - StoreButtonSize.X) / 2;
        var share = new ShareApp();
        Store(panel, "share", -x, y, ButtonLook.Blue, "share_button", "Share", share.shareText, UiIcon.Share).Node.Add(share);
        Store(panel, "rate", x, y, ButtonLook.Green, "rate_button", "Rate Us", rateUs, UiIcon.Star);
    }

    private static Button Store(Node panel, string name, float x, float y, ButtonLook look, string key, string english, Action onClick, UiIcon icon) =>
        ButtonViews.Labelled(panel, name, panel.Size / 2 + new Vector2(x, y), StoreButtonSize, look, key, english, onClick, icon, 28);

    /// <summary>A row with an icon, a caption and an on/off switch.</summary>
    private static Toggle SwitchRow(Node panel, string name, float y, UiIcon icon, string captionKey)
    {
        var row = PanelParts.Row(panel, name, new Vector2(0, y), new Vector2(RowWidth, SwitchRowHeight));
        Views.Picture(Views.Centred(row, "icon", new Vector2(-205, 0), new Vector2(56, 56)), ArtSprites.Icon(icon, Rgba.Gold));
        PanelParts.Caption(Views.Centred(row, "caption", new Vector2(-40, 0), new Vector2(250, 70)), captionKey, 36, bold: true, align: TextAlign.Left);
        var switchNode = Views.Centred(row, "switch", new Vector2(175, 0), new Vector2(136, 68));
        Views.Picture(switchNode, ArtSprites.Toggle(true));
        var toggle = switchNode.Add(new Toggle { OnSprite = ArtSprites.Toggle(true), OffSprite = ArtSprites.Toggle(false) });
        switchNode.Add(new ControlLook());
        return toggle;
    }
}
