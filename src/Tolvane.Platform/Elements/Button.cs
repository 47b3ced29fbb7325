using Tolvane.Platform.Drawing;
using Tolvane.Platform.Input;

namespace Tolvane.Platform.Elements;

/// <summary>A clickable element. Shows hover, pressed and disabled states by sprite or by tint of the node's image.</summary>
public sealed class Button : PointerTarget
{
    public event Action? Click;

    /// <summary>Optional pictures for the four states; without them the image's tint shows the state.</summary>
    public Sprite? NormalSprite { get; set; }
    public Sprite? HoverSprite { get; set; }
    public Sprite? PressedSprite { get; set; }
    public Sprite? DisabledSprite { get; set; }

    /// <summary>Presses the button as if clicked, even when not interactable.</summary>
    public void Press() => Click?.Invoke();

    protected internal override void OnClick()
    {
        if (Interactable) Click?.Invoke();
    }

    public ButtonVisualState VisualState =>
        !Interactable ? ButtonVisualState.Disabled : Pressed && Hovered ? ButtonVisualState.Pressed : Hovered ? ButtonVisualState.Hover : ButtonVisualState.Normal;

    public Sprite? SpriteFor(ButtonVisualState state) => state switch
    {
        ButtonVisualState.Hover => HoverSprite ?? NormalSprite,
        ButtonVisualState.Pressed => PressedSprite ?? NormalSprite,
        ButtonVisualState.Disabled => DisabledSprite ?? NormalSprite,
        _ => NormalSprite,
    };
}

public enum ButtonVisualState { Normal, Hover, Pressed, Disabled }
