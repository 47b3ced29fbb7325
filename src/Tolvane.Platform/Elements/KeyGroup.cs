using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>A row of targets, the node's children, that Left, Right, Home and End walk through and Enter presses.
/// An item that takes no clicks now can be highlighted but not pressed. Its items stay out of the Tab order.</summary>
public sealed class KeyGroup : Component
{
    private PointerTarget? current;
    private int index;

    /// <summary>Raised when the highlight moves to another item (null when the row is empty).</summary>
    public event Action<PointerTarget?>? HighlightChanged;

    /// <summary>The row in child order: every active child's target.</summary>
    public List<PointerTarget> Items()
    {
        var items = new List<PointerTarget>();
        foreach (var child in Node.Children)
            if (child.ActiveInHierarchy && child.GetComponent<PointerTarget>() is PointerTarget t && t.IsActiveAndEnabled) items.Add(t);
        return items;
    }

    /// <summary>The highlighted item; when it has left the row, the one now standing at its place.</summary>
    public PointerTarget? Current
    {
        get
        {
            if (current != null && current.IsActiveAndEnabled && current.Node.Parent == Node) return current;
            var items = Items();
            return items.Count == 0 ? null : items[Math.Clamp(index, 0, items.Count - 1)];
        }
    }

    public void Highlight(PointerTarget? target)
    {
        var items = Items();
        int at = target == null ? -1 : items.IndexOf(target);
        if (at < 0) return;
        bool moved = current != target;
        (current, index) = (target, at);
        if (moved) HighlightChanged?.Invoke(target);
    }

    /// <summary>Highlights the first item that matches, or the first item when none does.</summary>
    /// <summary>Highlights the first item that matches, else the first item; true when one matched.</summary>
    public bool HighlightFirst(Func<PointerTarget, bool> match)
    {
        var items = Items();
        var found = items.Find(t => match(t));
        if (items.Count > 0) Highlight(found ?? items[0]);
        return found != null;
    }

    internal void Step(int delta)
    {
        var items = Items();
        if (items.Count == 0) return;
        var now = Current;
        int at = now == null ? 0 : Math.Clamp(items.IndexOf(now) + delta, 0, items.Count - 1);
        Highlight(items[at]);
    }

    internal void Jump(bool toEnd)
    {
        var items = Items();
        if (items.Count > 0) Highlight(items[toEnd ? ^1 : 0]);
    }
}
