using Tmds.DBus.Protocol;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Desktop;

/// <summary>A one-off message through the freedesktop Notifications service on the session bus, for when the game has
/// no window of its own to say it in. Optional: without a bus or the service, nothing is shown.</summary>
public static class DesktopNotification
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(2);
    private const int ShowMilliseconds = 6000;

    /// <summary>Shows the message and waits a moment at most for the desktop; true when it was taken.</summary>
    public static bool Show(string application, string summary, string body)
    {
        try
        {
            return Task.Run(() => SendAsync(application, summary, body)).Wait(Wait);
        }
        catch (AggregateException ex) // an optional desktop service: the caller has said it on the terminal already
        {
            Log.Write("Desktop notification not shown: " + ex.InnerException?.Message);
            return false;
        }
    }

    private static async Task SendAsync(string application, string summary, string body)
    {
        string? address = DBusAddress.Session;
        if (string.IsNullOrEmpty(address)) throw new InvalidOperationException("no session bus");
        using var connection = new DBusConnection(address);
        await connection.ConnectAsync();
        await connection.CallMethodAsync(NotifyCall(connection, application, summary, body));
    }

    private static MessageBuffer NotifyCall(DBusConnection connection, string application, string summary, string body)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(application);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(summary);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEnd(hints);
        writer.WriteInt32(ShowMilliseconds);
        return writer.CreateMessage();
    }
}
