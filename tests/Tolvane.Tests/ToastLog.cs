using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Tests;

/// <summary>Writes down every toast shown in a host's window, across screen changes.</summary>
public sealed class ToastLog(List<string> shown) : Component, IToastView
{
    public void Show(string text) => shown.Add(text);

    /// <summary>Writes the toasts of <paramref name="host"/>'s window into <paramref name="shown"/>.</summary>
    public static void Attach(GameHost host, List<string> shown)
    {
        var node = host.Tree.Root.AddChild("toastLog");
        node.SurvivesScreenChange = true;
        node.Add(new ToastLog(shown));
    }
}
