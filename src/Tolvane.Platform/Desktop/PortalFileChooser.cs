/*
 * Asks the portal for a picture over a D-Bus connection that lives for one question. The OpenFile
 * call returns only a request handle; the player's choice comes later as a Response signal on that
 * request's path. TryPick therefore subscribes first, then calls, then waits for the signal
 * handler to complete the answer. Null lets the caller try another chooser, while "" ends the
 * search.
 */
using Tmds.DBus.Protocol;

namespace Tolvane.Platform.Desktop;

/// <summary>The desktop portal's file chooser (org.freedesktop.portal.FileChooser) on the session bus.</summary>
internal static class PortalFileChooser
{
    private const string Service = "org.freedesktop.portal.Desktop";
    private const string DesktopPath = "/org/freedesktop/portal/desktop";
    private const string RequestInterface = "org.freedesktop.portal.Request";
    private const uint Chosen = 0;
    private const uint MimeType = 1;

    private readonly record struct Response(string RequestPath, uint Code, string[] Uris);

    /// <summary>The chosen path, "" when cancelled, or null when the session has no portal.</summary>
    public static async Task<string?> TryPick(string title)
    {
        string? address = DBusAddress.Session;
        if (string.IsNullOrEmpty(address)) return null;
        using var connection = new DBusConnection(address);
        try
        {
            await connection.ConnectAsync();
        }
        catch (DBusConnectionException)
        {
            return null;
        }

        // The request path is worked out beforehand from the connection's name and the token, so
        // the signal can be matched even if it arrives before the call's reply. A unique name of
        // :1.42 gives the path part 1_42.
        string token = "tolvane" + Guid.NewGuid().ToString("N");
        string expectedPath = $"{DesktopPath}/request/{connection.UniqueName!.TrimStart(':').Replace('.', '_')}/{token}";
        string? handle = null;
        // Continuations run asynchronously so that the code after the await, which disposes the
        // watch and the connection, does not run inside the signal handler.
        var answer = new TaskCompletionSource<string>(TaskCreationOptions.RunContinuationsAsynchronously);
        using var watch = await connection.WatchSignalAsync(Service, null, RequestInterface, "Response",
            (message, _) => ReadResponse(message),
            (Notification<Response> notice) =>
            {
                // If the subscription ends before a response, the wait ends too and counts as
                // cancelled.
                if (notice.IsCompletion) answer.TrySetResult("");
                else if (notice.HasValue && (notice.Value.RequestPath == expectedPath || notice.Value.RequestPath == Volatile.Read(ref handle)))
                    answer.TrySetResult(notice.Value.Code == Chosen ? FirstLocalPath(notice.Value.Uris) : "");
            },
            ObserverFlags.None, false, null);

        try
        {
            // The returned handle also covers a portal that picks a path other than the expected
            // one. Volatile access is used because the handler may read it on another thread.
            Volatile.Write(ref handle, await connection.CallMethodAsync(OpenFile(connection, title, token), (message, _) => message.GetBodyReader().ReadObjectPathAsString(), null));
        }
        catch (DBusErrorReplyException)
        {
            // An error reply means no chooser opened, so null sends the caller to its fallback.
            return null;
        }
        return await answer.Task;
    }

    private static MessageBuffer OpenFile(DBusConnection connection, string title, string token)
    {
        using var writer = connection.GetMessageWriter();
        writer.WriteMethodCallHeader(Service, DesktopPath, "org.freedesktop.portal.FileChooser", "OpenFile", "ssa{sv}", MessageFlags.None);
        writer.WriteString("");
        writer.WriteString(title);
        var options = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("handle_token");
        writer.WriteVariantString(token);
        writer.WriteDictionaryEntryStart();
        writer.WriteString("modal");
        writer.WriteVariantBool(true);
        writer.WriteDictionaryEntryStart();
        writer.WriteString("filters");
        writer.WriteVariant(PictureFilter());
        writer.WriteDictionaryEnd(options);
        return writer.CreateMessage();
    }

    /// <summary>One filter, "Pictures", of PNG and JPEG files.</summary>
    private static VariantValue PictureFilter()
    {
        var patterns = new Array<Struct<uint, string>>([Struct.Create(MimeType, "image/png"), Struct.Create(MimeType, "image/jpeg")]);
        return new Array<Struct<string, Array<Struct<uint, string>>>>([Struct.Create("Pictures", patterns)]).AsVariantValue();
    }

    private static Response ReadResponse(Message message)
    {
        var reader = message.GetBodyReader();
        uint code = reader.ReadUInt32();
        var results = reader.ReadDictionaryOfStringToVariantValue();
        // A response without uris gives an empty array, which later becomes "".
        string[] uris = results.TryGetValue("uris", out var value) ? value.GetArray<string>() : [];
        return new Response(message.PathAsString ?? "", code, uris);
    }

    private static string FirstLocalPath(string[] uris) =>
        uris.Select(u => Uri.TryCreate(u, UriKind.Absolute, out var uri) && uri.IsFile ? uri.LocalPath : null).FirstOrDefault(p => p != null) ?? "";
}
