using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>The oval card table seen from above, by table theme id; transparent outside the oval.</summary>
public static class TableClothPainter
{
    private static readonly ImmutableArray<TableClothStyle> Styles =
    [
        new(new SKColor(0x2F, 0x9A, 0x58), new SKColor(0x0A, 0x42, 0x22), new SKColor(0x8A, 0x44, 0x20), new SKColor(0x3A, 0x14, 0x06)), // Green baize
        new(new SKColor(0x2C, 0x74, 0xB8), new SKColor(0x0C, 0x2C, 0x56), new SKColor(0x7A, 0x50, 0x2C), new SKColor(0x2E, 0x18, 0x0A)), // Royal blue
        new(new SKColor(0xB8, 0x30, 0x3C), new SKColor(0x52, 0x0A, 0x12), new SKColor(0x6E, 0x3A, 0x1E), new SKColor(0x22, 0x0E, 0x06)), // Ruby
        new(new SKColor(0x7E, 0x4C, 0xB0), new SKColor(0x2E, 0x14, 0x50), new SKColor(0x8C, 0x48, 0x2C), new SKColor(0x36, 0x16, 0x0A)), // Amethyst
        new(new SKColor(0x3E, 0x42, 0x48), new SKColor(0x0E, 0x0F, 0x12), new SKColor(0xB0, 0x74, 0x36), new SKColor(0x4A, 0x28, 0x0C)), // Onyx
        new(new SKColor(0xA2, 0x70, 0x42), new SKColor(0x46, 0x28, 0x12), new SKColor(0x5C, 0x30, 0x18), new SKColor(0x1E, 0x0C, 0x04)), // Saddle brown
        new(new SKColor(0x24, 0x96, 0x90), new SKColor(0x06, 0x3C, 0x3C), new SKColor(0x8A, 0x44, 0x20), new SKColor(0x3A, 0x14, 0x06)), // Peacock teal
    ];

    public static int Count => Styles.Length;

    /// <summary>Paints table <paramref name="index"/> (table 0 when out of range) as the largest oval that
    /// fits <paramref name="bounds"/> with room for its shadow.</summary>
    public static void Paint(SKCanvas canvas, SKRect bounds, int index)
    {
        if (!Paintable.Area(bounds))
            return;
        var style = Styles[index >= 0 && index < Styles.Length ? index : 0];
        float size = Math.Min(bounds.Width, bounds.Height);
        float margin = size * 0.03f;
        var outer = new SKRect(bounds.Left + margin, bounds.Top + margin * 0.5f, bounds.Right - margin, bounds.Bottom - margin * 1.5f);
        var felt = SKRect.Inflate(outer, -size * 0.085f, -size * 0.085f);
        using var table = TableShape.Create(outer);
        SoftShadow.Drop(canvas, table, margin * 0.6f, margin * 0.5f, SKColors.Black.WithAlpha(150));
        WoodRim.Paint(canvas, outer, felt, style);
        Felt.Paint(canvas, felt, style);
    }
}
