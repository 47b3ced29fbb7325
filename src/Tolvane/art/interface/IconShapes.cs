/*
 * Builds a table of vector symbols once, during type initialisation, and afterwards only looks
 * them up. Small builders such as `Line`, `Arc` and `Disc` each return a new path in the same
 * 100-unit coordinates; strokes become filled regions in `Outline`, and `Union` and `Minus` merge
 * the pieces through `Combine`. Pieces given to `Combine` are used up, whereas the finished paths
 * stay in the table and are shared by the callers of `For`.
 */
using System.Collections.Frozen;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>The outline of every <see cref="UiIcon"/> as one filled path in a 100 x 100 box.</summary>
internal static class IconShapes
{
    public static readonly SKRect Box = new(0, 0, 100, 100);

    /// <summary>
    /// Gaps and overlaps are set by hand in the numbers. In `EyeOff` a 17-wide line is cut out
    /// before a 7-wide one is laid along the same course, which leaves a gap of (17 - 7) / 2 = 5 on
    /// either side of the slash. In `Lock` the shackle's legs run down to y 46 although the body
    /// starts at 44, so the two fuse. `Eye` and `EyeOff` build the same parts separately because
    /// merging disposes them.
    /// </summary>
    private static readonly FrozenDictionary<UiIcon, SKPath> ByIcon = new Dictionary<UiIcon, SKPath>
    {
        [UiIcon.Menu] = Union(Line(8, (18, 28), (82, 28)), Line(8, (18, 50), (82, 50)), Line(8, (18, 72), (82, 72))),
        [UiIcon.Close] = Union(Line(11, (24, 24), (76, 76)), Line(11, (76, 24), (24, 76))),
        [UiIcon.Back] = Union(Line(10, (50, 22), (22, 50), (50, 78)), Line(10, (24, 50), (80, 50))),
        [UiIcon.SoundOn] = Union(Speaker(), Arc(7, 52, 50, 16, -50, 100), Arc(7, 52, 50, 32, -50, 100)),
        [UiIcon.SoundOff] = Union(Speaker(), Line(7, (64, 38), (86, 62)), Line(7, (86, 38), (64, 62))),
        [UiIcon.Eye] = Union(EyeOutline(), Disc(50, 50, 13)),
        [UiIcon.EyeOff] = Union(Minus(Union(EyeOutline(), Disc(50, 50, 13)), Line(17, (20, 86), (84, 14))), Line(7, (20, 86), (84, 14))),
        [UiIcon.Pause] = Union(Line(14, (36, 24), (36, 76)), Line(14, (64, 24), (64, 76))),
        [UiIcon.Play] = Union(Fill(Polygon((32, 20), (80, 50), (32, 80))), Line(8, (32, 20), (80, 50), (32, 80), (32, 20))),
        [UiIcon.Settings] = Minus(Gear(), Disc(50, 50, 13)),
        [UiIcon.Info] = Minus(Disc(50, 50, 44), Disc(50, 29, 7), Line(12, (50, 46), (50, 74))),
        [UiIcon.Help] = Minus(Disc(50, 50, 44), Arc(10, 50, 40, 13, 180, 220), Line(10, (55, 51), (50, 56), (50, 62)), Disc(50, 75, 6)),
        [UiIcon.Gift] = Minus(Union(Fill(Rect(20, 48, 80, 88)), Fill(Rect(14, 32, 86, 46)), Bow()), Fill(Rect(46, 32, 54, 88)), Fill(Rect(14, 45, 86, 49))),
        [UiIcon.Wheel] = Union(Ring(50, 54, 40, 7), Spokes(), Disc(50, 54, 9), Fill(Polygon((40, 4), (60, 4), (50, 20)))),
        [UiIcon.Trophy] = Union(Cup(), Arc(7, 26, 34, 13, 90, 180), Arc(7, 74, 34, 13, -90, 180), Fill(Rect(44, 60, 56, 76)), Fill(RoundRect(30, 76, 70, 88, 3))),
        [UiIcon.Share] = Union(Disc(72, 24, 12), Disc(28, 50, 12), Disc(72, 76, 12), Line(7, (72, 24), (28, 50), (72, 76))),
        [UiIcon.Star] = Star(),
        [UiIcon.Plus] = Union(Line(14, (50, 18), (50, 82)), Line(14, (18, 50), (82, 50))),
        [UiIcon.User] = Union(Disc(50, 32, 18), Shoulders()),
        [UiIcon.Check] = Line(12, (20, 52), (40, 72), (80, 28)),
        [UiIcon.Lock] = Minus(Union(Fill(RoundRect(20, 44, 80, 90, 8)), Arc(10, 50, 36, 20, 180, 180), Line(10, (30, 36), (30, 46)), Line(10, (70, 36), (70, 46))),
            Disc(50, 62, 7), Line(7, (50, 64), (50, 76))),
        [UiIcon.Cart] = Union(Line(7, (6, 18), (20, 18), (30, 64), (80, 64)), Fill(Polygon((22, 28), (90, 28), (82, 56), (28, 56))), Disc(36, 80, 8), Disc(74, 80, 8)),
    }.ToFrozenDictionary();

