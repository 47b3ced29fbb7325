using System.Runtime.ExceptionServices;

namespace Tolvane.App;

/// <summary>A run's work in chunks, numbered from 0: handed to the jobs as they ask, each the next one, but never more
/// than <paramref name="ahead"/> past the first chunk not yet counted, and handed to the counting in order once done.
/// A job that fails stops the others, and the counting throws its exception.</summary>
internal sealed class ChunksInOrder<T>(int chunks, int ahead, int chunkSize)
{
    private readonly object gate = new();
    private readonly T[][] slots = [.. Enumerable.Range(0, ahead).Select(_ => new T[chunkSize])];
    private readonly bool[] done = new bool[ahead];
    private int next, counted;
    private bool stopped;
    private ExceptionDispatchInfo? failure;

    /// <summary>The next chunk to play, once it is in reach of the counting; false when none is left.</summary>
    public bool Take(out int chunk)
    {
        lock (gate)
        {
            while (!stopped && next < chunks && next - counted >= ahead) Monitor.Wait(gate);
            chunk = next;
            if (stopped || next >= chunks) return false;
            next++;
            return true;
        }
    }

    /// <summary>Where the job that took <paramref name="chunk"/> writes its outcomes.</summary>
    public T[] Outcomes(int chunk) => slots[chunk % ahead];

    public void Done(int chunk) => Signal(() => done[chunk % ahead] = true);

    public void Fail(Exception error) => Signal(() =>
    {
        failure ??= ExceptionDispatchInfo.Capture(error);
        stopped = true;
    });

    /// <summary>Waits until <paramref name="chunk"/> is done; its outcomes.</summary>
    public T[] Await(int chunk)
    {
        lock (gate)
        {
            while (!done[chunk % ahead] && failure == null) Monitor.Wait(gate);
            failure?.Throw();
            return slots[chunk % ahead];
        }
    }

    /// <summary>The counting is through with <paramref name="chunk"/>: its place is free for a later one.</summary>
    public void Counted(int chunk) => Signal(() =>
    {
        done[chunk % ahead] = false;
        counted++;
    });

    /// <summary>No chunk is handed out any more.</summary>
    public void Stop() => Signal(() => stopped = true);

    private void Signal(Action change)
    {
        lock (gate)
        {
            change();
            Monitor.PulseAll(gate);
        }
    }
}
