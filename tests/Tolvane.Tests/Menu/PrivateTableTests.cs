using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Screens.Menu;
using Tolvane.Table;

namespace Tolvane.Tests.Menu;

public sealed class PrivateTableTests
{
    private const string Popup = "privateTablePopup";

    private static CustomeTable OpenPopup(TestMenu menu)
    {
        menu.Click("privateTable");
        return menu.Find(Popup).GetComponent<CustomeTable>()!;
    }

    [Theory]
    [InlineData(10_000, 1_000, 10_000)]
    [InlineData(1_000, 1_000, 1_000)]
    [InlineData(600, 600, 600)]
    public void It_opens_at_a_stake_of_1000_within_the_balance(long coins, int stake, float sliderMax)
    {
        using var menu = TestMenu.Open(coins);
        var table = OpenPopup(menu);
        Assert.Equal((stake, stake.ToString(), sliderMax), (table.coins, table.coinsText.Text, table.betCoinSlider.Max));
    }

    [Fact]
    public void Dragging_the_slider_sets_the_stake_in_whole_coins()
    {
        using var menu = TestMenu.Open(coins: 8_000);
        var table = OpenPopup(menu);
        var slider = menu.Find(Popup, "slider");
        var (min, max) = slider.LocalRect;
        var right = Vector2.Transform(new Vector2(max.X, 0), slider.WorldMatrix);
        var quarter = Vector2.Transform(new Vector2(min.X + (max.X - min.X) / 4, 0), slider.WorldMatrix);
        menu.Host.Input.PressPointer(right);
        menu.Host.Step();
        Assert.Equal((8_000, "8000"), (table.coins, table.coinsText.Text));
        menu.Host.Input.MovePointer(quarter);
        menu.Host.Input.ReleasePointer(quarter);
        menu.Host.Step();
        Assert.Equal((2_000, "2000"), (table.coins, table.coinsText.Text));
    }

    [Theory]
    [InlineData(new string[0], GameType.Challenge)]
    [InlineData(new[] { "game_pro" }, GameType.Pro)]
    [InlineData(new[] { "game_challenge" }, GameType.Challenge)]
    [InlineData(new[] { "game_pro", "game_classic" }, GameType.Classic)]
    [InlineData(new[] { "game_pro", "game_pro" }, GameType.Pro)]
    public void The_picked_game_type_and_stake_open_the_table(string[] clicks, GameType type)
    {
        using var menu = TestMenu.Open();
        BoardManager.gameType = GameType.Challenge;
        OpenPopup(menu);
        if (clicks.Length == 0) menu.Find(Popup, "game_classic").GetComponent<Toggle>()!.SetWithoutNotify(false);
        foreach (var choice in clicks) menu.Click(Popup, choice);
        var picked = new[] { "game_classic", "game_challenge", "game_pro" }.Count(t => menu.Find(Popup, t).GetComponent<Toggle>()!.IsOn);
        Assert.Equal(clicks.Length == 0 ? 0 : 1, picked);
        menu.Click(Popup, "create");
        Assert.True(menu.TableOpened());
        Assert.Equal((clicks.Length == 0 ? GameType.Classic : type, 1_000), (BoardManager.gameType, BoardManager.betAmount));
    }

    [Fact]
    public void A_stake_the_balance_no_longer_covers_closes_the_popup_for_the_notice()
    {
        using var menu = TestMenu.Open(coins: 10_000);
        OpenPopup(menu);
        UserPrefs.Coins = 999;
        menu.Click(Popup, "create");
        Assert.Equal((false, true), (menu.Find(Popup).ActiveSelf, menu.Find("notice").ActiveSelf));
        Assert.False(menu.TableOpened());
        Assert.Equal(0, BoardManager.betAmount);
    }

    [Fact]
    public void A_stake_of_zero_takes_the_automatic_boot()
    {
        using var menu = TestMenu.Open(coins: 10_000);
        var table = OpenPopup(menu);
        table.betCoinSlider.Value = 0;
        menu.Click(Popup, "create");
        Assert.True(menu.TableOpened());
        Assert.Equal(1_000, BoardManager.betAmount);
    }
}
