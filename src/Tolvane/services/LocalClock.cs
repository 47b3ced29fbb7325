namespace Tolvane.Services;

/// <summary>The local date and time the services go by; tests put a clock of their own here.</summary>
public static class LocalClock
{
    public static Func<DateTime> Now { get; set; } = () => DateTime.Now;

    public static void Reset() => Now = () => DateTime.Now;
}
