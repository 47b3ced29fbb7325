/*
 * Drives the private table popup from opening to the table it creates, checking the stake, the
 * slider's range, the picked game type and the balance check. OpenPopup clicks the menu's button
 * and returns the popup's component, whose stake and slider the tests read or move. Clicking
 * "create" either loads the table screen, with the choice readable in menu.Table.Settings, or
 * closes the popup and shows the notice. The slider tests send pointer input through the host, so
 * they depend on the steps between press, move and release.
 */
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

    /// <summary>
    /// The top of the slider is a round stake within the balance: 650 coins give 600, which also
    /// pulls the opening stake below 1,000.
    /// </summary>
    [Theory]
    [InlineData(10_000, 1_000, "1,000", 10_000)]
    [InlineData(1_000, 1_000, "1,000", 1_000)]
    [InlineData(650, 600, "600", 600)]
    public void It_opens_at_a_stake_of_1000_within_the_balance(long coins, int stake, string shown, float top)
    {
        using var menu = TestMenu.Open(coins);
        var table = OpenPopup(menu);
        Assert.Equal((stake, shown, CustomeTable.LowestBoot, top), (table.coins, table.coinsText.Text, (int)table.betCoinSlider.Min, table.betCoinSlider.Top));
    }

    /// <summary>
    /// With 8,000 coins the track spans 100 to 8,000. A quarter along is 100 + 0.25 × 7,900 =
    /// 2,075, which lands on 2,100; 0.62 along is 4,998, which lands on 5,000.
    /// </summary>
    [Theory]
    [InlineData(1f, 8_000, "8,000")]
    [InlineData(0.25f, 2_100, "2,100")]
    [InlineData(0.62f, 5_000, "5,000")]
    [InlineData(0f, 100, "100")]
    public void Dragging_the_slider_lands_on_a_round_stake(float along, int stake, string shown)
    {
        using var menu = TestMenu.Open(coins: 8_000);
        var table = OpenPopup(menu);
        var slider = menu.Find(Popup, "slider");
        var (min, max) = slider.LocalRect;
        var start = Vector2.Transform(new Vector2((min.X + max.X) / 2, 0), slider.WorldMatrix);
        // The knob's centre travels from half a knob inside one end to half a knob inside the
        // other, so the fraction is taken over that shorter run, not the whole track.
        float half = slider.Find("knob")!.Size.X / 2;
        var end = Vector2.Transform(new Vector2(min.X + half + (max.X - min.X - 2 * half) * along, 0), slider.WorldMatrix);
        menu.Host.Input.PressPointer(start);
        // The press gets a frame of its own, so the drag has begun before the pointer moves; the
        // move and release then share the next frame.
        menu.Host.Step();
        menu.Host.Input.MovePointer(end);
        menu.Host.Input.ReleasePointer(end);
        menu.Host.Step();
        Assert.Equal((stake, shown), (table.coins, table.coinsText.Text));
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
        menu.Table.ChooseType(GameType.Challenge);
        OpenPopup(menu);
        // Clearing the toggle quietly leaves no type picked, and the expected result for this case
        // is Classic, not the Challenge chosen earlier.
        if (clicks.Length == 0) menu.Find(Popup, "game_classic").GetComponent<Toggle>()!.SetWithoutNotify(false);
        foreach (var choice in clicks) menu.Click(Popup, choice);
        // A second click on the picked type must leave it on, so any case with clicks ends with
        // exactly one toggle on.
        var picked = new[] { "game_classic", "game_challenge", "game_pro" }.Count(t => menu.Find(Popup, t).GetComponent<Toggle>()!.IsOn);
        Assert.Equal(clicks.Length == 0 ? 0 : 1, picked);
        menu.Click(Popup, "create");
        Assert.True(menu.TableOpened());
        Assert.Equal((clicks.Length == 0 ? GameType.Classic : type, 1_000), (menu.Table.Settings.Type, menu.Table.Settings.Bet));
    }

    [Fact]
    public void A_stake_the_balance_no_longer_covers_closes_the_popup_for_the_notice()
    {
        using var menu = TestMenu.Open(coins: 10_000);
        OpenPopup(menu);
        // The popup opened with a stake of 1,000, so the balance falls one coin short only after
        // that stake was set.
        UserPrefs.Coins = 999;
        menu.Click(Popup, "create");
        Assert.Equal((false, true), (menu.Find(Popup).ActiveSelf, menu.Find("notice").ActiveSelf));
        Assert.False(menu.TableOpened());
        Assert.Equal(0, menu.Table.Settings.Bet);
    }

    [Fact]
    public void The_lowest_stake_shown_is_the_boot_the_table_takes()
    {
        using var menu = TestMenu.Open(coins: 10_000);
        var table = OpenPopup(menu);
        // Zero lies below the slider's lowest value, so it is held at 100, and the same 100 must
        // reach the table as its bet.
        table.betCoinSlider.Value = 0;
        Assert.Equal((100, "100"), (table.coins, table.coinsText.Text));
        menu.Click(Popup, "create");
        Assert.True(menu.TableOpened());
        Assert.Equal(100, menu.Table.Settings.Bet);
    }
}
