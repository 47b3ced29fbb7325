using System.Collections;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>While the game runs, shows the reminders that fall due: through the desktop's notification service, else as a toast.</summary>
public sealed class ReminderDelivery : Component
{
    public const float CheckSeconds = 30;

    /// <summary>How a reminder reaches the desktop; true when it was shown there. Tests put their own here.</summary>
    public static Func<Reminder, Task<bool>> desktop = ShowOnDesktop;

    [ResetsClassState]
    public static void Reset() => desktop = ShowOnDesktop;

    private static Task<bool> ShowOnDesktop(Reminder reminder) => DesktopNotifications.Notify(DueReminders.Application, reminder.Title, reminder.Body);

    protected override void Start() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        while (true)
        {
            if (DataFolder.OfSharedStore() is { } folder)
                foreach (var reminder in DueReminders.Take(folder, DeviceClock.Now(), Log.Write)) StartRoutine(Deliver(reminder));
            yield return Wait.RealSeconds(CheckSeconds);
        }
    }

    private IEnumerator Deliver(Reminder reminder)
    {
        var shown = desktop(reminder);
        yield return Wait.Until(() => shown.IsCompleted);
        if (!shown.IsCompletedSuccessfully || !shown.Result) Toast.Show(Node, reminder.Title + " " + reminder.Body);
    }
}
