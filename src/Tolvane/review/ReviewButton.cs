using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Review;

/// <summary>The score board's "Review this round": pressable once the round has ended and been kept with the recent
/// rounds, it opens the review of that round.</summary>
public sealed class ReviewButton : Component
{
    /// <summary>How much a button waiting for the round's end is dimmed.</summary>
    private static readonly Rgba Waiting = new(255, 255, 255, 110);

    public Button button = null!;
    public Image look = null!;

    /// <summary>The score board, closed as the review opens, so nothing else moves the table on meanwhile.</summary>
    public Node scoreBoard = null!;

    protected override void Awake()
    {
        Enable(false);
        RoundEvents.Ended += OnEnded;
    }

    protected override void OnDestroy() => RoundEvents.Ended -= OnEnded;

    private void OnEnded() => Enable(DataFolder.OfSharedStore() is { } folder && File.Exists(RecentRounds.PathIn(folder)));

    private void Enable(bool on)
    {
        button.Interactable = on;
        look.Tint = on ? Rgba.White : Waiting;
    }

    public void Open()
    {
        if (!button.Interactable || DataFolder.OfSharedStore() is not { } folder) return;
        Enable(false);
        scoreBoard.SetActive(false);
        ReviewScreen.Open(RecentRounds.PathIn(folder), BotPrefs.Current == BotLevel.Normal);
    }
}
