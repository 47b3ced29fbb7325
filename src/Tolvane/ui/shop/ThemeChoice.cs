using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;

namespace Tolvane.Ui.Shop;

/// <summary>The player's stored theme choice, checked against the items that exist.</summary>
public static class ThemeChoice
{
    /// <summary>The stored id when it names one of <paramref name="count"/> items; otherwise item 0, and the error is logged.</summary>
    public static int Checked(int stored, int count, string what, string logPrefix = "Exception :")
    {
        if (stored >= 0 && stored < count) return stored;
        Log.Write($"{logPrefix}{what} {stored} is not one of the {count} on offer; using {what} 0");
        return 0;
    }

    /// <summary>Puts the stored face set, back and background into the card-sprite holder, right after it has reset them.</summary>
    public static void Restore(CardSpriteHolder holder, int backgroundCount)
    {
        CardSpriteHolder.cardFace = Checked(UserPrefs.CardFace, holder.faceSets.Count, "card face");
        CardSpriteHolder.cardBack = Checked(UserPrefs.CardBack, holder.backs.Count, "card back");
        CardSpriteHolder.background = Checked(UserPrefs.Background, backgroundCount, "background");
    }
}
