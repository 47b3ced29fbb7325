/*
 * Places the pips of a number card and draws single suit symbols. PaintSpots turns the column and
 * row of each spot into a centre within the layout's pip field and hands Pip a box around it. Pip
 * fetches the glyph, fills it flat or with a gradient, and restores the canvas transform before it
 * returns.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>Suit symbols in the style's ink, shaded when the style asks; the centre of 2 to 10.</summary>
internal static class CardPipPainter
{
    public static void PaintSpots(Ink ink, CardFaceLayout layout, CardFaceStyle style, int suit, int rank)
    {
        var field = layout.PipField;
        var size = layout.PipSize;
        foreach (var spot in CardPipLayout.For(rank))
        {
            // Column -1, 0 or 1 puts the centre on the field's left edge, middle or right edge, so
            // outer pips overhang the field by half their width.
            float x = field.MidX + spot.Column * field.Width / 2;
            float y = field.Top + spot.Row * field.Height;
            Pip(ink, style, suit, SKRect.Create(x - size.Width / 2, y - size.Height / 2, size.Width, size.Height),
                spot.Inverted);
        }
    }

    public static void Pip(Ink ink, CardFaceStyle style, int suit, SKRect box, bool inverted)
    {
        var canvas = ink.Canvas;
        canvas.Save();
        if (inverted)
            canvas.RotateDegrees(180f, box.MidX, box.MidY);
        using var glyph = SuitGlyph.Create(suit, box);
        var colour = style.Ink(suit);
        if (style.Has(CardOrnament.ShadedInk))
        {
            // The gradient lives in the turned coordinates, so an inverted pip has its light
            // corner at the bottom right.
            using var shader = SKShader.CreateLinearGradient(
                new SKPoint(box.Left, box.Top), new SKPoint(box.Right, box.Bottom),
                [Tone.Lighter(colour, 0.28f), colour, Tone.Darker(colour, 0.18f)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp);
            ink.Fill(glyph, shader);
        }
        else
        {
            ink.Fill(glyph, colour);
        }
        canvas.Restore();
    }
}
