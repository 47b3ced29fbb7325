using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The trump badge in the top-right corner: a gold rosette holding the Hakam suit, over a "HAKAM" ribbon; and the
/// "Hakam" plate by the hidden card until it is turned up.</summary>
public static class HakamViews
{
    private const float BadgeSize = 150;
    private static readonly Vector2 Corner = new(-BadgeSize * 0.72f, BadgeSize * 0.68f);
    private static readonly Rgba Red = new(196, 24, 36);
    private static readonly Rgba Black = new(24, 24, 30);

    /// <summary>The badge on <paramref name="screen"/>, the hidden card's plate on the table's <paramref name="tags"/> layer
    /// (under every panel and pop-up, clear of the <paramref name="pot"/>), and the manager that shows the badge; add the
    /// manager to a node.</summary>
    public static HakamManager CreateManager(Node screen, Node tags, Node pot, BoardManager board)
    {
        var badge = screen.AddChild("hakam");
        badge.Anchor = new Vector2(1, 0);
        badge.Position = Corner;
        badge.Size = new Vector2(BadgeSize);
        Views.Picture(Views.Centred(badge, "suit", new Vector2(0, -2), new Vector2(BadgeSize * 0.42f)), null);
        Views.Picture(badge, ArtSprites.Badge());
        var ribbon = Views.Centred(badge, "ribbon", new Vector2(0, BadgeSize * 0.5f), new Vector2(BadgeSize * 0.92f, 40));
        Views.Picture(ribbon, ArtSprites.NamePlate());
        Views.TextChild(ribbon, "HAKAM", 24, Rgba.Gold, bold: true).Node.Add(new LocalizedText { key = "table_hakam" });
        var tag = Views.Place(tags, "hiddenCardTag", Vector2.Zero, new Vector2(150, 40));
        Views.Picture(tag, ArtSprites.NamePlate());
        Views.TextChild(tag, "Hakam", 24, Rgba.Gold, bold: true).Node.Add(new LocalizedText { key = "hakam_tag" });
        screen.Find("controllers")?.Add(new HiddenCardTag { tag = tag, pot = pot, board = board });
        return new HakamManager
        {
            board = board,
            hakamDisplay = badge,
            suitImages = [.. Enumerable.Range(1, 4).Select(suit => (Sprite?)ArtSprites.Suit(suit, suit is 2 or 3 ? Red : Black))],
        };
    }
}
