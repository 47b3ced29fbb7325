/*
 * Puts the tip plate and the three components that serve the human's hand on one full-screen node.
 * HandKeys and HintGiver share the hand's KeyGroup, and HintGiver also holds the CardTip, so hints
 * and tips go through the same plate.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The tip plate just above the human's hand, the keyboard's start-of-turn highlight, and the hint.</summary>
public static class CardTipViews
{
    private static readonly Vector2 TipPlace = new(960, 792);
    private static readonly Vector2 TipSize = new(1000, 66);

    public static HintGiver Create(Node screen, Player human, RoundEvents events)
    {
        var root = Views.Fill(screen, "tips");
        var plate = Views.Place(root, "tip", TipPlace, TipSize);
        Views.Picture(plate, ArtSprites.Rounded(new Rgba(12, 18, 16, 232), 33));
        var text = Views.TextChild(plate, "", 30, Rgba.Gold, bold: true);
        text.Node.Add(new LocalizedText());
        // The human's seat must be built before this call, because its hand node has to carry a
        // KeyGroup already.
        var hand = human.Seat.handNode.GetComponent<KeyGroup>()!;
        root.Add(new HandKeys { player = human, hand = hand });
        var tip = root.Add(new CardTip(events) { player = human, tip = plate, text = text });
        return root.Add(new HintGiver { player = human, tip = tip, hand = hand, keys = Runtime.Host.Keyboard });
    }
}
