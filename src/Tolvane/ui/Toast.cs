using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Short text messages to the player. A view on a node that survives screen changes shows them
/// at the bottom of the window for about two seconds, never blocking input; a new one replaces the old.</summary>
public static class Toast
{
    /// <summary>How long a toast stays on show, in real seconds.</summary>
    public const float ShortSeconds = 2f;

    /// <summary>Shows <paramref name="text"/> on the toast views on show in the tree of <paramref name="anywhere"/>.</summary>
    public static void Show(Node anywhere, string text)
    {
        foreach (var view in WindowTree.ViewsOnShow<IToastView>(anywhere)) view.Show(text);
    }
}
