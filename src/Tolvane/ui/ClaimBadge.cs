using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Shows its dot while the condition holds, such as a board with a reward waiting to be claimed.</summary>
public sealed class ClaimBadge : Component
{
    public Node Dot = null!;
    public Func<bool> Showing = () => false;

    protected override void LateUpdate() => Dot.SetActive(Showing());
}
