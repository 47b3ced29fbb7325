using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>A computer seat's own looks: the portrait and name it wears, its team's ring, and its hand's faces shown or
/// not.</summary>
public sealed class Bot(Seat seat) : Component
{
    public Image? groupRing;

    /// <summary>Wears the portrait of avatar index dp and the name <paramref name="names"/> gives it.</summary>
    public void updatePlayer(int dp, IReadOnlyList<string> names)
    {
        if (seat.playerName != null && dp >= 0 && dp < names.Count) seat.playerName.Text = names[dp];
        if (seat.playerImage != null) seat.playerImage.Sprite = seat.board.avatars?.getSprite(dp);
    }

    /// <summary>Shows or hides the hand's faces: opacity 0 and 1 swap, anything between stays.</summary>
    public void HideCards()
    {
        if (seat.handNode.GetComponent<OpacityGroup>() is not OpacityGroup group) return;
        if (group.Alpha == 0) group.Alpha = 1;
        else if (group.Alpha == 1) group.Alpha = 0;
    }
}
