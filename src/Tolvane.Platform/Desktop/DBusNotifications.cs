using Tmds.DBus.Protocol;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Desktop;

/// <summary>Shows a notification through the freedesktop Notifications service on the session bus.</summary>
internal static class DBusNotifications
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    private const int ExpireDefault = -1;

    /// <summary>True once the desktop has taken the notification; false when there is no bus or no service.</summary>
    public static async Task<bool> Notify(string application, string title, string body)
    {
        string? address = DBusAddress.Session;
        if (string.IsNullOrEmpty(address)) return false;
        try
        {
            using var connection = new DBusConnection(address);
            await connection.ConnectAsync();
            await connection.CallMethodAsync(NotifyCall(connection, application, title, body), (message, _) => message.GetBodyReader().ReadUInt32(), null);
            return true;
        }
        catch (Exception e) // an optional desktop service: the caller falls back to its own display
        {
            Log.Write("Desktop notification not shown: " + e.Message);
            return false;
        }
    }

    private static MessageBuffer NotifyCall(DBusConnection connection, string application, string title, string body)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(application);
        writer.WriteUInt32(0);
        writer.WriteString("");
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
        writer.WriteInt32(ExpireDefault);
        return writer.CreateMessage();
    }
}
