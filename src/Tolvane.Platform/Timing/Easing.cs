namespace Tolvane.Platform.Timing;

/// <summary>The curves a <see cref="Tween"/> reads its progress through; progress is clamped to 0..1 first.</summary>
public enum Easing
{
    /// <summary>Straight through.</summary>
    Linear,

    /// <summary>Eases in and out: 3t² − 2t³.</summary>
    SmoothStep,

    /// <summary>Fast start, gentle stop: 1 − (1 − t)².</summary>
    QuadOut,

    /// <summary>Overshoots a little past the end and settles back.</summary>
    BackOut,
}

public static class EasingCurves
{
    private const float BackOvershoot = 1.7f;

    public static float Apply(this Easing easing, float t)
    {
        t = Math.Clamp(t, 0, 1);
        switch (easing)
        {
            case Easing.SmoothStep:
                return t * t * (3 - 2 * t);
            case Easing.QuadOut:
                return 1 - (1 - t) * (1 - t);
            case Easing.BackOut:
                float u = t - 1;
                return 1 + u * u * ((BackOvershoot + 1) * u + BackOvershoot);
            default:
                return t;
        }
    }
}
