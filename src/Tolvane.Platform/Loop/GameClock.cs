namespace Tolvane.Platform.Loop;

/// <summary>Frame time: scaled by the global time scale and the speed, and unscaled real time. Advanced once per frame.</summary>
public sealed class GameClock
{
    /// <summary>The global time scale: 1 runs, 0 freezes everything that waits on scaled time.</summary>
    public float TimeScale { get; set; } = 1f;

    /// <summary>How many times faster than real time scaled time runs while it runs; a pause stops it all the same.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>Scaled seconds per real second: the time scale times the speed.</summary>
    public float Rate => TimeScale * Speed;

    public double Time { get; private set; }
    public double RealTime { get; private set; }
    public float DeltaTime { get; private set; }
    public float RealDeltaTime { get; private set; }
    public long Frame { get; private set; }

    public void Advance(double realSeconds)
    {
        if (realSeconds < 0 || double.IsNaN(realSeconds)) realSeconds = 0;
        RealDeltaTime = (float)realSeconds;
        DeltaTime = (float)(realSeconds * Rate);
        RealTime += realSeconds;
        Time += realSeconds * Rate;
        Frame++;
    }
}
