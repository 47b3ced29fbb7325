/*
 * Paints a button in layers from back to front: shadow, side, face, gloss and outlines. Paint
 * takes its colours from ButtonPalette for the look and state, and derives its measures from the
 * height of the bounds, so a button keeps its proportions at different sizes. The face covers all
 * but a strip of the footprint, and that strip shows as the side.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>Rounded, glossy push buttons that stand on a darker side and sink when pressed.</summary>
internal static class ButtonPainter
{
    public static void Paint(SKCanvas canvas, SKRect bounds, ButtonLook look, ButtonState state, float cornerRadius)
    {
        var palette = ButtonPalette.For(look).In(state);
        // The minimums keep side and margin visible on small buttons. At height 100 the depth is 7
        // and the margin 4.
        float depth = Math.Max(2, bounds.Height * 0.07f);
        float margin = Math.Max(1, bounds.Height * 0.04f);
        var footprint = new SKRect(bounds.Left + margin, bounds.Top + margin * 0.5f, bounds.Right - margin, bounds.Bottom - margin * 1.5f);
        // Never more than depth, so the face stays within the footprint. Depth 7 sinks by 4.2 and
        // leaves 2.8 of side; at the minimum depth of 2 the side vanishes.
        float sink = state == ButtonState.Pressed ? Math.Max(2, depth * 0.6f) : 0;
        var face = new SKRect(footprint.Left, footprint.Top + sink, footprint.Right, footprint.Bottom - depth + sink);
        // Half the shorter side is the largest radius that fits; the outer Max keeps it from going
        // negative when the face has no size.
        float radius = Math.Max(0, Math.Min(cornerRadius, Math.Min(face.Width, face.Height) / 2));

        using var footprintPath = Shapes.RoundRect(footprint, radius);
        if (state != ButtonState.Disabled)
            SoftShadow.Drop(canvas, footprintPath, margin * 0.8f, margin * 0.5f, SKColors.Black.WithAlpha(state == ButtonState.Pressed ? (byte)70 : (byte)110));
        using (var side = Brush.Fill(palette.Side))
            canvas.DrawPath(footprintPath, side);

        using var facePath = Shapes.RoundRect(face, radius);
        using (var body = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.Bottom),
                   new[] { palette.Top, Tone.Mix(palette.Top, palette.Bottom, 0.55f), palette.Bottom }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp)))
            canvas.DrawPath(facePath, body);
        // Gloss goes on before the outlines so that it does not lighten them.
        PaintGloss(canvas, face, radius, state);
        float line = Math.Max(1, bounds.Height * 0.025f);
        using var edge = Brush.Stroke(palette.Edge, line);
        canvas.DrawPath(footprintPath, edge);
        canvas.DrawPath(facePath, edge);
    }

    private static void PaintGloss(SKCanvas canvas, SKRect face, float radius, ButtonState state)
    {
        float inset = Math.Max(1, face.Height * 0.06f);
        var upper = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
        byte strength = state switch { ButtonState.Pressed => 50, ButtonState.Disabled => 40, _ => 110 };
        // Taking the inset off the radius keeps the inner corners parallel to the face's corners.
        using var gloss = Shapes.RoundRect(upper, Math.Max(0, radius - inset));
        using var shine = Brush.Fill(SKShader.CreateLinearGradient(new SKPoint(0, upper.Top), new SKPoint(0, upper.Bottom),
            new[] { SKColors.White.WithAlpha(strength), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp));
        canvas.DrawPath(gloss, shine);
        using var rimLight = Shapes.RoundRect(SKRect.Inflate(face, -inset * 0.6f, -inset * 0.6f), Math.Max(0, radius - inset * 0.6f));
        // The rim runs round the whole face but fades out by its middle, so only the upper half
        // shines. The strengths 110, 50 and 40 become 154, 70 and 56; a strength above 182 would
        // overflow the byte.
        using var glint = Brush.Stroke(SKShader.CreateLinearGradient(new SKPoint(0, face.Top), new SKPoint(0, face.MidY),
            new[] { SKColors.White.WithAlpha((byte)(strength * 1.4)), SKColors.White.WithAlpha(0) }, null, SKShaderTileMode.Clamp), Math.Max(1, inset * 0.5f));
        canvas.DrawPath(rimLight, glint);
    }
}
