/*
 * Checks the text of the label that tells a player what a game-type tile will start. Each test
 * opens a real menu through TestMenu, changes a choice, a stored preference or a panel, steps the
 * host and then reads the label. The step matters: preferences are written directly, and the line
 * is compared only after a frame has run. The last test reads the labels inside the private table
 * popup and a deck panel instead.
 */
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Menu;

/// <summary>The line under the game-type tiles names what a tile starts, as the last deck choice left it.</summary>
public sealed class GameTypeSummaryTests
{
    private static string Summary(TestMenu menu) => menu.Find("gameTypeSummary").GetComponent<Label>()!.Text;

    [Fact]
    public void A_first_visit_starts_one_deck_of_Katte_without_jokers_at_the_balances_boot()
    {
        using var menu = TestMenu.Open(coins: 10_000);
        Assert.Equal("Starts: 1 Deck · 4 Players · Katte · No Jokers · Normal bots · Boot 1,000 · Speed Normal", Summary(menu));
        // Balance and speed go straight into the stores with no click, so the single step below is
        // all that brings them into the line. The boot follows the balance: 10,000 coins gave
        // 1,000, and 600,000 give 30,000.
        UserPrefs.Coins = 600_000;
        GameSpeeds.Stored = GameSpeed.Fastest;
        menu.Host.Step();
        Assert.EndsWith("Boot 30,000 · Speed Fastest", Summary(menu));
    }

    [Fact]
    public void After_a_deck_choice_it_names_that_choice_in_the_players_language()
    {
        using var menu = TestMenu.Open(language: "Hindi");
        menu.Table.ChooseDecks(GameMode.Hide, 4, true);
        menu.Host.Step();
        Assert.Equal("शुरू होगा: 4 गड्डियाँ · 8 खिलाड़ी · हाइड · जोकर · सामान्य बॉट · बूट 1,000 · गति सामान्य", Summary(menu));
    }

    [Theory]
    [InlineData("settings", BotLevel.Hard, "· Hard bots ·")]
    [InlineData("privateTablePopup", BotLevel.Easy, "· Easy bots ·")]
    public void A_bots_row_stores_its_pick_and_the_line_names_it(string panel, BotLevel level, string named)
    {
        using var menu = TestMenu.Open(coins: 10_000);
        string tile = "bots_" + level.ToString().ToLowerInvariant();
        // Walks up the parents until one has the wanted name, and gives false once the root is
        // passed.
        static bool Under(Node node, string name) => node.Parent is Node parent && (parent.Name == name || Under(parent, name));
        // The tile is picked by its ancestor as well as its name, which ties the case to one
        // panel's row. Turning the toggle on in code needs neither panel to be open.
        menu.Screen.Descendants().First(node => node.Name == tile && Under(node, panel)).GetComponent<Toggle>()!.IsOn = true;
        menu.Host.Step();
        Assert.Equal(level, BotPrefs.Stored);
        Assert.Contains(named, Summary(menu));
    }

    [Fact]
    public void A_language_change_rewords_the_line_with_nothing_else_changed()
    {
        using var menu = TestMenu.Open(coins: 10_000);
        menu.Host.Step();
        UserPrefs.Language = nameof(Language.Gujarati);
        menu.Host.Step();
        // The wording must lose its English start while the boot keeps its digits; going back to
        // English must then restore the exact first line.
        Assert.DoesNotContain("Starts", Summary(menu));
        Assert.Contains("1,000", Summary(menu));
        UserPrefs.Language = nameof(Language.English);
        menu.Host.Step();
        Assert.Equal("Starts: 1 Deck · 4 Players · Katte · No Jokers · Normal bots · Boot 1,000 · Speed Normal", Summary(menu));
    }

    [Fact]
    public void The_private_table_and_the_deck_panels_say_what_they_start()
    {
        using var menu = TestMenu.Open(language: "Gujarati");
        menu.Table.Choose(4, true, GameMode.Hide, GameType.Pro, 0);
        menu.Find("privateTablePopup").SetActive(true);
        menu.Find("deck1Options").SetActive(true);
        menu.Host.Step();
        Assert.Equal("ટેબલ: 4 ડેક · 8 ખેલાડી · હાઇડ · જોકર", menu.Find("privateTablePopup", "setup").GetComponent<Label>()!.Text);
        Assert.Equal("રમતનો પ્રકાર: પ્રો", menu.Find("deck1Options", "gameType").GetComponent<Label>()!.Text);
    }
}
