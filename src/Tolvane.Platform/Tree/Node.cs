using System.Numerics;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Tree;

/// <summary>An element of the view tree: a rectangle with a local transform, children and components.</summary>
/// <remarks>Design coordinates, y down. A node's origin sits at its pivot; its position is measured from the
/// anchor point of its parent's rectangle (anchor 0,0 the top-left, 1,1 the bottom-right).</remarks>
public sealed class Node
{
    private readonly List<Node> children = [];
    private int leftChildren;
    private readonly List<Component> components = [];
    private Node? parent;
    private bool activeSelf = true;
    private bool activeInHierarchy = true;
    private Vector2 position;
    private float rotation;
    private Vector2 scale = Vector2.One;
    private Vector2 size;
    private Vector2 pivot = new(0.5f, 0.5f);
    private Vector2 anchor = new(0.5f, 0.5f);
    private bool fillParent;
    private Matrix3x2 world;
    private bool worldDirty = true;

    public Node(string name = "node") => Name = name;

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public bool SurvivesScreenChange { get; set; }
    public bool IsDestroyed { get; private set; }
    internal SceneTree? Tree { get; private set; }

    public Node? Parent => parent;
    public IReadOnlyList<Node> Children => Kids;

    /// <summary>The children, swept first of those that have left: leaving only counts, so removing a child is
    /// amortised constant time.</summary>
    private List<Node> Kids
    {
        get
        {
            if (leftChildren > 0)
            {
                children.RemoveAll(c => c.parent != this);
                leftChildren = 0;
            }
            return children;
        }
    }
    public IReadOnlyList<Component> Components => components;

    public Vector2 Position { get => position; set { position = value; MarkDirty(); } }
    public float Rotation { get => rotation; set { rotation = value; MarkDirty(); } }
    public Vector2 Scale { get => scale; set { scale = value; MarkDirty(); } }
    public Vector2 Pivot { get => pivot; set { pivot = value; MarkDirty(); } }
    public Vector2 Anchor { get => anchor; set { anchor = value; MarkDirty(); } }

    public Vector2 Size
    {
        get => fillParent && parent != null ? parent.Size : size;
        set { size = value; MarkDirty(); }
    }

    /// <summary>Stretches the node over its parent's whole rectangle.</summary>
    public bool FillParent
    {
        get => fillParent;
        set { fillParent = value; if (value) { anchor = pivot = new(0.5f, 0.5f); position = Vector2.Zero; } MarkDirty(); }
    }

    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy => activeInHierarchy && !IsDestroyed;

    public int SiblingIndex => parent?.Kids.IndexOf(this) ?? 0;

    // ---------- tree ----------

    public Node Add(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string name) => Add(new Node(name));

    /// <summary>Moves the node under a new parent, keeping its world position when asked.</summary>
    public void SetParent(Node? newParent, bool keepWorldPosition = false)
    {
        if (newParent == parent || IsDestroyed) return;
        for (var up = newParent; up != null; up = up.parent)
            if (up == this) throw new InvalidOperationException($"node \"{Name}\" cannot move under itself or its descendant \"{newParent!.Name}\"");
        var worldPos = WorldPosition;
        parent?.ChildLeft();
        var siblings = newParent?.Kids; // swept while this still counts as gone from there
        parent = newParent;
        siblings?.Add(this);
        AttachTo(newParent?.Tree);
        MarkDirty();
        if (keepWorldPosition && newParent != null) WorldPosition = worldPos;
        RefreshActivity();
    }

    public void SetAsLastSibling() => MoveSibling(int.MaxValue);
    public void SetAsFirstSibling() => MoveSibling(0);

    public void SetSiblingIndex(int index) => MoveSibling(index);

