using Tmds.DBus.Protocol;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Desktop;

/// <summary>Keeps the desktop's screensaver away while the game runs, through the freedesktop ScreenSaver service on
/// the session bus. Optional: without a bus or without the service nothing happens. Disposing lifts the inhibition.</summary>
public sealed class ScreenSaverInhibitor : IDisposable
{
    private const string Service = "org.freedesktop.ScreenSaver";
    private const string ObjectPath = "/org/freedesktop/ScreenSaver";
    private static readonly TimeSpan ExitWait = TimeSpan.FromSeconds(1);

    private readonly Task<Inhibition?> inhibiting;

    private sealed record Inhibition(DBusConnection Connection, uint Cookie);

    private ScreenSaverInhibitor(Task<Inhibition?> inhibiting) => this.inhibiting = inhibiting;

    /// <summary>Asks for the inhibition off the frame thread and returns at once.</summary>
    public static ScreenSaverInhibitor Start(string application, string reason) =>
        new(Task.Run(() => InhibitAsync(application, reason)));

    /// <summary>Whether the desktop has granted the inhibition (so far).</summary>
    public bool IsInhibiting => inhibiting.IsCompletedSuccessfully && inhibiting.Result != null;

    private static async Task<Inhibition?> InhibitAsync(string application, string reason)
    {
        string? address = DBusAddress.Session;
        if (string.IsNullOrEmpty(address)) return null;
        DBusConnection? connection = null;
        try
        {
            connection = new DBusConnection(address);
            await connection.ConnectAsync();
            uint cookie = await connection.CallMethodAsync(InhibitCall(connection, application, reason),
                (message, _) => message.GetBodyReader().ReadUInt32(), null);
            return new Inhibition(connection, cookie);
        }
        catch (Exception ex) // an optional desktop service: whatever goes wrong, the game runs on without it
        {
            Log.Write("Screensaver not inhibited: " + ex.Message);
            connection?.Dispose();
            return null;
        }
    }

    private static MessageBuffer InhibitCall(DBusConnection connection, string application, string reason)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Inhibit", "ss", MessageFlags.None);
        writer.WriteString(application);
        writer.WriteString(reason);
        return writer.CreateMessage();
    }

    private static MessageBuffer UnInhibitCall(DBusConnection connection, uint cookie)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, ObjectPath, Service, "UnInhibit", "u", MessageFlags.None);
        writer.WriteUInt32(cookie);
        return writer.CreateMessage();
    }

    /// <summary>UnInhibit: waits a moment at most for the desktop, then closes the connection.</summary>
    public void Dispose()
    {
        if (!inhibiting.Wait(ExitWait) || inhibiting.Result is not { } held) return;
        try
        {
            held.Connection.CallMethodAsync(UnInhibitCall(held.Connection, held.Cookie)).Wait(ExitWait);
        }
        catch (AggregateException ex)
        {
            Log.Write("Screensaver inhibition not lifted: " + ex.InnerException?.Message);
        }
        held.Connection.Dispose();
    }
}
