using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform;
using Tolvane.Table;

namespace Tolvane.Seats;

/// <summary>What the table asks of every seat, human or bot: its views, its hand and its routines.</summary>
public abstract class Seat : Component
{
    public int playerId;

    /// <summary>The node under which the seat keeps its card views; dealt cards fly here.</summary>
    public Node handNode = null!;
    public Label? playerName;
    public Image? playerImage;
    public Node? turnStatus;
    public Node? chatBox;

    public Card? hiddenCard;
    public bool hideCard;
    public bool isPlayed;

    public abstract void addCard(CardValue cv);
    public abstract void addNewCard(CardValue cv);
    public abstract IEnumerator turnHandler();
    public abstract IEnumerator HideCard();
    public abstract void OpenHiddenCard();
    public abstract bool hasThisSuitCard(int suit);

    /// <summary>Every card the seat holds, in hand order (the hidden card excluded).</summary>
    public abstract IEnumerable<Card> HeldCards { get; }

    public int CardCount => HeldCards.Count();

    public bool isMyTurn() => BoardManager.instance?.currentTurn == playerId;

    protected internal override void OnEnable() => Dealer.OnCardDealt += OnCardDealt;

    protected internal override void OnDisable() => Dealer.OnCardDealt -= OnCardDealt;

    public abstract void OnCardDealt();

    /// <summary>A new card view for this hand, from the dealer's template.</summary>
    protected Card CreateCardView(CardValue cv, bool faceUp)
    {
        var view = Dealer.instance!.cardTemplate();
        handNode.Add(view);
        var card = view.GetComponent<Card>()!;
        card.CV = cv;
        card.isFaceUp = faceUp;
        card.ShowCard();
        return card;
    }
}
