using System.Collections;
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Timing;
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

    /// <summary>The view of each card of this seat the table shows, by card; the round's hand says which are held.</summary>
    private readonly Dictionary<CardValue, Card> views = new(ReferenceEqualityComparer.Instance);

    public abstract void OpenHiddenCard();

    /// <summary>The seat is to hide a card: its turn marker and what it tells the player.</summary>
    public abstract void ShowHiding();

    /// <summary>The card the round took as hidden leaves the hand and goes face down.</summary>
    public abstract void ShowHidden();

    /// <summary>The seat's turn has begun.</summary>
    public abstract void ShowTurn();

    /// <summary>The seat's turn is over, <paramref name="thrown"/> the card it played (none when it had none).</summary>
    protected abstract void ShowTurnOver(Card? thrown);

    /// <summary>The views of the cards the round says this seat holds, in its hand's order (the hidden card excluded).</summary>
    public List<Card> HeldCards
    {
        get
        {
            var held = board.Model.HandOf(playerId).Held;
            var shown = new List<Card>(held.Count);
            foreach (var cv in held)
                if (views.TryGetValue(cv, out var card)) shown.Add(card);
            return shown;
        }
    }

    /// <summary>The seat's cards of suit 0 (the jokers) to 4, lowest first; an ignored joker belongs to no suit.</summary>
    public List<Card> CardsOf(int suit) => IsSuit(suit) ? HeldCards.FindAll(card => card.CV.Suit == suit) : [];

    public static bool IsSuit(int suit) => suit is >= 0 and <= 4;

    public bool hasThisSuitCard(int suit) => CardsOf(suit).Count > 0;

    public int CardCount => HeldCards.Count;

    /// <summary>Whether a card dealt to this seat lies face up.</summary>
    protected abstract bool DealtFaceUp { get; }

    /// <summary>The card just dealt to this seat gets its view, as dealt.</summary>
    public void ShowDealt() => ShowNewCards(DealtFaceUp);

    /// <summary>The cards the round has put into this seat's hand since it was last shown (a trick picked up, a card
    /// given back) get their views, face up, and the hand is laid out again.</summary>
    public void Follow()
    {
        ShowNewCards(faceUp: true);
        Arrange();
    }

    /// <summary>The seat as a round taken up where it stands has it: its hand, its card lying in the trick, and the card
    /// it hid lying face down until it is turned up.</summary>
    public void ShowTakenUp()
    {
        Follow();
        var round = board.Model;
        foreach (var move in round.currentTrick)
            if (move.playerID == playerId) board.trick!.addCardToTricksHand(CreateCardView(move.CV, faceUp: true), playerId);
        if (round.hideCardPlayer != playerId || round.HiddenRevealed || round.HiddenCard is not CardValue hidden) return;
        views[hidden] = CreateCardView(hidden, faceUp: false);
        ShowHidden();
    }

    /// <summary>The hand sorted as the round holds it and its count shown.</summary>
    protected abstract void Arrange();

    private void ShowNewCards(bool faceUp)
    {
        foreach (var cv in board.Model.HandOf(playerId).Held)
            if (!views.ContainsKey(cv)) views[cv] = CreateCardView(cv, faceUp);
    }

    /// <summary>A new card view came into the hand.</summary>
    protected virtual void Shown(Card card) { }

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
        Shown(card);
        return card;
    }

    /// <summary>The card the round took from this seat's turn leaves the hand and flies to its slot with the card sound,
    /// once a revealed card has landed; awaited only while it lands.</summary>
    public IEnumerator? ShowPlayed()
    {
        var trick = board.Model.currentTrick;
        Card? g = null;
        if (trick.Count > 0 && trick[^1].playerID == playerId && views.Remove(trick[^1].CV, out var view)) g = view;
        if (g != null && IsLanding(g)) return ThrowOnceLanded(g);
        Throw(g);
        return null;
    }

    /// <summary>The view of the card <paramref name="cv"/> of this seat.</summary>
    protected Card? ViewOf(CardValue? cv) => cv != null && views.TryGetValue(cv, out var card) ? card : null;

    private IEnumerator ThrowOnceLanded(Card g)
    {
        yield return Wait.Until(() => !IsLanding(g));
        Throw(g);
    }

    private void Throw(Card? g)
    {
        if (g != null)
        {
            StartRoutine(showAnimation(g));
            board.sound?.Play((int)Sound.CardPut);
        }
        ShowTurnOver(g);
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

    /// <summary>True while the round waits for this seat to hide its card.</summary>
    public bool AskedToHide => board.Model.HideOpen && board.hideCardPlayer == playerId;

    /// <summary>True inside this seat's turn, before its card is played.</summary>
    public bool AskedToPlay => board.Model.TurnOpen && isMyTurn();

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
