/*
 * Sends the serialised player data to the register through a RegisterRequest routine and does
 * nothing with the answer beyond logging it.
 */
using System.Collections;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Services;

/// <summary>Registers the current player with the remote register. No control calls it.</summary>
public sealed class AddDataHelper : Component
{
    public void AddNewPlayer() => StartRoutine(AddNewPlayer(DatabaseHelper.ADDPLAYER, new PlayerData()));

    public IEnumerator AddNewPlayer(string url, PlayerData playerInstance)
    {
        var request = new RegisterRequest();
        yield return request.Send(url, playerInstance.ToJson());
        // Null ends the routine silently; an empty reply passes and is logged as a registration.
        if (request.Reply is not { } reply) yield break;
        Log.Write("Result: " + reply);
        Log.Write(reply == "Exist" ? "Updating User" : "User Registered");
    }
}
