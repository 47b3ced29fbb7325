using System.Collections;
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>What the table asks of every seat, human or bot: its views, its hand and its routines.</summary>
public abstract class Seat : Component
{
    public const float ThrowSeconds = 0.5f;
    public const float ThrowTurnSeconds = 0.3f;
    public const float HiddenCardSpinDegrees = 50;
    public static readonly Vector2 HiddenCardPopScale = new(1.5f, 1.5f);

    public int playerId;

    /// <summary>The table this seat sits at, handed over by whoever seats it.</summary>
    public BoardManager board = null!;

    /// <summary>The node under which the seat keeps its card views; dealt cards fly here.</summary>
    public Node handNode = null!;
    public Label? playerName;
    public Image? playerImage;
    public Node? turnStatus;
    public Node? chatBox;

    public Card? hiddenCard;

    /// <summary>Where this seat's hidden card rests until it is turned up.</summary>
    public Node hiddenCardNode = null!;

    /// <summary>The revealed hidden card while its view flies home: held and counted from the reveal on, playable once landed.</summary>
    public Card? landingCard;
    public bool hideCard;
    public bool isPlayed;

    public abstract void addCard(CardValue cv);
    public abstract void addNewCard(CardValue cv);
    public abstract IEnumerator turnHandler();
    public abstract IEnumerator HideCard();
    public abstract void OpenHiddenCard();

    /// <summary>Takes the view of a card being played out of the hand, before the round hears of the play.</summary>
    protected abstract void TakeFromHand(Card g);

    /// <summary>Every card the seat holds, in hand order (the hidden card excluded).</summary>
    public abstract IEnumerable<Card> HeldCards { get; }

    /// <summary>The seat's cards of suit 0 (the jokers) to 4, lowest first; an ignored joker belongs to no suit.</summary>
    public abstract IReadOnlyList<Card> CardsOf(int suit);

    public static bool IsSuit(int suit) => suit is >= 0 and <= 4;

    public bool hasThisSuitCard(int suit) => CardsOf(suit).Count > 0;

    public int CardCount => HeldCards.Count();

    public bool IsLanding(Card card) => ReferenceEquals(card, landingCard);

    /// <summary>The held cards the round object lets this seat play now, in hand order; none out of its turn.</summary>
    public List<Card> PlayableCards()
    {
        var round = board.Model;
        var legal = new CardValue[round.CardsInDeal];
        int count = round.currentTurn == playerId ? round.LegalCards(legal) : 0;
        var held = HeldCards.ToList();
        var playable = new List<Card>(count);
        for (int i = 0; i < count; i++)
            if (held.Find(card => ReferenceEquals(card.CV, legal[i])) is Card card) playable.Add(card);
        return playable;
    }

    public bool isMyTurn() => board.currentTurn == playerId;

    public abstract void OnCardDealt();

    /// <summary>A new card view for this hand, from the dealer's template.</summary>
    protected Card CreateCardView(CardValue cv, bool faceUp)
    {
        var view = board.dealer.cardTemplate();
        handNode.Add(view);
        var card = view.GetComponent<Card>()!;
        card.CV = cv;
        card.isFaceUp = faceUp;
        card.ShowCard();
        return card;
    }

    /// <summary>Plays g on the round object and, when it may be played, sends it flying from the hand to this seat's slot
    /// with the card sound; false when the round refuses it.</summary>
    protected bool PutIntoTrick(Card g)
    {
        var round = board.Model;
        if (round.Refusal(playerId, g.CV) != null) return false;
        TakeFromHand(g);
        round.Play(playerId, g.CV);
        StartRoutine(showAnimation(g));
        board.sound?.Play((int)Sound.CardPut);
        return true;
    }

    /// <summary>The throw: g turns half a revolution while it travels to this seat's trick slot.</summary>
    public IEnumerator showAnimation(Card g)
    {
        var trick = board.trick!;
        var slot = trick.trickCards[playerId - 1];
        g.Node.SetParent(slot, keepWorldPosition: true);
        TurnForThrow(g, slot);
        slot.SetAsLastSibling();
        var target = slot.WorldPosition;
        var motion = board.motion;
        StartRoutine(motion.Rotation(g.Node, 180, ThrowTurnSeconds));
        yield return motion.TranslateDealerCardTo(g.Node, target, ThrowSeconds, AnimationManager.MoveType.Time);
        if (!g.IsDestroyed) trick.addCardToTricksHand(g, playerId);
    }

    /// <summary>How the card lies in its slot before the throw turns it.</summary>
    protected virtual void TurnForThrow(Card g, Node slot) { }

    /// <summary>The first steps of hiding: this seat holds the trump card, its turn marker shows.</summary>
    protected void BeginHiding()
    {
        turnStatus?.SetActive(true);
        hideCard = true;
    }

    /// <summary>Lays g face down where it will spin until it is revealed.</summary>
    protected static void RestHiddenCard(Card g, Node place)
    {
        g.Node.SetParent(place);
        g.Node.SetAsFirstSibling();
        g.Node.Position = Vector2.Zero;
        g.Node.Add(new Spinner { DegreesPerSecond = HiddenCardSpinDegrees });
    }

    /// <summary>The reveal up to the pop: g stops spinning, flies to the deck over the dimmed table, turns face up and grows.</summary>
    protected IEnumerator PresentHiddenCard(Card g, float popSeconds)
    {
        if (g.GetComponent<Spinner>() is Spinner spinner) spinner.Enabled = false;
        var deck = board.dealer.deckNode;
        g.Node.SetParent(deck, keepWorldPosition: true);
        g.Node.SetAsLastSibling();
        g.Node.Rotation = 0;
        board.overlay?.SetActive(true);
        var motion = board.motion;
        yield return motion.TranslateTo(g.Node, deck.WorldPosition, RoundPace.HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        g.isFaceUp = true;
        g.ShowCard();
        yield return motion.RunScaleAnimation(g.Node, HiddenCardPopScale, popSeconds, 0);
        board.overlay?.SetActive(false);
    }

    /// <summary>g back in the hand node, upright and at its normal size, for the hand's layout to place; it has landed.</summary>
    protected void ReturnToHand(Card g)
    {
        landingCard = null;
        g.Node.SetParent(handNode);
        g.Node.Position = Vector2.Zero;
        g.Node.Rotation = 0;
        g.Node.Scale = Vector2.One;
    }

    /// <summary>The Hakam the round object turned up: the reveal plays alongside the round while the card, already
    /// back in the hand, is landing.</summary>
    protected void DeclareHakam(Card g, IEnumerator reveal)
    {
        landingCard = g;
        StartRoutine(reveal);
        board.sound?.Play((int)Sound.GameDeclare);
    }
}
