namespace Tolvane.Services;

/// <summary>The daily bonus becomes collectable again at every local midnight.</summary>
public static class DailyReward
{
    public static TimeSpan TimeLeft(DateTime now) => now.Date.AddDays(1) - now;
}
