/*
 * Turns key presses and elapsed time into moves through the recorded rounds. Each Update reads the
 * keys, lets the clock step forward unless paused, then hands the player to the view, which reads
 * its public properties. Opening a round builds a ReplayTable that plays it all at once, so
 * stepping only moves an index. Nothing here clears a fault once set; after it only closing still
 * works.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Replay;

/// <summary>Plays recorded rounds back at the table's pace: Space pauses, Left and Right step an event, Up and Down
/// change the speed, N and P jump rounds, Escape closes. A fault stops the replay with its line on show.</summary>
public sealed class ReplayPlayer : Component, IReplayShown
{
    public IReadOnlyList<RecordedRound> rounds = [];
    public ReplayFault? readFault;
    public ReplayView view = null!;

    private ReplayTable? table;
    private int round;
    private double waited;
    private ReplayFault? fault;

    public bool Paused { get; private set; }
    public float Speed { get; private set; } = 1;
    public int Round => round;
    public int RoundCount => rounds.Count;
    public ReplayTable? Table => table;
    public ReplayFault? Fault => fault ?? readFault;

    protected override void Start()
    {
        if (readFault == null) OpenRound(0);
        Show();
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.BackPressed) Runtime.Host.Quit();
        if (Fault != null || table == null) return;
        if (input.TakeKey(Key.Space)) Paused = !Paused;
        if (input.TakeKey(Key.Up)) Speed = ReplayPace.Faster(Speed, true);
        if (input.TakeKey(Key.Down)) Speed = ReplayPace.Faster(Speed, false);
        if (input.TakeKey(Key.Right)) Forward();
        if (input.TakeKey(Key.Left)) Back();
        if (input.TakeKey(Key.N)) OpenRound(Math.Min(round + 1, rounds.Count - 1));
        if (input.TakeKey(Key.P)) OpenRound(Math.Max(round - 1, 0));
        if (!Paused)
        {
            // Counts seconds scaled by speed, so a trick's hold of 2.8 passes in 1.4 real seconds
            // at speed 2.
            waited += Clock.RealDeltaTime * Speed;
            float hold = table.Last == null ? 0.5f : ReplayPace.Seconds(table.Last.Type);
            if (waited >= hold) Forward();
        }
        Show();
    }

    private void Forward()
    {
        waited = 0;
        if (table!.Applied < table.EventCount) Apply(table);
        else if (round + 1 < rounds.Count) OpenRound(round + 1);
    }

    /// <summary>One event back.</summary>
    private void Back()
    {
        waited = 0;
        table!.StepBack();
    }

    private void OpenRound(int index)
    {
        round = index;
        waited = 0;
        // A throw leaves the table as it was, null if none was open yet, while the round number
        // has already moved on.
        try { table = new ReplayTable(rounds[index]); }
        catch (ReplayFault f) { fault = f; }
    }

    private void Apply(ReplayTable t)
    {
        // Step throws before it advances, so the table stays on the last good event while the
        // fault is shown.
        try { t.Step(); }
        catch (ReplayFault f) { fault = f; }
    }

    private void Show() => view.Show(this);
}
