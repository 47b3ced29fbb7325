using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

/// <summary>A component that writes each lifecycle call into a shared log as "name:Call".</summary>
internal sealed class Probe(List<string> log, string name = "probe") : Component
{
    /// <summary>Runs after the update is logged.</summary>
    public Action? EachUpdate { get; init; }

    protected internal override void Awake() => log.Add($"{name}:Awake");
    protected internal override void OnEnable() => log.Add($"{name}:OnEnable");
    protected internal override void Start() => log.Add($"{name}:Start");
    protected internal override void OnDisable() => log.Add($"{name}:OnDisable");
    protected internal override void OnDestroy() => log.Add($"{name}:OnDestroy");

    protected internal override void Update()
    {
        log.Add($"{name}:Update");
        EachUpdate?.Invoke();
    }
}
