/*
 * Opens and closes the menu's two deck panels and checks which one is active and where menuContent
 * stands. A press starts a slide that runs on the host's clock, so each test runs the host for a
 * set time before it measures. The resting places are zero with no panel, X = -95 for the first
 * panel and Panel2Slide for the second. Later tests cover what hangs on the panels: the rewards
 * column, the jokers switches and the start line.
 */
using System.Numerics;
using Tolvane.Screens.Menu;
using Tolvane.Ui;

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
    public void Pressing_twice_opens_panel_one_with_a_slide_then_closes_it_sliding_the_menu_back()
    {
        using var menu = TestMenu.Open();
        var content = menu.Find("menuContent");
        var panel = menu.Find("deck1Options");
        menu.Click("decksSmall");
        Assert.True(panel.ActiveSelf);
        menu.Host.RunFor(0.2);
        // At 0.2 seconds the menu must be under way, neither at 0 nor yet at -95, which a jump
        // would fail.
        Assert.InRange(content.Position.X, -94, -1);
        menu.Host.RunFor(0.3);
        Assert.Equal(new Vector2(-95, 0), content.Position);

        menu.Click("decksSmall");
        // Closing differs from opening: the panel is still active right after the press and gone
        // 0.1 seconds later, while the menu takes longer to return.
        Assert.True(panel.ActiveSelf);
        menu.Host.RunFor(0.1);
        Assert.False(panel.ActiveSelf);
        menu.Host.RunFor(0.5);
        Assert.Equal(Vector2.Zero, content.Position);
    }

    [Theory]
    [InlineData("decksSmall", "deck1Options", true)]
    [InlineData("decksLarge", "deck2Options", true)]
    [InlineData("decksSmall", "deck1Options", false)]
    [InlineData("decksLarge", "deck2Options", false)]
    public void Closing_a_panel_by_its_close_button_or_the_back_key_brings_the_menu_back_to_the_centre(string opener, string panel, bool byKey)
    {
        using var menu = TestMenu.Open();
        menu.Click(opener);
        // Longer than the half second in which the opening slide ends, so closing starts from
        // rest.
        menu.Host.RunFor(0.6);
        if (byKey) menu.PressBack();
        else menu.Click(panel, "close");
        menu.Host.RunFor(0.6);
        Assert.Equal((false, Vector2.Zero), (menu.Find(panel).ActiveSelf, menu.Find("menuContent").Position));
    }

    [Fact]
    public void Opening_the_other_panel_hides_the_first_at_once_and_slides_further()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksSmall");
        menu.Host.RunFor(0.6);
        menu.Click("decksLarge");
        // Checked before the host runs on: the swap of panels does not wait for the slide.
        Assert.Equal((false, true), (menu.Find("deck1Options").ActiveSelf, menu.Find("deck2Options").ActiveSelf));
        menu.Host.RunFor(0.6);
        Assert.Equal(MenuBehavior.Panel2Slide, menu.Find("menuContent").Position);
    }

    [Fact]
    public void A_panel_change_of_mind_mid_slide_ends_at_the_later_panel()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksLarge");
        menu.Host.RunFor(0.2);
        // Called directly while the slide to the second panel is still running. Choice 1 is the
        // first panel, so the menu must settle at -95 and not be drawn on by the earlier slide.
        menu.Menu.OnDeckButtonClick(1);
        menu.Host.RunFor(0.6);
        Assert.Equal(new Vector2(-95, 0), menu.Find("menuContent").Position);
    }

    /// <summary>
    /// Only 1 and 2 name a panel; the values on either side, and a negative one, must leave the
    /// menu as it was.
    /// </summary>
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
        // Only the first panel hides the column. Going over to the second must bring it back, and
        // so must closing the first with the back key.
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

    [Fact]
    public void The_jokers_switches_keep_their_setting_when_the_menu_is_rebuilt_in_another_language()
    {
        using var menu = TestMenu.Open();
        // Kept to tell the rebuilt menu's controller from this one.
        var first = menu.Menu;
        menu.Click("decksSmall");
        menu.Host.RunFor(0.6);
        menu.Click("deck1Options", "deck2", "withJoker");
        Assert.True(first.deck2WithJoker.IsOn);

        menu.Screen.GetComponentInChildren<Settings>()!.setFonts(2);
        // The rebuild takes some frames and makes a new MenuBehavior. Without waiting for a
        // different instance, the switches read below could still be the old ones.
        Assert.True(menu.Host.RunUntil(() => OnScreen.Part<MenuBehavior>(menu.Host) is { } rebuilt && rebuilt != first, 5));
        // The switch for three decks was not touched, so its false shows that the setting went
        // back to its own switch alone.
        Assert.Equal((true, false), (menu.Menu.deck2WithJoker.IsOn, menu.Menu.deck3WithJoker.IsOn));
    }

    [Fact]
    public void The_greyed_one_deck_switch_says_why_it_cannot_be_turned_on()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksSmall");
        menu.Host.RunFor(0.6);
        menu.Click("deck1Options", "deck1", "withJoker");
        Assert.False(menu.Menu.deck1WithJoker.IsOn);
        // Comparing the whole list also proves that one press gives exactly one toast.
        Assert.Equal(["Jokers come with 2 to 4 decks: one deck is played without them"], menu.Toasts);
    }

    [Theory]
    [InlineData("decksSmall")]
    [InlineData("decksLarge")]
    public void The_slid_menu_keeps_its_start_line_inside_the_window(string button)
    {
        using var menu = TestMenu.Open();
        menu.Click(button);
        menu.Host.RunFor(1);
        var line = menu.Find("gameTypeSummary");
        var (min, max) = line.LocalRect;
        // The label's own corners are carried through the world matrix, so the slide of its parent
        // counts in the edges.
        var (left, right) = (Vector2.Transform(min, line.WorldMatrix).X, Vector2.Transform(max, line.WorldMatrix).X);
        const float margin = 20;
        // Canvas units to keep free on both sides.
        Assert.InRange(left, margin, right);
        Assert.InRange(right, left, Tolvane.Platform.Loop.GameHost.CanvasSize.X - margin);
    }
}
