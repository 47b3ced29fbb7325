using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Keeps a seat's card-count badge out of sight until its label has a number.</summary>
public sealed class CountBadge : Component
{
    public Node badge = null!;
    public Label count = null!;

    protected override void Update() => badge.SetActive(count.Text.Length > 0);
}