    /// <summary>
    /// The path still belongs to the table, so a caller that disposed or transformed it would spoil
    /// the icon for later lookups. A value without an entry, such as a newly added enum member,
    /// comes out as the `Info` symbol, so that entry has to stay.
    /// </summary>
    public static SKPath For(UiIcon icon) => ByIcon.TryGetValue(icon, out var path) ? path : ByIcon[UiIcon.Info];

    /// <summary>
    /// Needs at least one point. Repeating the first point at the end, as `Play` does, brings the
    /// stroke back to its start, though the contour itself stays open.
    /// </summary>
    private static SKPath Line(float width, params (float X, float Y)[] points)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(points[0].X, points[0].Y);
        foreach (var (x, y) in points.Skip(1))
            builder.LineTo(x, y);
        using var line = builder.Detach();
        return Outline(line, width);
    }

    /// <summary>
    /// Angles start at the right and grow clockwise, since y points down: a start of 180 with a
    /// sweep of 180 runs from the left over the top to the right, as in the shackle of `Lock`.
    /// </summary>
    private static SKPath Arc(float width, float cx, float cy, float radius, float startDegrees, float sweepDegrees)
    {
        using var builder = new SKPathBuilder();
        builder.AddArc(new SKRect(cx - radius, cy - radius, cx + radius, cy + radius), startDegrees, sweepDegrees);
        using var arc = builder.Detach();
        return Outline(arc, width);
    }

    private static SKPath Ring(float cx, float cy, float radius, float width)
    {
        using var circle = Shapes.Circle(new SKPoint(cx, cy), radius);
        return Outline(circle, width);
    }

    private static SKPath Outline(SKPath path, float width)
    {
        using var pen = Brush.Stroke(SKColors.White, width);
        using var outline = pen.GetFillPath(path);
        // `Simplify` gives null when it fails. The fallback has to be a copy, because `outline` is
        // disposed as the method returns.
        return outline.Simplify() ?? new SKPath(outline);
    }

    private static SKPath Disc(float cx, float cy, float radius) => Shapes.Circle(new SKPoint(cx, cy), radius);

    private static SKPath Rect(float left, float top, float right, float bottom) => Shapes.RoundRect(new SKRect(left, top, right, bottom), 0);

    private static SKPath RoundRect(float left, float top, float right, float bottom, float radius) =>
        Shapes.RoundRect(new SKRect(left, top, right, bottom), radius);

    private static SKPath Polygon(params (float X, float Y)[] points)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(points.Select(p => new SKPoint(p.X, p.Y)).ToArray(), true);
        return builder.Detach();
    }

    // Solid shapes pass through a union so their winding agrees with the stroked outlines.
    private static SKPath Fill(SKPath path) => path.Simplify() ?? path;

    private static SKPath Union(params SKPath[] parts) => Combine(SKPathOp.Union, parts[0], parts.Skip(1));

    private static SKPath Minus(SKPath whole, params SKPath[] holes) => Combine(SKPathOp.Difference, whole, holes);

    /// <summary>
    /// Takes over the paths it is given: the others are disposed as they are merged, and `first`
    /// too once a merged path replaces it. Callers must not use them again, only the result. For a
    /// difference the holes are subtracted one after another from `first`.
    /// </summary>
    private static SKPath Combine(SKPathOp op, SKPath first, IEnumerable<SKPath> others)
    {
        var result = first;
        foreach (var other in others)
        {
            // A failed operation returns null and keeps the shape so far, so one bad part is left
            // out and the rest still counts.
            var combined = result.Op(other, op) ?? result;
            // After a failure both names refer to the same path, which is still needed and must
            // not be disposed.
            if (!ReferenceEquals(combined, result))
                result.Dispose();
            other.Dispose();
            result = combined;
        }
        return result;
    }

    private static SKPath Speaker() => Fill(Polygon((12, 38), (28, 38), (48, 20), (48, 80), (28, 62), (12, 62)));

    private static SKPath EyeOutline()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(8, 50);
        // A quadratic curve gets only halfway to its control point: the lid peaks at y (50 + 2 * 8
        // + 50) / 4 = 29, not 8. With half the stroke, 3.5, that leaves 4.5 units clear above a
        // pupil of radius 13.
        builder.QuadTo(50, 8, 92, 50);
        builder.QuadTo(50, 92, 8, 50);
        builder.Close();
        using var eye = builder.Detach();
        return Outline(eye, 7);
    }

    private static SKPath Gear()
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(50, 50, 31, SKPathDirection.Clockwise);
        using var body = builder.Detach();
        // A copy, because the loop disposes `gear` when a tooth has been joined, while `body` has
        // its own `using`.
        var gear = new SKPath(body);
        for (int i = 0; i < 8; i++)
        {
            var turn = SKMatrix.CreateRotationDegrees(i * 45, 50, 50);
            // Made afresh for each turn, as `Transform` changes the path in place. The tooth
            // reaches down to y 30, well inside the body, whose top is at 19, so the union leaves
            // no seam.
            using var tooth = RoundRect(42, 6, 58, 30, 3);
            tooth.Transform(in turn);
            var joined = gear.Op(tooth, SKPathOp.Union) ?? gear;
            if (!ReferenceEquals(joined, gear)) gear.Dispose();
            gear = joined;
        }
        return gear;
    }

    private static SKPath Spokes()
    {
        using var builder = new SKPathBuilder();
        // Four lines through the hub make eight spokes, so half a turn is enough. Their ends, 38
        // from the centre, lie within the wheel's rim, which covers 36.5 to 43.5.
        for (int i = 0; i < 4; i++)
        {
            double angle = i * Math.PI / 4;
            float dx = 38 * (float)Math.Cos(angle), dy = 38 * (float)Math.Sin(angle);
            builder.MoveTo(50 - dx, 54 - dy);
            builder.LineTo(50 + dx, 54 + dy);
        }
        using var spokes = builder.Detach();
        return Outline(spokes, 5);
    }

    private static SKPath Cup()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(24, 14);
        builder.LineTo(76, 14);
        builder.CubicTo(76, 44, 66, 62, 50, 62);
        builder.CubicTo(34, 62, 24, 44, 24, 14);
        builder.Close();
        return builder.Detach();
    }

    private static SKPath Bow()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(50, 32);
        builder.CubicTo(36, 6, 16, 20, 30, 32);
        // Starts a second contour, the first loop mirrored about x 50; without it the pen would go
        // on from (30, 32).
        builder.MoveTo(50, 32);
        builder.CubicTo(64, 6, 84, 20, 70, 32);
        using var bow = builder.Detach();
        return Outline(bow, 7);
    }

    private static SKPath Star()
    {
        using var builder = new SKPathBuilder();
        Ornament.AddStar(builder, new SKPoint(50, 53), 5, 46, 19);
        using var star = builder.Detach();
        using var pen = Brush.Stroke(SKColors.White, 6);
        // Stroke and fill together enlarge the solid star by 3 units all round. A stroke alone, as
        // in `Outline`, would leave its middle hollow.
        pen.Style = SKPaintStyle.StrokeAndFill;
        using var rounded = pen.GetFillPath(star);
        return rounded.Simplify() ?? new SKPath(rounded);
    }

    private static SKPath Shoulders()
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(14, 90);
        builder.CubicTo(14, 64, 32, 56, 50, 56);
        builder.CubicTo(68, 56, 86, 64, 86, 90);
        builder.Close();
        return builder.Detach();
    }
}
