using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Timing;
using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>The card views of one seat, drawn from the round: a view for each card the round has given the seat, listed
/// in the order the round holds them (the hidden card excluded).</summary>
public sealed class SeatHand(Seat seat)
{
    public const float OpenCardSeconds = 0.02f;

    private readonly Dictionary<CardValue, Card> views = new(ReferenceEqualityComparer.Instance);

    /// <summary>A new view came into the hand.</summary>
    public event Action<Card>? Added;

    /// <summary>A view of the hand has a new face or has come back to the hand: its look is due again.</summary>
    public event Action<Card>? Shown;

    /// <summary>The views of the cards the round says this seat holds, in its hand's order.</summary>
    public List<Card> Held
    {
        get
        {
            var held = seat.board.Model.HandOf(seat.playerId).Held;
            var shown = new List<Card>(held.Count);
            foreach (var cv in held)
                if (views.TryGetValue(cv, out var card)) shown.Add(card);
            return shown;
        }
    }

    public int Count => Held.Count;

    /// <summary>The cards the round has put into the hand since it was last shown get their views.</summary>
    public void ShowNew(bool faceUp)
    {
        foreach (var cv in seat.board.Model.HandOf(seat.playerId).Held)
            if (!views.ContainsKey(cv)) views[cv] = Create(cv, faceUp);
    }

    /// <summary>A view of <paramref name="cv"/> that belongs to this seat while the round does not hold it in the hand
    /// (the card it hid).</summary>
    public Card ShowAside(CardValue cv, bool faceUp) => views[cv] = Create(cv, faceUp);

    /// <summary>The view of the card <paramref name="cv"/> of this seat.</summary>
    public Card? ViewOf(CardValue? cv) => cv != null && views.TryGetValue(cv, out var card) ? card : null;

    /// <summary>The view of <paramref name="cv"/> leaves the hand (to the trick); null when the seat has none.</summary>
    public Card? Release(CardValue cv) => views.Remove(cv, out var view) ? view : null;

    /// <summary>Every held card turned face up, one after another, with the shuffle's sound.</summary>
    public IEnumerator TurnFaceUp()
    {
        seat.board.sound?.Play((int)Sound.CardShuffleCut);
        foreach (var card in Held)
        {
            card.isFaceUp = true;
            card.ShowCard();
            Show(card);
            yield return Wait.Seconds(OpenCardSeconds);
        }
    }

    /// <summary>Every held card face up, but the hidden card, which the round may hold again before its view is turned up.</summary>
    public bool AllShown() => Held.TrueForAll(card => card.isFaceUp || ReferenceEquals(card, seat.Hidden.Card));

    public void Show(Card card) => Shown?.Invoke(card);

    /// <summary>A new view of <paramref name="cv"/> under the hand's node, the hand's own or not.</summary>
    public Card Create(CardValue cv, bool faceUp)
    {
        var view = seat.board.dealer.cardTemplate();
        seat.handNode.Add(view);
        var card = view.GetComponent<Card>()!;
        card.CV = cv;
        card.isFaceUp = faceUp;
        card.ShowCard();
        Added?.Invoke(card);
        Show(card);
        return card;
    }
}
