using Tolvane.Platform.Timing;

namespace Tolvane.Platform.Tree;

/// <summary>Screens are functions that build a root node. Loading one destroys the previous screen's nodes,
/// except those marked to survive, and reports the load one frame later.</summary>
public sealed class ScreenManager(SceneTree tree, Scheduler scheduler)
{
    private readonly Dictionary<string, Func<Node>> builders = [];

    public string? Current { get; private set; }
    public Node? CurrentRoot { get; private set; }

    /// <summary>Raised one frame after a screen was loaded, with its name.</summary>
    public event Action<string>? Loaded;

    public void Register(string name, Func<Node> build) => builders[name] = build;

    public bool IsRegistered(string name) => builders.ContainsKey(name);

    public void Load(string name)
    {
        if (!builders.TryGetValue(name, out var build)) throw new ArgumentException($"no screen named \"{name}\"", nameof(name));
        foreach (var child in tree.Root.Children.ToArray())
            if (!child.SurvivesScreenChange) child.Destroy();
        Current = name;
        CurrentRoot = build();
        CurrentRoot.FillParent = true;
        tree.Root.Add(CurrentRoot);
        CurrentRoot.SetAsFirstSibling();
        scheduler.Start(null, ReportLoaded(name, CurrentRoot));
    }

    /// <summary>A load replaced by another before its report is not reported.</summary>
    private System.Collections.IEnumerator ReportLoaded(string name, Node root)
    {
        yield return null;
        if (CurrentRoot == root) Loaded?.Invoke(name);
    }
}
