using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;

namespace Tolvane.Services;

/// <summary>One POST of JSON to the player register, as a routine step: the reply text, or null with the error logged.
/// Without an address nothing is sent.</summary>
public sealed class RegisterRequest
{
    private Task<string>? sending;

    public string? Reply { get; private set; }

    public IEnumerator Send(string url, string json)
    {
        if (url.Length == 0)
        {
            Log.Write("Player register not set up; nothing sent");
            yield break;
        }
        sending = WebRequests.PostJson(url, json, DatabaseHelper.MaxReplyBytes);
        yield return Wait.Until(() => sending.IsCompleted);
        if (sending.IsCompletedSuccessfully) Reply = sending.Result;
        else Log.Write(sending.Exception?.InnerException?.Message ?? "request failed");
    }
}
