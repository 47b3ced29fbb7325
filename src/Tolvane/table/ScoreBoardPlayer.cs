using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>One row of the score board: finishing place, the seat's picture and name, and the amount it was paid.</summary>
public sealed class ScoreBoardPlayer : Component
{
    public static readonly Rgba Gain = new(96, 214, 120);
    public static readonly Rgba Loss = new(238, 84, 76);

    public Image? image;
    public Label? name;
    public Node? animatedRing;
    public Label? coins;
    public Label? place;

    /// <summary>Marks the human's own row.</summary>
    public Node? youMarker;

    /// <summary>Fills the row for <paramref name="seat"/> (none: an empty row).</summary>
    public void set(Seat? seat)
    {
        if (image != null) image.Sprite = seat?.playerImage?.Sprite;
        if (name != null) name.Text = seat?.playerName?.Text ?? "";
        youMarker?.SetActive(seat is Player);
        animatedRing?.SetActive(false);
    }

    public void activeWinnerRing() => animatedRing?.SetActive(true);

    public void setCoins(int amt)
    {
        if (coins == null) return;
        coins.Text = amt < 0 ? amt.ToString() : "+ " + amt;
        coins.Color = amt < 0 ? Loss : Gain;
    }

    /// <summary>Shows the 1-based finishing place as "1st", "2nd", ... in the player's language.</summary>
    public void setPlace(int position)
    {
        if (place != null) place.Text = Ui.LocalizationManager.GetStringFromKey("place_" + position);
    }
}
