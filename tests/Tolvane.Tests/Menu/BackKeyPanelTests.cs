/*
 * Holds a table of named panels, where each entry pairs the clicks that open a panel with a check
 * of whether it is visible. One theory walks the table: it opens the panel, waits, presses back
 * once, and checks that the panel went away without counting towards leaving. A second test stacks
 * two panels to pin down the closing order. The lambdas receive the menu as an argument, so the
 * static table keeps no state between cases.
 */
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Tests.Menu;

/// <summary>On the main menu the back key closes the front-most panel as its close button would, and counts towards
/// leaving only when nothing is open.</summary>
public sealed class BackKeyPanelTests
{
    private sealed record Panel(Action<TestMenu> Open, Func<TestMenu, bool> Shown);

    /// <summary>
    /// The exit dialog entry needs two presses, and each one raises a toast, so it clears the
    /// toasts before the theory expects none. The coins entry empties the balance first, because
    /// the game button raises the notice only at 0 coins.
    /// </summary>
    private static readonly Dictionary<string, Panel> Panels = new()
    {
        ["settings"] = new(m => m.Click("header", "settings"), m => m.Screen.GetComponentInChildren<Settings>()!.animator!.IsShown),
        ["how to play"] = new(m => m.Click("howToPlay"), m => m.Find("howToPlayPopup").ActiveSelf),
        ["profile"] = new(m => m.Click("profileChip"), m => m.Find("profile").ActiveSelf),
        ["private table"] = new(m => m.Click("privateTable"), m => m.Find("privateTablePopup").ActiveSelf),
        ["1 or 2 decks"] = new(m => m.Click("decksSmall"), m => m.Find("deck1Options").ActiveSelf),
        ["3 or 4 decks"] = new(m => m.Click("decksLarge"), m => m.Find("deck2Options").ActiveSelf),
        ["exit dialog"] = new(m => { m.PressBack(); m.PressBack(); m.Toasts.Clear(); }, m => m.Menu.TryMoreAppsPopUp.IsShown()),
        ["theme shop"] = new(m => m.Click("openShop"), m => m.Find("shop").ActiveSelf),
        ["daily quests"] = new(m => m.Click("rewardEntries", "quests", "button"), m => m.Find("questBoard").ActiveSelf),
        ["achievements"] = new(m => m.Click("rewardEntries", "achievements", "button"), m => m.Find("achievementBoard").ActiveSelf),
        ["magic chest"] = new(m => m.Click("rewardEntries", "chest", "button"), m => m.Find("chestWindow").ActiveSelf),
        ["fortune wheel"] = new(m => m.Click("rewardEntries", "wheel", "button"), m => m.Find("wheelPanel").ActiveSelf),
        ["not enough coins"] = new(m => { UserPrefs.Coins = 0; m.Click("classic"); }, m => m.Find("notice").ActiveSelf),
    };

    public static TheoryData<string> PanelNames => [.. Panels.Keys];

    [Theory]
    [MemberData(nameof(PanelNames))]
    public void The_back_key_closes_the_open_panel_and_nothing_more(string name)
    {
        using var menu = TestMenu.Open();
        var panel = Panels[name];
        panel.Open(menu);
        menu.Host.RunFor(0.5);
        Assert.True(panel.Shown(menu));

        // The closing press must be used up by the panel: an exit count of 1 or a new toast would
        // mean that it also reached the leave-the-app logic.
        menu.PressBack();
        // Some panels stay active for a moment after closing starts, so visibility is read only
        // after a wait.
        menu.Host.RunFor(0.5);
        Assert.Equal((false, 0u, 0), (panel.Shown(menu), menu.Menu.exitCount, menu.Toasts.Count));
        Assert.False(menu.Host.QuitRequested);
    }

    [Fact]
    public void Of_two_open_panels_the_one_in_front_closes_first()
    {
        using var menu = TestMenu.Open();
        menu.Click("decksSmall");
        menu.Click("howToPlay");
        menu.PressBack();
        Assert.Equal((false, true), (menu.Find("howToPlayPopup").ActiveSelf, menu.Find("deck1Options").ActiveSelf));
        menu.PressBack();
        menu.Host.RunFor(0.5);
        Assert.False(menu.Find("deck1Options").ActiveSelf);
        // With both panels gone, this third press is the first one to count towards leaving.
        menu.PressBack();
        Assert.Equal(1u, menu.Menu.exitCount);
    }
}
