using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Shows the latest <see cref="Toast"/>: fades it in, keeps it for <see cref="Toast.ShortSeconds"/> of real time,
/// fades it out. Runs on real time so a paused table still shows its messages.</summary>
public sealed class ToastView : Component, IToastView
{
    private const float FadeSeconds = 0.2f;
    private float shownFor;

    public Label label = null!;
    public OpacityGroup group = null!;

    /// <summary>Sizes the toast's plate to the text; set by the screen definition.</summary>
    public Action<string>? fitToText;

    public string CurrentText => label.Text;
    public bool IsShowing { get; private set; }

    protected override void Awake() => Hide();

    public void Show(string text)
    {
        label.Text = text;
        fitToText?.Invoke(text);
        shownFor = 0;
        IsShowing = true;
        group.Alpha = 0;
        group.Node.SetActive(true);
    }

    protected override void Update()
    {
        if (!IsShowing) return;
        shownFor += Runtime.Clock.RealDeltaTime;
        if (shownFor >= Toast.ShortSeconds)
        {
            Hide();
            return;
        }
        float fadeIn = shownFor / FadeSeconds, fadeOut = (Toast.ShortSeconds - shownFor) / FadeSeconds;
        group.Alpha = Math.Clamp(Math.Min(fadeIn, fadeOut), 0, 1);
    }

    private void Hide()
    {
        IsShowing = false;
        group.Alpha = 0;
        group.Node.SetActive(false);
    }
}
