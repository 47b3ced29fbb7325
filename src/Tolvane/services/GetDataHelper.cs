/*
 * Sends a social-network id to the register and logs the reply, telling apart no text, the word
 * Error and JSON; no record is kept.
 */
using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Services;

/// <summary>Fetches the records the remote register holds for a social-network id. No control calls it.</summary>
public sealed class GetDataHelper : Component
{
    public void GetPlayerAllData(string fb_id) => StartRoutine(getPlayerAllData(DatabaseHelper.GETPLAYER, fb_id));

    public IEnumerator getPlayerAllData(string url, string fb_id)
    {
        var request = new RegisterRequest();
        yield return request.Send(url, PlayerData.FetchBody(fb_id));
        // Rejects null and empty text alike, so the parser below never gets an empty string, which
        // it would throw on.
        if (request.Reply is not { Length: > 0 } reply) yield break;
        Log.Write("Got PLayer All Data" + reply);
        if (reply == "Error")
        {
            Log.Write("Ther was internal server error !!!");
            yield break;
        }
        try
        {
            // Valid JSON that is not an array, such as {}, adds no further log line; malformed
            // text goes to the catch.
            if (JsonNode.Parse(reply) is JsonArray records) Log.Write(records.ToJsonString());
        }
        catch (JsonException e)
        {
            Log.Write("The register's reply is not a list: " + e.Message);
        }
    }
}
