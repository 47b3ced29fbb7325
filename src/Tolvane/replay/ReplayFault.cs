namespace Tolvane.Replay;

/// <summary>A record that cannot be replayed: the line at fault, a string-table key for the reason, and its details.</summary>
public sealed class ReplayFault(int line, string reasonKey, string detail) : Exception($"line {line}: {reasonKey} {detail}")
{
    public int Line { get; } = line;
    public string ReasonKey { get; } = reasonKey;
    public string Detail { get; } = detail;
}
