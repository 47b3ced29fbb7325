using Tolvane.Platform.Timing;

namespace Tolvane.Platform.Tree;

/// <summary>The live view tree: the root node, every attached component, and the per-frame update pass.</summary>
public sealed class SceneTree
{
    private readonly List<Component> components = [];
    private readonly HashSet<Component> registered = [];
    private readonly List<Component> updateBuffer = [];

    public SceneTree(Scheduler scheduler, System.Numerics.Vector2 canvasSize)
    {
        Scheduler = scheduler;
        Root = new Node("root") { Size = canvasSize, Pivot = System.Numerics.Vector2.Zero, Anchor = System.Numerics.Vector2.Zero };
        Root.MakeRoot(this);
    }

    public Node Root { get; }
    public Scheduler Scheduler { get; }

    public event Action<Exception>? Error;

    internal void ReportError(Exception ex) => Error?.Invoke(ex);

    internal void Register(Component c)
    {
        if (registered.Add(c)) components.Add(c);
    }

    internal void Unregister(Component c)
    {
        if (registered.Remove(c)) components.Remove(c);
    }

    /// <summary>Starts components that have not started yet, then updates every active one.</summary>
    internal void Update()
    {
        updateBuffer.Clear();
        updateBuffer.AddRange(components);
        foreach (var c in updateBuffer)
        {
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (!c.Started)
                {
                    c.Started = true;
                    c.Start();
                    if (!c.IsActiveAndEnabled) continue;
                }
                c.Update();
            }
            catch (Exception ex) { ReportError(ex); }
        }
    }

    /// <summary>The late pass of started, active components.</summary>
    internal void LateUpdate()
    {
        updateBuffer.Clear();
        updateBuffer.AddRange(components);
        foreach (var c in updateBuffer)
        {
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try { c.LateUpdate(); }
            catch (Exception ex) { ReportError(ex); }
        }
    }
}
