namespace Tolvane.Platform.Desktop;

/// <summary>Notifications shown by the desktop itself, outside the game window, where the desktop has such a service.</summary>
public static class DesktopNotifications
{
    /// <summary>True once the desktop has taken the notification; false when it has no service for it, so the game
    /// shows the notice itself.</summary>
    public static Task<bool> Notify(string application, string title, string body) => DesktopSystem.Current.Notify(application, title, body);

    /// <summary>Notifies and waits at most <paramref name="wait"/> for the desktop to take it; for a process about to exit.</summary>
    public static bool NotifyAndWait(string application, string title, string body, TimeSpan wait)
    {
        var sent = Task.Run(() => Notify(application, title, body));
        return sent.Wait(wait) && sent.Result;
    }

    /// <summary>For a process a timer started, with no game window: the desktop's notification, or, where it has no such
    /// service (Windows), a message box that waits for the player.</summary>
    public static bool NotifyFromTimer(string application, string title, string body, TimeSpan wait) =>
        DesktopSystem.Current.NotifyFromTimer(application, title, body, wait);
}
