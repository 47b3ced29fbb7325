/*
 * Paints round frames from concentric shapes whose radii are shares of half the shorter side.
 * SeatRing and Badge lay a gold base and put a coloured band or field over it, so that gold is
 * left showing at the edges; TurnGlow is a radial gradient with one bright line. SeatRing keeps
 * its middle open by filling rings made by Annulus. The two public constants tell callers how much
 * room lies inside, and the radii are worked out from them.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>Round frames: the team ring around an avatar, the glow of the seat on turn, the trump badge.</summary>
internal static class RingPainter
{
    /// <summary>The part of a seat ring's size left open for the avatar.</summary>
    public const float SeatRingOpening = 0.8f;

    /// <summary>The part of a badge's size taken by its ivory face.</summary>
    public const float BadgeFace = 0.66f;

    private static readonly (SKColor Light, SKColor Dark) HomeTeam = (new SKColor(0x5C, 0xB0, 0xFF), new SKColor(0x0E, 0x38, 0x92));
    private static readonly (SKColor Light, SKColor Dark) OtherTeam = (new SKColor(0xFF, 0x6E, 0x5C), new SKColor(0x8E, 0x10, 0x14));
    private static readonly SKColor Glow = new(0xFF, 0xD2, 0x4A);

    public static void SeatRing(SKCanvas canvas, SKRect bounds, bool myTeam)
    {
        var (light, dark) = myTeam ? HomeTeam : OtherTeam;
        float radius = Math.Min(bounds.Width, bounds.Height) / 2;
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        // With a radius of 100 the gold runs from 80 to 98.5 and the coloured band from 83.5 to
        // 93.5, which leaves gold edges of 3.5 inside and 5 outside.
        float outer = radius * 0.985f, opening = radius * SeatRingOpening;
        // This shadow falls into the opening and is painted before the gold, which covers whatever
        // reaches the ring.
        using (var hole = Shapes.Circle(centre, opening))
            SoftShadow.Inner(canvas, hole, radius * 0.05f, radius * 0.05f, radius * 0.02f, SKColors.Black.WithAlpha(110));
        using var gold = Annulus(centre, outer, opening);
        using (var metal = Brush.Fill(Gold.Sweep(centre)))
            canvas.DrawPath(gold, metal);
        using var band = Annulus(centre, outer - radius * 0.05f, opening + radius * 0.035f);
        using (var colour = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius), new SKPoint(0, centre.Y + radius),
                   new[] { light, Tone.Mix(light, dark, 0.5f), dark }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(band, colour);
        canvas.Save();
        // Without the clip the shine's rectangle would also whiten the opening and the gold edges.
        canvas.ClipPath(band, antialias: true);
        using (var shine = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius), new SKPoint(0, centre.Y),
                   new[] { SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawRect(bounds, shine);
        canvas.Restore();
        using var edges = Brush.Stroke(Tone.Faded(Gold.Deep, 0.9f), Math.Max(0.8f, radius * 0.015f));
        canvas.DrawCircle(centre, outer, edges);
        canvas.DrawCircle(centre, opening, edges);
    }

    public static void TurnGlow(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) / 2;
        var centre = new SKPoint(bounds.MidX, bounds.MidY);
        // The halo is clear up to 58 % of the radius and brightest at 78 %, where the bright line
        // below also lies, so both numbers must change together. Drawn 1.3 times as large as a
        // seat ring, the line falls at 0.78 * 1.3 = 1.01 of the ring's radius, just outside it.
        using (var halo = Brush.Fill(SKShader.CreateRadialGradient(centre, radius,
                   new[] { Glow.WithAlpha(0), Glow.WithAlpha(0), Glow.WithAlpha(230), Glow.WithAlpha(110), Glow.WithAlpha(0) },
                   new[] { 0f, 0.58f, 0.78f, 0.86f, 1f }, SKShaderTileMode.Clamp)))
            canvas.DrawCircle(centre, radius, halo);
        using var core = Brush.Stroke(new SKColor(0xFF, 0xF6, 0xC8, 0xF0), Math.Max(1, radius * 0.03f));
        canvas.DrawCircle(centre, radius * 0.78f, core);
    }

    public static void Badge(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) / 2 * 0.95f;
        var centre = new SKPoint(bounds.MidX, bounds.MidY - radius * 0.02f);
        using var rosette = new SKPathBuilder();
        Ornament.AddScallops(rosette, centre, 24, radius * 0.94f, radius * 0.03f);
        using var outline = rosette.Detach();
        SoftShadow.Drop(canvas, outline, radius * 0.04f, radius * 0.05f, SKColors.Black.WithAlpha(130));
        using (var metal = Brush.Fill(Gold.Sweep(centre)))
            canvas.DrawPath(outline, metal);
        using (var rim = Brush.Stroke(Tone.Faded(Gold.Deep, 0.9f), Math.Max(0.8f, radius * 0.02f)))
            canvas.DrawPath(outline, rim);
        using (var velvet = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - radius), new SKPoint(0, centre.Y + radius),
                   new[] { new SKColor(0xA8, 0x1E, 0x2C), new SKColor(0x4A, 0x06, 0x0E) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawCircle(centre, radius * 0.82f, velvet);
        using (var beads = new SKPathBuilder())
        {
            // The beads sit at 0.76 of the radius, on the strip of velvet between its edge at 0.82
            // and the ivory face at about 0.69.
            Ornament.AddDotRing(beads, centre, 16, radius * 0.76f, radius * 0.025f);
            using var beadPath = beads.Detach();
            using var gold = Brush.Fill(Gold.Linear(bounds));
            canvas.DrawPath(beadPath, gold);
        }
        // The radius already holds the factor 0.95, so dividing by it makes the face exactly
        // BadgeFace of half the shorter side: 66 for a badge of 200. The two factors must stay
        // equal.
        float face = radius * BadgeFace / 0.95f;
        using var ivory = Shapes.Circle(centre, face);
        using (var fill = Brush.Fill(SKShader.CreateRadialGradient(new SKPoint(centre.X, centre.Y - face * 0.3f), face * 1.3f,
                   new[] { new SKColor(0xFF, 0xFD, 0xF4), new SKColor(0xE6, 0xDA, 0xBC) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(ivory, fill);
        SoftShadow.Inner(canvas, ivory, face * 0.06f, face * 0.06f, face * 0.03f, SKColors.Black.WithAlpha(90));
        using var frame = Brush.Stroke(Gold.Linear(bounds), Math.Max(1, radius * 0.035f));
        canvas.DrawPath(ivory, frame);
    }

    /// <summary>
    /// The circles run in opposite directions, so under the winding fill rule they cancel out
    /// inside the inner one and leave a hole; with equal directions the whole disc would be filled.
    /// The caller disposes the path.
    /// </summary>
    private static SKPath Annulus(SKPoint centre, float outer, float inner)
    {
        using var path = new SKPathBuilder();
        path.AddCircle(centre.X, centre.Y, outer, SKPathDirection.Clockwise);
        path.AddCircle(centre.X, centre.Y, inner, SKPathDirection.CounterClockwise);
        return path.Detach();
    }
}
