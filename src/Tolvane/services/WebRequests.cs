using Tolvane.Platform.Loop;
using System.Net.Http.Headers;
using System.Text;
using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>The services' HTTP: GET of a capped body and POST of JSON, to http and https addresses only, each with a time limit.
/// Runs off the frame thread; a routine waits for the task.</summary>
public static class WebRequests
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(5);

    private static HttpClient client = NewClient(new SocketsHttpHandler());

    /// <summary>Every request goes through this handler; tests put a recording one here.</summary>
    public static void UseHandler(HttpMessageHandler handler) => client = NewClient(handler);

    [ResetsClassState]
    public static void Reset() => client = NewClient(new SocketsHttpHandler());

    // No timeout of its own: each exchange has one deadline, from connecting to the last byte of the body.
    private static HttpClient NewClient(HttpMessageHandler handler) => new(handler) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>The body of a successful GET, at most <paramref name="maxBytes"/> long, all within <see cref="TimeLimit"/>.</summary>
    /// <exception cref="WebFailure">not a web address, a network error, an HTTP error, a body over the cap, too slow</exception>
    public static Task<byte[]> Get(string address, long maxBytes) => Get(address, maxBytes, TimeLimit);

    internal static async Task<byte[]> Get(string address, long maxBytes, TimeSpan limit)
    {
        var uri = WebAddress(address);
        return await Exchange(deadline => client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, deadline), maxBytes, limit);
    }

    /// <summary>POSTs the JSON text and returns the reply as text, all within <see cref="TimeLimit"/>.</summary>
    public static async Task<string> PostJson(string address, string json, long maxBytes)
    {
        var uri = WebAddress(address);
        using var content = new StringContent(json, Encoding.UTF8);
        content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        return Encoding.UTF8.GetString(await Exchange(deadline => client.PostAsync(uri, content, deadline), maxBytes, TimeLimit));
    }

    private static async Task<byte[]> Exchange(Func<CancellationToken, Task<HttpResponseMessage>> send, long maxBytes, TimeSpan limit)
    {
        using var deadline = new CancellationTokenSource(limit);
        try
        {
            using var reply = await send(deadline.Token);
            return await ReadBody(reply, maxBytes, deadline.Token);
        }
        catch (OperationCanceledException e) when (deadline.IsCancellationRequested)
        {
            throw new WebFailure($"no whole reply within {limit.TotalSeconds:0.###} s", e);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            throw new WebFailure(e.Message, e);
        }
    }

    private static Uri WebAddress(string address) =>
        DeploymentSettings.IsWebAddress(address) ? new Uri(address) : throw new WebFailure($"not an http or https address: \"{address}\"");

    private static async Task<byte[]> ReadBody(HttpResponseMessage reply, long maxBytes, CancellationToken deadline)
    {
        if (!reply.IsSuccessStatusCode) throw new WebFailure($"HTTP {(int)reply.StatusCode} {reply.ReasonPhrase}");
        if (reply.Content.Headers.ContentLength > maxBytes) throw new WebFailure($"reply of {reply.Content.Headers.ContentLength} bytes, over the {maxBytes} allowed");
        await using var stream = await reply.Content.ReadAsStreamAsync(deadline);
        using var body = new MemoryStream();
        var buffer = new byte[81920];
        int read;
        while ((read = await stream.ReadAsync(buffer, deadline)) > 0)
        {
            if (body.Length + read > maxBytes) throw new WebFailure($"reply over the {maxBytes} bytes allowed");
            body.Write(buffer, 0, read);
        }
        return body.ToArray();
    }
}
