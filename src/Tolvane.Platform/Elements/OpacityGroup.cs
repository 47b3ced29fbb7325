using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Fades a whole subtree and decides whether it takes clicks.</summary>
public sealed class OpacityGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool Interactable { get; set; } = true;

    /// <summary>When false, clicks pass through the whole subtree as if it were not there.</summary>
    public bool BlocksInput { get; set; } = true;
}
