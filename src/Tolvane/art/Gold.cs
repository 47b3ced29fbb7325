using System.Collections.Immutable;
using SkiaSharp;

namespace Tolvane.Art;

/// <summary>The polished gold used for rims, borders, coins and lettering.</summary>
internal static class Gold
{
    public static readonly SKColor Deep = new(0x7A, 0x52, 0x10);
    public static readonly SKColor Mid = new(0xD2, 0xA2, 0x3A);
    public static readonly SKColor Bright = new(0xFF, 0xE8, 0x9A);

    private static readonly ImmutableArray<SKColor> LinearStops =
        [new(0x8C, 0x5E, 0x14), Bright, Mid, new(0x9A, 0x6A, 0x18), new(0xF2, 0xD0, 0x70), new(0xB0, 0x80, 0x24)];
    private static readonly ImmutableArray<float> LinearPositions = [0f, 0.28f, 0.45f, 0.62f, 0.82f, 1f];

    private static readonly ImmutableArray<SKColor> SweepStops =
        [Bright, Mid, Deep, Mid, Bright, Mid, Deep, Mid, Bright];

    /// <summary>A diagonal gold sheen across <paramref name="area"/>, light from the top left.</summary>
    public static SKShader Linear(SKRect area) =>
        SKShader.CreateLinearGradient(new SKPoint(area.Left, area.Top), new SKPoint(area.Right, area.Bottom),
            [.. LinearStops], [.. LinearPositions], SKShaderTileMode.Clamp);

    /// <summary>A turned-metal sheen for round rims centred on <paramref name="centre"/>.</summary>
    public static SKShader Sweep(SKPoint centre) =>
        SKShader.CreateSweepGradient(centre, [.. SweepStops], null,
            SKShaderTileMode.Clamp, 0, 360, SKMatrix.CreateRotationDegrees(-60, centre.X, centre.Y));

    /// <summary>A vertical gold sheen, bright at the top, for lettering.</summary>
    public static SKShader Vertical(SKRect area) =>
        SKShader.CreateLinearGradient(new SKPoint(area.Left, area.Top), new SKPoint(area.Left, area.Bottom),
            new[] { new SKColor(0xFF, 0xF4, 0xC4), Bright, Mid, new SKColor(0xA8, 0x72, 0x1A), new SKColor(0xE8, 0xBE, 0x5A) },
            new[] { 0f, 0.3f, 0.55f, 0.78f, 1f }, SKShaderTileMode.Clamp);
}
