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

namespace Tolvane.Screens.Menu;

/// <summary>The settings panel: slides in from the right edge with the sound and card-tip switches, the bots' level and the three language buttons.
/// Open it with <c>TogglePanel(true)</c> on the returned <see cref="Settings"/>.</summary>
public static class SettingsViews
{
    private static readonly Vector2 PanelSize = new(640, 960);
    private static readonly Vector2 Shown = new(1920 - 340, 540);
    private static readonly Vector2 Hidden = new(1920 + 340, 540);
    private static readonly Vector2 StoreButtonSize = new(260, 66);

    /// <summary>Each language's button shows its own name in its own script.</summary>
    private static readonly (string Name, FontFace Font)[] Languages =
        [("English", FontFace.Latin), ("हिन्दी", FontFace.Devanagari), ("ગુજરાતી", FontFace.Gujarati)];

    public static Settings Build(Node screen)
    {
        var root = Views.Fill(screen, "settings");
        var overlay = Views.Fill(root, "overlay");
        Views.Picture(overlay, ArtSprites.Overlay());
        overlay.SetActive(false);

        var panel = Views.Place(root, "panel", Hidden, PanelSize);
        Views.Picture(panel, ArtSprites.Panel()).BlocksInput = true;
        var animator = panel.Add(new PanelAnimator { ShownPosition = Shown, HiddenPosition = Hidden, Duration = 0.3f });
        panel.SetActive(false);
        PopupViews.Title(panel, "settings_title", "Settings");

        var audioToggle = SwitchRow(panel, "sound", -315, UiIcon.SoundOn, "settings_sound");
        var tipsToggle = SwitchRow(panel, "tips", -200, UiIcon.Info, "settings_tips");

        BotLevelRow.Build(panel, new Vector2(0, -85), new Vector2(560, 100));

        PanelParts.Caption(Views.Centred(panel, "language", new Vector2(0, 20), new Vector2(520, 70)), "settings_language", 38, Rgba.Gold, bold: true);
        var buttons = new List<Button>();
        var settings = new Settings { animator = animator, audioToggle = audioToggle, tipsToggle = tipsToggle, languageBtn = buttons, overlay = overlay };
        for (int i = 0; i < Languages.Length; i++)
        {
            int choice = i + 1;
            var button = PanelParts.TextButton(panel, ((Language)i).ToString(), new Vector2(0, 115 + i * 104), new Vector2(420, 90), ButtonLook.Gold, () => settings.setFonts(choice));
            var label = Views.TextChild(button.Node, Languages[i].Name, 40, bold: true);
            label.Font = Languages[i].Font;
            buttons.Add(button);
        }
        var share = new ShareApp();
        ButtonViews.Labelled(panel, "share", new Vector2(PanelSize.X / 2 - 150, PanelSize.Y - 70), StoreButtonSize, ButtonLook.Blue, "share_button", "Share",
            share.shareText, UiIcon.Share, 28).Node.Add(share);
        ButtonViews.Labelled(panel, "rate", new Vector2(PanelSize.X / 2 + 150, PanelSize.Y - 70), StoreButtonSize, ButtonLook.Green, "rate_button", "Rate Us",
            () => AdManager.instance?.RateUs(), UiIcon.Star, 28);
        PanelParts.CloseButton(panel, () => settings.TogglePanel(false));
        Views.Clickable(overlay, () => settings.TogglePanel(false)).KeyFocusable = false;
        return root.Add(settings);
    }

    /// <summary>A row with an icon, a caption and an on/off switch.</summary>
    private static Toggle SwitchRow(Node panel, string name, float y, UiIcon icon, string captionKey)
    {
        var row = PanelParts.Row(panel, name, new Vector2(0, y), new Vector2(520, 100));
        Views.Picture(Views.Centred(row, "icon", new Vector2(-205, 0), new Vector2(56, 56)), ArtSprites.Icon(icon, Rgba.Gold));
        PanelParts.Caption(Views.Centred(row, "caption", new Vector2(-40, 0), new Vector2(250, 70)), captionKey, 36, bold: true, align: TextAlign.Left);
        var switchNode = Views.Centred(row, "switch", new Vector2(175, 0), new Vector2(136, 68));
        Views.Picture(switchNode, ArtSprites.Toggle(true));
        var toggle = switchNode.Add(new Toggle { OnSprite = ArtSprites.Toggle(true), OffSprite = ArtSprites.Toggle(false) });
        switchNode.Add(new ControlLook());
        return toggle;
    }
}
