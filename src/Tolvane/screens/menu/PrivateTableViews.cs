/*
 * Assembles the private-table popup from top to bottom and hands its controls to a CustomeTable
 * component on the root, which handles slider changes and the create button. MenuParts.Popup
 * supplies the hidden root, title and close button. The bot-level row and the summary line work on
 * the same TableChoice as the main menu, so this popup keeps no separate configuration in this
 * class.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The private-table popup: the game type as three choices of which one is always picked, the boot on a
/// slider over the boots the player can stake, and the create button.</summary>
public static class PrivateTableViews
{
    private static readonly Vector2 PanelSize = new(1040, 760);
    /// <summary>
    /// The order must match the wiring in Build, where entries 0, 1 and 2 become classMode,
    /// ChallengeMode and proMode.
    /// </summary>
    private static readonly ImmutableArray<string> GameTypes = ["game_classic", "game_challenge", "game_pro"];

    /// <summary>Builds the popup, hidden; showing its root opens it.</summary>
    public static Node Build(Node screen, MenuBehavior menu)
    {
        var (root, panel) = MenuParts.Popup(screen, "privateTablePopup", PanelSize, "private_table");

        PanelParts.Caption(Views.Centred(panel, "typeHeading", new Vector2(0, -232), new Vector2(800, 50)), "menu_game_type", 32, PanelParts.Muted, bold: true);
        var types = new Toggle[GameTypes.Length];
        // Only the first tile starts on, giving the linked group one picked choice from the
        // outset. Offsets of -300, 0 and 300 with 276-wide tiles leave gaps of 24.
        for (int i = 0; i < GameTypes.Length; i++)
            types[i] = Choice(panel, GameTypes[i], new Vector2((i - 1) * 300, -150), i == 0);
        RadioGroup.Link(types);

        BotLevelRow.Build(panel, new Vector2(0, -40), new Vector2(880, 96), menu.table);

        var stakeRow = PanelParts.Row(panel, "boot", new Vector2(0, 110), new Vector2(880, 200));
        PanelParts.Caption(Views.Centred(stakeRow, "caption", new Vector2(-300, -62), new Vector2(240, 50)), "private_boot", 32, PanelParts.Muted, bold: true, align: TextAlign.Left);
        Views.Picture(Views.Centred(stakeRow, "coin", new Vector2(-70, -62), new Vector2(56, 56)), ArtSprites.Coin());
        var amount = Views.Text(Views.Centred(stakeRow, "amount", new Vector2(80, -62), new Vector2(240, 64)), "0", 44, Rgba.Gold, bold: true, align: TextAlign.Left);
        var slider = StakeSlider(stakeRow);

        // Created after the toggles, slider and amount label because it takes references to them,
        // and before the slider handler and create button because both call it.
        var table = root.Add(new CustomeTable
        {
            menu = menu,
            classMode = types[0],
            ChallengeMode = types[1],
            proMode = types[2],
            betCoinSlider = slider,
            coinsText = amount,
            PrivatetablePopup = root,
        });
        // The event's value is dropped, as OnSliderChange takes no argument; the component holds
        // the slider itself in betCoinSlider.
        slider.ValueChanged += _ => table.OnSliderChange();
        var setup = Views.Text(Views.Centred(panel, "setup", new Vector2(0, 228), new Vector2(880, 36)), "", 24, PanelParts.Muted);
        setup.Node.Add(new LocalizedText());
        setup.Node.Add(new GameTypeSummary(menu.table) { label = setup, text = GameTypeSummary.PrivateTableText });
        // Labelled measures from the panel's corner while Centred measures from its middle, so
        // half the panel size is added: (520, 688) here means 308 below the centre.
        ButtonViews.Labelled(panel, "create", new Vector2(PanelSize.X / 2, PanelSize.Y / 2 + 308), new Vector2(400, 104), ButtonLook.Green,
            "private_create", "", table.OnCreate, fontSize: 40);
        return root;
    }

    /// <summary>A game-type choice: gold while picked, dark otherwise.</summary>
    private static Toggle Choice(Node panel, string key, Vector2 offset, bool on) => PanelParts.ChoiceTile(panel, key, offset, new Vector2(276, 104), on, 36);

    /// <summary>
    /// Builds the track, its knob and the Slider component without setting a range or value. The
    /// 68-high knob overhangs the 40-high track by 14 above and below, and still fits in the
    /// 200-high row.
    /// </summary>
    private static Slider StakeSlider(Node row)
    {
        var node = Views.Centred(row, "slider", new Vector2(0, 46), new Vector2(760, 40));
        Views.Picture(node, ArtSprites.SliderTrack());
        var knob = node.AddChild("knob");
        knob.Size = new Vector2(68, 68);
        Views.Picture(knob, ArtSprites.SliderKnob());
        return node.Add(new Slider());
    }
}
