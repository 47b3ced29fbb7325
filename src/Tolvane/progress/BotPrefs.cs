using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>The bots' level the settings panel stores.</summary>
public static class BotPrefs
{
    private const string botLevel = "BotLevel";

    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>Normal until the player picks another; a stored value that names no level reads as Normal.</summary>
    public static BotLevel Stored
    {
        get => Enum.TryParse<BotLevel>(Store.GetString(botLevel), out var level) && Enum.IsDefined(level) ? level : BotLevel.Normal;
        set => Store.SetString(botLevel, value.ToString());
    }
}
