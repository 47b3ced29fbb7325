/*
 * Paints the band between two table outlines as lit, grained wood. Paint fills the band with a
 * vertical gradient, then clips to it while PaintGrain and PaintRoundness add texture and shading,
 * and lifts the clip before the inlay and the two dark edge lines. Nearly every width, depth and
 * blur is a fraction of the rim's width, so the look scales with the table. TableShape supplies
 * each outline, which keeps the layers parallel to the rim.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>The polished, rounded wooden rim of the table with its thin gold inlay.</summary>
internal static class WoodRim
{
    private const int GrainLines = 70;
    private const float InlayAt = 0.7f;

    public static void Paint(SKCanvas canvas, SKRect outer, SKRect inner, TableClothStyle style)
    {
        // The width is measured on the left side only, so the rim should be equally wide all
        // round. It must be above zero, because PaintGrain divides by a fraction of it.
        float rim = inner.Left - outer.Left;
        using var ring = Ring(outer, inner);
        using (var body = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom),
                   new[] { style.WoodLight, Tone.Mix(style.WoodLight, style.WoodDark, 0.45f), style.WoodDark }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(ring, body);
        canvas.Save();
        // Grain lines are shifted and shading strokes are blurred, so both stray past the band;
        // without this clip they would mark the cloth and the surroundings.
        canvas.ClipPath(ring, antialias: true);
        PaintGrain(canvas, outer, rim, style);
        PaintRoundness(canvas, outer, rim);
        canvas.Restore();
        PaintInlay(canvas, outer, rim);
        // The edge lines come last and straddle the outlines, covering the seam where the clipped
        // layers end.
        using var innerEdge = TableShape.Create(inner);
        using var lip = Brush.Stroke(Tone.Faded(SKColors.Black, 0.55f), Math.Max(1, rim * 0.05f));
        canvas.DrawPath(innerEdge, lip);
        using var outerEdge = TableShape.Create(outer);
        using var edge = Brush.Stroke(Tone.Faded(SKColors.Black, 0.5f), Math.Max(1, rim * 0.025f));
        canvas.DrawPath(outerEdge, edge);
    }

    private static SKPath Ring(SKRect outer, SKRect inner)
    {
        using var outerEdge = TableShape.Create(outer);
        using var innerEdge = TableShape.Create(inner);
        // Op gives null when the path operation fails; the empty path then leaves out the body,
        // grain and shading, while inlay and edges are still drawn.
        return outerEdge.Op(innerEdge, SKPathOp.Difference) ?? new SKPath();
    }

    // Fine lines that follow the curve of the rim, slightly off-centre so they cross like real grain.
    private static void PaintGrain(SKCanvas canvas, SKRect outer, float rim, TableClothStyle style)
    {
        // The constant seed repeats the same grain on each repaint. Both colour branches take one
        // draw, so the choice of dark or light does not shift the later numbers.
        var random = new Random(5);
        float hair = rim / 60;
        for (int i = 0; i < GrainLines; i++)
        {
            float depth = (float)random.NextDouble() * rim;
            // The shift is at most a quarter of the rim sideways and 0.15 of it up or down.
            float dx = ((float)random.NextDouble() - 0.5f) * rim * 0.5f, dy = ((float)random.NextDouble() - 0.5f) * rim * 0.3f;
            var box = SKRect.Inflate(outer, -depth, -depth);
            box.Offset(dx, dy);
            using var line = TableShape.Create(box);
            bool dark = random.NextDouble() < 0.75;
            var colour = dark ? Tone.Faded(style.WoodDark, 0.25f + 0.45f * (float)random.NextDouble())
                              : Tone.Faded(style.WoodLight, 0.25f + 0.3f * (float)random.NextDouble());
            // Widths run from 0.6 to 3 hairs; on a rim of 60, where a hair is 1, that is 0.6 to 3
            // units.
            using var pen = Brush.Stroke(colour, hair * (0.6f + 2.4f * (float)random.NextDouble()));
            canvas.DrawPath(line, pen);
        }
        using var whole = TableShape.Create(outer);
        Grain.Overlay(canvas, whole, 0.5f / hair, 0.12f, 9);
    }

    // Dark falling edges, a soft crest of light and a glossy streak along the top.
    private static void PaintRoundness(SKCanvas canvas, SKRect outer, float rim)
    {
        using (var light = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, outer.Top), new SKPoint(0, outer.Bottom),
                   new[] { SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0), SKColors.Black.WithAlpha(110) }, new[] { 0f, 0.45f, 1f }, SKShaderTileMode.Clamp)))
            canvas.DrawRect(outer, light);
        // Depth 0 is the outer outline and 1 the inner one, so these two darken the edges and the
        // next lightens the wood between them.
        StrokeAt(canvas, outer, rim, 0f, rim * 0.28f, SKColors.Black.WithAlpha(120), rim * 0.12f);
        StrokeAt(canvas, outer, rim, 1f, rim * 0.22f, SKColors.Black.WithAlpha(110), rim * 0.1f);
        StrokeAt(canvas, outer, rim, 0.38f, rim * 0.22f, SKColors.White.WithAlpha(34), rim * 0.1f);
        using var crest = TableShape.Inset(outer, rim * 0.3f);
        // The gloss fades to nothing at mid-height, so only the upper half of the rim shines.
        using var fade = SKShader.CreateLinearGradient(new SKPoint(0, outer.Top), new SKPoint(0, outer.MidY),
            new[] { SKColors.White.WithAlpha(90), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp);
        using var gloss = Brush.Blurred(Brush.Stroke(fade, rim * 0.1f), rim * 0.05f);
        canvas.DrawPath(crest, gloss);
    }

    private static void StrokeAt(SKCanvas canvas, SKRect outer, float rim, float depth, float width, SKColor colour, float blur)
    {
        using var line = TableShape.Inset(outer, rim * depth);
        using var pen = Brush.Blurred(Brush.Stroke(colour, width), blur);
        canvas.DrawPath(line, pen);
    }

    private static void PaintInlay(SKCanvas canvas, SKRect outer, float rim)
    {
        using var line = TableShape.Inset(outer, rim * InlayAt);
        float width = Math.Max(1.2f, rim * 0.06f);
        // The groove must go under the gold and be wider, so that it shows on both sides: on a rim
        // of 60 the gold is 3.6 wide and the groove 6.84, leaving 1.62 of shadow each side.
        using var groove = Brush.Stroke(SKColors.Black.WithAlpha(110), width * 1.9f);
        canvas.DrawPath(line, groove);
        using var gold = Brush.Stroke(Gold.Sweep(new SKPoint(outer.MidX, outer.MidY)), width);
        canvas.DrawPath(line, gold);
    }
}
