using System.Globalization;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>Says on the menu what a button will start, kept up to date as the choices and the balance change: under the
/// game-type tiles the decks, mode and jokers last chosen and the boot the balance gives; on the private table its decks,
/// mode and jokers; on a deck panel the game type last chosen.</summary>
public sealed class GameTypeSummary : Component
{
    public Label label = null!;
    public Func<string> text = Text;

    protected override void Update() => label.Text = text();

    public static string Text() => string.Format(Words("menu_starts"), Decks(), Mode(), Jokers(),
        MenuBehavior.BootFor(UserPrefs.Coins).ToString("N0", CultureInfo.InvariantCulture));

    public static string PrivateTableText() => string.Format(Words("private_table_starts"), Decks(), Mode(), Jokers());

    public static string DeckPanelText() => string.Format(Words("deck_panel_starts"), Words(BoardManager.gameType switch
    {
        GameType.Challenge => "game_challenge",
        GameType.Pro => "game_pro",
        _ => "game_classic",
    }));

    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);

    private static string Decks() => Words($"deck_{(Dealer.deckCount is >= 1 and <= 4 ? Dealer.deckCount : 1)}");

    private static string Mode() => Words(BoardManager.gameMode == GameMode.Hide ? "mode_hide" : "mode_katte");

    private static string Jokers() => Words(Dealer.hasJoker ? "with_jokers" : "no_jokers");
}
