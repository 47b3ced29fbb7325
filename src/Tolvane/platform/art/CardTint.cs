using SkiaSharp;

namespace Tolvane.Platform.Art;

/// <summary>Colour mixing for shades and highlights.</summary>
internal static class CardTint
{
    public static SKColor Mix(SKColor from, SKColor to, float amount)
    {
        // Adding 0.5 makes the cast round to nearest: 0 to 255 at 0.5 gives 128. The clamp stops
        // an amount outside 0 to 1 from wrapping the byte.
        byte Channel(byte a, byte b) => (byte)Math.Clamp(a + (b - a) * amount + 0.5f, 0f, 255f);
        return new SKColor(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue),
            Channel(from.Alpha, to.Alpha));
    }

    /// <summary>
    /// White takes the colour's own alpha, so mixing leaves transparency unchanged.
    /// </summary>
    public static SKColor Lighter(SKColor colour, float amount) => Mix(colour, SKColors.White.WithAlpha(colour.Alpha), amount);

    public static SKColor Darker(SKColor colour, float amount) => Mix(colour, SKColors.Black.WithAlpha(colour.Alpha), amount);
}
