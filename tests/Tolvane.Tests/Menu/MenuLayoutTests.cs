using System.Numerics;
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

    /// <summary>Every close button of the menu's panels stands clear of its frame's top-right jewel.</summary>
    [Fact]
    public void No_close_button_covers_its_frame_s_corner_jewel()
    {
        using var menu = TestMenu.Open();
        var closes = menu.Screen.Descendants().Where(node => node.Name == "close" && node.GetComponent<PointerTarget>() != null && node.Parent!.Size.X > 0).ToList();
        Assert.True(closes.Count >= 8, $"only {closes.Count} close buttons found");
        Assert.All(closes, close =>
        {
            var panel = close.Parent!;
            var (centre, radius) = Tolvane.Art.Interface.PlatePainter.CornerJewel(panel.Size.X, panel.Size.Y);
            var jewel = new Vector2(panel.Size.X - centre, centre);
            float gap = Vector2.Distance(jewel, LocalCentre(close)) - close.Size.X / 2 - radius;
            Assert.True(radius == 0 || gap > 0, $"{panel.Parent?.Name}'s close button covers its corner jewel by {-gap}");
        });
    }

    /// <summary>A child's centre in its parent's own frame, the top-left corner at 0.</summary>
    private static Vector2 LocalCentre(Tolvane.Platform.Tree.Node child)
    {
        var parent = child.Parent!;
        var (min, _) = parent.LocalRect;
        var inverse = System.Numerics.Matrix3x2.Invert(parent.WorldMatrix, out var m) ? m : System.Numerics.Matrix3x2.Identity;
        return Vector2.Transform(child.WorldPosition, inverse) - min;
    }
}
