/*
 * Drives the real main menu in a headless host by key presses and checks where keyboard focus
 * goes. Each test starts from a freshly loaded menu built by the constructor. Press sends one key
 * and steps the host once, and PressTab repeats Tab until a wanted target has focus. Tests then
 * compare the focused target or the list of ring targets with nodes of the screen. After a panel
 * opens or closes, the host runs on before the ring is read.
 */
using Tolvane.App;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Screens.Menu;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Tests.Comfort;

/// <summary>The focus ring on the real main menu: Tab walks what a click could reach, a panel in front keeps it,
/// Enter and Space press what it is on.</summary>
public sealed class FocusRingTests : IDisposable
{
    private readonly HeadlessHost host;

    public FocusRingTests()
    {
        // Static state outlives the instance xUnit creates for each test, so it is reset here and
        // again in Dispose. The preferences are set before the install and the menu load, so both
        // start with them.
        TestStatics.Reset();
        UserPrefs.Language = nameof(Language.English);
        ProfilePrefs.IsFirstGameLaunch = 1;
        host = new HeadlessHost(1);
        AppStart.Install(host);
        host.Screens.Load(SceneController.MAINMENU);
        host.RunFor(1);
    }

    public void Dispose()
    {
        host.Dispose();
        TestStatics.Reset();
    }

    private Node Screen => host.Screens.CurrentRoot!;

    [Theory]
    [InlineData("howToPlayPopup", "howToPlay")]
    [InlineData("privateTablePopup", "privateTable")]
    [InlineData("settings", "")]
    public void Tab_never_leaves_the_panel_in_front(string panel, string opener)
    {
        var menuTargets = host.Keyboard.RingTargets();
        Assert.True(menuTargets.Count > 5, "the menu's buttons are on the ring");
        // An empty opener stands for the gear, which needs its own test because the settings panel
        // has the same name as the button.
        PressTab(until: t => opener == "" ? IsGear(t) : t.Node.Name == opener);
        Press(Key.Enter);
        host.RunFor(1);
        // Looks only among the screen's direct children, so a button of the same name deeper in
        // the tree is not taken for the panel.
        var front = Screen.Children.First(c => c.Name == panel);
        for (int i = 0; i < 30; i++)
        {
            // Mixes directions: presses 2, 5 and 8 are Down, 4 and 9 are Tab with shift, and 14 is
            // Down with shift.
            Press(i % 3 == 2 ? Key.Down : Key.Tab, shift: i % 5 == 4);
            Assert.True(host.Keyboard.Focused is { } focused && Under(focused.Node, front), $"press {i}: {host.Keyboard.Focused?.Node.Name} is outside {panel}");
        }
    }

    [Fact]
    public void Tab_reads_a_panel_beside_the_menu_as_one_block_top_to_bottom_left_to_right()
    {
        OnScreen.The<MenuBehavior>(host).OnDeckButtonClick(2);
        host.RunFor(1);
        var panel = Screen.Find("deck2Options")!;
        var ring = host.Keyboard.RingTargets();
        var inPanel = ring.Select((t, i) => (t, i)).Where(x => Under(x.t.Node, panel)).Select(x => x.i).ToList();
        // The indices must form one unbroken run: seven targets starting at 5 would have to be 5
        // to 11. A menu button read in between would leave a gap.
        Assert.Equal(Enumerable.Range(inPanel[0], inPanel.Count), inPanel);
        // Both deck groups use the same button names, so the parent's name is added to tell them
        // apart.
        Assert.Equal(["close", "deck3/katte", "deck3/hide", "deck3/withJoker", "deck4/katte", "deck4/hide", "deck4/withJoker"],
            inPanel.Select(i => ring[i].Node).Select(n => n.Name == "close" ? n.Name : $"{n.Parent!.Name}/{n.Name}"));
        Assert.True(ring.IndexOf(ring.First(t => t.Node.Name == "howToPlay")) < inPanel[0], "the menu body, left of the panel, is read first");
    }

    [Fact]
    public void Tab_stops_on_the_full_chest_once_on_its_button_not_on_the_reward_pill_over_it()
    {
        // Computed once, so the replaced clock stands still two minutes ahead, and the following
        // run lets the menu take up the new time.
        var later = DateTime.Now.AddMinutes(2);
        DeviceClock.Now = () => later;
        host.RunFor(1);
        var chest = Screen.Find("rewardEntries")!.Find("chest")!;
        Assert.True(chest.Find("collect")!.ActiveInHierarchy, "the chest is full");
        var ring = host.Keyboard.RingTargets();
        // The collect pill is active at this point, so a ring that also stopped on it would yield
        // a second name here.
        Assert.Equal(["button"], ring.Where(t => Under(t.Node, chest)).Select(t => t.Node.Name));
    }

    [Fact]
    public void Space_flips_the_card_tips_switch_and_the_ring_leaves_a_closed_panel()
    {
        PressTab(until: IsGear);
        Press(Key.Space);
        host.RunFor(1);
        var settings = Screen.Children.First(c => c.Name == "settings");
        var tips = settings.Find("tips")!.GetComponentInChildren<Toggle>()!;
        Assert.True(tips.IsOn);
        // Focus stays on the switch for both presses below: Space turns it off, then Enter turns
        // it on again.
        PressTab(until: t => t == tips);
        Press(Key.Space);
        Assert.False(ComfortPrefs.CardTips);
        Press(Key.Enter);
        Assert.True(ComfortPrefs.CardTips);
        // The panel is checked as well as the name, since other panels can have a close button
        // too.
        PressTab(until: t => t.Node.Name == "close" && Under(t.Node, settings));
        Press(Key.Enter);
        host.RunFor(1);
        Assert.DoesNotContain(host.Keyboard.RingTargets(), t => Under(t.Node, settings));
    }

    /// <summary>The settings button of the header, not anything inside the settings panel.</summary>
    private bool IsGear(PointerTarget t) => (t.Node.Name == "settings" || t.Node.Parent?.Name == "settings") && !Under(t.Node, Screen.Children.First(c => c.Name == "settings"));

    /// <summary>
    /// Presses before it looks, so a target that already has focus is found only when the ring
    /// comes round to it again. Forty presses without a match throw, which keeps a missing target
    /// from looping forever.
    /// </summary>
    private void PressTab(Func<PointerTarget, bool> until)
    {
        for (int i = 0; i < 40; i++)
        {
            Press(Key.Tab);
            if (host.Keyboard.Focused is { } f && until(f)) return;
        }
        throw new InvalidOperationException("the ring never reached the target");
    }

    private void Press(Key key, bool shift = false)
    {
        host.Input.PressKey(key, shift);
        // The step lets the host handle the key, so callers can read the new focus straight away.
        host.Step();
    }

    /// <summary>
    /// Climbs the parents up to the root; a node counts as being under itself.
    /// </summary>
    private static bool Under(Node node, Node ancestor)
    {
        for (var up = node; up != null; up = up.Parent)
            if (up == ancestor) return true;
        return false;
    }
}
