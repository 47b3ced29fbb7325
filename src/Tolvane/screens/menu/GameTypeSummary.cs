using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>Says under the game-type tiles what they will start: the decks, mode and jokers last chosen, the boot
/// the balance gives and the game speed; kept up to date as they change.</summary>
public sealed class GameTypeSummary : Component
{
    public Label label = null!;

    protected override void Update() => label.Text = Text();

    public static string Text()
    {
        static string Words(string key) => LocalizationManager.GetStringFromKey(key);
        int decks = Dealer.deckCount is >= 1 and <= 4 ? Dealer.deckCount : 1;
        string starts = string.Format(Words("menu_starts"), Words($"deck_{decks}"), Words(BoardManager.gameMode == GameMode.Hide ? "mode_hide" : "mode_katte"),
            Words(Dealer.hasJoker ? "with_jokers" : "no_jokers"), CoinText.Grouped(MenuBehavior.BootFor(UserPrefs.Coins)));
        return string.Format(Words("menu_starts_speed"), starts, Words(GameSpeeds.NameKey(GameSpeeds.Stored)));
    }
}
