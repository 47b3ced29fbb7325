using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Input;

/// <summary>Keyboard play without a mouse. Tab and Shift+Tab (and the arrows) move a focus ring over the targets a
/// click could reach now, so a panel in front keeps the ring to itself; Left, Right, Home and End walk a
/// <see cref="KeyGroup"/> when one can be reached, or move a slider the ring is on (Page Up and Down by ten steps); Enter or Space presses what is marked, exactly as a click would.
/// Keys left untaken by the frame's updates come here; nothing happens while a text field has the keys.</summary>
public sealed class KeyboardFocus(SceneTree tree, InputState input, InputRouter router)
{
    /// <summary>How far an item may reach into the row above and still start a row of its own.</summary>
    private const float RowOverlap = 12;
    private readonly FocusMarker marker = new(tree.Root);
    private int pressesSeen;
    private bool inGroup = true;

    /// <summary>The target the ring is on, if any.</summary>
    public PointerTarget? Focused { get; private set; }

    /// <summary>True while the marks show: from the first key press until the pointer is pressed.</summary>
    public bool Showing { get; private set; }

    /// <summary>The marked item: the row's highlight in the row, else the ring's target; the row's highlight again
    /// once the ring's target can no longer be reached.</summary>
    public PointerTarget? Marked
    {
        get
        {
            var group = ReachableGroup();
            if (inGroup && group != null) return group.Current;
            return Reachable(Focused) ? Focused : group?.Current;
        }
    }

    /// <summary>Highlights an item of a row and shows the marks at once, for a pointer player as for a keyboard one;
    /// the row takes the keys from here.</summary>
    public void ShowInRow(KeyGroup group, PointerTarget item)
    {
        group.Highlight(item);
        inGroup = true;
        pressesSeen = router.Presses;
        Showing = true;
    }

    /// <summary>The targets Tab walks through now, in reading order: block by block (the screen's bars, columns and
    /// panels, those side by side from left to right), and in each block row by row, top to bottom, each row left to right.</summary>
    public List<PointerTarget> RingTargets()
    {
        var found = new List<PointerTarget>();
        Collect(tree.Root, found);
        var blocks = found.Where(Reachable).GroupBy(Block).Select(b => b.ToList()).ToList();
        return [.. ReadingOrder(blocks, Bounds).SelectMany(block => ReadingOrder(block, Rect))];
    }

    /// <summary>The part of the screen a target belongs to: its ancestor two levels under the tree's root.</summary>
    private Node Block(PointerTarget target)
    {
        var node = target.Node;
        while (node.Parent?.Parent is { } grand && grand != tree.Root) node = node.Parent;
        return node;
    }

    /// <summary>Items cut into rows (an item that starts above the bottom of the row so far joins it), rows top to
    /// bottom, each left to right.</summary>
    private static IEnumerable<T> ReadingOrder<T>(IEnumerable<T> items, Func<T, (Vector2 Min, Vector2 Max)> box)
    {
        var row = new List<(T Item, float Left)>();
        float rowBottom = float.NegativeInfinity;
        foreach (var (item, (min, max)) in items.Select(i => (i, box(i))).OrderBy(x => x.Item2.Min.Y).ToList())
        {
            if (min.Y >= rowBottom - RowOverlap && row.Count > 0)
            {
                foreach (var done in row.OrderBy(r => r.Left)) yield return done.Item;
                row.Clear();
            }
            rowBottom = row.Count == 0 ? max.Y : Math.Max(rowBottom, max.Y);
            row.Add((item, min.X));
        }
        foreach (var done in row.OrderBy(r => r.Left)) yield return done.Item;
    }

    private static (Vector2 Min, Vector2 Max) Rect(PointerTarget target)
    {
        var half = target.Node.Size * target.Node.WorldScale / 2;
        var centre = Centre(target);
        return (centre - half, centre + half);
    }

    private static (Vector2 Min, Vector2 Max) Bounds(List<PointerTarget> block)
    {
        var rects = block.Select(Rect).ToList();
        return (new Vector2(rects.Min(r => r.Min.X), rects.Min(r => r.Min.Y)), new Vector2(rects.Max(r => r.Max.X), rects.Max(r => r.Max.Y)));
    }

