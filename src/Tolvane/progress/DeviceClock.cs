using Tolvane.Platform.Loop;

namespace Tolvane.Progress;

/// <summary>The device's local date and time that the menu, the goals and the reminders go by; tests set their own.</summary>
public static class DeviceClock
{
    public static Func<DateTime> Now { get; set; } = () => DateTime.Now;

    [ResetsClassState]
    public static void Reset() => Now = () => DateTime.Now;
}
