using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>A card back: a white margin round a framed field that each design fills with its pattern.</summary>
internal abstract class CardBackDesign
{
    protected const float Margin = 11f;
    private static readonly SKColor MarginPaper = new(0xFB, 0xFA, 0xF6);
    private static readonly SKColor Border = new(0xB0, 0xB0, 0xB0);

    protected CardBackDesign(SKColor ground, SKColor ink, SKColor trim)
    {
        Ground = ground;
        InkColour = ink;
        Trim = trim;
    }

    /// <summary>The field's base colour.</summary>
    protected SKColor Ground { get; }
    /// <summary>The pattern's main colour.</summary>
    protected SKColor InkColour { get; }
    /// <summary>Frame lines and highlights.</summary>
    protected SKColor Trim { get; }

    protected static SKPoint Centre => CardFaceLayout.Centre;

    /// <summary><paramref name="colour"/> laid thinly over the ground, as an opaque colour: opaque ink is far
    /// cheaper to draw than translucent ink.</summary>
    protected SKColor Tinted(SKColor colour, float strength) => Tone.Mix(Ground, colour, strength);

    public void Paint(Ink ink)
    {
        var canvas = ink.Canvas;
        CardOutline.Paint(canvas, Border, MarginPaper, MarginPaper);
        var field = CardFaceLayout.Card;
        field.Inflate(-Margin, -Margin);
        var shape = new SKRoundRect(field, CardFaceLayout.CornerRadius - Margin / 2);
        using var outline = CardShapes.RoundRect(shape);
        ink.Fill(outline, Ground);
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        PaintPattern(ink, field);
        canvas.Restore();
        ink.Stroke(outline, Trim, 2f);
    }

    protected abstract void PaintPattern(Ink ink, SKRect field);

    /// <summary>Paints the upper half of the card, then the same turned into the lower half.</summary>
    protected static void Halves(Ink ink, Action paintUpper)
    {
        var canvas = ink.Canvas;
        var upper = new SKRect(0, 0, CardFaceLayout.Width, CardFaceLayout.Height / 2);
        CardHalfTurn.Twice(canvas, Centre, () =>
        {
            canvas.Save();
            canvas.ClipRect(upper);
            paintUpper();
            canvas.Restore();
        });
    }

    /// <summary>A star of <paramref name="points"/> (an even number, so it reads the same either way up) round the
    /// card's centre.</summary>
    protected static SKPath Star(int points, float outer, float inner)
    {
        var corners = new SKPoint[2 * points];
        for (int i = 0; i < corners.Length; i++)
        {
            float angle = MathF.PI * i / points - MathF.PI / 2;
            float radius = i % 2 == 0 ? outer : inner;
            corners[i] = new SKPoint(Centre.X + radius * MathF.Cos(angle), Centre.Y + radius * MathF.Sin(angle));
        }
        return CardShapes.Polygon(corners);
    }

    /// <summary>A thin frame line set in from the field's edge.</summary>
    protected static void InnerFrame(Ink ink, SKRect field, float inset, SKColor colour, float width)
    {
        var rect = field;
        rect.Inflate(-inset, -inset);
        using var frame = CardShapes.RoundRect(new SKRoundRect(rect, Math.Max(2f, CardFaceLayout.CornerRadius - Margin / 2 - inset)));
        ink.Stroke(frame, colour, width);
    }
}
