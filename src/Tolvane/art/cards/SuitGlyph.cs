/*
 * Keeps one master path per symbol, drawn on a grid of about 100 units, and hands out fitted
 * copies. Create looks up the master, scales it evenly by its bounds and moves it to the middle of
 * the box. Diamond, heart and spade are parsed from path data, while club and star are built by
 * code when the class is initialised.
 */
using SkiaSharp;

namespace Tolvane.Art.Cards;

/// <summary>Vector suit symbols: 1 club, 2 diamond, 3 heart, 4 spade, 0 the joker's star.</summary>
public static class SuitGlyph
{
    private static readonly SKPath Star = CreateStar();
    private static readonly SKPath Club = CreateClub();
    private static readonly SKPath Diamond = SKPath.ParseSvgPathData(
        "M50,0 C60,18 72,34 86,50 C72,66 60,82 50,100 C40,82 28,66 14,50 C28,34 40,18 50,0 Z");
    private static readonly SKPath Heart = SKPath.ParseSvgPathData(
        "M50,96 C40,80 2,60 2,30 C2,13 14,2 28,2 C39,2 47,9 50,20 C53,9 61,2 72,2 C86,2 98,13 98,30 " +
        "C98,60 60,80 50,96 Z");
    private static readonly SKPath Spade = SKPath.ParseSvgPathData(
        "M50,0 C58,20 98,38 98,64 C98,78 88,86 76,86 C66,86 58,81 54,73 C55,85 60,93 70,100 L30,100 " +
        "C40,93 45,85 46,73 C42,81 34,86 24,86 C12,86 2,78 2,64 C2,38 42,20 50,0 Z");

    /// <summary>A new path of the suit's symbol, centred in <paramref name="box"/> at its own aspect;
    /// empty for a suit that has no symbol.</summary>
    public static SKPath Create(int suit, SKRect box)
    {
        var unit = UnitPath(suit);
        if (unit is null || box.Width <= 0 || box.Height <= 0)
            return new SKPath();
        var bounds = unit.Bounds;
        // The tighter side decides. The diamond is 72 by 100 units, so a 36 by 36 box gives
        // min(0.5, 0.36) = 0.36 and a symbol about 26 wide and 36 high.
        float scale = Math.Min(box.Width / bounds.Width, box.Height / bounds.Height);
        // The order matters: centre on the origin, scale there, then move to the box's centre.
        var matrix = SKMatrix.CreateTranslation(-bounds.MidX, -bounds.MidY)
            .PostConcat(SKMatrix.CreateScale(scale, scale))
            .PostConcat(SKMatrix.CreateTranslation(box.MidX, box.MidY));
        // Transform changes a path in place, so it works on a copy; the shared master stays intact
        // and the caller may dispose the result.
        var path = new SKPath(unit);
        path.Transform(in matrix);
        return path;
    }

    private static SKPath? UnitPath(int suit) => suit switch
    {
        0 => Star,
        1 => Club,
        2 => Diamond,
        3 => Heart,
        4 => Spade,
        _ => null,
    };

    private static SKPath CreateClub()
    {
        using var builder = new SKPathBuilder();
        builder.AddCircle(50, 25, 23, SKPathDirection.Clockwise);
        builder.AddCircle(25, 59, 23, SKPathDirection.Clockwise);
        builder.AddCircle(75, 59, 23, SKPathDirection.Clockwise);
        // The small circle fills the gap between the three leaves.
        builder.AddCircle(50, 50, 14, SKPathDirection.Clockwise);
        using var leaves = builder.Detach();
        using var stem = SKPath.ParseSvgPathData("M47,58 C47,78 42,90 30,100 L70,100 C58,90 53,78 53,58 Z");
        // Op gives null when the union fails; the club then goes without its stem, as a copy
        // because leaves is disposed on return.
        return leaves.Op(stem, SKPathOp.Union) ?? new SKPath(leaves);
    }

    private static SKPath CreateStar()
    {
        var points = new SKPoint[10];
        for (int i = 0; i < points.Length; i++)
        {
            // Starts straight up at -90 degrees and advances 36 degrees a point, with tips at
            // radius 50 and notches at 21; point 0 is (50, 2).
            float angle = MathF.PI * (i / 5f - 0.5f);
            float radius = i % 2 == 0 ? 50 : 21;
            points[i] = new SKPoint(50 + radius * MathF.Cos(angle), 52 + radius * MathF.Sin(angle));
        }
        return CardShapes.Polygon(points);
    }
}
