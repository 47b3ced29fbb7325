/*
 * Draws the wheel, its pointer and its hub as three separate pictures, each on the caller's canvas
 * within the bounds it is given. Sizes are fractions of those bounds, so the art scales with them,
 * and nothing is kept between calls. Each method paints from back to front: the shadow, then gold,
 * then the coloured parts and finer details, so the order of the drawing calls decides what stays
 * visible.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>The fortune wheel: twelve coloured sectors, sector k centred 30k degrees clockwise from the top, inside a
/// gold rim set with lights; its pointer; and its hub.</summary>
internal static class WheelPainter
{
    /// <summary>
    /// Sectors take these in turn and start again after the sixth, so of twelve sectors, 0 and 6
    /// share a colour. A count one above a multiple of six, such as 7, would put the first colour
    /// on both sides of a divider.
    /// </summary>
    private static readonly ImmutableArray<SKColor> SectorColours =
    [
        new(0xC6, 0x1E, 0x2E), new(0x1E, 0x6E, 0xC8), new(0x1E, 0x9A, 0x4A), new(0x8A, 0x2A, 0xB8),
        new(0xE0, 0x7A, 0x10), new(0x10, 0x8E, 0x9A),
    ];

    public static void Wheel(SKCanvas canvas, SKRect bounds, int sectors)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) / 2 * 0.98f;
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        using (var disc = Shapes.Circle(centre, radius))
            SoftShadow.Drop(canvas, disc, radius * 0.03f, radius * 0.03f, SKColors.Black.WithAlpha(150));
        // This fills the whole disc; the sectors then cover it out to 0.88 of the radius, and what
        // is left showing is the rim.
        using (var rim = Brush.Fill(Gold.Sweep(centre)))
            canvas.DrawCircle(centre, radius, rim);
        float inner = radius * 0.88f;
        var oval = SKRect.Create(centre.X - inner, centre.Y - inner, inner * 2, inner * 2);
        float sweep = 360f / sectors;
        for (int k = 0; k < sectors; k++)
        {
            using var slice = new SKPathBuilder();
            slice.MoveTo(centre);
            // Skia measures angles clockwise from the right, so -90 is the top, and half a sweep
            // back centres the sector. With twelve sectors, sector 0 runs from -105 to -75
            // degrees. The false keeps the arc joined to the centre point, which makes a wedge.
            slice.ArcTo(oval, -90 + k * sweep - sweep / 2, sweep, false);
            slice.Close();
            using var path = slice.Detach();
            var colour = SectorColours[k % SectorColours.Length];
            using var fill = Brush.Fill(SKShader.CreateRadialGradient(centre, inner,
                new[] { Tone.Lighter(colour, 0.35f), colour, Tone.Darker(colour, 0.3f) }, new[] { 0f, 0.6f, 1f }, SKShaderTileMode.Clamp));
            canvas.DrawPath(path, fill);
        }
        // Dividers wait until all the sectors are filled, or the next sector would cover half of
        // each line.
        using (var divider = Brush.Stroke(Gold.Linear(bounds), Math.Max(1, radius * 0.015f)))
            for (int k = 0; k < sectors; k++)
            {
                double a = (-90 + k * sweep - sweep / 2) * Math.PI / 180;
                canvas.DrawLine(centre, new SKPoint(centre.X + (float)Math.Cos(a) * inner, centre.Y + (float)Math.Sin(a) * inner), divider);
            }
        using (var lights = new SKPathBuilder())
        {
            // 0.94 is midway across the rim, between 0.88 and 1.
            Ornament.AddDotRing(lights, centre, sectors * 2, radius * 0.94f, radius * 0.022f);
            using var dots = lights.Detach();
            using var bulb = Brush.Fill(new SKColor(0xFF, 0xF6, 0xD8));
            canvas.DrawPath(dots, bulb);
        }
        using var edge = Brush.Stroke(Tone.Faded(Gold.Deep, 0.9f), Math.Max(1, radius * 0.012f));
        canvas.DrawCircle(centre, radius, edge);
        canvas.DrawCircle(centre, inner, edge);
    }

    /// <summary>The pointer above the wheel, its tip at the bottom of the bounds.</summary>
    public static void Pointer(SKCanvas canvas, SKRect bounds)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(bounds.Left, bounds.Top + bounds.Height * 0.2f);
        // The control point lies above the bounds but the curve does not: its peak is 0.05 of the
        // height below the top.
        builder.QuadTo(bounds.MidX, bounds.Top - bounds.Height * 0.1f, bounds.Right, bounds.Top + bounds.Height * 0.2f);
        builder.LineTo(bounds.MidX, bounds.Bottom);
        builder.Close();
        using var shape = builder.Detach();
        SoftShadow.Drop(canvas, shape, bounds.Width * 0.05f, bounds.Width * 0.05f, SKColors.Black.WithAlpha(140));
        using (var fill = Brush.Fill(Gold.Linear(bounds)))
            canvas.DrawPath(shape, fill);
        using var edge = Brush.Stroke(Gold.Deep, Math.Max(1, bounds.Width * 0.04f));
        canvas.DrawPath(shape, edge);
        using var jewel = Brush.Fill(new SKColor(0xC6, 0x1E, 0x2E));
        canvas.DrawCircle(bounds.MidX, bounds.Top + bounds.Height * 0.25f, bounds.Width * 0.14f, jewel);
    }

    public static void Hub(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) / 2 * 0.95f;
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        using (var disc = Shapes.Circle(centre, radius))
            SoftShadow.Drop(canvas, disc, radius * 0.1f, radius * 0.08f, SKColors.Black.WithAlpha(150));
        using (var metal = Brush.Fill(Gold.Sweep(centre)))
            canvas.DrawCircle(centre, radius, metal);
        using (var star = new SKPathBuilder())
        {
            Ornament.AddStar(star, centre, 8, radius * 0.7f, radius * 0.35f);
            using var path = star.Detach();
            using var red = Brush.Fill(new SKColor(0xA8, 0x1E, 0x2C));
            canvas.DrawPath(path, red);
        }
        // The gloss goes on last to lie over both star and metal.
        Gloss.OnDisc(canvas, centre, radius, 100);
    }
}
