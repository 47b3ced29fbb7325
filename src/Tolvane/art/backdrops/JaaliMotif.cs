/*
 * Collects the outlines of all tiles in one path and strokes it once, so translucent ink does not
 * darken where lines cross. Each tile adds a star around its centre and the diamonds that link it
 * to its right and lower neighbours; the links to the left and above come from those neighbours.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>A carved-screen lattice of eight-pointed stars joined by crosses.</summary>
internal sealed class JaaliMotif : IBackdropMotif
{
    private const float Cell = 130;

    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        float cell = Cell * unit, star = cell * 0.36f;
        using var lines = new SKPathBuilder();
        foreach (var tile in Tiling.Cells(bounds, cell, cell, staggered: false))
        {
            var c = tile.Centre;
            // The square's corners lie 0.72 times the root of 2, about 1.02 star, from the centre,
            // level with the tips of the four-pointed star below; together they make eight points.
            lines.AddRect(SKRect.Create(c.X - star * 0.72f, c.Y - star * 0.72f, star * 1.44f, star * 1.44f), SKPathDirection.Clockwise);
            Ornament.AddStar(lines, c, 4, star * 1.02f, star * 0.72f, 0);
            Ornament.AddStar(lines, c, 8, star * 0.5f, star * 0.38f, 0);
            float half = cell / 2;
            // At unit 1 the star's tip is 47.7 from the centre and half is 65, so this diamond
            // runs from 47.7 to 82.3 and rises 17.3 either way.
            lines.MoveTo(c.X + star * 1.02f, c.Y);
            lines.LineTo(c.X + half, c.Y - (half - star * 1.02f));
            lines.LineTo(c.X + cell - star * 1.02f, c.Y);
            lines.LineTo(c.X + half, c.Y + (half - star * 1.02f));
            lines.Close();
            lines.MoveTo(c.X, c.Y + star * 1.02f);
            lines.LineTo(c.X + (half - star * 1.02f), c.Y + half);
            lines.LineTo(c.X, c.Y + cell - star * 1.02f);
            lines.LineTo(c.X - (half - star * 1.02f), c.Y + half);
            lines.Close();
        }
        using var path = lines.Detach();
        using var pen = Brush.Stroke(ink, 2 * unit);
        canvas.DrawPath(path, pen);
    }
}
