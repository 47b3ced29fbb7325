namespace Tolvane.Replay;

/// <summary>The rounds of a record file, read as a stream: a first pass checks every line and counts the rounds, and a
/// round is read again from the file when it is opened, so only the round on show is held.</summary>
public sealed class RecordFile : IReadOnlyList<RecordedRound>
{
    private readonly string path;
    private (int Index, RecordedRound Round)? open;

    /// <summary>Reads the whole file once; a line at fault is a <see cref="ReplayFault"/>.</summary>
    public RecordFile(string path)
    {
        this.path = path;
        Count = RecordReader.Rounds(RecordReader.Lines(path)).Count();
    }

    public int Count { get; }

    public RecordedRound this[int index]
    {
        get
        {
            ArgumentOutOfRangeException.ThrowIfNegative(index);
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
            if (open is not (int at, var round) || at != index) open = (index, round = ReadRound(index));
            return round;
        }
    }

    /// <summary>The round read again; a file gone or changed since the first pass is a fault.</summary>
    private RecordedRound ReadRound(int index)
    {
        try { return RecordReader.Rounds(RecordReader.Lines(path)).ElementAt(index); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            throw new ReplayFault(0, "replay_fault_read", Path.GetFileName(path));
        }
    }

    public IEnumerator<RecordedRound> GetEnumerator() => RecordReader.Rounds(RecordReader.Lines(path)).GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();
}
