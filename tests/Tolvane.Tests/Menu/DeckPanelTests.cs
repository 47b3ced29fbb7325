using System.Numerics;

namespace Tolvane.Tests.Menu;

public sealed class DeckPanelTests
{
    [Fact]
    public void Both_panels_start_hidden_with_the_menu_in_place()
    {
        using var menu = TestMenu.Open();
        Assert.Equal((false, false, Vector2.Zero),
            (menu.Find("deck1Options").ActiveSelf, menu.Find("deck2Options").ActiveSelf, menu.Find("menuContent").Position));
    }

    [Fact]
    public void Pressing_twice_opens_panel_one_with_a_slide_then_closes_it_leaving_the_menu_aside()
    {
        using var menu = TestMenu.Open();
        var content = menu.Find("menuContent");
        var panel = menu.Find("deck1Options");
        menu.Click("decksSmall");
        Assert.True(panel.ActiveSelf);
        menu.Host.RunFor(0.2);
        Assert.InRange(content.Position.X, -94, -1);
        menu.Host.RunFor(0.3);
        Assert.Equal(new Vector2(-95, 0), content.Position);

        menu.Click("decksSmall");
        Assert.True(panel.ActiveSelf);
        menu.Host.RunFor(0.1);
        Assert.False(panel.ActiveSelf);
        Assert.Equal(new Vector2(-95, 0), content.Position);
    }

    [Fact]
    public void Opening_the_other_panel_hides_the_first_at_once_and_slides_further()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksSmall");
        menu.Host.RunFor(0.6);
        menu.Click("decksLarge");
        Assert.Equal((false, true), (menu.Find("deck1Options").ActiveSelf, menu.Find("deck2Options").ActiveSelf));
        menu.Host.RunFor(0.6);
        Assert.Equal(new Vector2(-587, 0), menu.Find("menuContent").Position);
    }

    [Fact]
    public void A_panel_change_of_mind_mid_slide_ends_at_the_later_panel()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksLarge");
        menu.Host.RunFor(0.2);
        menu.Menu.OnDeckButtonClick(1);
        menu.Host.RunFor(0.6);
        Assert.Equal(new Vector2(-95, 0), menu.Find("menuContent").Position);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void Other_choices_do_nothing(int choice)
    {
        using var menu = TestMenu.Open();
        menu.Menu.OnDeckButtonClick(choice);
        menu.Host.RunFor(0.6);
        Assert.Equal((false, false, Vector2.Zero),
            (menu.Find("deck1Options").ActiveSelf, menu.Find("deck2Options").ActiveSelf, menu.Find("menuContent").Position));
    }

    [Fact]
    public void The_panel_close_button_closes_it()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksLarge");
        menu.Host.RunFor(0.6);
        menu.Click("deck2Options", "close");
        menu.Host.RunFor(0.1);
        Assert.False(menu.Find("deck2Options").ActiveSelf);
    }

    [Fact]
    public void The_rewards_column_steps_aside_while_the_first_panel_covers_it()
    {
        using var menu = TestMenu.Open();
        var column = menu.Find("rewardEntries");
        menu.Click("decksSmall");
        menu.Host.RunFor(0.6);
        Assert.False(column.ActiveSelf);
        menu.Click("decksLarge");
        menu.Host.RunFor(0.6);
        Assert.True(column.ActiveSelf);
        menu.Click("decksSmall");
        menu.Host.RunFor(0.6);
        menu.PressBack();
        menu.Host.RunFor(0.2);
        Assert.True(column.ActiveSelf);
    }
}
