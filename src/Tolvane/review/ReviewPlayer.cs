using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Replay;
using Tolvane.Ui;

namespace Tolvane.Review;

/// <summary>The review of a recorded round: the round on the replay's table, its choices rated off the frame's thread
/// with the progress on show, then each choice a mark. N and P jump to the next and previous mark (a click on a mark
/// too), Left and Right step an event, Space plays on from there, Up and Down change the speed, Escape goes back.</summary>
public sealed class ReviewPlayer(SceneController scenes) : Component, IReplayShown
{
    public RecordedRound? round;
    public ReplayFault? readFault;
    public bool botsPlayPolicy;
    public ReplayView view = null!;
    public ReviewMarks marks = null!;

    private readonly CancellationTokenSource cancel = new();
    private ReplayTable? table;
    private Task<ReviewedRound>? work;
    private ReviewedRound? review;
    private ReplayFault? fault;
    private int done, total;
    private double waited;
    private bool leaving;

    public ReplayTable? Table => table;
    public int Round => 0;
    public int RoundCount => 1;
    public bool Paused { get; private set; } = true;
    public float Speed { get; private set; } = 1;
    public ReplayFault? Fault => fault ?? readFault;

    /// <summary>The review once it is done.</summary>
    public ReviewedRound? Review => review;

    protected override void Start()
    {
        if (round == null) marks.Tell(ReplayCaption.Say("review_none"));
        else if (readFault == null) Open(round);
        view.Show(this);
    }

    private void Open(RecordedRound recorded)
    {
        try { table = new ReplayTable(recorded); }
        catch (ReplayFault f) { fault = f; return; }
        var reviewer = new RoundReview(botsPlayPolicy);
        work = Task.Run(() => reviewer.Review(recorded, Progressed, cancel.Token));
    }

    /// <summary>Told on the reviewing thread; read on the frame's.</summary>
    private void Progressed(int rated, int of)
    {
        Volatile.Write(ref total, of);
        Volatile.Write(ref done, rated);
    }

    protected override void Update()
    {
        var input = Runtime.Input;
        if (input.BackPressed) Leave();
        if (review == null && work != null) Collect(work);
        if (Fault == null && table != null) Steer(input, table);
        view.Show(this);
        if (review != null) marks.Select(Shown());
    }

    private void Steer(InputState input, ReplayTable t)
    {
        if (input.TakeKey(Key.Space)) Paused = !Paused;
        if (input.TakeKey(Key.Up)) Speed = ReplayPace.Faster(Speed, true);
        if (input.TakeKey(Key.Down)) Speed = ReplayPace.Faster(Speed, false);
        if (input.TakeKey(Key.Right)) Forward(t);
        if (input.TakeKey(Key.Left)) MoveTo(t.Applied - 1);
        if (review != null && input.TakeKey(Key.N)) Jump(Math.Min(Shown() + 1, review.Plays.Count - 1));
        if (review != null && input.TakeKey(Key.P)) Jump(Math.Max(Shown() - 1, 0));
        if (Paused) return;
        waited += Clock.RealDeltaTime * Speed;
        if (waited >= (t.Last == null ? 0.5f : ReplayPace.Seconds(t.Last.Type))) Forward(t);
    }

    /// <summary>The index of the last choice shown, −1 before the first.</summary>
    private int Shown()
    {
        int shown = -1;
        while (shown + 1 < review!.Plays.Count && review.Plays[shown + 1].Event < table!.Applied) shown++;
        return shown;
    }

    /// <summary>Shows choice <paramref name="index"/> with its card just played, and holds there.</summary>
    public void Jump(int index)
    {
        if (review == null || index < 0 || index >= review.Plays.Count) return;
        Paused = true;
        MoveTo(review.Plays[index].Event + 1);
    }

    private void Forward(ReplayTable t)
    {
        if (t.Applied < t.EventCount) MoveTo(t.Applied + 1);
        else Paused = true;
    }

    private void MoveTo(int applied)
    {
        waited = 0;
        var t = table!;
        applied = Math.Clamp(applied, 0, t.EventCount);
        try
        {
            while (t.Applied > applied) t.StepBack();
            while (t.Applied < applied) t.Step();
        }
        catch (ReplayFault f) { fault = f; }
    }

    private void Collect(Task<ReviewedRound> running)
    {
        if (!running.IsCompleted)
        {
            marks.Working(Volatile.Read(ref done), Volatile.Read(ref total));
            return;
        }
        work = null;
        if (running.Exception?.InnerException is ReplayFault f) fault = f;
        else if (running.Exception is { } failed) Log.Write($"the review stopped: {failed.InnerException?.Message}");
        if (!running.IsCompletedSuccessfully) return;
        review = running.Result;
        marks.Lay(review, Jump);
        Jump(0);
    }

    private void Leave()
    {
        if (leaving) return;
        leaving = true;
        scenes.LoadScene(SceneController.MAINMENU);
    }

    protected override void OnDestroy() => cancel.Cancel();
}
