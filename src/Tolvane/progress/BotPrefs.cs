using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>The bots' level: the stored choice of the settings panel, unless the command line chose one for this run.</summary>
public static class BotPrefs
{
    private const string botLevel = "BotLevel";

    /// <summary>Chosen with --bots for this run; wins over the stored choice and is not stored.</summary>
    public static BotLevel? CommandLine { get; set; }

    [ResetsClassState] private static void ResetClassState() => CommandLine = null;

    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>Normal until the player picks another; a stored value that names no level reads as Normal.</summary>
    public static BotLevel Stored
    {
        get => Enum.TryParse<BotLevel>(Store.GetString(botLevel), out var level) && Enum.IsDefined(level) ? level : BotLevel.Normal;
        set => Store.SetString(botLevel, value.ToString());
    }

    public static BotLevel Current => CommandLine ?? Stored;
}
