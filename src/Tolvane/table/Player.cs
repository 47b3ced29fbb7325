using Tolvane.Cards;
using Tolvane.Platform.Tree;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The human's input at its seat, and its hand's layout: which cards may be tapped, the tap as the intent
/// the round awaits, the ace of spades that plays itself, and the fan the cards lie in.</summary>
public sealed class Player(Seat seat) : Component
{
    public const float BlackAceDelaySeconds = 0.8f;

    public HandFan? handLayout;

    /// <summary>The card the player taps when the round asks this seat for one.</summary>
    public readonly TapIntent Intent = new();

    /// <summary>The seat this input plays: its hand, its turn and its hidden card as the table shows them.</summary>
    public Seat Seat => seat;

    private BoardManager board => seat.board;

    protected override void Awake()
    {
        handLayout ??= seat.handNode.GetComponent<HandFan>();
        seat.Hand.Added += card => card.Clicked += OnCardClick;
        seat.Hand.Shown += ShowEnabled;
        seat.TurnShown += ShowTurn;
        seat.TurnOver += ShowTurnOver;
        seat.Rearranged += SortHand;
    }

    // ---------- the turn ----------

    /// <summary>The turn the round opened: the cards it lets this seat tap; a turn that need not follow the led suit
    /// looks for the ace of spades 0.8 s later.</summary>
    private void ShowTurn()
    {
        ShowPlayable();
        if (board.Model.TurnStart != HumanTurnStart.Follows) Invoke(nameof(getBlackAce), BlackAceDelaySeconds, getBlackAce);
    }

    private void ShowTurnOver(Card? thrown)
    {
        if (thrown != null) thrown.Button.Interactable = false;
        enableCards();
    }

    /// <summary>The held cards the round lets this seat play now, in hand order; none out of its turn.</summary>
    private List<Card> TurnPlayable()
    {
        var round = board.Model;
        var legal = new CardValue[round.CardsInDeal];
        int count = round.currentTurn == seat.playerId ? round.LegalCards(legal) : 0;
        var held = seat.Hand.Held;
        var playable = new List<Card>(count);
        for (int i = 0; i < count; i++)
            if (held.Find(card => ReferenceEquals(card.CV, legal[i])) is Card card) playable.Add(card);
        return playable;
    }

    /// <summary>The cards this turn may play that can be tapped now: all of them but a revealed card still landing.</summary>
    public List<Card> Tappable() => TurnPlayable().FindAll(card => !seat.Hidden.IsLanding(card));

    /// <summary>Enables exactly the cards that may be played on the trick in progress.</summary>
    private void ShowPlayable()
    {
        var tappable = Tappable();
        foreach (var card in seat.Hand.Held) SetTappable(card, tappable.Contains(card));
    }

    /// <summary>One card's look, as the rest of the hand: inside the turn enabled only when it may be tapped,
    /// between turns enabled.</summary>
    private void ShowEnabled(Card card) => SetTappable(card, !seat.AskedToPlay || Tappable().Contains(card));

    /// <summary>Enables or greys the card; the hidden card, face down or flying home, only stops taking clicks, keeping
    /// its face.</summary>
    private void SetTappable(Card card, bool tappable)
    {
        if (seat.Hidden.Keeps(card)) card.Button.Interactable = false;
        else card.SetEnabled(tappable);
    }

    private bool Paused => board.context.Services.Clock.TimeScale == 0;

    /// <summary>Every card enabled, as between turns; the ace of spades is looked for 0.8 s later.</summary>
    public void enableCards()
    {
        seat.Hand.Held.ForEach(card => SetTappable(card, true));
        Invoke(nameof(getBlackAce), BlackAceDelaySeconds, getBlackAce);
    }

    /// <summary>In the first trick the ace of spades plays itself.</summary>
    public void getBlackAce()
    {
        if (board.handsPlayed != 0) return;
        foreach (var card in seat.Hand.Held)
            if (card.CV.IsAceOfSpades) card.Button.Press();
    }

    /// <summary>A tap on a card of the hand, by click or key: inside the turn the intent to play it when it may be
    /// played now, while a card is to be hidden the intent to hide it; refused on a paused table.</summary>
    public void OnCardClick(Card g)
    {
        if (!seat.Hand.Held.Contains(g) || Paused) return;
        if (seat.AskedToPlay)
        {
            if (Tappable().Contains(g) && board.Model.Refusal(seat.playerId, g.CV) == null) Intent.Give(g.CV);
        }
        else if (seat.AskedToHide) Intent.Give(g.CV);
    }

    // ---------- the hand's layout ----------

    /// <summary>Lays the views in the fan in the order of their values, a card still landing left where it flies.</summary>
    public void SortHand()
    {
        var cards = seat.Hand.Held;
        cards.Sort((a, b) => a.CompareTo(b));
        foreach (var card in cards)
            if (!seat.Hidden.IsLanding(card)) card.Node.SetAsLastSibling();
    }
}
