using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Every face set and back of the theme shop, and which are chosen.</summary>
public sealed class CardSpriteHolder : Component
{
    /// <summary>The chosen face set, 0 to 6.</summary>
    public int cardFace;

    /// <summary>The chosen back, an index into <see cref="backs"/>.</summary>
    public int cardBack;

    /// <summary>The chosen table background.</summary>
    public int background;

    /// <summary>Seven face sets of 53 pictures each, in face-index order.</summary>
    public List<IReadOnlyList<Sprite?>> faceSets = [];
    public List<Sprite?> backs = [];
    public List<Sprite?> spentJokers = [];

    /// <summary>Face set number cardFace + 1 for 1 to 6; the first set for 0 or any other number.</summary>
    public static int FaceSetIndex(int chosen) => chosen is >= 1 and <= 6 ? chosen : 0;

    public IReadOnlyList<Sprite?> CurrentFaceSet => FaceSetIndex(cardFace) < faceSets.Count ? faceSets[FaceSetIndex(cardFace)] : [];

    public Sprite? CurrentBack => backs[cardBack];

    public Sprite? CurrentSpentJoker => FaceSetIndex(cardFace) < spentJokers.Count ? spentJokers[FaceSetIndex(cardFace)] : null;
}
