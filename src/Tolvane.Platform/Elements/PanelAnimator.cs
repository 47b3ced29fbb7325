using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Named flags that drive a panel: while the flag is set the panel slides to its shown place,
/// otherwise to its hidden place. The slide takes real time, so panels move even while the game is paused.</summary>
public sealed class PanelAnimator : Component
{
    private readonly Dictionary<string, bool> flags = [];
    private Tween? slide;

    public string Flag { get; set; } = "slideIn";
    public Vector2 ShownPosition { get; set; }
    public Vector2 HiddenPosition { get; set; }
    public float Duration { get; set; } = 0.3f;

    /// <summary>Hides the node once it has slid out, so it takes no clicks.</summary>
    public bool DeactivateWhenHidden { get; set; } = true;

    public event Action<string, bool>? FlagChanged;

    public bool GetBool(string name) => flags.TryGetValue(name, out var v) && v;

    public void SetBool(string name, bool value)
    {
        flags[name] = value;
        if (name == Flag && value) Node.SetActive(true);
        FlagChanged?.Invoke(name, value);
    }

    public bool IsShown => GetBool(Flag);

    /// <summary>True while the panel is moving.</summary>
    public bool IsMoving => IsShown ? Progress < 1 : Progress > 0;

    private float Progress => slide?.Progress ?? 0;

    protected internal override void Awake() => Node.Position = HiddenPosition;

    protected internal override void Update()
    {
        slide ??= Tween.Over(Duration, Easing.QuadOut, realTime: true);
        slide.AdvanceWithin(IsShown ? Runtime.Clock.RealDeltaTime : -Runtime.Clock.RealDeltaTime);
        Node.Position = Vector2.Lerp(HiddenPosition, ShownPosition, slide.Value);
        if (!IsShown && slide.Progress == 0 && DeactivateWhenHidden) Node.SetActive(false);
    }
}
