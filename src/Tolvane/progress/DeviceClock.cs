namespace Tolvane.Progress;

/// <summary>The device's local date and time; tests set their own.</summary>
public static class DeviceClock
{
    public static Func<DateTime> Now { get; set; } = () => DateTime.Now;

    public static void Reset() => Now = () => DateTime.Now;
}
