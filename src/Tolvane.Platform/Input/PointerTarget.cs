using System.Numerics;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Input;

/// <summary>A component that takes pointer input: the front-most interactable one under the pointer gets it.</summary>
public abstract class PointerTarget : Component
{
    public bool Interactable { get; set; } = true;

    /// <summary>Whether Tab can bring the keyboard focus here; a click-catcher behind a panel says no.</summary>
    public bool KeyFocusable { get; set; } = true;
    public bool Hovered { get; internal set; }
    public bool Pressed { get; internal set; }

    protected internal virtual void OnPointerDown(Vector2 point) { }
    protected internal virtual void OnPointerUp(Vector2 point) { }
    protected internal virtual void OnClick() { }
    protected internal virtual void OnDrag(Vector2 point, Vector2 delta) { }
    protected internal virtual void OnEndDrag(Vector2 point) { }
    protected internal virtual bool WantsDrag => false;
}
