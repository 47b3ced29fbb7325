using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Platform;

public class GameClockTests
{
    [Theory]
    [InlineData(0.5, 1f, 0.5, 0.5)]
    [InlineData(0.5, 0f, 0.5, 0.0)]
    [InlineData(-1.0, 1f, 0.0, 0.0)]
    [InlineData(double.NaN, 1f, 0.0, 0.0)]
    public void Advancing_moves_real_time_always_and_scaled_time_by_the_scale(double seconds, float scale, double real, double scaled)
    {
        var clock = new GameClock { TimeScale = scale };

        clock.Advance(seconds);

        Assert.Equal(1, clock.Frame);
        Assert.Equal(real, clock.RealTime, 1e-9);
        Assert.Equal(scaled, clock.Time, 1e-9);
        Assert.Equal(real, clock.RealDeltaTime, 1e-6);
        Assert.Equal(scaled, clock.DeltaTime, 1e-6);
    }
}
