/*
 * Paints a word-mark in three layers, back to front: a fan of cards, a flourish below the word,
 * then the letters. `Paint` builds the word's outline first, although it is drawn last, because
 * the fan and the flourish take their size and place from the bounds of the fitted letters. Sizes
 * are mostly fractions of those bounds or of a card, so the picture scales with the rectangle it
 * is given.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Art.Cards;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>The "TOLVANE" word-mark: gold lettering in front of a fanned hand of suit cards.</summary>
internal static class LogoPainter
{
    private const string Word = "TOLVANE";
    /// <summary>
    /// Extra space after each letter, as a fraction of the font size: 4 units at the size of 100
    /// used in `WordPath`.
    /// </summary>
    private const float Tracking = 0.04f;
    private static readonly SKColor Red = new(0xC8, 0x12, 0x2E);
    private static readonly SKColor Black = new(0x16, 0x18, 0x1C);

    // Each fanned card: its corner letter, its suit (0 the joker's star) and its lean in degrees.
    private static readonly ImmutableArray<(string Rank, int Suit, float Lean)> Fan =
        [("A", 4, -40), ("K", 3, -20), ("Q", 1, 0), ("J", 2, 20), ("", 0, 40)];

    public static void Paint(SKCanvas canvas, SKRect bounds, SKTypeface typeface)
    {
        using var word = WordPath(bounds, typeface);
        var letters = word.TightBounds;
        PaintFan(canvas, bounds, letters, typeface);
        PaintFlourish(canvas, bounds, letters);
        PaintLetters(canvas, word, letters);
    }

    /// <summary>
    /// Lays the glyph outlines side by side at a working size, then scales and centres the whole
    /// word in the lower part of `bounds`. The caller owns the returned path.
    /// </summary>
    private static SKPath WordPath(SKRect bounds, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 100) { Subpixel = true, Edging = SKFontEdging.Antialias };
        using var builder = new SKPathBuilder();
        float x = 0;
        var glyphs = font.GetGlyphs(Word);
        var widths = font.GetGlyphWidths(glyphs);
        for (int i = 0; i < glyphs.Length; i++)
        {
            using var glyph = font.GetGlyphPath(glyphs[i]);
            // A glyph without an outline adds nothing to the path, but its width below still moves
            // the next letter along.
            if (glyph is not null)
                builder.AddPath(glyph, x, 0, SKPathAddMode.Append);
            x += widths[i] + font.Size * Tracking;
        }
        var path = builder.Detach();
        var raw = path.TightBounds;
        // In bounds of 1000 x 500 the room is x 50 to 950 and y 250 to 460, that is 900 x 210.
        var room = new SKRect(bounds.Left + bounds.Width * 0.05f, bounds.Top + bounds.Height * 0.5f,
            bounds.Right - bounds.Width * 0.05f, bounds.Bottom - bounds.Height * 0.08f);
        // The smaller ratio keeps the proportions and fits both ways. A raw word of 700 x 70 in a
        // room of 900 x 210 gets min(1.29, 3) = 1.29 and ends up 900 x 90.
        float scale = Math.Min(room.Width / raw.Width, room.Height / raw.Height);
        // The order matters: the word's centre goes to the origin, is scaled there, and only then
        // moves to the middle of the room. Scaling before the first move would shift the word off
        // centre.
        var fit = SKMatrix.CreateTranslation(-raw.MidX, -raw.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(room.MidX, room.MidY));
        path.Transform(in fit);
        return path;
    }

    private static void PaintLetters(SKCanvas canvas, SKPath word, SKRect letters)
    {
        float size = letters.Height;
        using (var shadow = Brush.Blurred(Brush.Stroke(SKColors.Black.WithAlpha(170), size * 0.14f), size * 0.06f))
        {
            canvas.Save();
            canvas.Translate(0, size * 0.06f);
            canvas.DrawPath(word, shadow);
            canvas.Restore();
        }
        // Strokes straddle the edge and the face is painted over their inner halves, so what shows
        // is outside the letters. At a height of 100 this dark line reaches 6 units out and the
        // bevel covers the nearest 2.5.
        using (var outline = Brush.Stroke(new SKColor(0x3A, 0x1C, 0x02), size * 0.12f))
            canvas.DrawPath(word, outline);
        using (var bevel = Brush.Stroke(Gold.Deep, size * 0.05f))
            canvas.DrawPath(word, bevel);
        using (var face = Brush.Fill(Gold.Vertical(letters)))
            canvas.DrawPath(word, face);
        canvas.Save();
        // Confines the shine, drawn as a plain rectangle, and the inner line to the letters.
        canvas.ClipPath(word, antialias: true);
        using (var shine = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, letters.Top), new SKPoint(0, letters.Top + size * 0.45f),
                   new[] { SKColors.White.WithAlpha(150), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawRect(letters, shine);
        // Moves only what is drawn next; the clip stays where it was. The line therefore shows
        // just inside upper edges, while along lower edges it slides out of the letters and is cut
        // away.
        canvas.Translate(0, size * 0.03f);
        using var inner = Brush.Stroke(new SKColor(0xFF, 0xF8, 0xD8, 0x90), Math.Max(1, size * 0.015f));
        canvas.DrawPath(word, inner);
        canvas.Restore();
    }

    private static void PaintFan(SKCanvas canvas, SKRect bounds, SKRect letters, SKTypeface typeface)
    {
        float height = Math.Min(bounds.Height * 0.6f, letters.Width * 0.34f);
        float width = height * 0.7f;
        // The pivot lies half a card height below the cards' lower edge, so turning about it
        // spreads them into a fan. The upright card's top comes out 2 % below the top of `bounds`.
        var pivot = new SKPoint(letters.MidX, bounds.Top + bounds.Height * 0.02f + height * 1.5f);
        for (int i = 0; i < Fan.Length; i++)
        {
            var (rank, suit, lean) = Fan[i];
            // Saved and restored for each card, so that the leans, measured from upright, do not
            // add up.
            canvas.Save();
            canvas.RotateDegrees(lean, pivot.X, pivot.Y);
            var card = new SKRect(pivot.X - width / 2, pivot.Y - height * 1.5f, pivot.X + width / 2, pivot.Y - height * 0.5f);
            PaintCard(canvas, card, rank, suit, typeface, onTop: i == Fan.Length - 1);
            canvas.Restore();
        }
    }

    // Only the top card of the fan shows its middle; the others show their corners.
    private static void PaintCard(SKCanvas canvas, SKRect card, string rank, int suit, SKTypeface typeface, bool onTop)
    {
        float radius = card.Width * 0.1f;
        using var shape = Shapes.RoundRect(card, radius);
        SoftShadow.Drop(canvas, shape, card.Width * 0.05f, card.Width * 0.02f, SKColors.Black.WithAlpha(130));
        using (var paper = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(card.Left, card.Top), new SKPoint(card.Right, card.Bottom),
                   new[] { SKColors.White, new SKColor(0xF0, 0xEA, 0xDA) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, paper);
        using (var frame = Brush.Stroke(Gold.Linear(card), Math.Max(1, card.Width * 0.03f)))
            canvas.DrawPath(shape, frame);
        // Suits 2 and 3 are red, 1 and 4 black, and the star of suit 0 is gold.
        using var ink = suit == 0 ? Brush.Fill(Gold.Linear(card)) : Brush.Fill(suit is 2 or 3 ? Red : Black);
        float corner = card.Width * 0.2f;
        var index = new SKPoint(card.Left + card.Width * 0.17f, card.Top + card.Width * 0.08f);
        if (rank.Length > 0)
        {
            using var font = new SKFont(typeface, corner * 1.3f) { Edging = SKFontEdging.Antialias };
            canvas.DrawText(rank, index.X, index.Y + corner * 1.05f, SKTextAlign.Center, font, ink);
            // Makes room for the letter. A card without one skips this, and its suit sign moves up
            // to the top of the corner.
            index.Y += corner * 1.25f;
        }
        using (var small = SuitGlyph.Create(suit, new SKRect(index.X - corner * 0.45f, index.Y, index.X + corner * 0.45f, index.Y + corner * 0.9f)))
            canvas.DrawPath(small, ink);
        if (!onTop)
            return;
        var pip = new SKRect(card.MidX - card.Width * 0.26f, card.Top + card.Height * 0.16f, card.MidX + card.Width * 0.34f, card.Top + card.Height * 0.5f);
        using var glyph = SuitGlyph.Create(suit, pip);
        canvas.DrawPath(glyph, ink);
    }

    private static void PaintFlourish(SKCanvas canvas, SKRect bounds, SKRect letters)
    {
        float y = letters.Bottom + letters.Height * 0.2f;
        // Letters that fill the room's height end at 92 % of the bounds; a fifth of their 42 %
        // more gives 100.4 %, so the flourish is left out. It appears when the width limits the
        // word and leaves space below.
        if (y > bounds.Bottom)
            return;
        float reach = letters.Width * 0.42f, thickness = Math.Max(1.2f, letters.Height * 0.045f);
        using var line = new SKPathBuilder();
        line.MoveTo(letters.MidX - reach, y);
        // Each half is a thin sliver that ends three thicknesses from the middle, leaving a gap of
        // 0.6 thickness beside the star, whose radius is 2.4.
        line.QuadTo(letters.MidX - reach * 0.5f, y - thickness * 1.2f, letters.MidX - thickness * 3, y);
        line.LineTo(letters.MidX - reach * 0.5f, y + thickness * 0.8f);
        line.Close();
        line.MoveTo(letters.MidX + reach, y);
        line.QuadTo(letters.MidX + reach * 0.5f, y - thickness * 1.2f, letters.MidX + thickness * 3, y);
        line.LineTo(letters.MidX + reach * 0.5f, y + thickness * 0.8f);
        line.Close();
        Ornament.AddStar(line, new SKPoint(letters.MidX, y), 4, thickness * 2.4f, thickness * 0.8f);
        using var path = line.Detach();
        using var shadow = Brush.Blurred(Brush.Fill(SKColors.Black.WithAlpha(140)), thickness * 0.6f);
        canvas.Save();
        canvas.Translate(0, thickness * 0.5f);
        canvas.DrawPath(path, shadow);
        canvas.Restore();
        using var gold = Brush.Fill(Gold.Linear(new SKRect(letters.MidX - reach, y - thickness * 3, letters.MidX + reach, y + thickness * 3)));
        canvas.DrawPath(path, gold);
    }
}
