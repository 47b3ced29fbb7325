using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Named states of a popup: "Open" grows and fades it in whenever it is shown, "Close" shrinks and fades it out.
/// Needs an <see cref="OpacityGroup"/> on the same node; runs on real time, so it moves while the game is paused.</summary>
public sealed class PopupAnimator : Component
{
    public const string Open = "Open";
    public const string Close = "Close";
    private const float HiddenScale = 0.9f;

    public float OpenSeconds { get; set; } = 0.15f;
    public float CloseSeconds { get; set; } = 0.075f;

    public string State { get; private set; } = Open;

    /// <summary>0 fully closed, 1 fully open.</summary>
    public float Progress { get; private set; }

    protected override void OnEnable() => Play(Open);

    public void Play(string state)
    {
        State = state;
        if (state == Open) Progress = 0;
        Apply();
    }

    protected override void Update()
    {
        float dt = Runtime.Clock.RealDeltaTime;
        Progress = State == Open
            ? Math.Min(1, Progress + (OpenSeconds > 0 ? dt / OpenSeconds : 1))
            : Math.Max(0, Progress - (CloseSeconds > 0 ? dt / CloseSeconds : 1));
        Apply();
    }

    private void Apply()
    {
        float eased = 1 - (1 - Progress) * (1 - Progress);
        Node.Scale = Vector2.One * (HiddenScale + (1 - HiddenScale) * eased);
        if (GetComponent<OpacityGroup>() is { } group) group.Alpha = eased;
    }
}
