using SkiaSharp;

namespace Tolvane.Art.Backdrops;

/// <summary>A pattern painted faintly over a backdrop's base colours.</summary>
internal interface IBackdropMotif
{
    /// <param name="unit">pixels per design pixel, so the pattern keeps its scale at any size</param>
    void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink);
}
