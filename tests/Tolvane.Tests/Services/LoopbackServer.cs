/*
 * Serves canned HTTP replies to the tests over a real socket. The constructor picks a port, starts
 * listening and runs Serve in the background, which passes each request to Handle on a pool
 * thread. Handle records the request, looks up the route and writes the reply. Tests set routes
 * with Answer, before or during a run, and read back what arrived through Requests and CountOf.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tolvane.Tests.Services;

/// <summary>A small HTTP server on 127.0.0.1 and a free port, for one test: answers each path with the reply the test set,
/// 404 otherwise, and notes every request. Stops when disposed.</summary>
public sealed class LoopbackServer : IDisposable
{
    public sealed record Request(string Method, string PathAndQuery, string ContentType, string Body);
    public sealed record Reply(int Status, byte[] Body);

    private readonly HttpListener listener = new();
    /// <summary>
    /// Routes and requests are shared between the test's thread and the pool threads that handle
    /// requests, hence the concurrent collections.
    /// </summary>
    private readonly ConcurrentDictionary<string, Func<Reply>> routes = new();
    private readonly ConcurrentQueue<Request> requests = new();
    private readonly Task serving;

    public LoopbackServer()
    {
        Port = FreePort();
        listener.Prefixes.Add($"http://127.0.0.1:{Port}/");
        listener.Start();
        serving = Task.Run(Serve);
    }

    public int Port { get; }
    public string Address(string path) => $"http://127.0.0.1:{Port}{path}";
    public IReadOnlyList<Request> Requests => [.. requests];
    /// <summary>
    /// Matches by prefix on path and query, so "/exec" also counts "/exec?id=SHEET".
    /// </summary>
    public int CountOf(string path) => requests.Count(r => r.PathAndQuery.StartsWith(path, StringComparison.Ordinal));

    public void Answer(string path, string text, int status = 200) => Answer(path, Encoding.UTF8.GetBytes(text), status);
    public void Answer(string path, byte[] body, int status = 200) => routes[path] = () => new Reply(status, body);
    /// <summary>
    /// The function runs again for each request, on a pool thread, so a test can change its reply
    /// from one call to the next. A later Answer for the same path replaces the earlier one.
    /// </summary>
    public void Answer(string path, Func<Reply> reply) => routes[path] = reply;

    private static int FreePort()
    {
        // Port 0 lets the system choose a free port; disposing the probe on return releases it for
        // the HTTP listener, whose prefix needs a definite number.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext context;
            // Stopping the listener makes the pending wait throw, which is how the loop ends.
            try { context = await listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            // Not awaited, so a slow reply does not hold up the next request.
            _ = Task.Run(() => Handle(context));
        }
    }

    private void Handle(HttpListenerContext context)
    {
        try
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            string path = context.Request.Url!.PathAndQuery;
            // Recorded before the reply is written, so a client that has its answer is already
            // counted; the count alone does not mean the reply was received.
            requests.Enqueue(new Request(context.Request.HttpMethod, path, context.Request.ContentType ?? "", reader.ReadToEnd()));
            // The lookup leaves out the query: "/exec?id=SHEET" finds the route "/exec".
            var reply = routes.TryGetValue(context.Request.Url.AbsolutePath, out var answer) ? answer() : new Reply(404, []);
            context.Response.StatusCode = reply.Status;
            context.Response.ContentLength64 = reply.Body.Length;
            context.Response.OutputStream.Write(reply.Body);
            context.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or IOException or ObjectDisposedException)
        {
            // the client went away (a refused body, a time limit); nothing to answer
        }
    }

    public void Dispose()
    {
        // Lets a test stop the server early and the test class dispose it again.
        if (!listener.IsListening) return;
        listener.Stop();
        listener.Close();
        serving.Wait(TimeSpan.FromSeconds(5));
    }
}
