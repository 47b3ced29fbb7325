using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Tolvane.Platform.Timing;

namespace Tolvane.Platform.Tree;

/// <summary>The live view tree: the root node, every attached component, and the per-frame update pass. Only components
/// with per-frame work (a start still to run, an update, a late update) are visited each frame.</summary>
public sealed class SceneTree
{
    private readonly FrameList updating, lateUpdating;
    private readonly List<Component> updateBuffer = [];
    private readonly Dictionary<Type, FrameWork> workOfType = [];

    [Flags]
    private enum FrameWork { None = 0, Start = 1, Update = 2, LateUpdate = 4 }

    public SceneTree(Scheduler scheduler, System.Numerics.Vector2 canvasSize)
    {
        Scheduler = scheduler;
        updating = new FrameList(this, 1, c => !c.Started || c.UpdatesEveryFrame);
        lateUpdating = new FrameList(this, 2, _ => true);
        Root = new Node("root") { Size = canvasSize, Pivot = System.Numerics.Vector2.Zero, Anchor = System.Numerics.Vector2.Zero };
        Root.MakeRoot(this);
    }

    public Node Root { get; }
    public Scheduler Scheduler { get; }

    public event Action<Exception>? Error;

    internal void ReportError(Exception ex) => Error?.Invoke(ex);

    internal void Register(Component c)
    {
        if (c.Tree != null) return;
        var work = WorkOf(c.GetType());
        c.UpdatesEveryFrame = work.HasFlag(FrameWork.Update);
        if (!c.Started && work != FrameWork.None || c.UpdatesEveryFrame) updating.Add(c);
        if (work.HasFlag(FrameWork.LateUpdate)) lateUpdating.Add(c);
        c.Tree = this;
    }

    internal void Unregister(Component c)
    {
        if (c.Tree != this) return;
        c.Tree = null;
        updating.Forget();
        lateUpdating.Forget();
    }

    /// <summary>Which lifecycle calls a component type overrides, looked up once per type.</summary>
    private FrameWork WorkOf([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)] Type type)
    {
        if (workOfType.TryGetValue(type, out var work)) return work;
        // The lifecycle calls are protected internal, so every override of them is non-public.
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.NonPublic;
        var methods = type.GetMethods(Own);
        bool Overrides(string name) =>
            methods.Any(method => method.Name == name && method.GetParameters().Length == 0 && method.DeclaringType != typeof(Component));
        work = (Overrides(nameof(Component.Start)) ? FrameWork.Start : 0)
            | (Overrides(nameof(Component.Update)) ? FrameWork.Update : 0)
            | (Overrides(nameof(Component.LateUpdate)) ? FrameWork.LateUpdate : 0);
        workOfType[type] = work;
        return work;
    }

    /// <summary>Starts components that have not started yet, then updates every active one that has an update.</summary>
    internal void Update()
    {
        updating.CopyLive(updateBuffer);
        foreach (var c in updateBuffer)
        {
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (!c.Started)
                {
                    c.Started = true;
                    c.Start();
                    if (!c.UpdatesEveryFrame) updating.Forget();
                    if (!c.IsActiveAndEnabled) continue;
                }
                if (c.UpdatesEveryFrame) c.Update();
            }
            catch (Exception ex) { ReportError(ex); }
        }
    }

    /// <summary>The late pass of started, active components.</summary>
    internal void LateUpdate()
    {
        lateUpdating.CopyLive(updateBuffer);
        foreach (var c in updateBuffer)
        {
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try { c.LateUpdate(); }
            catch (Exception ex) { ReportError(ex); }
        }
    }

    /// <summary>Components in the order they joined. One that leaves is only counted, and the list is swept once enough
    /// have left, so leaving costs amortised constant time.</summary>
    private sealed class FrameList(SceneTree tree, int bit, Func<Component, bool> hasWork)
    {
        private readonly List<Component> items = [];
        private int gone;

        public void Add(Component c)
        {
            if ((c.Listed & bit) != 0) Sweep();
            c.Listed |= bit;
            items.Add(c);
        }

        public void Forget() => gone++;

        private bool Belongs(Component c) => c.Tree == tree && hasWork(c);

        private void Sweep()
        {
            items.RemoveAll(c =>
            {
                if (Belongs(c)) return false;
                c.Listed &= ~bit;
                return true;
            });
            gone = 0;
        }

        public void CopyLive(List<Component> into)
        {
            if (gone > 16 && gone * 4 >= items.Count) Sweep();
            into.Clear();
            foreach (var c in items)
                if (Belongs(c)) into.Add(c);
        }
    }
}
