/*
 * Paints the static pictures of form controls; the caller passes in the state, such as on or
 * focused, with each call. The switch, the slider track and the text field share Recess, which
 * makes a shape look sunk into the surface, while the two knobs are raised discs with a drop
 * shadow. Recess draws a bevel one pixel lower than the shape, so its callers first shrink their
 * bounds to leave room for it.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>Form controls: the on/off switch, the slider's track and knob, and the text field.</summary>
internal static class ControlPainter
{
    /// <summary>
    /// The on and off pairs run in opposite directions: on goes from light to dark, off from dark
    /// to light.
    /// </summary>
    private static readonly (SKColor Top, SKColor Bottom) SwitchOn = (new SKColor(0x66, 0xE0, 0x6C), new SKColor(0x1A, 0x96, 0x3A));
    private static readonly (SKColor Top, SKColor Bottom) SwitchOff = (new SKColor(0x2A, 0x2E, 0x34), new SKColor(0x44, 0x4A, 0x52));
    private static readonly (SKColor Top, SKColor Bottom) Well = (new SKColor(0x06, 0x08, 0x0B, 0xF0), new SKColor(0x1E, 0x23, 0x2A, 0xF0));

    public static void ToggleSwitch(SKCanvas canvas, SKRect bounds, bool on)
    {
        var track = Pill(bounds);
        var (top, bottom) = on ? SwitchOn : SwitchOff;
        using var shape = Shapes.RoundRect(track, track.Height / 2);
        Recess(canvas, track, shape, top, bottom);
        float knob = track.Height * 0.42f;
        // Half a track height from the end is the centre of the rounded cap, so the knob sits
        // evenly in it. Bounds of 60 by 32 at the origin give a track of 58 by 30, with the knob
        // at x = 16 when off and 44 when on.
        var centre = new SKPoint(on ? track.Right - track.Height / 2 : track.Left + track.Height / 2, track.MidY);
        using var disc = Shapes.Circle(centre, knob);
        SoftShadow.Drop(canvas, disc, knob * 0.15f, knob * 0.12f, SKColors.Black.WithAlpha(120));
        using (var fill = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, centre.Y - knob), new SKPoint(0, centre.Y + knob),
                   new[] { SKColors.White, new SKColor(0xD4, 0xD8, 0xDE) }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(disc, fill);
        using var edge = Brush.Stroke(SKColors.Black.WithAlpha(60), Math.Max(1, knob * 0.06f));
        canvas.DrawPath(disc, edge);
    }

    public static void SliderTrack(SKCanvas canvas, SKRect bounds)
    {
        var track = Pill(bounds);
        using var shape = Shapes.RoundRect(track, track.Height / 2);
        Recess(canvas, track, shape, Well.Top, Well.Bottom);
    }

    public static void SliderKnob(SKCanvas canvas, SKRect bounds)
    {
        float radius = Math.Min(bounds.Width, bounds.Height) / 2 * 0.9f;
        var centre = new SKPoint(bounds.MidX, bounds.MidY - radius * 0.04f);
        using var disc = Shapes.Circle(centre, radius);
        SoftShadow.Drop(canvas, disc, radius * 0.08f, radius * 0.08f, SKColors.Black.WithAlpha(130));
        using (var rim = Brush.Fill(Gold.Sweep(centre)))
            canvas.DrawPath(disc, rim);
        using (var face = Brush.Fill(Gold.Linear(new SKRect(centre.X - radius, centre.Y - radius, centre.X + radius, centre.Y + radius))))
            canvas.DrawCircle(centre, radius * 0.72f, face);
        // One brush outlines both the inner face and the outer rim.
        using var line = Brush.Stroke(Tone.Faded(Gold.Deep, 0.9f), Math.Max(0.8f, radius * 0.05f));
        canvas.DrawCircle(centre, radius * 0.72f, line);
        canvas.DrawCircle(centre, radius, line);
        Gloss.OnDisc(canvas, centre, radius, 100);
    }

    public static void InputField(SKCanvas canvas, SKRect bounds, bool focused)
    {
        float line = Math.Max(1.5f, bounds.Height * 0.035f);
        // The inset leaves room for the glow, whose stroke alone reaches one line width outside
        // the field before it is blurred.
        var field = SKRect.Inflate(bounds, -line * 1.5f, -line * 1.5f);
        // The corner radius grows with the height up to 14, a limit reached when the field is
        // about 64 high. At a height of 40 it is 8.8.
        float radius = Math.Min(field.Height * 0.22f, 14);
        using var shape = Shapes.RoundRect(field, radius);
        if (focused)
        {
            // Painted before the recess, whose nearly opaque fill covers the inner half and leaves
            // the glow mainly outside the field.
            using var glow = Brush.Blurred(Brush.Stroke(Gold.Mid.WithAlpha(150), line * 2), line);
            canvas.DrawPath(shape, glow);
        }
        Recess(canvas, field, shape, Well.Top, Well.Bottom);
        using var edge = focused ? Brush.Stroke(Gold.Linear(field), line) : Brush.Stroke(new SKColor(0x5A, 0x62, 0x6E), line * 0.7f);
        canvas.DrawPath(shape, edge);
    }

    // The widest pill that fits the bounds with room for a one-pixel bevel.
    private static SKRect Pill(SKRect bounds) => SKRect.Inflate(bounds, -1, -1);

    private static void Recess(SKCanvas canvas, SKRect area, SKPath shape, SKColor top, SKColor bottom)
    {
        using (var fill = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, area.Top), new SKPoint(0, area.Bottom),
                   new[] { top, bottom }, null, SKShaderTileMode.Clamp)))
            canvas.DrawPath(shape, fill);
        float depth = Math.Max(1, area.Height * 0.12f);
        // The shadow is laid over the fill and scales with the height of the area, but its depth
        // is based on at least one pixel so that flat tracks still look sunken.
        SoftShadow.Inner(canvas, shape, depth * 0.6f, depth * 0.6f, depth * 0.5f, SKColors.Black.WithAlpha(150));
        using var rim = Brush.Stroke(SKColors.Black.WithAlpha(160), 1);
        canvas.DrawPath(shape, rim);
        canvas.Save();
        canvas.Translate(0, 1);
        // The highlight is clear down to the middle and reaches its full strength at the bottom,
        // so only the lower lip catches light. The shift by one pixel keeps it from lying exactly
        // on the dark rim.
        using var bevel = Brush.Stroke(SKShader.CreateLinearGradient(new SKPoint(0, area.MidY), new SKPoint(0, area.Bottom),
            new[] { SKColors.White.WithAlpha(0), SKColors.White.WithAlpha(60) }, null, SKShaderTileMode.Clamp), 1);
        canvas.DrawPath(shape, bevel);
        canvas.Restore();
    }
}
