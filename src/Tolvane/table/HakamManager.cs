using System.Collections;
using System.Numerics;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>The trump badge: once the Hakam is known it pops up over the dimmed table, then settles in its corner.</summary>
public sealed class HakamManager : Component
{
    public const float PopScale = 1.3f;
    public const float PopSeconds = 0.7f;
    public const float ReturnSeconds = 0.5f;

    /// <summary>The badge; its first child carries the suit image.</summary>
    public Node hakamDisplay = null!;

    /// <summary>Clubs, diamonds, hearts, spades.</summary>
    public List<Sprite?> suitImages = [];

    /// <summary>The table whose trump this shows, handed over by the screen that builds it.</summary>
    public BoardManager board = null!;

    private static readonly Vector2 TopRight = new(1, 0);
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    protected override void Awake() => hakamDisplay.SetActive(false);

    /// <summary>Shows trump suit <paramref name="i"/> (1 to 4) on the badge and announces it.</summary>
    public void ShowHakam(int i)
    {
        ShowSuit(i);
        StartRoutine(showAnimation());
        board.sound?.Play((int)Sound.DiamondSparkle);
    }

    /// <summary>Shows trump suit <paramref name="i"/> on the badge in its corner at once, as a round taken up after its
    /// reveal has it.</summary>
    public void ShowSettled(int i)
    {
        ShowSuit(i);
        hakamDisplay.SetActive(true);
    }

    private void ShowSuit(int i)
    {
        if (hakamDisplay.Children.Count > 0 && hakamDisplay.Children[0].GetComponent<Image>() is Image suit && i is >= 1 and <= 4)
            suit.Sprite = suitImages[i - 1];
    }

    public IEnumerator showAnimation()
    {
        var g = hakamDisplay;
        var home = g.WorldPosition;
        var overlay = board.overlay;
        var motion = board.motion;
        overlay?.SetActive(true);
        g.SetAsLastSibling();
        g.Anchor = Middle;
        g.Position = Vector2.Zero;
        g.SetActive(true);
        yield return motion.RunScaleAnimation(g, new Vector2(PopScale), PopSeconds, 0);
        overlay?.SetActive(false);
        yield return motion.TranslateTo(g, home, ReturnSeconds, AnimationManager.MoveType.Time);
        g.Anchor = TopRight;
        g.WorldPosition = home;
        g.Scale = Vector2.One;
    }
}
