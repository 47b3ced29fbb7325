using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>Staggered rows of paisley teardrops with a dotted halo and a flower in the belly.</summary>
internal sealed class PaisleyMotif : IBackdropMotif
{
    // A teardrop with its belly on the unit circle and its tip curling to the upper right.
    private static readonly SKPath Boteh = SKPath.ParseSvgPathData(
        "M0,1 C-0.75,1 -1.05,0.45 -0.95,-0.1 C-0.85,-0.75 -0.35,-1.25 0.35,-1.55 C0.65,-1.68 0.95,-1.62 1.05,-1.45 " +
        "C0.7,-1.45 0.45,-1.25 0.55,-0.85 C0.65,-0.45 1,-0.2 0.95,0.3 C0.9,0.75 0.5,1 0,1 Z");

    private static readonly SKPath Motif = BuildMotif();

    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        float size = 44 * unit;
        using var all = new SKPathBuilder();
        foreach (var cell in Tiling.Cells(bounds, 220 * unit, 150 * unit, staggered: true))
        {
            bool mirrored = (cell.Row & 1) != 0;
            var place = SKMatrix.CreateScale(mirrored ? -size : size, size)
                .PostConcat(SKMatrix.CreateRotationDegrees(mirrored ? -25 : 25))
                .PostConcat(SKMatrix.CreateTranslation(cell.Centre.X, cell.Centre.Y));
            all.AddPath(Motif, in place, SKPathAddMode.Append);
        }
        using var path = all.Detach();
        using var fill = Brush.Fill(ink);
        canvas.DrawPath(path, fill);
    }

    // The outline, an inner outline and the dots are turned into one filled path at unit scale.
    private static SKPath BuildMotif()
    {
        using var shapes = new SKPathBuilder();
        using var outline = Brush.Stroke(SKColors.White, 0.07f);
        shapes.AddPath(outline.GetFillPath(Boteh), SKPathAddMode.Append);
        var inner = SKMatrix.CreateScale(0.62f, 0.62f, 0, 0.12f);
        using var innerOutline = new SKPath(Boteh);
        innerOutline.Transform(in inner);
        using var thin = Brush.Stroke(SKColors.White, 0.045f);
        shapes.AddPath(thin.GetFillPath(innerOutline), SKPathAddMode.Append);
        var halo = SKMatrix.CreateScale(1.28f, 1.28f, 0, 0);
        using var haloPath = new SKPath(Boteh);
        haloPath.Transform(in halo);
        using var measure = new SKPathMeasure(haloPath, false);
        for (float distance = 0; distance < measure.Length; distance += 0.32f)
            if (measure.GetPosition(distance, out var point))
                shapes.AddCircle(point.X, point.Y, 0.06f, SKPathDirection.Clockwise);
        Ornament.AddPetalRing(shapes, new SKPoint(0, 0.2f), 6, 0.06f, 0.34f, 0.1f);
        shapes.AddCircle(0, 0.2f, 0.06f, SKPathDirection.Clockwise);
        return shapes.Detach();
    }
}
