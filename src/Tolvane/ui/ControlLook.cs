using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Shows a control's state in its node's picture: a toggle's on or off sprite, a button's sprite for
/// its state (a language button that cannot be pressed shows as the chosen one, for example).</summary>
public sealed class ControlLook : Component
{
    private Image? image;
    private Button? button;
    private Toggle? toggle;

    protected override void Awake()
    {
        image = GetComponent<Image>();
        button = GetComponent<Button>();
        toggle = GetComponent<Toggle>();
        Update();
    }

    protected override void Update()
    {
        if (image == null) return;
        var sprite = toggle != null ? (toggle.IsOn ? toggle.OnSprite : toggle.OffSprite) : button?.SpriteFor(button.VisualState);
        if (sprite != null) image.Sprite = sprite;
    }
}
