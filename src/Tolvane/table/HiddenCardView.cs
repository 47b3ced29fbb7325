using System.Collections;
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Timing;
using Tolvane.Progress;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>A seat's hidden card as the table shows it: it leaves the hand face down and spins in its place until the
/// round turns it up; then it stops, flies to the deck over the dimmed table, shows its face grown, and goes back into
/// the hand, held and counted from the reveal on, playable once it has landed.</summary>
public sealed class HiddenCardView(Seat seat)
{
    public const float SpinDegrees = 50;
    public static readonly Vector2 PopScale = new(1.5f, 1.5f);

    /// <summary>The view of the card this seat hid, kept once it is turned up.</summary>
    public Card? Card { get; private set; }

    private Card? landing;
    private bool lying;

    private SeatStyle Style => seat.style;

    public bool IsLanding(Card card) => ReferenceEquals(card, landing);

    /// <summary>True for the card while it lies face down or flies home: it takes no tap.</summary>
    public bool Keeps(Card card) => IsLanding(card) || lying && ReferenceEquals(card, Card);

    /// <summary>The card the round took as hidden leaves the hand and goes face down to its place.</summary>
    public void Hide()
    {
        if (seat.Hand.ViewOf(seat.board.Model.HiddenCard) is not Card g) return;
        (Card, lying) = (g, true);
        g.isFaceUp = false;
        g.ShowCard();
        seat.Hand.Show(g);
        if (Style.SmallCards) g.Node.Size = Seat.TrickCardSize;
        seat.StartRoutine(Style.FliesHome ? FlyToRest(g) : RestNow(g));
    }

    private IEnumerator FlyToRest(Card g)
    {
        yield return seat.board.motion.TranslateTo(g.Node, seat.hiddenCardNode.WorldPosition, RoundPace.HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        Rest(g);
        yield return Wait.EndOfFrame;
        seat.OpenHand();
    }

    private IEnumerator RestNow(Card g)
    {
        Rest(g);
        yield return null;
    }

    private void Rest(Card g)
    {
        g.Node.SetParent(seat.hiddenCardNode);
        g.Node.SetAsFirstSibling();
        g.Node.Position = Vector2.Zero;
        g.Node.Add(new Spinner { DegreesPerSecond = SpinDegrees });
    }

    /// <summary>The Hakam the round turned up: the reveal plays alongside the round while the card, already back in the
    /// hand, is landing.</summary>
    public void Open()
    {
        if (Card is not Card g) return;
        lying = false;
        if (!Style.FliesHome)
        {
            g.isFaceUp = true;
            g.ShowCard();
        }
        landing = g;
        seat.StartRoutine(Reveal(g));
        seat.board.sound?.Play((int)Sound.GameDeclare);
    }

    private IEnumerator Reveal(Card g)
    {
        yield return Present(g);
        if (Style.FliesHome)
        {
            g.Node.Scale = Vector2.One;
            yield return seat.board.motion.TranslateTo(g.Node, seat.handNode.WorldPosition, RoundPace.HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        }
        ReturnToHand(g);
        seat.Hand.Show(g);
        seat.Rearrange();
        seat.StartRoutine(seat.board.ShowHakam());
    }

    /// <summary>The reveal up to the pop: the card stops spinning, flies to the deck over the dimmed table, turns face up
    /// and grows.</summary>
    private IEnumerator Present(Card g)
    {
        if (g.GetComponent<Spinner>() is Spinner spinner) spinner.Enabled = false;
        var board = seat.board;
        var deck = board.dealer.deckNode;
        g.Node.SetParent(deck, keepWorldPosition: true);
        g.Node.SetAsLastSibling();
        g.Node.Rotation = 0;
        board.overlay?.SetActive(true);
        yield return board.motion.TranslateTo(g.Node, deck.WorldPosition, RoundPace.HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        g.isFaceUp = true;
        g.ShowCard();
        float shown = Style.FliesHome ? RoundPace.HumanRevealSeconds : RoundPace.BotRevealSeconds;
        yield return board.motion.RunScaleAnimation(g.Node, PopScale, shown, 0);
        board.overlay?.SetActive(false);
    }

    /// <summary>The card back in the hand node, upright and at its normal size, for the hand's layout to place; it has
    /// landed.</summary>
    private void ReturnToHand(Card g)
    {
        landing = null;
        g.Node.SetParent(seat.handNode);
        g.Node.Position = Vector2.Zero;
        g.Node.Rotation = 0;
        g.Node.Scale = Vector2.One;
    }
}
