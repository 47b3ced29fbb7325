/*
 * Covers three small parts of the menu: the rules page chosen by the stored language, the
 * free-coins button with and without a network, and the timed coin burst. Language and network
 * state are fixed before the menu is built, except where a later change is the point of the test.
 */
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Screens.Menu;
using Tolvane.Ui;

namespace Tolvane.Tests.Menu;

/// <summary>The rules panel, the free-coins button and the coin burst.</summary>
public sealed class MenuExtrasTests
{
    /// <summary>
    /// An empty or unknown language falls back to the first page.
    /// </summary>
    [Theory]
    [InlineData("English", 0)]
    [InlineData("Hindi", 1)]
    [InlineData("Gujarati", 2)]
    [InlineData("", 0)]
    [InlineData("French", 0)]
    public void The_rules_show_in_the_stored_language(string language, int page)
    {
        using var menu = TestMenu.Open(language: language);
        menu.Find("howToPlayPopup").SetActive(true);
        var pages = menu.Find("howToPlayPopup").GetComponent<HowToPlay>()!.texts;
        // Compares the flags of all three pages, so a second page left visible would fail too.
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i == page), pages.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void The_rules_follow_a_language_change_the_next_time_they_are_shown()
    {
        using var menu = TestMenu.Open();
        menu.Click("howToPlay");
        menu.Click("howToPlayPopup", "close");
        // Changed while the panel is closed, so the page has to be chosen on showing and not once
        // at building.
        UserPrefs.Language = "Gujarati";
        menu.Click("howToPlay");
        Assert.True(menu.Find("howToPlayPopup").GetComponent<HowToPlay>()!.texts[2].ActiveSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Free_coins_are_offered_only_online(bool online)
    {
        using var menu = TestMenu.Open(online: online);
        Assert.Equal(online, menu.Find("freeCoins").ActiveSelf);
    }

    [Fact]
    public void Free_coins_without_a_video_say_so_and_pay_nothing()
    {
        using var menu = TestMenu.Open(coins: 10_000, online: true);
        menu.Click("freeCoins");
        // Leaves time for the request to come back without a video before the toast is expected.
        menu.Host.RunFor(1.5);
        Assert.Equal(["No Video Available..."], menu.Toasts);
        Assert.Equal(10_000, UserPrefs.Coins);
    }

    [Fact]
    public void The_coin_burst_plays_for_two_seconds()
    {
        using var menu = TestMenu.Open();
        var burst = menu.Menu.CoinExplosion;
        menu.Menu.ShowCoinExplosion();
        menu.Host.Step();
        Assert.True(burst.ActiveSelf);
        Assert.Equal(MenuBehavior.CoinBurstCount, burst.GetComponent<ParticleBurst>()!.LiveCount);
        // The checks at about 1.9 s and 2.1 s enclose the two-second end of the burst.
        menu.Host.RunFor(1.9);
        Assert.True(burst.ActiveSelf);
        menu.Host.RunFor(0.2);
        Assert.False(burst.ActiveSelf);
    }
}
