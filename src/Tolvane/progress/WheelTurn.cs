namespace Tolvane.Progress;

/// <summary>The fortune wheel's motion and its landing: angles in degrees about the axis facing the viewer,
/// counter-clockwise positive, so a turn to a negative angle runs clockwise.</summary>
public static class WheelTurn
{
    /// <summary>Smootherstep: starts and ends at rest, with no jolt.</summary>
    public static float SmootherStep(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return t * t * t * (t * (6 * t - 15) + 10);
    }

    /// <summary>The wheel's angle a fraction t through a turn from start to final.</summary>
    public static float AngleAt(float start, float final, float t) => start + (final - start) * SmootherStep(t);

    /// <summary>The sector under the pointer when the wheel rests at this angle (0 or a negative multiple of 30):
    /// 0 gives sector 0, −330 sector 1, and so on up to −30, sector 11.</summary>
    public static int SectorAt(float restAngle)
    {
        int steps = -(int)restAngle / 30 % 12;
        return (12 - steps) % 12;
    }
}
