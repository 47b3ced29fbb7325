/*
 * Presses the menu's game buttons and compares the resulting table settings with what each button
 * should write. PressTrumpButton walks through the deck panels for the tests of trump mode, decks
 * and jokers. Several tests first set the fields a button should leave alone to values other than
 * the defaults, so an overwrite would show. TableOpened then tells whether the press led to a
 * table.
 */
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Menu;

/// <summary>Every game button, pressed on the real menu: the configuration it writes and whether the table opens.</summary>
public sealed class GameButtonTests
{
    /// <summary>The deck-option panel holding a deck count, and the button for a trump mode in that deck's row.</summary>
    private static void PressTrumpButton(TestMenu menu, int decks, GameMode mode, bool withJokers)
    {
        // One and two decks are in the first panel, three and four in the second.
        menu.Click(decks <= 2 ? "decksSmall" : "decksLarge");
        // Lets the panel finish sliding in before its buttons are clicked.
        menu.Host.RunFor(0.6);
        // A click flips the switch, so this turns jokers on only if they were off.
        if (withJokers) menu.Click($"deck{decks}", "withJoker");
        menu.Click($"deck{decks}", mode == GameMode.Katte ? "katte" : "hide");
    }

    [Theory]
    [InlineData(1, GameMode.Katte, false)]
    [InlineData(1, GameMode.Hide, false)]
    [InlineData(2, GameMode.Katte, false)]
    [InlineData(2, GameMode.Katte, true)]
    [InlineData(2, GameMode.Hide, true)]
    [InlineData(3, GameMode.Katte, true)]
    [InlineData(3, GameMode.Hide, false)]
    [InlineData(4, GameMode.Katte, false)]
    [InlineData(4, GameMode.Hide, true)]
    public void A_trump_mode_button_writes_its_mode_decks_and_jokers_and_leaves_the_game_type(int decks, GameMode mode, bool withJokers)
    {
        using var menu = TestMenu.Open(coins: 10_000);
        // Pro is not the default type, so finding it afterwards proves that the trump button did
        // not reset it.
        menu.Table.ChooseType(GameType.Pro);
        PressTrumpButton(menu, decks, mode, withJokers);
        Assert.True(menu.TableOpened());
        // The boot of 1,000 is a tenth of the 10,000 coins.
        Assert.Equal((mode, decks, withJokers, 1_000, GameType.Pro),
            (menu.Table.Settings.Mode, menu.Table.Settings.Decks, menu.Table.Settings.Jokers, menu.Table.Settings.Bet, menu.Table.Settings.Type));
        // The settings must also reach the board, with the number of seats that goes with the deck
        // count.
        var board = OnScreen.Board(menu.Host)!;
        Assert.Equal((menu.Table.Settings, Tolvane.Round.TheDeal.SeatsFor(decks)), (board.settings, board.Model.Seats));
    }

    [Fact]
    public void The_one_deck_jokers_switch_cannot_be_turned_on()
    {
        using var menu = TestMenu.Open();
        // The helper still clicks the switch; the click has no effect, and the table opens without
        // jokers.
        PressTrumpButton(menu, 1, GameMode.Katte, withJokers: true);
        Assert.True(menu.TableOpened());
        Assert.False(menu.Table.Settings.Jokers);
    }

    [Fact]
    public void The_switch_is_read_when_the_button_is_pressed()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksSmall");
        // Three presses go on, off, on. The state at the moment "hide" is pressed must count, not
        // that of the first press or the panel's opening.
        menu.Click("deck2", "withJoker");
        menu.Click("deck2", "withJoker");
        menu.Click("deck2", "withJoker");
        menu.Click("deck2", "hide");
        Assert.True(menu.TableOpened());
        Assert.True(menu.Table.Settings.Jokers);
    }

    [Theory]
    [InlineData("classic", GameType.Classic)]
    [InlineData("challenge", GameType.Challenge)]
    [InlineData("pro", GameType.Pro)]
    public void A_game_type_button_writes_only_the_game_type_and_the_boot(string button, GameType type)
    {
        // One coin past the band that gives a tenth, so the boot is a twentieth: 500,001 / 20 cut
        // to 25,000.
        using var menu = TestMenu.Open(coins: 500_001);
        menu.Table.ChooseDecks(GameMode.Hide, 3, true);
        menu.Click(button);
        Assert.True(menu.TableOpened());
        Assert.Equal((type, 25_000, 3, true, GameMode.Hide),
            (menu.Table.Settings.Type, menu.Table.Settings.Bet, menu.Table.Settings.Decks, menu.Table.Settings.Jokers, menu.Table.Settings.Mode));
    }

    /// <summary>
    /// Each entry is a complete way to a table, with its panel or popup, so that the check on coins
    /// is met at the last button. A new way into a game belongs here too.
    /// </summary>
    public static TheoryData<Action<TestMenu>> EveryChoice => new()
    {
        m => m.Click("classic"),
        m => m.Click("challenge"),
        m => m.Click("pro"),
        m => PressTrumpButton(m, 1, GameMode.Katte, false),
        m => PressTrumpButton(m, 1, GameMode.Hide, false),
        m => PressTrumpButton(m, 2, GameMode.Katte, true),
        m => PressTrumpButton(m, 2, GameMode.Hide, false),
        m => PressTrumpButton(m, 3, GameMode.Katte, false),
        m => PressTrumpButton(m, 3, GameMode.Hide, true),
        m => PressTrumpButton(m, 4, GameMode.Katte, true),
        m => PressTrumpButton(m, 4, GameMode.Hide, false),
        m => { m.Click("privateTable"); m.Click("privateTablePopup", "create"); },
    };

    [Theory]
    [MemberData(nameof(EveryChoice))]
    public void Without_coins_every_choice_shows_the_notice_and_changes_nothing(Action<TestMenu> choose)
    {
        using var menu = TestMenu.Open(coins: 0);
        choose(menu);
        Assert.True(menu.Find("notice").ActiveSelf);
        Assert.False(menu.TableOpened());
        // These are the settings of a table on which nothing was chosen; the bet of 0 shows that
        // no boot was written either.
        Assert.Equal((GameMode.Katte, GameType.Classic, 0, 1, false),
            (menu.Table.Settings.Mode, menu.Table.Settings.Type, menu.Table.Settings.Bet, menu.Table.Settings.Decks, menu.Table.Settings.Jokers));
        menu.Click("notice", "ok");
        Assert.False(menu.Find("notice").ActiveSelf);
    }

    [Fact]
    public void Fifty_coins_open_a_one_deck_katte_table_with_a_boot_of_100()
    {
        // Fewer coins than the lowest boot of 100, yet the table must open: only an empty balance
        // brings the notice.
        using var menu = TestMenu.Open(coins: 50);
        // Starts from Hide, so that Katte afterwards can only come from the button.
        menu.Table.ChooseDecks(GameMode.Hide, 1, false);
        PressTrumpButton(menu, 1, GameMode.Katte, withJokers: false);
        Assert.True(menu.TableOpened());
        Assert.Equal((GameMode.Katte, 1, 100), (menu.Table.Settings.Mode, menu.Table.Settings.Decks, menu.Table.Settings.Bet));
    }
}