    internal void Process()
    {
        if (router.Presses != pressesSeen)
        {
            pressesSeen = router.Presses;
            Showing = false;
        }
        if (input.FocusedInput != null) return;
        while (input.TakeFirstKey() is KeyStroke stroke)
        {
            Showing = true;
            Handle(stroke);
        }
    }

    private void Handle(KeyStroke stroke)
    {
        var group = ReachableGroup();
        switch (stroke.Key)
        {
            case Key.Tab: MoveRing(stroke.Shift ? -1 : 1); break;
            case Key.Up: MoveRing(-1); break;
            case Key.Down: MoveRing(1); break;
            case Key.Left or Key.Right:
                int direction = stroke.Key == Key.Left ? -1 : 1;
                if (FocusedSlider is Slider slider) slider.Nudge(direction);
                else if (group != null) { inGroup = true; group.Step(direction); }
                else MoveRing(direction);
                break;
            case Key.PageUp or Key.PageDown:
                FocusedSlider?.Nudge(stroke.Key == Key.PageUp ? Slider.PageSteps : -Slider.PageSteps);
                break;
            case Key.Home or Key.End:
                if (FocusedSlider is Slider end) end.ToEnd(stroke.Key == Key.End);
                else if (group != null) { inGroup = true; group.Jump(stroke.Key == Key.End); }
                else JumpRing(stroke.Key == Key.End);
                break;
            case Key.Enter or Key.Space:
                Marked?.OnClick();
                break;
        }
    }

    /// <summary>The slider the ring is on, which takes the arrows, Page Up and Down, Home and End.</summary>
    private Slider? FocusedSlider => !inGroup && Reachable(Focused) ? Focused as Slider : null;

    private void MoveRing(int delta)
    {
        var ring = RingTargets();
        if (ring.Count == 0) return;
        int at = Focused == null ? -1 : ring.IndexOf(Focused);
        int next = at < 0 ? (delta > 0 ? 0 : ring.Count - 1) : (at + delta + ring.Count) % ring.Count;
        Focused = ring[next];
        inGroup = false;
    }

    private void JumpRing(bool toEnd)
    {
        var ring = RingTargets();
        if (ring.Count == 0) return;
        Focused = ring[toEnd ? ^1 : 0];
        inGroup = false;
    }

    /// <summary>Places the marker on what is marked; called after the frame's layout.</summary>
    internal void Place() => marker.Show(Showing ? Marked : null);

    /// <summary>A target is reachable by keys when a click at its centre would reach it.</summary>
    private bool Reachable(PointerTarget? target) =>
        target is { IsActiveAndEnabled: true, Interactable: true, KeyFocusable: true } && router.HitTest(Centre(target)) == target;

    /// <summary>The front-most row where some point of an item shows the row itself, not something in front of it
    /// (a card passing over the row covers only part of it; a panel covers all).</summary>
    private KeyGroup? ReachableGroup()
    {
        KeyGroup? found = null;
        foreach (var node in tree.Root.Descendants())
        {
            if (!node.ActiveInHierarchy || node.GetComponent<KeyGroup>() is not { IsActiveAndEnabled: true } group) continue;
            if (group.Items().Exists(item => Samples(item).Any(point => router.TargetUnder(point)?.Node.Parent == node))) found = group;
        }
        return found;
    }

    private static void Collect(Node node, List<PointerTarget> found)
    {
        if (!node.ActiveInHierarchy || node.GetComponent<KeyGroup>() != null) return;
        if (node.GetComponent<PointerTarget>() is PointerTarget t) found.Add(t);
        foreach (var child in node.Children) Collect(child, found);
    }

    private static IEnumerable<Vector2> Samples(PointerTarget target)
    {
        var (min, max) = target.Node.LocalRect;
        foreach (var across in new[] { 0.5f, 0.1f, 0.9f })
            yield return Vector2.Transform(Vector2.Lerp(min, max, across), target.Node.WorldMatrix);
    }

    public static Vector2 Centre(PointerTarget target)
    {
        var (min, max) = target.Node.LocalRect;
        return Vector2.Transform((min + max) / 2, target.Node.WorldMatrix);
    }
}
