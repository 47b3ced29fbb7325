/*
 * Draws one central mandala and four smaller ones centred on the corners, so that only a quarter
 * of each falls inside the bounds.
 */
using SkiaSharp;

namespace Tolvane.Art.Backdrops;

/// <summary>A large mandala in the middle with quarter mandalas rising from the corners.</summary>
internal sealed class MandalaMotif : IBackdropMotif
{
    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        float line = 1.6f * unit;
        // At 0.62 of the height the radius exceeds half of it, so the top and bottom run past the
        // bounds.
        Mandala.Draw(canvas, new SKPoint(bounds.MidX, bounds.MidY), bounds.Height * 0.62f, ink, line);
        float corner = bounds.Height * 0.42f;
        foreach (var point in new[] { new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Top),
                     new SKPoint(bounds.Left, bounds.Bottom), new SKPoint(bounds.Right, bounds.Bottom) })
            Mandala.Draw(canvas, point, corner, ink, line);
    }
}
