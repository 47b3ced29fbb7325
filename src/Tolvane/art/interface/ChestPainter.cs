/*
 * Draws a treasure chest, full or empty, as vector shapes on a Skia canvas. Paint takes the
 * shorter side of its bounds as the unit s, from which sizes and offsets follow, so the chest
 * keeps its proportions at any size. The work runs from back to front, as each step paints over
 * the one before: glow, body and bands, then either coins and closed lid or dark inside and open
 * lid, and the lock last. PaintWood serves both the body and the closed lid.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>The magic chest: a wooden chest with gold bands and a lock; full, it is closed, glowing, with coins
/// spilling from under the lid; empty, its lid stands open over a dark inside.</summary>
internal static class ChestPainter
{
    private static readonly SKColor WoodLight = new(0xB4, 0x6A, 0x2C);
    private static readonly SKColor WoodDark = new(0x5A, 0x2C, 0x0E);
    private static readonly SKColor Glow = new(0xFF, 0xD8, 0x58);

    public static void Paint(SKCanvas canvas, SKRect bounds, bool full)
    {
        float s = Math.Min(bounds.Width, bounds.Height);
        // With square bounds of 100 at the origin, s is 100 and the box covers x 8 to 92 and y 48
        // to 88; the space above it is left for the lid.
        var box = SKRect.Create(bounds.MidX - s * 0.42f, bounds.MidY - s * 0.02f, s * 0.84f, s * 0.4f);
        // The glow goes first, centred on the top edge of the box, so that the chest covers its
        // lower middle and the rays show around the lid.
        if (full) PaintGlow(canvas, new SKPoint(bounds.MidX, box.Top), s);
        using (var body = Shapes.RoundRect(box, s * 0.04f))
        {
            SoftShadow.Drop(canvas, body, s * 0.02f, s * 0.025f, SKColors.Black.WithAlpha(140));
            PaintWood(canvas, body, box);
        }
        PaintBands(canvas, box, s);
        if (full)
        {
            // The closed lid is 0.02 s wider than the box on each side and reaches 0.02 s below
            // its top edge, so no gap shows between them. For s = 100 it covers y 26 to 50.
            var lid = SKRect.Create(box.Left - s * 0.02f, box.Top - s * 0.22f, box.Width + s * 0.04f, s * 0.24f);
            // The coins must come before the lid, which hides whatever part of them lies above its
            // lower edge.
            PaintCoins(canvas, new SKRect(box.Left + s * 0.08f, box.Top - s * 0.06f, box.Right - s * 0.08f, box.Top + s * 0.02f), s);
            PaintLid(canvas, lid, s);
        }
        else
        {
            // The oval straddles the top edge of the box, from 0.05 s above it to 0.05 s below, so
            // it has to be painted after the body and bands.
            var inside = SKRect.Create(box.Left + s * 0.03f, box.Top - s * 0.05f, box.Width - s * 0.06f, s * 0.1f);
            using (var dark = Brush.Fill(new SKColor(0x1A, 0x0C, 0x04)))
                canvas.DrawOval(inside, dark);
            var lid = SKRect.Create(box.Left - s * 0.02f, box.Top - s * 0.42f, box.Width + s * 0.04f, s * 0.34f);
            PaintOpenLid(canvas, lid, s);
        }
        // The plate starts 0.01 s above the box, where the closed lid overlaps it, so the lock is
        // painted last to lie on top of both.
        PaintLock(canvas, new SKPoint(box.MidX, box.Top + s * 0.04f), s);
    }

    private static void PaintWood(SKCanvas canvas, SKPath shape, SKRect area)
    {
        // Only the y of the two points matters for a vertical gradient, hence x is 0 in both.
        using (var wood = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
                   new[] { WoodLight, WoodDark }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, wood);
        canvas.Save();
        // The grain lines run the full width of the area; the clip cuts them off at rounded
        // corners and at the curve of the lid.
        canvas.ClipPath(shape, antialias: true);
        using (var grain = Brush.Stroke(WoodDark.WithAlpha(90), Math.Max(1, area.Height * 0.02f)))
            for (int i = 1; i < 5; i++)
                canvas.DrawLine(area.Left, area.Top + area.Height * i / 5, area.Right, area.Top + area.Height * i / 5, grain);
        canvas.Restore();
        // The outline is stroked after the clip is lifted; inside it, the outer half of the stroke
        // would be lost.
        using var edge = Brush.Stroke(new SKColor(0x2A, 0x12, 0x04), Math.Max(1, area.Height * 0.025f));
        canvas.DrawPath(shape, edge);
    }

    private static void PaintBands(SKCanvas canvas, SKRect box, float s)
    {
        using var gold = Brush.Fill(Gold.Linear(box));
        foreach (float x in new[] { box.Left + box.Width * 0.18f, box.Right - box.Width * 0.18f })
            canvas.DrawRect(x - s * 0.03f, box.Top, s * 0.06f, box.Height, gold);
        canvas.DrawRect(box.Left, box.Bottom - s * 0.05f, box.Width, s * 0.05f, gold);
    }

    private static void PaintLid(SKCanvas canvas, SKRect lid, float s)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(lid.Left, lid.Bottom);
        builder.LineTo(lid.Left, lid.Top + lid.Height * 0.45f);
        // Both control points lie 0.1 of the height above the rectangle, yet the curve stays
        // within it: at its middle, y is 0.25 * 0.45 - 0.75 * 0.1 = 0.0375 of the height below
        // lid.Top.
        builder.CubicTo(lid.Left, lid.Top - lid.Height * 0.1f, lid.Right, lid.Top - lid.Height * 0.1f, lid.Right, lid.Top + lid.Height * 0.45f);
        builder.LineTo(lid.Right, lid.Bottom);
        builder.Close();
        using var shape = builder.Detach();
        PaintWood(canvas, shape, lid);
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        using (var gold = Brush.Fill(Gold.Linear(lid)))
        {
            // The bands are drawn from s above the lid's top to s below it, far taller than the
            // lid, and the clip trims them to its curve.
            foreach (float x in new[] { lid.Left + lid.Width * 0.18f, lid.Right - lid.Width * 0.18f })
                canvas.DrawRect(x - s * 0.03f, lid.Top - s, s * 0.06f, s * 2, gold);
            canvas.DrawRect(lid.Left, lid.Bottom - s * 0.04f, lid.Width, s * 0.04f, gold);
        }
        canvas.Restore();
    }

    private static void PaintOpenLid(SKCanvas canvas, SKRect lid, float s)
    {
        using var shape = Shapes.RoundRect(lid, s * 0.05f);
        using (var inner = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, lid.Top), new SKPoint(0, lid.Bottom),
                   new[] { WoodDark, new SKColor(0x30, 0x16, 0x06) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, inner);
        using var rim = Brush.Stroke(Gold.Linear(lid), s * 0.03f);
        canvas.DrawPath(shape, rim);
    }

    private static void PaintCoins(SKCanvas canvas, SKRect heap, float s)
    {
        float r = s * 0.055f;
        for (int i = 0; i < 6; i++)
        {
            // Spaces six coins evenly so that the first and last touch the sides of the heap, and
            // lifts the odd ones by 0.6 r to break up the row.
            float x = heap.Left + r + (heap.Width - 2 * r) * i / 5f, y = heap.MidY - (i % 2) * r * 0.6f;
            CoinPainter.Paint(canvas, SKRect.Create(x - r, y - r, 2 * r, 2 * r));
        }
    }

    private static void PaintGlow(SKCanvas canvas, SKPoint centre, float s)
    {
        using var rays = new SKPathBuilder();
        Ornament.AddStar(rays, centre, 12, s * 0.5f, s * 0.18f);
        using var path = rays.Detach();
        using (var ray = Brush.Fill(SKShader.CreateRadialGradient(centre, s * 0.5f, new[] { Glow.WithAlpha(200), Glow.WithAlpha(0) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(path, ray);
        // The gradient fades to nothing at the same radius as the circle, so the halo shows no
        // hard edge.
        using var halo = Brush.Fill(SKShader.CreateRadialGradient(centre, s * 0.3f, new[] { SKColors.White.WithAlpha(200), Glow.WithAlpha(0) }, null, SKShaderTileMode.Clamp));
        canvas.DrawCircle(centre, s * 0.3f, halo);
    }

    private static void PaintLock(SKCanvas canvas, SKPoint centre, float s)
    {
        var plate = SKRect.Create(centre.X - s * 0.06f, centre.Y - s * 0.05f, s * 0.12f, s * 0.13f);
        using var shape = Shapes.RoundRect(plate, s * 0.02f);
        using (var gold = Brush.Fill(Gold.Linear(plate)))
            canvas.DrawPath(shape, gold);
        using (var edge = Brush.Stroke(Gold.Deep, Math.Max(1, s * 0.006f)))
            canvas.DrawPath(shape, edge);
        using var hole = Brush.Fill(new SKColor(0x2A, 0x12, 0x04));
        // The round hole ends 0.008 s below the middle of the plate and the slot starts at the
        // middle, so the two overlap into one keyhole.
        canvas.DrawCircle(plate.MidX, plate.MidY - s * 0.01f, s * 0.018f, hole);
        canvas.DrawRect(plate.MidX - s * 0.007f, plate.MidY, s * 0.014f, s * 0.035f, hole);
    }
}
