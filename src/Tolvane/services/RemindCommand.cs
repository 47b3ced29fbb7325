using Tolvane.Platform.Desktop;
using Tolvane.Platform.Storage;
using Tolvane.Progress;

namespace Tolvane.Services;

/// <summary>The --remind run: delivers the reminders due since the last delivery, then ends; for a timer or cron line.</summary>
public static class RemindCommand
{
    private static readonly TimeSpan NotifyWait = TimeSpan.FromSeconds(5);

    public static int Run(string dataFolder)
    {
        var folder = new DataFolder(dataFolder);
        foreach (var reminder in DueReminders.Take(folder, DeviceClock.Now(), Console.Error.WriteLine))
        {
            var shown = DesktopNotifications.Notify(DueReminders.Application, reminder.Title, reminder.Body);
            if (!shown.Wait(NotifyWait) || !shown.Result) Console.WriteLine($"{reminder.Title} {reminder.Body}");
        }
        return 0;
    }
}
