using SkiaSharp;

namespace Tolvane.Art;

/// <summary>Small path shapes that the patterns, coins and badges are built from.</summary>
internal static class Ornament
{
    /// <summary>An almond petal pointing away from <paramref name="centre"/> at <paramref name="degrees"/>,
    /// from radius <paramref name="inner"/> to <paramref name="outer"/>.</summary>
    public static void AddPetal(SKPathBuilder path, SKPoint centre, float degrees, float inner, float outer, float halfWidth)
    {
        var turn = SKMatrix.CreateRotationDegrees(degrees, 0, 0).PostConcat(SKMatrix.CreateTranslation(centre.X, centre.Y));
        float length = outer - inner;
        SKPoint At(float x, float y) => turn.MapPoint(x, y);
        path.MoveTo(At(inner, 0));
        path.CubicTo(At(inner + length * 0.25f, halfWidth), At(inner + length * 0.7f, halfWidth * 0.8f), At(outer, 0));
        path.CubicTo(At(inner + length * 0.7f, -halfWidth * 0.8f), At(inner + length * 0.25f, -halfWidth), At(inner, 0));
        path.Close();
    }

    /// <summary>A ring of <paramref name="count"/> petals, the first pointing straight up.</summary>
    public static void AddPetalRing(SKPathBuilder path, SKPoint centre, int count, float inner, float outer, float halfWidth, float turnDegrees = 0)
    {
        for (int i = 0; i < count; i++)
            AddPetal(path, centre, -90 + turnDegrees + i * 360f / count, inner, outer, halfWidth);
    }

    /// <summary>A star with <paramref name="points"/> points, the first pointing straight up.</summary>
    public static void AddStar(SKPathBuilder path, SKPoint centre, int points, float outer, float inner, float turnDegrees = 0)
    {
        for (int i = 0; i < points * 2; i++)
        {
            double angle = Math.PI * (i / (double)points - 0.5) + turnDegrees * Math.PI / 180;
            float radius = i % 2 == 0 ? outer : inner;
            var point = new SKPoint(centre.X + radius * (float)Math.Cos(angle), centre.Y + radius * (float)Math.Sin(angle));
            if (i == 0) path.MoveTo(point); else path.LineTo(point);
        }
        path.Close();
    }

    /// <summary>A ring of dots of radius <paramref name="dot"/> at <paramref name="radius"/> from the centre.</summary>
    public static void AddDotRing(SKPathBuilder path, SKPoint centre, int count, float radius, float dot, float turnDegrees = 0)
    {
        for (int i = 0; i < count; i++)
        {
            double angle = (turnDegrees + i * 360.0 / count - 90) * Math.PI / 180;
            path.AddCircle(centre.X + radius * (float)Math.Cos(angle), centre.Y + radius * (float)Math.Sin(angle), dot, SKPathDirection.Clockwise);
        }
    }

    /// <summary>Outward bumps between <paramref name="count"/> points on a circle, like a scalloped border.</summary>
    public static void AddScallops(SKPathBuilder path, SKPoint centre, int count, float radius, float height)
    {
        SKPoint At(double degrees, float r) => new(centre.X + r * (float)Math.Cos(degrees * Math.PI / 180), centre.Y + r * (float)Math.Sin(degrees * Math.PI / 180));
        double step = 360.0 / count;
        path.MoveTo(At(-90, radius));
        for (int i = 0; i < count; i++)
        {
            double from = -90 + i * step;
            path.QuadTo(At(from + step / 2, radius + height * 2), At(from + step, radius));
        }
        path.Close();
    }
}
