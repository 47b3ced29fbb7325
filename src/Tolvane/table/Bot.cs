using System.Collections;
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>A computer seat: its hand, its count, and its turn marker.</summary>
public sealed class Bot : Seat
{
    public Label? botCardCount;
    public Image? groupRing;

    protected override bool DealtFaceUp => true;

    protected override void Arrange() => UpdateBotCount();

    /// <summary>Wears the portrait of avatar index dp and the name <paramref name="names"/> gives it.</summary>
    public void updatePlayer(int dp, IReadOnlyList<string> names)
    {
        if (playerName != null && dp >= 0 && dp < names.Count) playerName.Text = names[dp];
        if (playerImage != null) playerImage.Sprite = board.avatars?.getSprite(dp);
    }

    public override void OnCardDealt()
    {
        Log.Write("OnCardDealt");
        UpdateBotCount();
        turnStatus?.SetActive(false);
    }

    public void UpdateBotCount()
    {
        int count = CardCount;
        if (botCardCount != null) botCardCount.Text = count.ToString();
    }

    public override void ShowTurn() => turnStatus?.SetActive(true);

    protected override void ShowTurnOver(Card? thrown)
    {
        UpdateBotCount();
        turnStatus?.SetActive(false);
    }

    protected override void TurnForThrow(Card g, Node slot)
    {
        AnimationManager.SetWorldRotation(g.Node, slot.WorldRotation - 180);
        g.Node.Size = TrickCardSize;
    }

    private static Vector2 TrickCardSize => new(Constants.trickCardSize.X, Constants.trickCardSize.Y);

    /// <summary>Shows or hides the hand's faces: opacity 0 and 1 swap, anything between stays.</summary>
    public void HideCards()
    {
        if (handNode.GetComponent<OpacityGroup>() is not OpacityGroup group) return;
        if (group.Alpha == 0) group.Alpha = 1;
        else if (group.Alpha == 1) group.Alpha = 0;
    }

    public override void ShowHiding() => turnStatus?.SetActive(true);

    public override void ShowHidden()
    {
        if (ViewOf(board.Model.HiddenCard) is not Card g) return;
        hiddenCard = g;
        g.isFaceUp = false;
        g.ShowCard();
        g.Node.Size = TrickCardSize;
        StartRoutine(animateHiddenCard(g));
    }

    private IEnumerator animateHiddenCard(Card g)
    {
        RestHiddenCard(g, hiddenCardNode);
        yield return null;
    }

    public override void OpenHiddenCard()
    {
        if (hiddenCard is not Card g) return;
        g.isFaceUp = true;
        g.ShowCard();
        DeclareHakam(g, animateHiddenCardOpen(g));
        UpdateBotCount();
    }

    private IEnumerator animateHiddenCardOpen(Card g)
    {
        yield return PresentHiddenCard(g, RoundPace.BotRevealSeconds);
        ReturnToHand(g);
        StartRoutine(board.ShowHakam());
    }
}
