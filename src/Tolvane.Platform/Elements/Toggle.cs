using Tolvane.Platform.Drawing;
using Tolvane.Platform.Input;

namespace Tolvane.Platform.Elements;

/// <summary>An on/off switch; its look follows <see cref="IsOn"/> through the on and off sprites.</summary>
public sealed class Toggle : PointerTarget
{
    private bool isOn;

    public event Action<bool>? ValueChanged;

    public Sprite? OnSprite { get; set; }
    public Sprite? OffSprite { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the state without raising <see cref="ValueChanged"/>.</summary>
    public void SetWithoutNotify(bool value) => isOn = value;

    protected internal override void OnClick()
    {
        if (Interactable) IsOn = !IsOn;
    }
}
