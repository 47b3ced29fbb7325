using Tolvane.Platform.Input;
using Tolvane.Tests.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Menu;

/// <summary>What lies beside what on the menu's panels: the toast under every frame, captions clear of their buttons' ends.</summary>
public sealed class MenuLayoutTests
{
    /// <summary>Every panel the menu can open, shown at once and laid out, against the toast's plate.</summary>
    [Fact]
    public void A_toast_lies_below_every_panel_of_the_menu()
    {
        using var menu = TestMenu.Open();
        var toast = menu.Host.Tree.Root.Find("toast")!;
        var panels = menu.Screen.Descendants().Where(node => node.Name == "panel" && node.Parent?.Parent == menu.Screen).ToList();
        Assert.True(panels.Count >= 10, $"only {panels.Count} panels found");
        foreach (var panel in panels)
        {
            panel.Parent!.SetActive(true);
            panel.SetActive(true);
        }
        menu.Host.Step();
        float toastTop = TableLayout.Rect(toast).Min.Y;
        Assert.All(panels, panel => Assert.True(TableLayout.Rect(panel).Max.Y <= toastTop, $"{panel.Parent!.Name} reaches {TableLayout.Rect(panel).Max.Y}, the toast starts at {toastTop}"));
    }

    /// <summary>A caption shrinks to its box in every language; the box keeps clear of its button's ends and of the
    /// button beside it, so a long word never touches an edge.</summary>
    [Fact]
    public void The_settings_captions_keep_clear_of_their_buttons()
    {
        using var menu = TestMenu.Open();
        var panel = menu.Screen.Children.Single(node => node.GetComponent<Settings>() != null).Find("panel")!;
        panel.SetActive(true);
        menu.Host.Step();
        var captions = panel.Descendants().Where(node => node.Name == "caption" && node.Parent!.GetComponent<PointerTarget>() != null).ToList();
        Assert.True(captions.Count >= 5, $"only {captions.Count} captions on buttons");
        Assert.All(captions, caption =>
        {
            var (inner, outer) = (TableLayout.Rect(caption), TableLayout.Rect(caption.Parent!));
            Assert.True(inner.Min.X - outer.Min.X >= 12 && outer.Max.X - inner.Max.X >= 12, $"{caption.Parent!.Name}'s caption reaches its ends");
        });
        var speed = TableLayout.Rect(panel.Find("speed")!.Find("caption")!);
        var choice = TableLayout.Rect(panel.Find("speed")!.Find("choice")!);
        Assert.True(choice.Min.X - speed.Max.X >= 20, "the speed's caption runs up to its button");
    }
}
