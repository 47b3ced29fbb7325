/*
 * Builds single card nodes for the dealer and, separately, fills the holder with the card pictures
 * that ArtSprites supplies.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Screens.Game;

/// <summary>The card view template and the picture sets the card model draws from.</summary>
public static class CardViews
{
    public static readonly Vector2 CardSize = new(Constants.trickCardSize.X, Constants.trickCardSize.Y);

    /// <summary>
    /// Returns a new card without a parent; the caller attaches it. The veil is a child that fills
    /// the card and starts hidden, and Card receives it along with the shared model.
    /// </summary>
    public static Node CreateCard(CardModel model)
    {
        var node = new Node("card") { Size = CardSize };
        node.Add(new Image());
        node.Add(new Button());
        var veil = Views.Fill(node, "veil");
        Views.Picture(veil, ArtSprites.CardVeil());
        veil.SetActive(false);
        node.Add(new Card { veil = veil, model = model });
        return node;
    }

    /// <summary>All face sets and backs of the theme shop.</summary>
    public static CardSpriteHolder CreateHolder()
    {
        var holder = new CardSpriteHolder();
        // Both lists are filled in the same pass so that one style number finds a face set and its
        // matching spent joker; adding to only one of them would shift the pairs.
        for (int style = 0; style < ArtSprites.FaceStyleCount; style++)
        {
            holder.faceSets.Add(ArtSprites.FaceSet(style));
            holder.spentJokers.Add(ArtSprites.SpentJoker(style));
        }
        for (int back = 0; back < ArtSprites.BackCount; back++) holder.backs.Add(ArtSprites.CardBack(back));
        return holder;
    }
}
