using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The score board's "Review this round": pressable once the round has ended (and so been kept with the recent
/// rounds), it closes the score board and opens the review screen on that round.</summary>
public sealed class ReviewButton(RoundEvents events, SceneController scenes) : Component
{
    /// <summary>The review screen's name, as the app registers it.</summary>
    public const string ScreenName = "Review";

    /// <summary>How much a button waiting for the round's end is dimmed.</summary>
    private static readonly Rgba Waiting = new(255, 255, 255, 110);

    public Button button = null!;
    public Image look = null!;

    /// <summary>The score board, closed as the review opens, so nothing else moves the table on meanwhile.</summary>
    public Node scoreBoard = null!;

    protected override void Awake()
    {
        Enable(false);
        events.Ended += OnEnded;
    }

    protected override void OnDestroy() => events.Ended -= OnEnded;

    private void OnEnded() => Enable(true);

    private void Enable(bool on)
    {
        button.Interactable = on;
        look.Tint = on ? Rgba.White : Waiting;
    }

    public void Open()
    {
        if (!button.Interactable) return;
        Enable(false);
        scoreBoard.SetActive(false);
        scenes.LoadScene(ScreenName);
    }
}
