using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>One row of the score board: finishing place, the seat's picture and name, and what the round changed for it.</summary>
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
        youMarker?.SetActive(seat?.IsHuman == true);
        animatedRing?.SetActive(false);
    }

    public void activeWinnerRing() => animatedRing?.SetActive(true);

    /// <summary>Shows a change of coins, signed: red for a loss, green otherwise.</summary>
    public void setCoins(long amt)
    {
        if (coins == null) return;
        coins.Text = CoinText.Signed(amt);
        coins.Color = amt < 0 ? Loss : Gain;
    }

    /// <summary>Shows the 1-based finishing place as "1st", "2nd", ... in the player's language.</summary>
    public void setPlace(int position)
    {
        if (place != null) place.Text = LocalizationManager.GetStringFromKey("place_" + position);
    }
}
