using System.Net;
using System.Net.Sockets;
using System.Text;
using Tolvane.Services;

namespace Tolvane.Tests.Services;

/// <summary>A reply's deadline covers the whole exchange: a server that is slow at any stage is given up on once it passes.</summary>
public sealed class WebDeadlineTests : IDisposable
{
    private static readonly TimeSpan Deadline = TimeSpan.FromMilliseconds(300);
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public WebDeadlineTests() => listener.Start();

    public void Dispose() => listener.Stop();

    private string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/list";

    /// <summary>Accepts one request and sends <paramref name="head"/> at once, then the rest a byte every 100 ms; with
    /// nothing to send, holds the connection open for 20 s.</summary>
    private async Task Trickle(string head, string rest)
    {
        using var peer = await listener.AcceptTcpClientAsync();
        var stream = peer.GetStream();
        if (head.Length + rest.Length == 0) await Task.Delay(20_000);
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        foreach (byte b in Encoding.ASCII.GetBytes(rest))
        {
            await Task.Delay(100);
            await stream.WriteAsync(new[] { b });
        }
    }

    [Theory]
    [InlineData("no reply at all", "", "")]
    [InlineData("headers a byte at a time", "", "HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n[]")]
    [InlineData("a body a byte at a time", "HTTP/1.1 200 OK\r\nContent-Length: 52\r\n\r\n", "[\"..................................................\"]")]
    public void A_slow_server_fails_the_request_at_the_deadline(string situation, string head, string rest)
    {
        _ = Trickle(head, rest);

        var request = WebRequests.Get(Address, 10_000, Deadline);

        Assert.True(Task.WhenAny(request, Task.Delay(TimeSpan.FromSeconds(10))).Result == request, situation);
        var failure = Assert.IsType<WebFailure>(request.Exception?.InnerException);
        Assert.Contains("0.3 s", failure.Message);
    }

    [Fact]
    public void A_quick_server_is_answered_within_the_deadline()
    {
        _ = Trickle("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n[]", "");

        Assert.Equal("[]", Encoding.ASCII.GetString(WebRequests.Get(Address, 10_000, TimeSpan.FromSeconds(5)).GetAwaiter().GetResult()));
    }
}
