using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The central picture of courts and jokers: content drawn in its own box, fitted into the layout's
/// portrait area, framed when the style asks for it.</summary>
internal static class CardPortrait
{
    private const float Radius = 7f;

    public static void Paint(Ink ink, CardFaceLayout layout, CardFaceStyle style, SKColor tint, SKSize content,
        Action paint)
    {
        var canvas = ink.Canvas;
        var frame = layout.Portrait;
        var shape = new SKRoundRect(frame, Radius);
        using var border = CardShapes.RoundRect(shape);
        bool framed = style.Has(CardOrnament.PortraitFrame);
        if (framed)
            ink.Fill(border, Tone.Mix(style.PaperTop, tint, 0.1f));

        float scale = Math.Min(frame.Width / content.Width, frame.Height / content.Height);
        canvas.Save();
        canvas.ClipRoundRect(shape, SKClipOperation.Intersect, true);
        canvas.Translate(frame.MidX - content.Width * scale / 2, frame.MidY - content.Height * scale / 2);
        canvas.Scale(scale);
        paint();
        canvas.Restore();
        if (framed)
            ink.Stroke(border, style.FrameInk, 1.6f);
    }
}
