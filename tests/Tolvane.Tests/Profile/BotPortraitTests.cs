/*
 * Checks on a dealt table that the bots' portraits are distinct and that each bot's name and
 * picture come from the same index, then checks the layout of the name list those indices point
 * into.
 */
using Tolvane.Art;
using Tolvane.Profile;
using Tolvane.Screens;
using Tolvane.Table;

namespace Tolvane.Tests.Profile;

public sealed class BotPortraitTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(4, 4)]
    public void Every_bot_wears_its_own_portrait_and_the_name_beside_it(int decks, int seed)
    {
        using var table = TestTable.Open(decks: decks, seed: seed);
        table.RunUntilDealt();
        int bots = table.Board.N - 1;
        var portraits = OnScreen.Part<RandomPlayerManager>(table.Host)!;
        var dp = portraits.dp;

        Assert.Equal(bots, dp.Count);
        Assert.Equal(bots, dp.Distinct().Count());
        // Indices 0 to 3 are the placeholder names, so a bot may only draw from 4 upwards.
        Assert.All(dp, i => Assert.InRange(i, 4, OnScreen.The<UserDP>(table.Host).avatars.Count - 1));
        for (int slot = 0; slot < bots; slot++)
        {
            // Slots count bots from 0 while seats count from 1, so slot 0 is seat 1.
            var bot = table.BotAt(slot + 1);
            Assert.Equal(portraits.playerNames[dp[slot]], bot.playerName!.Text);
            Assert.Same(OnScreen.The<UserDP>(table.Host).avatars[dp[slot]], bot.playerImage!.Sprite);
        }
    }

    [Fact]
    public void The_name_list_has_four_placeholders_then_a_name_for_every_portrait()
    {
        var names = BotNames.All.Split(',');

        Assert.Equal(82, names.Length);
        Assert.Equal(["-", "-", "-", "-"], names[..4]);
        Assert.All(names[4..], n => Assert.Matches("^[A-Z][a-z]+$", n));
        // 82 entries less 4 placeholders leaves 78, with no name repeated.
        Assert.Equal(78, names[4..].Distinct().Count());
        Assert.True(names.Length >= AvatarPictures.All().Count && ArtSprites.AvatarCount >= 11);
    }
}
