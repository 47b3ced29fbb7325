using Tolvane.Art;
using Tolvane.Platform.Drawing;

namespace Tolvane.Screens;

/// <summary>The avatar list both screens give to <see cref="Profile.UserDP"/>: the player's four, then the bots' portraits.</summary>
public static class AvatarPictures
{
    public static List<Sprite?> All() => Enumerable.Range(0, ArtSprites.AvatarCount).Select(i => (Sprite?)ArtSprites.Avatar(i)).ToList();
}
