using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>The record the register files the player under, filled from the stored values.</summary>
public sealed class PlayerData
{
    public string GAME { get; } = "Corvanta";
    public string NAME { get; } = PreferenceStore.Shared.GetString("playerName");
    public string FBID { get; } = PreferenceStore.Shared.GetString("fbID");
    public string EMAIL { get; } = PreferenceStore.Shared.GetString("email");

    public string ToJson() => FlatJson.Text(new() { ["GAME"] = GAME, ["NAME"] = NAME, ["FBID"] = FBID, ["EMAIL"] = EMAIL });

    /// <summary>The fetch request's body for a social-network id.</summary>
    public static string FetchBody(string fbId) => FlatJson.Text(new() { ["FBID"] = fbId });
}
