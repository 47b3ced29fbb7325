using System.Net;

namespace Tolvane.Tests.Services;

/// <summary>Answers every HTTP request in the process without a socket, and counts them; installed with WebRequests.UseHandler.</summary>
public sealed class StubHandler(Func<HttpRequestMessage, HttpResponseMessage>? answer = null) : HttpMessageHandler
{
    private int count;

    public int Count => count;

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref count);
        return Task.FromResult(answer?.Invoke(request) ?? new HttpResponseMessage(HttpStatusCode.NotFound));
    }
}
