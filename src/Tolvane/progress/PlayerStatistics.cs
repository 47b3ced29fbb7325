using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>The player's statistics in the settings store, under keys of their own: games played and won, in total,
/// by game type, by deck count and by the bots' level; how often each finishing place came; Prankos picked up; winning streaks.</summary>
public static class PlayerStatistics
{
    public const int MostSeats = 8;
    private const string Prefix = "stats_";

    private static PreferenceStore Store => PreferenceStore.Shared;

    public static int Played => Get("played");
    public static int Won => Get("won");
    public static int Prankos => Get("prankos");
    public static int CurrentStreak => Get("streak");
    public static int LongestStreak => Get("best_streak");

    /// <summary>How many rounds ended with the player in this place, 1 for first.</summary>
    public static int Finished(int place) => Get($"place_{place}");

    public static (int Played, int Won) ForType(GameType type) => (Get($"played_{type}"), Get($"won_{type}"));

    public static (int Played, int Won) ForDecks(int decks) => (Get($"played_decks{decks}"), Get($"won_decks{decks}"));

    public static (int Played, int Won) ForBots(BotLevel level) => (Get($"played_bots_{level}"), Get($"won_bots_{level}"));

    /// <summary>Counts one settled round: the player's place (1 for first), the table it was played at and the bots'
    /// level there, and the Prankos the player picked up in it.</summary>
    public static void Record(int place, GameType type, int decks, int prankos, BotLevel bots = BotLevel.Normal)
    {
        bool won = place == 1;
        foreach (string counter in new[] { "played", $"played_{type}", $"played_decks{decks}", $"played_bots_{bots}", $"place_{place}" }) Add(counter, 1);
        if (won)
            foreach (string counter in new[] { "won", $"won_{type}", $"won_decks{decks}", $"won_bots_{bots}" }) Add(counter, 1);
        Add("prankos", prankos);
        int streak = won ? CurrentStreak + 1 : 0;
        Set("streak", streak);
        if (streak > LongestStreak) Set("best_streak", streak);
    }

    private static int Get(string name) => Math.Max(0, Store.GetInt(Prefix + name));

    private static void Set(string name, int value) => Store.SetInt(Prefix + name, value);

    private static void Add(string name, int amount) => Set(name, Get(name) + amount);
}
