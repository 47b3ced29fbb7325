/*
 * Lays a white radial gradient, fading to transparent, over a disc that also bounds it.
 */
using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>The soft white sheen on the upper left of round, shiny things.</summary>
public static class Gloss
{
    public static void OnDisc(SKCanvas canvas, SKPoint centre, float radius, byte strength)
    {
        using var disc = Shapes.Circle(centre, radius);
        // For radius 100 the centre lies 30 left and 45 up, and the fade of 75 is scaled to 93.75
        // across by 60 down.
        var spot = new SKPoint(centre.X - radius * 0.3f, centre.Y - radius * 0.45f);
        using var shader = SKShader.CreateRadialGradient(spot, radius * 0.75f,
            new[] { SKColors.White.WithAlpha(strength), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScale(1.25f, 0.8f, spot.X, spot.Y));
        using var paint = Brush.Fill(shader);
        canvas.DrawPath(disc, paint);
    }
}
