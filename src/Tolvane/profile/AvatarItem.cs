using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Profile;

/// <summary>One entry of the avatar strip: a frame (the node's image, tinted when selected) around its picture.</summary>
public sealed class AvatarItem : Component
{
    /// <summary>The avatar choice that pressing the item selects.</summary>
    public int id;

    /// <summary>The image that shows the avatar inside the frame.</summary>
    public Image? picture;

    public Button? button;
}
