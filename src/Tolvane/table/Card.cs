using Tolvane.Cards;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>A card on screen: shows its value's face or the current back, and raises <see cref="Clicked"/> when tapped.</summary>
public sealed class Card : Component
{
    public Image cardImage = null!;
    /// <summary>The grey film over the card while it cannot be played.</summary>
    public Node? veil;
    public CardValue CV = null!;
    public bool isFaceUp;

    /// <summary>The table's pictures, handed over by the template that made this view.</summary>
    public CardModel? model;

    /// <summary>Raised when the card's button is clicked or pressed.</summary>
    public event Action<Card>? Clicked;

    public Button Button => Node.GetComponent<Button>()!;

    protected override void Awake()
    {
        cardImage ??= Node.GetComponent<Image>()!;
        if (Node.GetComponent<Button>() is Button button) button.Click += OnCardClick;
    }

    public void ShowCard()
    {
        if (model == null) return;
        cardImage.Sprite = !isFaceUp ? model.getCardBack()
            : CV.IsIgnoredJoker ? model.spentJokerFace
            : model.getCardFace(CV.Suit, CV.Rank);
    }

    public void OnCardClick()
    {
        Log.Write("User Clicked Card");
        Clicked?.Invoke(this);
    }

    public bool isAce() => CV.Rank == 14;
    public bool isKing() => CV.Rank == 13;
    public bool isJoker() => CV.isJoker();

    /// <summary>Clear and clickable, or under the grey veil and not clickable.</summary>
    public void SetEnabled(bool enabled)
    {
        Button.Interactable = enabled;
        veil?.SetActive(!enabled);
    }

    public bool IsEnabled => Button.Interactable;

    public int CompareTo(Card other) => CV.CompareTo(other.CV);

    public override string ToString() => CV?.ToString() ?? "card";
}
