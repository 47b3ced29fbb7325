using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Named states of a popup: "Open" grows and fades it in whenever it is shown, "Close" shrinks and fades it out.
/// Needs an <see cref="OpacityGroup"/> on the same node; runs on real time, so it moves while the game is paused.</summary>
public sealed class PopupAnimator : Component
{
    public const string Open = "Open";
    public const string Close = "Close";
    private const float HiddenScale = 0.9f;
    private Tween tween = Tween.Over(0, Easing.QuadOut, realTime: true);

    public float OpenSeconds { get; set; } = 0.15f;
    public float CloseSeconds { get; set; } = 0.075f;

    public string State { get; private set; } = Open;

    /// <summary>0 fully closed, 1 fully open.</summary>
    public float Progress => tween.Progress;

    protected override void OnEnable() => Play(Open);

    /// <summary>Opening starts from closed; closing runs back from wherever the popup is.</summary>
    public void Play(string state)
    {
        State = state;
        float from = state == Open ? 0 : Progress;
        tween = Tween.Over(state == Open ? OpenSeconds : CloseSeconds, Easing.QuadOut, realTime: true);
        tween.Progress = from;
        Apply();
    }

    protected override void Update()
    {
        float dt = Runtime.Clock.RealDeltaTime;
        tween.AdvanceWithin(State == Open ? dt : -dt);
        Apply();
    }

    private void Apply()
    {
        float eased = tween.Value;
        Node.Scale = Vector2.One * (HiddenScale + (1 - HiddenScale) * eased);
        if (GetComponent<OpacityGroup>() is { } group) group.Alpha = eased;
    }
}
