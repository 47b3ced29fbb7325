/*
 * Lays out the menu body under one canvas-sized node, so moving that node carries the headings,
 * tiles and buttons with it. Game-type and deck tiles report a number to MenuBehavior, which opens
 * a table or toggles a deck-option panel; the two bottom buttons run the actions passed to Build.
 * A summary label between the two groups is tied to the same TableChoice that the menu writes to.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The menu body that slides aside when a deck-option panel opens: the logo, the three game-type buttons with
/// the line saying what they start, the two deck buttons, and the private-table and how-to-play buttons.</summary>
public static class MenuContentViews
{
    /// <summary>The body's width; the deck-option panels open in the room its slide leaves on the right.</summary>
    public const float Width = 700;
    /// <summary>
    /// The body's left edge when centred on x = 960: 960 - 700 / 2 = 610. Columns are measured from
    /// here, so a new Width moves them all.
    /// </summary>
    private const float Left = 960 - Width / 2;

    /// <summary>
    /// Position gives the number sent to OnTolvaneClick, where 1 is Classic, 2 Challenge and 3 Pro,
    /// so reordering the entries would make a tile start a different game.
    /// </summary>
    private static readonly ImmutableArray<(string Name, string Title, string Line, int Suit)> GameTypes =
    [
        ("classic", "game_classic", "game_classic_cards", 4),
        ("challenge", "game_challenge", "game_challenge_cards", 3),
        ("pro", "game_pro", "game_pro_cards", 2),
    ];

    public static Node Build(Node screen, MenuBehavior menu, Action openPrivateTable, Action openHowToPlay)
    {
        var content = Views.Centred(screen, "menuContent", Vector2.Zero, GameHost.CanvasSize);
        Views.Picture(Views.Place(content, "logo", new Vector2(960, 222), new Vector2(580, 190)), ArtSprites.Logo()).PreserveAspect = true;

        Heading(content, "gameTypeHeading", 372, "menu_game_type");
        // Three 220-wide tiles leave 700 - 660 = 40, split into two gaps of 20, which puts the
        // tile centres at 720, 960 and 1200.
        const float tile = 220, gap = (Width - 3 * tile) / 2;
        for (int i = 0; i < GameTypes.Length; i++)
        {
            // A fresh variable for each pass: a handler capturing i itself would see its final
            // value, 3, and send 4, which OnTolvaneClick ignores.
            int choice = i + 1;
            var (name, title, line, suit) = GameTypes[i];
            var node = Views.Place(content, name, new Vector2(Left + tile / 2 + i * (tile + gap), 502), new Vector2(tile, 208));
            MenuParts.Tile(node, ButtonLook.Gold, () => menu.OnTolvaneClick(choice), 26);
            // Suits 2 and 3 get the red ink and any other the near-black one, so of the three
            // tiles only Classic, with suit 4, is dark.
            var ink = suit is 2 or 3 ? Rgba.Hex(0xB0121E) : Rgba.Hex(0x1A1008);
            // The line stays clear of the tile's lower lip, whose shading would cut a Devanagari or Gujarati line.
            Views.Picture(Views.Centred(node, "suit", new Vector2(0, -66), new Vector2(52, 52)), ArtSprites.Suit(suit, ink));
            MenuParts.TwoLines(node, title, line, 36, MenuParts.GoldInk, shift: 2);
        }

        // The label starts empty and its LocalizedText has no key, unlike a Caption;
        // GameTypeSummary receives the label together with the menu's table choice.
        var summary = Views.Text(Views.Place(content, "gameTypeSummary", new Vector2(960, 634), new Vector2(Width + 40, 38)), "", 24, PanelParts.Muted);
        summary.Node.Add(new LocalizedText());
        summary.Node.Add(new GameTypeSummary(menu.table) { label = summary });

        Heading(content, "decksHeading", 682, "menu_decks_trump");
        DeckButton(content, "decksSmall", 0, "menu_decks_small", "menu_decks_small_seats", () => menu.OnDeckButtonClick(1));
        DeckButton(content, "decksLarge", 1, "menu_decks_large", "menu_decks_large_seats", () => menu.OnDeckButtonClick(2));

        // Gives (700 - 24) / 2 = 338, the same width DeckButton works out, so these buttons line
        // up under the deck tiles at centres 779 and 1141.
        const float small = (Width - 24) / 2;
        ButtonViews.Labelled(content, "privateTable", new Vector2(Left + small / 2, 924), new Vector2(small, 96), ButtonLook.Dark,
            "private_table", "", openPrivateTable, UiIcon.Lock, 32);
        ButtonViews.Labelled(content, "howToPlay", new Vector2(Left + Width - small / 2, 924), new Vector2(small, 96), ButtonLook.Dark,
            "how_to_play", "", openHowToPlay, UiIcon.Help, 32);
        return content;
    }

    private static void Heading(Node content, string name, float y, string key) =>
        PanelParts.Caption(Views.Place(content, name, new Vector2(960, y), new Vector2(Width, 52)), key, 32, Rgba.Gold, bold: true);

    /// <summary>
    /// Column 0 is the left half and 1 the right, 24 apart. The open action toggles:
    /// OnDeckButtonClick closes its panel if that is already showing.
    /// </summary>
    private static void DeckButton(Node content, string name, int column, string title, string line, Action open)
    {
        const float w = (Width - 24) / 2;
        var node = Views.Place(content, name, new Vector2(Left + w / 2 + column * (w + 24), 790), new Vector2(w, 136));
        MenuParts.Tile(node, ButtonLook.Green, open, 24);
        MenuParts.TwoLines(node, title, line, 36, Rgba.White, shift: 6);
    }
}
