using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>On the back key, closes the front-most of its panels as its close button would, and takes the key so
/// nothing behind the panel answers it too. Sits on the outermost panel, so it listens only while that is open.</summary>
public sealed class BackKeyCloser : Component
{
    /// <summary>Front-most first: whether each is showing, and how its close button closes it.</summary>
    public List<(Func<bool> IsOpen, Action Close)> panels = [];

    protected override void Update()
    {
        var front = panels.FirstOrDefault(p => p.IsOpen());
        if (front.Close != null && Runtime.Input.TakeBack()) front.Close();
    }
}
