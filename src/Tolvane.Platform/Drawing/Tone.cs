/*
 * Blends colours channel by channel; the lighter and darker variants blend toward white or black
 * carrying the colour's own alpha, so its opacity stays put.
 */
using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>Colour arithmetic shared by the table and interface painters.</summary>
public static class Tone
{
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        // Clamping before the cast makes an amount outside 0 to 1 saturate instead of wrapping;
        // 100 to 200 at 0.25 gives 125.
        byte Channel(byte a, byte b) => (byte)Math.Clamp(Math.Round(a + (b - a) * amount), 0, 255);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green),
            Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));
    }

    public static SKColor Lighter(SKColor colour, float amount) => Mix(colour, SKColors.White.WithAlpha(colour.Alpha), amount);

    public static SKColor Darker(SKColor colour, float amount) => Mix(colour, SKColors.Black.WithAlpha(colour.Alpha), amount);

    public static SKColor Greyed(SKColor colour)
    {
        // The weights add up to 1, so white stays 255.
        var grey = (byte)Math.Round(colour.Red * 0.3 + colour.Green * 0.59 + colour.Blue * 0.11);
        return new SKColor(grey, grey, grey, colour.Alpha);
    }

    public static SKColor Faded(SKColor colour, float opacity) => colour.WithAlpha((byte)Math.Clamp(colour.Alpha * opacity, 0, 255));
}
