/*
 * Draws the marks in two opposite corners of a card. Paint chooses by suit: 1 to 4 get a rank
 * label above a suit sign, anything else gets the joker's word. Either drawing is made once in the
 * top left and repeated by CardHalfTurn, so both passes share one font, which must be left as it
 * was found.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The corner indices: rank over a small suit top left, and the same turned bottom right.</summary>
internal static class CardIndex
{
    private const string JokerWord = "JOKER";

    public static void Paint(Ink ink, CardFaceLayout layout, CardFaceStyle style, int suit, int rank)
    {
        using var font = Font(style, layout.IndexFontSize);
        var colour = style.Ink(suit);
        if (suit is 1 or 2 or 3 or 4)
        {
            using var glyph = SuitGlyph.Create(suit, layout.IndexSuitBox);
            string label = CardRankLabel.For(rank);
            // Twice runs the action before it returns, so the font and glyph are still alive in
            // both passes.
            CardHalfTurn.Twice(ink.Canvas, CardFaceLayout.Centre, () =>
            {
                Rank(ink, font, label, layout, colour);
                ink.Fill(glyph, colour);
            });
            return;
        }
        // The word needs smaller letters to fit downwards; an index font of 48 becomes 26.88.
        font.Size = layout.IndexFontSize * 0.56f;
        CardHalfTurn.Twice(ink.Canvas, CardFaceLayout.Centre, () => Word(ink, font, layout, colour));
    }

    private static SKFont Font(CardFaceStyle style, float size) => new(CardPainter.IndexTypeface(), size)
    {
        ScaleX = style.IndexNarrowing,
        SkewX = style.IndexSlant,
        Edging = SKFontEdging.Antialias,
        Subpixel = true,
    };

    private static void Rank(Ink ink, SKFont font, string label, CardFaceLayout layout, SKColor colour)
    {
        float scaleX = font.ScaleX;
        // Longer labels are squeezed to 0.78 of the width to stay in the column. The scale is put
        // back below, otherwise the turned copy would be squeezed twice, to about 0.61.
        if (label.Length > 1)
            font.ScaleX = scaleX * 0.78f;
        ink.Text(label, layout.IndexCentreX, layout.RankBaseline, font, colour);
        font.ScaleX = scaleX;
    }

    /// <summary>The joker's index: its name spelt downwards, closed by a star.</summary>
    private static void Word(Ink ink, SKFont font, CardFaceLayout layout, SKColor colour)
    {
        float step = font.Size * 0.94f;
        float baseline = 12f + font.Size * 0.72f;
        foreach (char letter in JokerWord)
        {
            ink.Text(letter.ToString(), layout.IndexCentreX, baseline, font, colour);
            baseline += step;
        }
        // After the loop the baseline is one step too far, so a step is taken off to find the last
        // letter's. At size 26.88 that letter stands at about 132.4 and the star spans 140.4 to
        // 161.9.
        float star = font.Size * 0.8f;
        var box = new SKRect(layout.IndexCentreX - star / 2, baseline - step + 8f, layout.IndexCentreX + star / 2,
            baseline - step + 8f + star);
        using var glyph = SuitGlyph.Create(0, box);
        ink.Fill(glyph, colour);
    }
}
