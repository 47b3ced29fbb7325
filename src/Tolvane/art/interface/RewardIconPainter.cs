/*
 * Draws small pictures, each method on its own and sharing no state but three fixed colours.
 * Scroll, Medal and AlertDot take the shorter side of the bounds as their unit, so they keep their
 * proportions in oblong bounds; StageFrame and Bar fill the bounds instead. Shapes are painted
 * from back to front, and the scroll's rolls and the medal's disc hide the ends of what lies
 * beneath them.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>The pictures of the reward entries: the quest scroll, the medal, the alert dot, a stage frame and a bar.</summary>
internal static class RewardIconPainter
{
    private static readonly SKColor Parchment = new(0xF4, 0xE4, 0xB8);
    private static readonly SKColor Ink = new(0x6A, 0x3A, 0x10);
    private static readonly SKColor Alert = new(0xE0, 0x22, 0x2E);

    /// <summary>A rolled parchment with three ticked lines.</summary>
    public static void Scroll(SKCanvas canvas, SKRect bounds)
    {
        float s = Math.Min(bounds.Width, bounds.Height);
        // For a shorter side of 100 the sheet is 64 by 72. The rolls stick out 6 on each side and
        // 6 beyond top and bottom, so the whole is 76 by 84 and stays within the bounds.
        var sheet = SKRect.Create(bounds.MidX - s * 0.32f, bounds.MidY - s * 0.36f, s * 0.64f, s * 0.72f);
        using (var shape = Shapes.RoundRect(sheet, s * 0.04f))
        {
            SoftShadow.Drop(canvas, shape, s * 0.03f, s * 0.03f, SKColors.Black.WithAlpha(140));
            using var paper = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(sheet.Left, 0), new SKPoint(sheet.Right, 0),
                new[] { Tone.Darker(Parchment, 0.12f), Parchment, Tone.Darker(Parchment, 0.12f) }, null, SKShaderTileMode.Clamp));
            canvas.DrawPath(shape, paper);
        }
        using (var rolls = Brush.Fill(Gold.Linear(bounds)))
        {
            canvas.DrawRoundRect(SKRect.Create(sheet.Left - s * 0.06f, sheet.Top - s * 0.06f, sheet.Width + s * 0.12f, s * 0.1f), s * 0.05f, s * 0.05f, rolls);
            canvas.DrawRoundRect(SKRect.Create(sheet.Left - s * 0.06f, sheet.Bottom - s * 0.04f, sheet.Width + s * 0.12f, s * 0.1f), s * 0.05f, s * 0.05f, rolls);
        }
        using var pen = Brush.Stroke(Ink, s * 0.035f);
        pen.StrokeCap = SKStrokeCap.Round;
        using var tick = Brush.Stroke(new SKColor(0x1E, 0x8A, 0x3A), s * 0.04f);
        // Round caps also close the corner of the tick, which is drawn as two separate lines that
        // share an end point.
        tick.StrokeCap = SKStrokeCap.Round;
        for (int i = 0; i < 3; i++)
        {
            float y = sheet.Top + sheet.Height * (0.3f + i * 0.22f);
            canvas.DrawLine(sheet.Left + s * 0.08f, y - s * 0.02f, sheet.Left + s * 0.12f, y + s * 0.02f, tick);
            canvas.DrawLine(sheet.Left + s * 0.12f, y + s * 0.02f, sheet.Left + s * 0.18f, y - s * 0.05f, tick);
            canvas.DrawLine(sheet.Left + s * 0.25f, y, sheet.Right - s * 0.08f, y, pen);
        }
    }

    /// <summary>A gold medal with a star on a red ribbon.</summary>
    public static void Medal(SKCanvas canvas, SKRect bounds)
    {
        float s = Math.Min(bounds.Width, bounds.Height);
        var centre = new SKPoint(bounds.MidX, bounds.MidY + s * 0.12f);
        using (var ribbon = new SKPathBuilder())
        {
            // Two strips slant across each other behind the disc. For a side of 100, with the
            // middle at 0, the disc reaches from -18 to 42, while the strips meet at about -17 and
            // end between 2 and 7, so it covers both the crossing and the ends. A smaller or lower
            // disc would bare them.
            ribbon.MoveTo(bounds.MidX - s * 0.26f, bounds.MidY - s * 0.42f);
            ribbon.LineTo(bounds.MidX - s * 0.08f, bounds.MidY - s * 0.42f);
            ribbon.LineTo(bounds.MidX + s * 0.06f, centre.Y - s * 0.1f);
            ribbon.LineTo(bounds.MidX - s * 0.1f, centre.Y - s * 0.05f);
            ribbon.Close();
            ribbon.MoveTo(bounds.MidX + s * 0.26f, bounds.MidY - s * 0.42f);
            ribbon.LineTo(bounds.MidX + s * 0.08f, bounds.MidY - s * 0.42f);
            ribbon.LineTo(bounds.MidX - s * 0.06f, centre.Y - s * 0.1f);
            ribbon.LineTo(bounds.MidX + s * 0.1f, centre.Y - s * 0.05f);
            ribbon.Close();
            using var path = ribbon.Detach();
            using var red = Brush.Fill(new SKColor(0xB8, 0x1A, 0x28));
            canvas.DrawPath(path, red);
        }
        float r = s * 0.3f;
        using (var disc = Shapes.Circle(centre, r))
        {
            SoftShadow.Drop(canvas, disc, s * 0.03f, s * 0.03f, SKColors.Black.WithAlpha(140));
            using var metal = Brush.Fill(Gold.Sweep(centre));
            canvas.DrawPath(disc, metal);
        }
        using (var star = new SKPathBuilder())
        {
            Ornament.AddStar(star, centre, 5, r * 0.62f, r * 0.26f, -90);
            using var path = star.Detach();
            using var face = Brush.Fill(new SKColor(0xFF, 0xF2, 0xB8));
            canvas.DrawPath(path, face);
            using var edge = Brush.Stroke(Gold.Deep, Math.Max(1, s * 0.01f));
            canvas.DrawPath(path, edge);
        }
        // The gloss comes last so that it lies over the star as well as the metal.
        Gloss.OnDisc(canvas, centre, r, 90);
    }

    /// <summary>A red dot with an exclamation mark: something can be claimed.</summary>
    public static void AlertDot(SKCanvas canvas, SKRect bounds)
    {
        // The white ring is centred on the disc's edge and adds 7 % of r; 0.92 times 1.07 is about
        // 0.98, so it stays within the bounds.
        float r = Math.Min(bounds.Width, bounds.Height) / 2 * 0.92f;
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        using (var disc = Shapes.Circle(centre, r))
        {
            SoftShadow.Drop(canvas, disc, r * 0.1f, r * 0.1f, SKColors.Black.WithAlpha(150));
            // The gradient is centred 0.4 r above the middle and reaches 1.4 r, so the darkest
            // tone falls exactly on the disc's lowest point.
            using var fill = Brush.Fill(SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y - r * 0.4f), r * 1.4f,
                new[] { Tone.Lighter(Alert, 0.3f), Alert, Tone.Darker(Alert, 0.3f) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp));
            canvas.DrawPath(disc, fill);
            using var ring = Brush.Stroke(SKColors.White, r * 0.14f);
            canvas.DrawPath(disc, ring);
        }
        using var white = Brush.Fill(SKColors.White);
        // The bar runs from -0.58 r to 0.14 r and the dot from 0.27 r to 0.57 r, which centres the
        // mark as a whole.
        canvas.DrawRoundRect(SKRect.Create(centre.X - r * 0.13f, centre.Y - r * 0.58f, r * 0.26f, r * 0.72f), r * 0.12f, r * 0.12f, white);
        canvas.DrawCircle(centre.X, centre.Y + r * 0.42f, r * 0.15f, white);
    }

    /// <summary>A light frame with a faint fill; the image's tint colours it.</summary>
    public static void StageFrame(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) * 0.16f;
        // The inset of 3 and the line of 4 do not scale: the line's outer edge lies 1 inside the
        // bounds at any size, while the radius grows with them.
        var frame = SKRect.Inflate(bounds, -3, -3);
        using var shape = Shapes.RoundRect(frame, radius);
        using (var fill = Brush.Fill(SKColors.White.WithAlpha(34)))
            canvas.DrawPath(shape, fill);
        using var line = Brush.Stroke(SKColors.White.WithAlpha(230), 4);
        canvas.DrawPath(shape, line);
    }

    /// <summary>A gold bar of a bar chart, rounded at the top.</summary>
    public static void Bar(SKCanvas canvas, SKRect bounds)
    {
        // The radius is a quarter of the width until the bar is 40 wide, and 10 from there on.
        using var shape = Shapes.RoundRect(bounds, Math.Min(bounds.Width * 0.25f, 10));
        using var fill = Brush.Fill(Gold.Vertical(bounds));
        canvas.DrawPath(shape, fill);
    }
}
