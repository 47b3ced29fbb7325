using Tolvane.Progress;
using Tolvane.Progress.Shop;
using Tolvane.Table;

namespace Tolvane.Shop;

/// <summary>The player's stored theme choice, checked against the items that exist.</summary>
public static class ThemeChoice
{
    /// <summary>Puts the stored face set, back and background into the card-sprite holder, once it holds its pictures.</summary>
    public static void Restore(CardSpriteHolder holder, int backgroundCount)
    {
        holder.cardFace = ThemeId.Checked(UserPrefs.CardFace, holder.faceSets.Count, "card face");
        holder.cardBack = ThemeId.Checked(UserPrefs.CardBack, holder.backs.Count, "card back");
        holder.background = ThemeId.Checked(UserPrefs.Background, backgroundCount, "background");
    }
}
