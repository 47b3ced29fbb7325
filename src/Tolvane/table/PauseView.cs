using Tolvane.Platform;

namespace Tolvane.Table;

/// <summary>Shows whether the table is frozen: the pause button's icon turns to "play" and a notice appears.</summary>
public sealed class PauseView : Component
{
    public Image icon = null!;
    public Sprite? pauseIcon;
    public Sprite? playIcon;
    public Node? notice;

    protected internal override void Update()
    {
        bool frozen = Clock.TimeScale == 0;
        icon.Sprite = frozen ? playIcon : pauseIcon;
        if (notice != null && notice.ActiveSelf != frozen) notice.SetActive(frozen);
    }
}
