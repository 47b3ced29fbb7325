using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Grids of pattern cells that cover an area with one cell of overhang on every side.</summary>
public static class Tiling
{
    /// <summary>Cells centred on the area's middle; odd rows shift by half a cell when staggered.</summary>
    public static IEnumerable<TileCell> Cells(SKRect area, float width, float height, bool staggered)
    {
        int columns = (int)Math.Ceiling(area.Width / 2 / width) + 1;
        int rows = (int)Math.Ceiling(area.Height / 2 / height) + 1;
        for (int row = -rows; row <= rows; row++)
        {
            float shift = staggered && (row & 1) != 0 ? width / 2 : 0;
            for (int column = -columns; column <= columns; column++)
                yield return new TileCell(new SKPoint(area.MidX + column * width + shift, area.MidY + row * height), column, row);
        }
    }
}