    private void MoveSibling(int index)
    {
        if (parent == null) return;
        var siblings = parent.Kids;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    private void ChildLeft() => leftChildren++;

    public Node? Find(string name)
    {
        foreach (var c in Kids)
        {
            if (c.Name == name) return c;
            var deeper = c.Find(name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    public IEnumerable<Node> Descendants()
    {
        foreach (var c in Kids)
        {
            yield return c;
            foreach (var d in c.Descendants()) yield return d;
        }
    }

    private void AttachTo(SceneTree? tree)
    {
        if (Tree == tree) return;
        var old = Tree;
        Tree = tree;
        foreach (var c in components)
        {
            old?.Unregister(c);
            tree?.Register(c);
        }
        foreach (var child in Kids) child.AttachTo(tree);
    }

    internal void MakeRoot(SceneTree tree)
    {
        AttachTo(tree);
        RefreshActivity();
    }

    // ---------- activity ----------

    public void SetActive(bool active)
    {
        if (activeSelf == active) return;
        activeSelf = active;
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        bool now = activeSelf && (parent?.ActiveInHierarchy ?? true);
        if (now == activeInHierarchy && components.TrueForAll(c => c.EnableSent == (now && c.Enabled))) return;
        activeInHierarchy = now;
        foreach (var c in components.ToArray()) RefreshComponentActivity(c);
        foreach (var child in Kids.ToArray()) child.RefreshActivity();
    }

    internal void RefreshComponentActivity(Component c)
    {
        bool shouldBeEnabled = ActiveInHierarchy && c.Enabled && !c.IsDestroyed;
        if (shouldBeEnabled == c.EnableSent) return;
        c.EnableSent = shouldBeEnabled;
        SafeCall(shouldBeEnabled ? c.OnEnable : c.OnDisable);
    }

    // ---------- components ----------

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        Tree?.Register(component);
        SafeCall(component.Awake);
        RefreshComponentActivity(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t) return t;
        return null;
    }

    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Kids)
        {
            var found = child.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public void RemoveComponent(Component component)
    {
        if (!components.Remove(component)) return;
        DestroyComponent(component);
    }

    // ---------- destruction ----------

    /// <summary>Destroys the node, its children and components; their routines and delayed calls stop.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        foreach (var child in Kids.ToArray()) child.Destroy();
        children.Clear();
        leftChildren = 0;
        foreach (var c in components.ToArray()) DestroyComponent(c);
        components.Clear();
        IsDestroyed = true;
        activeInHierarchy = false;
        parent?.ChildLeft();
        parent = null;
        HostTree?.Scheduler.StopOwnedBy(this);
        Tree = null;
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed) return;
        if (c.EnableSent) { c.EnableSent = false; SafeCall(c.OnDisable); }
        c.IsDestroyed = true;
        SafeCall(c.OnDestroy);
        HostTree?.Scheduler.StopOwnedBy(c);
        Tree?.Unregister(c);
    }

    /// <summary>The tree that runs this node's routines and hears of its faults: its own, or the running host's
    /// while the node is outside it (components start routines on the host's scheduler wherever they are).</summary>
    private SceneTree? HostTree => Tree ?? (Runtime.IsRunning ? Runtime.Host.Tree : null);

    /// <summary>A fault in a lifecycle call is reported and the tree goes on; without any host it is thrown.</summary>
    private void SafeCall(Action a)
    {
        try { a(); }
        catch (Exception ex) when (HostTree is SceneTree tree) { tree.ReportError(ex); }
    }

    // ---------- transform ----------

    private void MarkDirty()
    {
        if (worldDirty) return;
        worldDirty = true;
        foreach (var c in Kids) c.MarkDirty();
    }

    /// <summary>The point of the parent's rectangle this node is anchored to, in the parent's local space.</summary>
    private Vector2 AnchorPoint => parent == null ? Vector2.Zero : (anchor - parent.pivot) * parent.Size;

    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(rotation * MathF.PI / 180f) * Matrix3x2.CreateTranslation(AnchorPoint + position);

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!worldDirty) return world;
            world = parent == null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
            worldDirty = false;
            return world;
        }
    }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Vector2.Zero, WorldMatrix);
        set
        {
            if (parent == null) { Position = value; return; }
            Matrix3x2.Invert(parent.WorldMatrix, out var inverse);
            Position = Vector2.Transform(value, inverse) - AnchorPoint;
        }
    }

    /// <summary>Rotation in degrees on screen, summed over the ancestors.</summary>
    public float WorldRotation
    {
        get => (parent?.WorldRotation ?? 0) + rotation;
        set => Rotation = value - (parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale => (parent?.WorldScale ?? Vector2.One) * scale;

    /// <summary>The node's rectangle in its own space: the pivot is the origin.</summary>
    public (Vector2 Min, Vector2 Max) LocalRect
    {
        get
        {
            var s = Size;
            return (-pivot * s, (Vector2.One - pivot) * s);
        }
    }

    public bool ContainsWorldPoint(Vector2 point)
    {
        if (!Matrix3x2.Invert(WorldMatrix, out var inverse)) return false;
        var p = Vector2.Transform(point, inverse);
        var (min, max) = LocalRect;
        return p.X >= min.X && p.X <= max.X && p.Y >= min.Y && p.Y <= max.Y;
    }

    public override string ToString() => Name;
}
