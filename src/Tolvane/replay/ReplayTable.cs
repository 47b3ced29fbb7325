using Tolvane.Cards;
using Tolvane.Round;
using Tolvane.Rules;
using Tolvane.Scoring;

namespace Tolvane.Replay;

/// <summary>A recorded round played again on the round object (<see cref="ReplayRound"/>), kept as the round's state
/// after each of its events, so the replay steps forward and back through it. A fault stops it at its line.</summary>
public sealed class ReplayTable
{
    private readonly RecordedRound round;
    private readonly List<RoundModel> states = [];
    private readonly ReplayFault? fault;
    private readonly IReadOnlyList<string?>? names;

    public ReplayTable(RecordedRound round)
    {
        this.round = round;
        Seats = ReplayRound.ReadHeader(round.Header).Seats;
        names = SeatNames.Read(round.Header, Seats);
        try { Result = new ReplayRound(round, state => states.Add(state.Clone())).Run(); }
        catch (ReplayFault f) { fault = f; }
    }

    public int Seats { get; }

    /// <summary>A seat by the name its table showed, or by its number when the record does not name it.</summary>
    public string SeatName(int seat) => SeatNames.Name(names, seat);
    public int Applied { get; private set; }

    /// <summary>The settled result, once every event has been played again without a fault.</summary>
    public RoundResult? Result { get; }

    public int EventCount => round.Events.Count;
    public RecordedEvent? Last => Applied == 0 ? null : round.Events[Applied - 1];

    private RoundModel? State => Applied == 0 ? null : states[Applied - 1];

    public IReadOnlyList<CardValue> HandOf(int seat) => State?.HandOf(seat).Held ?? [];
    public IReadOnlyList<Move> Trick => State?.currentTrick ?? [];
    public IReadOnlyList<int> Winners => State?.winPlayer ?? [];
    public int Hakam => State?.Hakam ?? 0;

    /// <summary>The card lying face down, until it is turned up.</summary>
    public CardValue? Hidden => State is { HiddenRevealed: false } state ? state.HiddenCard : null;

    /// <summary>Applies the next event; the round's fault when the record goes wrong there.</summary>
    public void Step()
    {
        if (Applied == states.Count && fault != null) throw fault;
        Applied++;
    }

    /// <summary>Goes back to the state before the last event applied.</summary>
    public void StepBack() => Applied = Math.Max(0, Applied - 1);
}
