using Tolvane.Platform.Storage;

namespace Tolvane.Profile;

/// <summary>The stored values the profile owns.</summary>
public static class ProfilePrefs
{
    private const string firstLaunchKey = "isFirstGameLaunch";
    private const string dpKey = "DP";
    private const string customAvatarKey = "userCustomAvatar";

    /// <summary>The highest avatar choice that picks a built-in avatar; above it is the custom picture.</summary>
    public const int LastBuiltInAvatar = 3;

    /// <summary>The avatar choice written for the custom picture.</summary>
    public const int CustomAvatar = 4;

    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>0 until the first-launch defaults have been written, then 1.</summary>
    public static int IsFirstGameLaunch { get => Store.GetInt(firstLaunchKey); set => Store.SetInt(firstLaunchKey, value); }

    /// <summary>0 to 3 a built-in avatar, 4 the custom picture.</summary>
    public static int DP { get => Store.GetInt(dpKey); set => Store.SetInt(dpKey, value); }

    /// <summary>The file path of the picture last picked for the custom avatar.</summary>
    public static string UserCustomAvatar { get => Store.GetString(customAvatarKey); set => Store.SetString(customAvatarKey, value); }
}
