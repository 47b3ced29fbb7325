using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Shows one of two icons by a condition read every frame, and a notice node while the condition holds.</summary>
public sealed class StateIcon : Component
{
    public Image icon = null!;
    public Func<bool> condition = () => false;
    public Sprite? whenFalse;
    public Sprite? whenTrue;
    public Node? notice;

    protected override void Update()
    {
        bool holds = condition();
        icon.Sprite = holds ? whenTrue : whenFalse;
        if (notice != null && notice.ActiveSelf != holds) notice.SetActive(holds);
    }
}
