using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>Takes the reminders that have fallen due since the last delivery out of the schedule file.</summary>
public static class DueReminders
{
    public const string Application = "Tolvane";

    /// <summary>The due reminders in time order; the schedule then counts them as delivered.</summary>
    public static IReadOnlyList<Reminder> Take(DataFolder folder, DateTime now, Action<string> log)
    {
        var schedule = ReminderSchedule.Load(folder, log);
        var due = schedule.DueBy(now);
        if (due.Count > 0) (schedule with { DeliveredUpTo = now }).Save(folder, log);
        return due;
    }
}
