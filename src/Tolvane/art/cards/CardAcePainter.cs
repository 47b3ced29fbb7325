/*
 * Draws the middle of an ace in card units. Paint sends spades to PaintSpade and gives any other
 * suit one large pip, with a ring and beads behind it if the style asks for them. PaintSpade
 * builds its emblem from the back forwards: rings, leaves, beads, pip, inner line, small gold
 * spade, dots and ribbon. All of that is drawn under one scale about the card's centre, so the
 * parts keep their places relative to each other.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The aces: one large pip, and for spades the ornate emblem of the pack.</summary>
internal static class CardAcePainter
{
    private const int Spade = 4;
    private const string PackName = "TOLVANE";
    private const float RibbonHalfWidth = 74f;
    /// <summary>
    /// The emblem sits 11.5 above the centre of the 387-high card, which leaves space for the
    /// ribbon below.
    /// </summary>
    private static readonly SKPoint Emblem = new(CardFaceLayout.Width / 2, 182f);

    /// <summary>
    /// The outline is drawn round its own origin and spans 74 to either side; RibbonHalfWidth must
    /// match that reach, or the emblem's scaling goes wrong.
    /// </summary>
    private static readonly SKPath Ribbon = SKPath.ParseSvgPathData(
        "M-58,-11 L58,-11 L58,11 L-58,11 Z " +
        "M-58,-5 L-74,-5 L-68,5 L-74,15 L-52,15 L-52,11 L-58,11 Z M58,-5 L74,-5 L68,5 L74,15 L52,15 L52,11 L58,11 Z");

    public static void Paint(Ink ink, CardFaceLayout layout, CardFaceStyle style, int suit)
    {
        if (suit == Spade)
        {
            PaintSpade(ink, layout, style);
            return;
        }
        var centre = CardFaceLayout.Centre;
        if (style.Has(CardOrnament.AceMedallion))
        {
            ink.Ring(centre.X, centre.Y, 76f, style.FrameInk, 1.2f);
            BeadRing(ink, centre, 70f, 36, 1.4f, style.FrameInk);
        }
        // The pip follows the style's scale but stops shrinking at 0.9, a width of 100.8. Its
        // height is 1.06 times the width, hence the 0.53 that centres it.
        float width = 112f * Math.Max(style.PipScale, 0.9f);
        CardPipPainter.Pip(ink, style, suit, SKRect.Create(centre.X - width / 2, centre.Y - width * 0.53f, width, width * 1.06f),
            false);
    }

    /// <summary>The emblem shrinks, round the card's centre, when large indices leave its ribbon too little room.</summary>
    private static void PaintSpade(Ink ink, CardFaceLayout layout, CardFaceStyle style)
    {
        var canvas = ink.Canvas;
        // Room is what lies between the card's centre and the index column, less a gap of 4. An
        // index scale of 1 puts IndexRight at 48 and leaves 126 - 48 - 4 = 74, so the emblem keeps
        // full size; a scale of 1.3 leaves 61.7 and shrinks it to about 0.83.
        float room = CardFaceLayout.Width / 2 - layout.IndexRight - 4f;
        float scale = Math.Min(1f, room / RibbonHalfWidth);
        canvas.Save();
        canvas.Scale(scale, scale, CardFaceLayout.Centre.X, CardFaceLayout.Centre.Y);
        var colour = style.Ink(Spade);
        var paper = style.PaperTop;

        ink.Ring(Emblem.X, Emblem.Y, 92f, style.Gold, 2f);
        ink.Ring(Emblem.X, Emblem.Y, 86f, style.Gold, 0.8f);
        Leaves(ink, style.Gold);
        BeadRing(ink, Emblem, 80f, 48, 1.3f, style.Gold);

        var box = SKRect.Create(Emblem.X - 72f, Emblem.Y - 76f, 144f, 150f);
        CardPipPainter.Pip(ink, style, Spade, box, false);
        var inner = box;
        // SKRect is a struct, so shrinking inner leaves box as it was.
        inner.Inflate(-13f, -13f);
        inner.Offset(0, -4f);
        using (var line = SuitGlyph.Create(Spade, inner))
            ink.Stroke(line, paper, 2.2f);
        var core = SKRect.Create(Emblem.X - 17f, Emblem.Y - 22f, 34f, 36f);
        using (var small = SuitGlyph.Create(Spade, core))
            ink.FillOutlined(small, style.Gold, paper, 1.5f);
        for (int side = -1; side <= 1; side += 2)
            ink.Dot(Emblem.X + side * 28f, Emblem.Y + 14f, 3f, style.Gold);

        PaintRibbon(ink, style, colour, paper);
        canvas.Restore();
    }

    private static void PaintRibbon(Ink ink, CardFaceStyle style, SKColor colour, SKColor paper)
    {
        var canvas = ink.Canvas;
        canvas.Save();
        canvas.Translate(Emblem.X, 297f);
        ink.FillOutlined(Ribbon, colour, style.Gold, 1.6f);
        using var font = new SKFont(CardPainter.IndexTypeface(), 15f) { Edging = SKFontEdging.Antialias, Subpixel = true };
        // Spaces between the letters spread the name along the ribbon, and x = 0 is the emblem's
        // axis after the translation.
        ink.Text(string.Join(' ', PackName.ToCharArray()), 0, 5.5f, font, paper);
        canvas.Restore();
    }

    /// <summary>A wreath of small leaves round the emblem.</summary>
    private static void Leaves(Ink ink, SKColor colour)
    {
        var canvas = ink.Canvas;
        using var leaf = CardShapes.Oval(SKRect.Create(-3f, -7f, 6f, 14f));
        const int count = 28;
        for (int i = 0; i < count; i++)
        {
            canvas.Save();
            canvas.Translate(Emblem.X, Emblem.Y);
            // Transforms act on the leaf in reverse order: it is tilted 35 degrees about its own
            // middle, moved out 99 units, then turned to its place, one step being 360 / 28, about
            // 12.9 degrees.
            canvas.RotateDegrees(360f * i / count);
            canvas.Translate(0, -99f);
            canvas.RotateDegrees(35f);
            ink.Fill(leaf, colour);
            canvas.Restore();
        }
    }

    private static void BeadRing(Ink ink, SKPoint centre, float radius, int beads, float size, SKColor colour)
    {
        for (int i = 0; i < beads; i++)
        {
            float angle = MathF.Tau * i / beads;
            ink.Dot(centre.X + radius * MathF.Cos(angle), centre.Y + radius * MathF.Sin(angle), size, colour);
        }
    }
}
