using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Services;

/// <summary>Updates the current player's record in the remote register. No control calls it.</summary>
public sealed class UpdateDataHelper : Component
{
    /// <summary>
    /// The record is built at the call, so it carries the values stored at that moment.
    /// </summary>
    public void UpdatePlayer() => StartRoutine(UpdatePlayer(DatabaseHelper.UPDATEPLAYER, new PlayerData()));

    public IEnumerator UpdatePlayer(string url, PlayerData playerInstance)
    {
        var request = new RegisterRequest();
        yield return request.Send(url, playerInstance.ToJson());
        if (request.Reply is { } reply) Log.Write("Result: " + reply);
    }
}
