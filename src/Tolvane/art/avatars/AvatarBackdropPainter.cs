/*
 * Fills the square behind a portrait with a radial glow, then lays one faint white motif over it.
 * Paint picks the motif from look.Pattern, and each motif is gathered into a single path and drawn
 * in one call. The glow covers the whole canvas, so this has to run before anything else is
 * painted.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

internal static class AvatarBackdropPainter
{
    private const float Centre = AvatarPainter.PixelSize / 2f;

    public static void Paint(Ink ink, AvatarLook look)
    {
        using (var glow = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(Centre, Centre * 0.7f), Centre * 1.5f,
                [Tone.Lighter(look.Backdrop, 0.35f), look.Backdrop, Tone.Darker(look.Backdrop, 0.12f)],
                [0f, 0.55f, 1f], SKShaderTileMode.Clamp),
        })
            ink.Canvas.DrawRect(0, 0, AvatarPainter.PixelSize, AvatarPainter.PixelSize, glow);

        var motif = Tone.Faded(SKColors.White, 0.16f);
        // Plain has no case, so it leaves the bare glow.
        switch (look.Pattern)
        {
            case AvatarBackdropPattern.Rays:
                PaintRays(ink, motif);
                break;
            case AvatarBackdropPattern.Dots:
                PaintDots(ink, motif);
                break;
            case AvatarBackdropPattern.Rings:
                PaintRings(ink, motif);
                break;
        }
    }

    private static void PaintRays(Ink ink, SKColor colour)
    {
        const int count = 12;
        using var rays = AvatarPaths.Build(b =>
        {
            for (int i = 0; i < count; i++)
            {
                // A wedge fills half of its 30 degree share, leaving an equal gap: i = 1 runs from
                // 30 to 45 degrees.
                double from = Math.Tau * i / count, to = from + Math.Tau / count / 2;
                b.MoveTo(Centre, Centre * 0.8f);
                b.LineTo(Centre + 200 * (float)Math.Cos(from), Centre * 0.8f + 200 * (float)Math.Sin(from));
                b.LineTo(Centre + 200 * (float)Math.Cos(to), Centre * 0.8f + 200 * (float)Math.Sin(to));
                b.Close();
            }
        });
        ink.Fill(rays, colour);
    }

    private static void PaintDots(Ink ink, SKColor colour)
    {
        using var dots = AvatarPaths.Build(b =>
        {
            for (int row = 0; row < 12; row++)
                for (int column = 0; column < 12; column++)
                    b.AddCircle(column * 24 + (row % 2) * 12, row * 22, 3.2f);
        });
        ink.Fill(dots, colour);
    }

    private static void PaintRings(Ink ink, SKColor colour)
    {
        using var rings = AvatarPaths.Build(b =>
        {
            // Gives six circles, with radii 40, 66, 92, 118, 144 and 170; the next, 196, fails the
            // test.
            for (float radius = 40; radius < 190; radius += 26)
                b.AddCircle(Centre, Centre * 0.8f, radius);
        });
        ink.Stroke(rings, colour, 9);
    }
}
