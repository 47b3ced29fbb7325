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
            if (!DesktopNotifications.NotifyFromTimer(DueReminders.Application, reminder.Title, reminder.Body, NotifyWait))
                Console.WriteLine($"{reminder.Title} {reminder.Body}");
        }
        return 0;
    }
}
