/*
 * Paints a full backdrop in layers: a radial wash, the style's motif in its ink, a dark vignette
 * and a grain over everything. Paint picks the style by index, derives the scale unit from the
 * height and keeps the layers within a clip that it restores at the end. The order matters, as
 * each layer goes over those before it.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>The full-screen backdrops behind the table and the menus, by background theme id.</summary>
public static class BackgroundPainter
{
    /// <summary>
    /// The position in this list is the index callers pass, so reordering changes which backdrop an
    /// index shows. The fourth byte of an ink is its alpha: 0x2A draws the mandala at about 16%,
    /// 0xC0 the planks at about 75%.
    /// </summary>
    private static readonly ImmutableArray<BackgroundStyle> Styles =
    [
        new(new SKColor(0x13, 0x5E, 0x5E), new SKColor(0x03, 0x20, 0x24), new SKColor(0x9F, 0xE8, 0xD8, 0x2A), new MandalaMotif()), // Teal mandala
        new(new SKColor(0x7A, 0x16, 0x26), new SKColor(0x2A, 0x04, 0x0C), new SKColor(0xFF, 0xB0, 0xA0, 0x22), new SilkMotif()), // Maroon silk
        new(new SKColor(0x17, 0x2C, 0x5C), new SKColor(0x03, 0x08, 0x1C), new SKColor(0xFF, 0xF0, 0xC8, 0xB0), new StarfieldMotif()), // Navy stars
        new(new SKColor(0x0E, 0x5C, 0x36), new SKColor(0x02, 0x22, 0x12), new SKColor(0xE8, 0xC8, 0x6A, 0x26), new PaisleyMotif()), // Emerald paisley
        new(new SKColor(0x5A, 0x36, 0x1C), new SKColor(0x22, 0x12, 0x08), new SKColor(0x1A, 0x0C, 0x04, 0xC0), new WoodPlankMotif()), // Walnut boards
        new(new SKColor(0x4E, 0x22, 0x72), new SKColor(0x18, 0x06, 0x28), new SKColor(0xE0, 0xB8, 0xFF, 0x1E), new OgeeMotif()), // Royal purple
        new(new SKColor(0x7C, 0x32, 0x18), new SKColor(0x2C, 0x0E, 0x06), new SKColor(0xFF, 0xC8, 0x80, 0x22), new JaaliMotif()), // Terracotta jaali
        new(new SKColor(0x2A, 0x2C, 0x32), new SKColor(0x08, 0x09, 0x0C), new SKColor(0xD8, 0xB0, 0x58, 0x30), new ArtDecoMotif()), // Midnight deco
    ];

    public static int Count => Styles.Length;

    /// <summary>Paints backdrop <paramref name="index"/> (backdrop 0 when out of range) filling <paramref name="bounds"/>.</summary>
    public static void Paint(SKCanvas canvas, SKRect bounds, int index)
    {
        if (!Paintable.Area(bounds))
            return;
        var style = Styles[index >= 0 && index < Styles.Length ? index : 0];
        // Designs are measured against a height of 1080, so a height of 2160 gives unit 2; width
        // plays no part.
        float unit = bounds.Height / 1080f;
        canvas.Save();
        // Motifs draw past the edges in order to fill them, so without this clip they would spill
        // outside the bounds.
        canvas.ClipRect(bounds);
        PaintWash(canvas, bounds, style);
        style.Motif.Paint(canvas, bounds, unit, style.Ink);
        PaintVignette(canvas, bounds);
        using var whole = Shapes.RoundRect(bounds, 0);
        Grain.Overlay(canvas, whole, 0.7f / unit, 0.12f, 3);
        canvas.Restore();
    }

    private static void PaintWash(SKCanvas canvas, SKRect bounds, BackgroundStyle style)
    {
        var centre = new SKPoint(bounds.MidX, bounds.Top + bounds.Height * 0.42f);
        // On 1920 by 1080 the gradient reaches 1382 while the farthest corner is 1146 away, so the
        // corners stop short of the pure edge colour.
        using var shader = SKShader.CreateRadialGradient(centre, Math.Max(bounds.Width, bounds.Height) * 0.72f,
            new[] { style.Centre, Tone.Mix(style.Centre, style.Edge, 0.55f), style.Edge }, new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp);
        using var paint = Brush.Fill(shader);
        canvas.DrawRect(bounds, paint);
    }

    private static void PaintVignette(SKCanvas canvas, SKRect bounds)
    {
        // Half the diagonal puts the last stop exactly on the corners; the inner half of that
        // reach stays clear.
        float reach = MathF.Sqrt(bounds.Width * bounds.Width + bounds.Height * bounds.Height) / 2;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(bounds.MidX, bounds.MidY), reach,
            new[] { SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(0x78) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        using var paint = Brush.Fill(shader);
        canvas.DrawRect(bounds, paint);
    }
}
