using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform;

namespace Tolvane.Seats;

/// <summary>The human's seat: the fanned hand, and the rules that decide which cards may be tapped.</summary>
public sealed class Player : Seat
{
    public static Player? instance;

    public List<Card> handCards = [];
    public HorizontalLayout? handLayout;
    public Node hiddenCardNode = null!;

    protected internal override void Awake()
    {
        if (!SharedInstance.Claim(ref instance, this)) return;
        handLayout ??= handNode.GetComponent<HorizontalLayout>();
    }

    protected internal override void OnDestroy() => SharedInstance.Release(ref instance, this);

    public override IEnumerable<Card> HeldCards => handCards;

    public override void addCard(CardValue cv)
    {
        var card = CreateCardView(cv, faceUp: false);
        card.SetEnabled(true);
        handCards.Add(card);
    }

    public override void addNewCard(CardValue cv) => throw new NotImplementedException();

    public override IEnumerator turnHandler() => throw new NotImplementedException();

    public override IEnumerator HideCard() => throw new NotImplementedException();

    public override void OpenHiddenCard() => throw new NotImplementedException();

    public void OnCardClick(Card g) { }

    public override bool hasThisSuitCard(int suit) => handCards.Exists(c => c.CV.Suit == suit);

    public override void OnCardDealt()
    {
        SortHand();
        StartRoutine(OpenCards());
    }

    public void SortHand()
    {
        handCards.Sort((a, b) => a.CompareTo(b));
        foreach (var card in handCards) card.Node.SetAsLastSibling();
    }

    public IEnumerator OpenCards()
    {
        foreach (var card in handCards.ToArray())
        {
            card.isFaceUp = true;
            card.ShowCard();
            yield return Wait.Seconds(0.02f);
        }
    }
}
