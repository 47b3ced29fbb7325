using Tolvane.Platform.Elements;

namespace Tolvane.Ui;

/// <summary>Shows and hides a popup through its opacity group.</summary>
public static class PopupGroup
{
    /// <summary>Shown: opaque, interactive and blocking what lies beneath; hidden: transparent, inert, letting clicks through.</summary>
    public static void SetShown(this OpacityGroup group, bool shown)
    {
        group.Alpha = shown ? 1 : 0;
        group.Interactable = shown;
        group.BlocksInput = shown;
    }

    public static bool IsShown(this OpacityGroup group) => group.Alpha > 0 && group.BlocksInput;
}
