using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>Typed accessors over the main preferences; every access reads or writes the shared store.</summary>
public static class UserPrefs
{
    private const string lastRewardedDay = "LastRewardedDay";
    private const string stakeUnsettled = "StakeUnsettled";

    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>Holds every change of the store back until the scope ends, then saves them together, so coins and what
    /// they pay for are kept both or neither.</summary>
    public static IDisposable OneWrite() => Store.OneWrite();

    /// <summary>The largest balance: the largest whole number the stored float holds exactly.</summary>
    public const long MaxCoins = 16_777_216;

    /// <summary>The coin balance, stored as a float, from 0 to <see cref="MaxCoins"/>: a stored value that is not a number
    /// reads 0, one beyond the range reads the nearer end, and a write beyond it stores that end.</summary>
    public static long Coins
    {
        get => ClampCoins(Store.GetFloat(Constants.coin));
        set => Store.SetFloat(Constants.coin, Math.Clamp(value, 0, MaxCoins));
    }

    private static long ClampCoins(float stored) => float.IsNaN(stored) ? 0 : (long)Math.Clamp(stored, 0f, MaxCoins);

    public static int CardFace { get => Store.GetInt(Constants.cardFace); set => Store.SetInt(Constants.cardFace, value); }

    public static int CardBack { get => Store.GetInt(Constants.cardBack); set => Store.SetInt(Constants.cardBack, value); }

    public static int Background { get => Store.GetInt(Constants.background); set => Store.SetInt(Constants.background, value); }

    public static int Tabel { get => Store.GetInt(Constants.table); set => Store.SetInt(Constants.table, value); }

    /// <summary>1 = sound effects on, 0 = off.</summary>
    public static int Sound { get => Store.GetInt(Constants.sound); set => Store.SetInt(Constants.sound, value); }

    /// <summary>1 = local reminder notifications on.</summary>
    public static int Notification { get => Store.GetInt(Constants.notification); set => Store.SetInt(Constants.notification, value); }

    public static int GamesPlayed { get => Store.GetInt(Constants.gamesPlayed); set => Store.SetInt(Constants.gamesPlayed, value); }

    /// <summary>Games the player finished in first place.</summary>
    public static int GamesWon { get => Store.GetInt(Constants.gamesWon); set => Store.SetInt(Constants.gamesWon, value); }

    /// <summary>1 after the player opened the store page through the rate action.</summary>
    public static int RateUs { get => Store.GetInt(Constants.rate); set => Store.SetInt(Constants.rate, value); }

    /// <summary>True from the stake taken at a table until the round is settled or left: a round a kill stopped then can
    /// be resumed without paying its stake again.</summary>
    public static bool StakeUnsettled { get => Store.GetInt(stakeUnsettled) == 1; set => Store.SetInt(stakeUnsettled, value ? 1 : 0); }

    public static int LastRewardedDay { get => Store.GetInt(lastRewardedDay); set => Store.SetInt(lastRewardedDay, value); }

    public static string UserName { get => Store.GetString(Constants.userName); set => Store.SetString(Constants.userName, value); }

    /// <summary>The name of a <see cref="Progress.Language"/> value, or "" until the player picks one.</summary>
    public static string Language { get => Store.GetString(Constants.language); set => Store.SetString(Constants.language, value); }
}
