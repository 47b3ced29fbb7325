namespace Tolvane.Replay;

/// <summary>Where a replay stands, as its view shows it: the round on show and its event, the pace, a fault.</summary>
public interface IReplayShown
{
    ReplayTable? Table { get; }
    int Round { get; }
    int RoundCount { get; }
    bool Paused { get; }
    float Speed { get; }
    ReplayFault? Fault { get; }
}
