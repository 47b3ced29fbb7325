using Tolvane.Cards;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>The face set and back in use at this table, copied from the theme choice when the screen starts.</summary>
public sealed class CardModel(CardSpriteHolder holder) : Component
{
    public List<Sprite?> cardFaces = [];
    public Sprite? cardBack;

    /// <summary>How an ignored joker is shown face up: the trump rules spent it.</summary>
    public Sprite? spentJokerFace;

    protected override void Start()
    {
        cardFaces = [.. holder.CurrentFaceSet];
        cardBack = holder.CurrentBack;
        spentJokerFace = holder.CurrentSpentJoker;
    }

    /// <summary>Face index: joker 52; clubs rank − 2, diamonds rank + 11, hearts rank + 24, spades rank + 37.</summary>
    public static int FaceIndex(int suit, int rank) => suit switch
    {
        0 => 52,
        1 => rank - 2,
        2 => rank + 11,
        3 => rank + 24,
        4 => rank + 37,
        _ => -1,
    };

    public Sprite? getCardFace(int suit, int rank)
    {
        int index = FaceIndex(suit, rank);
        return index >= 0 && index < cardFaces.Count ? cardFaces[index] : null;
    }

    public Sprite? getCardBack() => cardBack;

    public static string getStringSuit(int suit) => CardNames.Suit(suit);

    public static string getStringRank(int rank) => CardNames.Rank(rank);
}
