using System.Collections;
using System.Diagnostics.CodeAnalysis;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;

namespace Tolvane.Platform.Tree;

/// <summary>Behaviour attached to a node, with the lifecycle created, enabled, started, every frame, disabled, destroyed.</summary>
/// <remarks>Every component type keeps its non-public methods' metadata, so the tree can see which lifecycle calls it
/// overrides in a trimmed build too.</remarks>
[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.NonPublicMethods)]
public abstract class Component
{
    private bool enabled = true;

    public Node Node { get; internal set; } = null!;
    public bool IsDestroyed { get; internal set; }
    internal bool Started;
    internal bool EnableSent;
    internal SceneTree? Tree;
    internal bool UpdatesEveryFrame;
    internal int Listed;

    /// <summary>Whether the component takes part in frames; a disabled component gets no Update.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            Node?.RefreshComponentActivity(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Node != null && Node.ActiveInHierarchy;

    protected internal virtual void Awake() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void Start() { }
    protected internal virtual void Update() { }

    /// <summary>After the frame's routines, just before drawing: for layout that must see the frame's last changes.</summary>
    protected internal virtual void LateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    protected static GameClock Clock => Runtime.Clock;

    /// <summary>Starts a routine owned by this component; it stops when the component is destroyed.</summary>
    public Routine StartRoutine(IEnumerator body) => Runtime.Scheduler.Start(this, body);

    public void StopRoutine(Routine? routine) => Runtime.Scheduler.Stop(routine);

    public void StopAllRoutines() => Runtime.Scheduler.StopOwnedBy(this);

    public void Invoke(string name, float delaySeconds, Action action) => Runtime.Scheduler.Invoke(this, name, delaySeconds, action);

    public bool IsInvoking(string? name = null) => Runtime.Scheduler.IsInvoking(this, name);

    public void CancelInvoke(string? name = null) => Runtime.Scheduler.CancelInvoke(this, name);

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();
}
