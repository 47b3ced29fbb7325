using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Input;

/// <summary>Sends pointer events to the front-most interactable target under the pointer.
/// A click is a press and a release on the same target; moving far enough while pressed drags instead.</summary>
public sealed class InputRouter(SceneTree tree, InputState input)
{
    private const float DragThreshold = 8;
    private PointerTarget? hovered;
    private PointerTarget? pressed;
    private Vector2 pressPoint;
    private Vector2 lastPoint;
    private bool dragging;

    /// <summary>The front-most target under the pointer, whether or not it takes clicks now.</summary>
    public PointerTarget? Pointed => TargetUnder(input.Pointer);

    /// <summary>How many times the pointer has been pressed; the keyboard focus hides its marks after a press.</summary>
    internal int Presses { get; private set; }

    internal void Process()
    {
        while (input.PointerEvents.Count > 0)
        {
            var e = input.PointerEvents.Dequeue();
            input.Pointer = e.Point;
            switch (e.Kind)
            {
                case PointerEventKind.Move: Move(e.Point); break;
                case PointerEventKind.Down: Down(e.Point); break;
                case PointerEventKind.Up: Up(e.Point); break;
            }
        }
        if (pressed is { IsActiveAndEnabled: false }) { pressed.Pressed = false; pressed = null; dragging = false; }
        if (hovered is { IsActiveAndEnabled: false }) SetHovered(null);
    }

    private void Move(Vector2 point)
    {
        SetHovered(HitTest(point));
        if (pressed == null || !input.PointerDown) return;
        if (!dragging && Vector2.Distance(point, pressPoint) >= DragThreshold && pressed.WantsDrag) dragging = true;
        if (dragging) pressed.OnDrag(point, point - lastPoint);
        lastPoint = point;
    }

    private void Down(Vector2 point)
    {
        input.PointerDown = true;
        Presses++;
        SetHovered(HitTest(point));
        pressed = hovered;
        pressPoint = lastPoint = point;
        dragging = false;
        if (pressed == null)
        {
            input.Focus(null);
            return;
        }
        if (input.FocusedInput != pressed) input.Focus(null);
        pressed.Pressed = true;
        pressed.OnPointerDown(point);
    }

    private void Up(Vector2 point)
    {
        input.PointerDown = false;
        var target = pressed;
        pressed = null;
        if (target == null) return;
        target.Pressed = false;
        target.OnPointerUp(point);
        if (dragging) target.OnEndDrag(point);
        else if (HitTest(point) == target) target.OnClick();
        dragging = false;
    }

    private void SetHovered(PointerTarget? target)
    {
        if (hovered == target) return;
        if (hovered != null) hovered.Hovered = false;
        hovered = target;
        if (hovered != null) hovered.Hovered = true;
    }

    /// <summary>The front-most interactable target under the point, or null when nothing (or a blocker) is there.</summary>
    public PointerTarget? HitTest(Vector2 point) => Hit(tree.Root, point, true, out var target, out bool live) && live ? target : null;

    /// <summary>The front-most target under the point even when it takes no clicks now; null under a blocker.</summary>
    public PointerTarget? TargetUnder(Vector2 point) => Hit(tree.Root, point, true, out var target, out _) ? target : null;

    private static bool Hit(Node node, Vector2 point, bool interactable, out PointerTarget? target, out bool live)
    {
        target = null;
        live = false;
        if (!node.ActiveInHierarchy) return false;
        var group = node.GetComponent<OpacityGroup>();
        if (group is { Enabled: true })
        {
            if (!group.BlocksInput) return false;
            interactable &= group.Interactable;
        }
        var children = node.Children;
        for (int i = children.Count - 1; i >= 0; i--)
            if (Hit(children[i], point, interactable, out target, out live)) return true;
        if (!node.ContainsWorldPoint(point)) return false;
        foreach (var c in node.Components)
        {
            if (c is PointerTarget t && t.IsActiveAndEnabled)
            {
                target = t;
                live = interactable && t.Interactable;
                return true;
            }
        }
        if (node.GetComponent<Image>() is { BlocksInput: true, IsActiveAndEnabled: true }) return true;
        return false;
    }
}
