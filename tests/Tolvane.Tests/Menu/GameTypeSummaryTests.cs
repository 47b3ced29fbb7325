using Tolvane.Cards;
using Tolvane.Platform.Elements;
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
        Assert.Equal("Starts: 1 Deck · 4 Players · Katte · No Jokers · Boot 1,000 · Speed Normal", Summary(menu));
        UserPrefs.Coins = 600_000;
        GameSpeeds.Stored = GameSpeed.Fastest;
        menu.Host.Step();
        Assert.EndsWith("Boot 30,000 · Speed Fastest", Summary(menu));
    }

    [Fact]
    public void After_a_deck_choice_it_names_that_choice_in_the_players_language()
    {
        using var menu = TestMenu.Open(language: "Hindi");
        (Dealer.deckCount, BoardManager.gameMode, Dealer.hasJoker) = (4, GameMode.Hide, true);
        menu.Host.Step();
        Assert.Equal("शुरू होगा: 4 गड्डियाँ · 8 खिलाड़ी · हाइड · जोकर · बूट 1,000 · गति सामान्य", Summary(menu));
    }
}
