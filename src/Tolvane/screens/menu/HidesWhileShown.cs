using Tolvane.Platform.Tree;

namespace Tolvane.Screens.Menu;

/// <summary>Hides another node while this component's node is showing, for a panel that opens over it.</summary>
public sealed class HidesWhileShown : Component
{
    public Node Covered = null!;

    protected override void OnEnable() => Covered.SetActive(false);

    protected override void OnDisable() => Covered.SetActive(true);
}
