/*
 * Paints the empty front of a card, on which pips, figures and indices are later drawn. Paint lays
 * the paper and border first, then each ornament the style switches on, with the grain before the
 * lines so that speckles do not cover them. Frame, Flourishes and Grain work in card units and
 * depend only on the style, so equal styles give equal faces.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The blank face: paper, edge and the style's border ornaments.</summary>
internal static class CardBody
{
    private const float FrameInset = 5f;
    private static readonly ImmutableArray<float> GrainTones = [0.14f, 0.24f, 0.36f];
    private static readonly SKPath Flourish = SKPath.ParseSvgPathData(
        "M0,30 C0,13 13,0 30,0 M30,0 C37,0 39,7 35,9 C32,10 30,7 33,5 M0,30 C0,37 7,39 9,35 C10,32 7,30 5,33 " +
        "M9,17 C9,12 12,9 17,9");

    public static void Paint(Ink ink, CardFaceStyle style)
    {
        var canvas = ink.Canvas;
        CardOutline.Paint(canvas, style.Border, style.PaperTop, style.PaperBottom);

        if (style.Has(CardOrnament.PaperGrain))
            Grain(ink, style);
        if (style.Has(CardOrnament.GildedEdge))
            Frame(ink, 3.2f, style.Gold, 2.4f);
        if (style.Has(CardOrnament.InnerFrame))
            Frame(ink, FrameInset, style.FrameInk, 0.9f);
        if (style.Has(CardOrnament.CornerFlourish))
            Flourishes(ink, style.FrameInk);
    }

    private static void Frame(Ink ink, float inset, SKColor colour, float width)
    {
        var rect = CardFaceLayout.Card;
        rect.Inflate(-inset, -inset);
        // The radius shrinks by 0.6 of the inset so the line keeps rounded corners near the card's
        // edge: an inset of 5 gives 14 - 3 = 11.
        using var path = CardShapes.RoundRect(new SKRoundRect(rect, CardFaceLayout.CornerRadius - inset * 0.6f));
        ink.Stroke(path, colour, width);
    }

    /// <summary>Scrolls in the two corners that carry no index.</summary>
    private static void Flourishes(Ink ink, SKColor colour)
    {
        var canvas = ink.Canvas;
        canvas.Save();
        canvas.Translate(CardFaceLayout.Width - 10f, 10f);
        // The path starts at its own corner and grows right and down. Mirroring after the move
        // makes it grow inwards from the top right, and the flip below does the same for the
        // bottom left.
        canvas.Scale(-1f, 1f);
        ink.Stroke(Flourish, colour, 1.4f);
        canvas.Restore();
        canvas.Save();
        canvas.Translate(10f, CardFaceLayout.Height - 10f);
        canvas.Scale(1f, -1f);
        ink.Stroke(Flourish, colour, 1.4f);
        canvas.Restore();
    }

    /// <summary>Fixed speckles of aged paper, the same on every card, in a few tones filled a tone at a time.</summary>
    private static void Grain(Ink ink, CardFaceStyle style)
    {
        // Seeding here on each call restarts the sequence, which keeps the speckles in the same
        // places on each card.
        uint seed = 0x2545F491;
        float Next()
        {
            seed = seed * 1664525u + 1013904223u;
            // The product wraps round in 32 bits. Its top 24 bits divided by 2^24 give a value
            // from 0 up to, but not including, 1.
            return (seed >> 8) / 16777216f;
        }
        var paper = Tone.Mix(style.PaperTop, style.PaperBottom, 0.5f);
        foreach (float strength in GrainTones)
        {
            // Gathering 110 speckles in one path needs one fill per tone, three in all instead of
            // 330.
            using var builder = new SKPathBuilder();
            for (int i = 0; i < 110; i++)
            {
                // Size, x and y take their numbers in this order, and the sequence runs on through
                // the tones, so a changed draw moves all later speckles.
                float size = 0.7f + Next() * 1.1f;
                builder.AddRect(SKRect.Create(7 + Next() * (CardFaceLayout.Width - 14), 7 + Next() * (CardFaceLayout.Height - 14),
                    size, size), SKPathDirection.Clockwise);
            }
            using var speckles = builder.Detach();
            ink.Fill(speckles, Tone.Mix(paper, style.Border, strength));
        }
    }
}
