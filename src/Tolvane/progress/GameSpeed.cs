using System.Collections.Immutable;
using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>How fast the table plays a round; Normal keeps every wait and animation as it was designed.</summary>
public enum GameSpeed { Normal, Fast, Fastest }

/// <summary>The stored game speed and how many times faster than Normal each speed runs the round.</summary>
public static class GameSpeeds
{
    private const string key = "GameSpeed";

    public static readonly ImmutableArray<GameSpeed> All = [.. Enum.GetValues<GameSpeed>()];

    /// <summary>The stored speed; a stored number that names no speed reads Normal.</summary>
    public static GameSpeed Stored
    {
        get => PreferenceStore.Shared.GetInt(key) is int stored && Enum.IsDefined((GameSpeed)stored) ? (GameSpeed)stored : GameSpeed.Normal;
        set => PreferenceStore.Shared.SetInt(key, (int)value);
    }

    public static float Scale(GameSpeed speed) => speed switch
    {
        GameSpeed.Fast => 1.75f,
        GameSpeed.Fastest => 3f,
        _ => 1f,
    };

    /// <summary>The string key of the speed's name.</summary>
    public static string NameKey(GameSpeed speed) => "speed_" + speed.ToString().ToLowerInvariant();
}
