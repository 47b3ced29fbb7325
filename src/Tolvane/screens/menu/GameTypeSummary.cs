using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>Says under the game-type tiles what they will start: the decks, mode and jokers last chosen, and the boot
/// the balance gives; kept up to date as the balance changes.</summary>
public sealed class GameTypeSummary : Component
{
    public Label label = null!;

    private Choice? shown;

    /// <summary>Everything the line says, and the string table it is worded from, so it is worded again only when one
    /// of them changes.</summary>
    private readonly record struct Choice(IReadOnlyList<LocalizationData> Strings, Language? Language, int Decks, GameMode Mode, bool Jokers, long Boot);

    protected override void Update()
    {
        var choice = Current();
        if (choice == shown) return;
        shown = choice;
        label.Text = Text(choice);
    }

    private static Choice Current() => new(LocalizationManager.dataDictionary, LocalizationManager.CurrentLanguage,
        Dealer.deckCount is >= 1 and <= 4 ? Dealer.deckCount : 1, BoardManager.gameMode, Dealer.hasJoker, MenuBehavior.BootFor(UserPrefs.Coins));

    private static string Text(Choice choice)
    {
        static string Words(string key) => LocalizationManager.GetStringFromKey(key);
        return string.Format(Words("menu_starts"), Words($"deck_{choice.Decks}"), Words(choice.Mode == GameMode.Hide ? "mode_hide" : "mode_katte"),
            Words(choice.Jokers ? "with_jokers" : "no_jokers"), CoinText.Grouped(choice.Boot));
    }
}
