/*
 * Paints a whole joker card. Paint lays the blank face, passes CardPortrait a callback that draws
 * the jester, and adds the corner indices last. Jester works from the back forwards: confetti,
 * tunic, collar, face, cap and bells. The check and confetti paths are built once, when the class
 * is initialised, and reused by each drawing. PaintSpent runs the same painting with the faded
 * style and crosses it out.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The joker: a grinning jester in a three-pointed belled cap; spent, the same greyed and struck out.</summary>
internal static class CardJokerPainter
{
    /// <summary>
    /// The jester's coordinates are written for a space of this size, 140 wide with its axis at x =
    /// 70; the tunic runs 10 past its bottom.
    /// </summary>
    private static readonly SKSize Content = new(140f, 320f);

    private static readonly SKPath Tunic = SKPath.ParseSvgPathData(
        "M12,330 L16,240 C20,214 44,200 70,198 C96,200 120,214 124,240 L128,330 Z");
    private static readonly SKPath LeftPoint = SKPath.ParseSvgPathData(
        "M46,132 C38,112 24,98 8,94 C20,82 44,86 60,120 Z");
    private static readonly SKPath MiddlePoint = SKPath.ParseSvgPathData(
        "M54,124 C50,92 60,54 86,30 C84,62 88,94 86,124 Z");
    private static readonly SKPath RightPoint = SKPath.ParseSvgPathData(
        "M94,132 C102,112 116,98 132,94 C120,82 96,86 80,120 Z");
    private static readonly SKPath CapBand = SKPath.ParseSvgPathData(
        "M40,138 C42,116 98,116 100,138 C90,130 50,130 40,138 Z");
    private static readonly SKPath Grin = SKPath.ParseSvgPathData(
        "M57,170 C62,173 78,173 83,170 C81,180 75,184 70,184 C65,184 59,180 57,170 Z");
    private static readonly SKPath Teeth = SKPath.ParseSvgPathData("M61,173.5 C66,175.5 74,175.5 79,173.5");
    /// <summary>
    /// These are the tips of the three cap points, so a changed tip needs its bell moved as well.
    /// </summary>
    private static readonly ImmutableArray<SKPoint> Bells = [new(8, 94), new(86, 30), new(132, 94)];
    private static readonly ImmutableArray<SKPoint> Confetti =
        [new(18, 30), new(124, 24), new(22, 176), new(120, 170), new(16, 240), new(126, 262), new(40, 58)];
    /// <summary>
    /// Static fields are set in textual order: Checks reads Tunic and Stars reads Confetti, so both
    /// must stay below those fields.
    /// </summary>
    private static readonly SKPath Checks = CreateChecks();
    private static readonly SKPath Stars = CreateConfetti();

    public static void Paint(Ink ink, CardFaceLayout layout, CardFaceStyle style)
    {
        CardBody.Paint(ink, style);
        var drawing = new CardCourtDrawing(ink, new CardCourtColours(style, 0));
        CardPortrait.Paint(ink, layout, style, style.JokerInk, Content, () => Jester(drawing, style));
        CardIndex.Paint(ink, layout, style, 0, 0);
    }

    /// <summary>The joker washed out to grey, with a cross over the jester.</summary>
    public static void PaintSpent(Ink ink, CardFaceLayout layout, CardFaceStyle style)
    {
        // Only the card itself takes the faded style; the cross is mixed from the unfaded heart
        // ink, so it keeps more of its colour.
        Paint(ink, layout, style.Faded);
        var frame = layout.Portrait;
        // Both insets use the width, and frame is a copy, so the layout keeps its portrait.
        frame.Inflate(-frame.Width * 0.1f, -frame.Width * 0.1f);
        var cross = Tone.Mix(style.HeartInk, new SKColor(0x70, 0x70, 0x70), 0.35f).WithAlpha(210);
        // Half the shorter side gives the strokes equal reach both ways, so they cross at right
        // angles. At an index scale of 1 the portrait is 146 wide, 116.8 after the inset, and the
        // reach is 58.4.
        float reach = Math.Min(frame.Width, frame.Height) / 2;
        float x = frame.MidX, y = frame.MidY;
        ink.Line(x - reach, y - reach, x + reach, y + reach, cross, 9f);
        ink.Line(x - reach, y + reach, x + reach, y - reach, cross, 9f);
    }

    private static void Jester(CardCourtDrawing d, CardFaceStyle style)
    {
        var c = d.Colours;
        var ink = d.Ink;
        ink.Fill(Stars, c.Gold);

        Harlequin(d, c.Accent, c.Gold);
        Ruff(d, new SKPoint(70, 198), 46f, 15f, c.Light);

        var canvas = ink.Canvas;
        canvas.Save();
        // Moving the origin to the face's middle before scaling lets the face grow in place. The
        // 14 and 17 passed below come out as 23.8 and 28.9, and the features grow with them.
        canvas.Translate(70, 158);
        canvas.Scale(1.7f);
        d.Face(SKPoint.Empty, 14f, 17f, CardFaceFeatures.Blush);
        canvas.Restore();
        d.Part(Grin, c.Rose);
        d.Detail(Teeth, c.Light, 2.2f);
        d.Bead(70, 163, 3.4f, c.Rose);
        foreach (int side in new[] { -1, 1 })
        {
            // One small diamond is centred on each side of the axis, at x = 60 and x = 80.
            using var mark = SuitGlyph.Create(2, new SKRect(70 + side * 10 - 3, 162, 70 + side * 10 + 3, 172));
            ink.Fill(mark, c.Accent);
        }

        d.Cloth(LeftPoint, c.Accent);
        d.Cloth(RightPoint, style.HeartInk);
        // The middle point goes over the inner edges of the side points, and the band then covers
        // the feet of all three.
        d.Cloth(MiddlePoint, c.Second);
        d.Part(CapBand, c.Gold);
        for (int i = 0; i < 5; i++)
            d.Bead(50 + i * 10, 128 - MathF.Sin(MathF.PI * i / 4) * 3, 2.2f, i % 2 == 0 ? c.Accent : c.Light);
        foreach (var bell in Bells)
        {
            d.Bead(bell.X, bell.Y, 6.5f, c.Gold);
            ink.Line(bell.X - 3, bell.Y + 2, bell.X + 3, bell.Y + 2, c.Line, 1f);
        }
    }

    /// <summary>The tunic in a diamond check of two colours.</summary>
    private static void Harlequin(CardCourtDrawing d, SKColor first, SKColor second)
    {
        // The second colour fills the whole tunic and shows wherever no check lies; the outline
        // comes last to cover the cut edges of the checks.
        d.Ink.Fill(Tunic, second);
        d.Ink.Fill(Checks, first);
        d.Ink.Stroke(Tunic, d.Colours.Line, CardCourtFigure.LineWidth);
    }

    private static SKPath CreateChecks()
    {
        const float cell = 22f;
        using var builder = new SKPathBuilder();
        for (int row = 0; row < 7; row++)
        for (int column = 0; column < 7; column++)
        {
            // Half the cells are skipped to leave gaps for the other colour. Odd rows also move
            // right by half a cell, so row 1, column 1 is centred at x = 29, y = 216.5.
            if ((row + column) % 2 != 0)
                continue;
            float x = column * cell + (row % 2) * cell / 2 - 4;
            float y = 200 + row * cell * 0.75f;
            using var diamond = SuitGlyph.Create(2, new SKRect(x - cell / 2, y - cell * 0.8f, x + cell / 2, y + cell * 0.8f));
            builder.AddPath(diamond, SKPathAddMode.Append);
        }
        using var checks = builder.Detach();
        // Cutting the checks to the tunic here saves a clip at each drawing. If the operation
        // fails and gives null, the empty path leaves the tunic in one colour.
        return checks.Op(Tunic, SKPathOp.Intersect) ?? new SKPath();
    }

    private static SKPath CreateConfetti()
    {
        using var builder = new SKPathBuilder();
        foreach (var spot in Confetti)
        {
            using var star = SuitGlyph.Create(0, new SKRect(spot.X - 7, spot.Y - 7, spot.X + 7, spot.Y + 7));
            builder.AddPath(star, SKPathAddMode.Append);
        }
        // All stars share one path, so a single fill paints them.
        return builder.Detach();
    }

    /// <summary>A pleated collar: alternating deep and shallow points round an oval.</summary>
    private static void Ruff(CardCourtDrawing d, SKPoint centre, float radiusX, float radiusY, SKColor colour)
    {
        // The count must be even for long and short points to alternate all the way round. With a
        // horizontal radius of 46 the short ones reach about 33.
        var points = new SKPoint[28];
        for (int i = 0; i < points.Length; i++)
        {
            float angle = MathF.Tau * i / points.Length;
            float reach = i % 2 == 0 ? 1f : 0.72f;
            points[i] = new SKPoint(centre.X + radiusX * reach * MathF.Cos(angle), centre.Y + radiusY * reach * MathF.Sin(angle));
        }
        using var ruff = CardShapes.Polygon(points);
        d.Part(ruff, colour);
    }
}
