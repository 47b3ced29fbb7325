/*
 * Draws two layers: a stroked lattice of mirrored sine curves, then filled ornaments in the cells
 * the curves enclose. Both passes share the same column count and start one column left of the
 * bounds, so that shapes cut by an edge are still drawn.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>A damask ogee lattice: onion-dome cells, each holding a small lotus bud.</summary>
internal sealed class OgeeMotif : IBackdropMotif
{
    private const float CellWidth = 170, CellHeight = 230;
    private const int StepsPerCell = 24;

    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        float width = CellWidth * unit, height = CellHeight * unit;
        using var lattice = new SKPathBuilder();
        int columns = (int)Math.Ceiling(bounds.Width / width) + 2;
        float top = bounds.Top - height, bottom = bounds.Bottom + height;
        for (int column = -1; column < columns; column++)
            foreach (int side in new[] { 1, -1 })
            {
                float x0 = bounds.Left + column * width;
                for (float y = top; y <= bottom; y += height / StepsPerCell)
                {
                    // The two curves of a column cross on x0 at whole cell heights and swing out
                    // half a width between, where they touch the neighbouring column's: at unit 1,
                    // 115 below the top, x0 + 85 meets the next column's x0 + 170 - 85.
                    var point = new SKPoint(x0 + side * width / 2 * MathF.Sin(MathF.PI * (y - bounds.Top) / height), y);
                    // y starts as a copy of top, so the exact comparison holds on the first step
                    // and opens a new contour for each curve.
                    if (y == top) lattice.MoveTo(point); else lattice.LineTo(point);
                }
            }
        using var latticePath = lattice.Detach();
        using var pen = Brush.Stroke(ink, 2.2f * unit);
        canvas.DrawPath(latticePath, pen);

        using var buds = new SKPathBuilder();
        int rows = (int)Math.Ceiling(bounds.Height / height) + 1;
        for (int column = -1; column < columns; column++)
            for (int row = 0; row <= rows; row++)
            {
                // Buds fill the cells centred on a column; the petal rings fill those centred
                // between two columns, half a cell height higher.
                AddBud(buds, new SKPoint(bounds.Left + column * width, bounds.Top + (row + 0.5f) * height), unit);
                var knot = new SKPoint(bounds.Left + (column + 0.5f) * width, bounds.Top + row * height);
                Ornament.AddPetalRing(buds, knot, 4, 3 * unit, 20 * unit, 6 * unit, 45);
            }
        using var budPath = buds.Detach();
        using var fill = Brush.Fill(ink);
        canvas.DrawPath(budPath, fill);
    }

    private static void AddBud(SKPathBuilder path, SKPoint centre, float unit)
    {
        // The side petals lean 40 degrees either way from the middle one and start 2 design pixels
        // lower.
        Ornament.AddPetal(path, new SKPoint(centre.X, centre.Y + 20 * unit), -90, 0, 52 * unit, 14 * unit);
        Ornament.AddPetal(path, new SKPoint(centre.X, centre.Y + 22 * unit), -130, 0, 40 * unit, 10 * unit);
        Ornament.AddPetal(path, new SKPoint(centre.X, centre.Y + 22 * unit), -50, 0, 40 * unit, 10 * unit);
        path.AddCircle(centre.X, centre.Y + 34 * unit, 5 * unit, SKPathDirection.Clockwise);
        path.AddCircle(centre.X, centre.Y - 50 * unit, 3.5f * unit, SKPathDirection.Clockwise);
    }
}
