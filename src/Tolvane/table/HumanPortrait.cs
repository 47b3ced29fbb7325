/*
 * Once at start, writes the profile's name and avatar onto the human's seat, skipping a label or
 * image the seat lacks.
 */
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>The human's seat wears the player's name and avatar from the profile.</summary>
public sealed class HumanPortrait(Seat seat) : Component
{
    protected override void Start()
    {
        if (seat.playerName != null) seat.playerName.Text = ShownName.Of(UserPrefs.UserName);
        if (seat.playerImage == null) return;
        int dp = ProfilePrefs.DP;
        bool custom = dp > ProfilePrefs.LastBuiltInAvatar;
        // A custom picture's index lies past the built-in sprites, so sprite 0 goes on first and
        // stays when there is no media.
        seat.playerImage.Sprite = seat.board.avatars?.getSprite(custom ? 0 : dp);
        if (custom) seat.board.media?.SetUserProfilePic(seat.playerImage);
    }
}
