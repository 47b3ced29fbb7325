using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Draws a sprite over the node's rectangle, tinted.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite { get; set; }
    public Rgba Tint { get; set; } = Rgba.White;

    /// <summary>Keeps the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Stops clicks from reaching what lies behind (overlays, panels).</summary>
    public bool BlocksInput { get; set; }
}
