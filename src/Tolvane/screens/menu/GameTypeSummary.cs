using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>Says on the menu what a button will start, kept up to date as the choices and the balance change: under the
/// game-type tiles the decks, mode and jokers last chosen, the boot the balance gives and the game speed; on the private
/// table its decks, mode and jokers; on a deck panel the game type last chosen.</summary>
public sealed class GameTypeSummary(TableChoice table) : Component
{
    public Label label = null!;
    public Func<Choice, string> text = Text;

    private Choice? shown;

    /// <summary>Everything a line says, and the string table it is worded from, so it is worded again only when one
    /// of them changes.</summary>
    public readonly record struct Choice(IReadOnlyList<LocalizationData> Strings, Language? Language, int Decks, GameMode Mode,
        bool Jokers, GameType Type, long Boot, GameSpeed Speed, BotLevel Bots);

    protected override void Update()
    {
        var choice = Current();
        if (choice == shown) return;
        shown = choice;
        label.Text = text(choice);
    }

    private Choice Current()
    {
        var chosen = table.Settings;
        return new(LocalizationManager.dataDictionary, LocalizationManager.CurrentLanguage, chosen.Decks, chosen.Mode, chosen.Jokers,
            chosen.Type, MenuBehavior.BootFor(UserPrefs.Coins), GameSpeeds.Stored, table.Bots);
    }

    public static string Text(Choice choice) => string.Format(Words("menu_starts_speed"),
        string.Format(Words("menu_starts"), Decks(choice), Mode(choice), Jokers(choice), CoinText.Grouped(choice.Boot), LevelName(choice.Bots)),
        Words(GameSpeeds.NameKey(choice.Speed)));

    /// <summary>A level's name in the player's language.</summary>
    public static string LevelName(BotLevel level) => Words("bots_" + level.ToString().ToLowerInvariant());

    public static string PrivateTableText(Choice choice) =>
        string.Format(Words("private_table_starts"), Decks(choice), Mode(choice), Jokers(choice));

    public static string DeckPanelText(Choice choice) => string.Format(Words("deck_panel_starts"), Words(choice.Type switch
    {
        GameType.Challenge => "game_challenge",
        GameType.Pro => "game_pro",
        _ => "game_classic",
    }));

    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);

    private static string Decks(Choice choice) => Words($"deck_{choice.Decks}");

    private static string Mode(Choice choice) => Words(choice.Mode == GameMode.Hide ? "mode_hide" : "mode_katte");

    private static string Jokers(Choice choice) => Words(choice.Jokers ? "with_jokers" : "no_jokers");
}
