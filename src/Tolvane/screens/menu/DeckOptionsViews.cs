/*
 * Builds two hidden panels of two deck rows each and collects the jokers switches along the way.
 * Build calls Panel twice, Panel calls DeckRow for each of its rows, and the shared list fills in
 * that order, so the switch for a deck count sits at index count - 1. Clicks go back to the menu
 * as a panel number or a mode choice number, while the switches write straight into the menu's
 * table choice.
 */
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The two deck-option panels: 1 and 2 decks, 3 and 4 decks, under a line naming the game type they start;
/// each deck count with its Katte and Hide buttons and its with-jokers switch, as last set (off and greyed for one deck,
/// which never has jokers: a click says so).</summary>
public static class DeckOptionsViews
{
    /// <summary>The panels and the four with-jokers switches, for 1 to 4 decks.</summary>
    public sealed record Parts(Node Panel1, Node Panel2, IReadOnlyList<Toggle> Jokers);

    public const string NoJokersToastKey = "toast_jokers_need_decks";
    private static readonly Vector2 PanelSize = new(640, 834);
    private static readonly Vector2 RowSize = new(584, 300);

    public static Parts Build(Node screen, MenuBehavior menu, Node rewardColumn)
    {
        var jokers = new List<Toggle>();
        var panel1 = Panel(screen, "deck1Options", 1, MenuBehavior.Panel1Slide, menu, jokers);
        panel1.Add(new HidesWhileShown { Covered = rewardColumn });
        var panel2 = Panel(screen, "deck2Options", 2, MenuBehavior.Panel2Slide, menu, jokers);
        return new Parts(panel1, panel2, jokers);
    }

    /// <summary>A panel centred in the room the menu body leaves on the right once it has slid aside.</summary>
    private static Node Panel(Node screen, string name, int panel, Vector2 slide, MenuBehavior menu, List<Toggle> jokers)
    {
        // The body's right edge after its slide: resting centre 960, plus half its width, plus the
        // slide. The panel is then centred between that edge and the canvas's right side.
        float bodyRight = 960 + MenuContentViews.Width / 2 + slide.X;
        var node = Views.Place(screen, name, new Vector2((bodyRight + GameHost.CanvasSize.X) / 2, 596), PanelSize);
        // Blocks input so that a click on the panel's bare background does not reach what lies
        // beneath.
        Views.Picture(node, ArtSprites.Panel()).BlocksInput = true;
        node.Add(new OpacityGroup());
        node.Add(new PopupAnimator());
        node.SetActive(false);
        PopupViews.Title(node, "menu_decks_trump", "");
        var type = Views.Text(Views.Place(node, "gameType", new Vector2(PanelSize.X / 2, 112), new Vector2(PanelSize.X - 80, 36)), "", 24, PanelParts.Muted);
        type.Node.Add(new LocalizedText());
        type.Node.Add(new GameTypeSummary(menu.table) { label = type, text = GameTypeSummary.DeckPanelText });
        // Closing goes through the menu with this panel's number instead of hiding the node here,
        // so the menu handles it.
        PanelParts.CloseButton(node, () => menu.OnDeckButtonClick(panel));
        for (int row = 0; row < 2; row++)
            jokers.Add(DeckRow(node, (panel - 1) * 2 + row + 1, -96 + row * (RowSize.Y + 20), menu));
        return node;
    }

    private static Toggle DeckRow(Node panel, int decks, float y, MenuBehavior menu)
    {
        var row = PanelParts.Row(panel, $"deck{decks}", new Vector2(0, y), RowSize);
        PanelParts.Caption(Views.Centred(row, "heading", new Vector2(0, -112), new Vector2(540, 52)), $"deck_{decks}", 32, Rgba.Gold, bold: true);
        // Each deck count owns two consecutive choice numbers, odd for Katte and even for Hide: 3
        // decks give 5 and 6. The menu's OnClick receives only this number, so the numbering must
        // match there.
        ModeButton(row, "katte", -138, decks * 2 - 1, "mode_katte", "mode_katte_hint", ButtonLook.Gold, menu);
        ModeButton(row, "hide", 138, decks * 2, "mode_hide", "mode_hide_hint", ButtonLook.Blue, menu);

        bool possible = Round.TheDeal.JokersPlayable(decks);
        PanelParts.Caption(Views.Centred(row, "jokersCaption", new Vector2(-70, 104), new Vector2(380, 50)),
            possible ? "with_jokers" : "jokers_from_two_decks", 28, possible ? Rgba.White : MenuParts.Faded, align: TextAlign.Left);
        var switchNode = Views.Centred(row, "withJoker", new Vector2(196, 104), new Vector2(116, 58));
        // The choice is read only when jokers are possible, so a deck count without them shows off
        // whatever is stored. JokersChosen is indexed by the deck count itself, not from zero.
        var toggle = MenuParts.Switch(switchNode, on: possible && menu.table.JokersChosen[decks]);
        if (possible) toggle.ValueChanged += on => menu.table.JokersChosen[decks] = on;
        else
        {
            toggle.Interactable = false;
            switchNode.GetComponent<Image>()!.Tint = Rgba.White.WithAlpha(0.35f);
            // The switch no longer responds, so a clickable child filling it takes the click and
            // shows the reason as a toast.
            Views.Clickable(Views.Fill(switchNode, "why"), () => Toast.Show(switchNode, LocalizationManager.GetStringFromKey(NoJokersToastKey)));
        }
        return toggle;
    }

    private static void ModeButton(Node row, string name, float x, int choice, string title, string hint, ButtonLook look, MenuBehavior menu)
    {
        var node = Views.Centred(row, name, new Vector2(x, -10), new Vector2(256, 128));
        MenuParts.Tile(node, look, () => menu.OnClick(choice));
        MenuParts.TwoLines(node, title, hint, 36, MenuParts.InkOn(look), shift: 4);
    }
}
