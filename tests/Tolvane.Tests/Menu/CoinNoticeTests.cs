/*
 * Presses a game button with no coins and follows the notice to the free-coins video.
 */
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Services;

namespace Tolvane.Tests.Menu;

/// <summary>At 0 coins the notice is a way back to coins, not a dead end.</summary>
public sealed class CoinNoticeTests
{
    [Fact]
    public void The_notice_says_how_coins_come_back_and_offers_the_free_coins_video()
    {
        using var menu = TestMenu.Open(coins: 0);
        menu.Click("classic");
        Assert.True(menu.Find("notice").ActiveSelf);
        // Nodes without a label give null, which OfType drops. One single text must name both ways
        // back.
        var texts = menu.Find("notice", "panel").Descendants().Select(n => n.GetComponent<Label>()?.Text).OfType<string>();
        Assert.Contains(texts, text => text.Contains("magic chest") && text.Contains("video"));

        menu.Click("notice", "freeCoins");
        Assert.False(menu.Find("notice").ActiveSelf);
        // The press only asks for the video; no coins are paid yet.
        Assert.True(OnScreen.The<AdManager>(menu.Host).watchForChips);
        Assert.Equal(0, UserPrefs.Coins);
    }
}
