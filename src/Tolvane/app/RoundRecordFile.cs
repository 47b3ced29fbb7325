using Tolvane.Platform.Desktop;
using Tolvane.Platform.Storage;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.App;

/// <summary>The file <c>--record</c> names. Its lines reach the file when a round is settled (with the settlement's save)
/// and when it ends, and when the process is told to stop, so an interrupted run leaves whole lines only.</summary>
public sealed class RoundRecordFile : IDisposable
{
    private readonly LineFile file;
    private readonly IDisposable stopNotice;
    private bool flushingAtRoundEnd;

    private RoundRecordFile(LineFile file)
    {
        this.file = file;
        stopNotice = StopNotice.Watch(file.Flush);
    }

    /// <summary>Opens the file; null with the reason when it cannot be written.</summary>
    public static RoundRecordFile? Create(string path, out string? error)
    {
        var file = LineFile.Create(path);
        error = file.Error;
        if (!file.Failed) return new RoundRecordFile(file);
        file.Dispose();
        return null;
    }

    /// <summary>Takes one line. The first one comes from a recorder, which has subscribed to the round's end by then,
    /// so the flush subscribed here runs after the round's last line.</summary>
    public void WriteLine(string line)
    {
        file.WriteLine(line);
        if (flushingAtRoundEnd) return;
        flushingAtRoundEnd = true;
        ScoreBoard.Settled += FlushSettled;
        RoundEvents.Ended += file.Flush;
    }

    private void FlushSettled(RoundResult settled) => file.Flush();

    /// <summary>Why the record could not be written; null while every line so far reached the file.</summary>
    public string? Error => file.Error;

    /// <summary>Writes the lines held so far; a caller that writes whole rounds itself calls it after each.</summary>
    public void Flush() => file.Flush();

    public void Dispose()
    {
        if (flushingAtRoundEnd)
        {
            ScoreBoard.Settled -= FlushSettled;
            RoundEvents.Ended -= file.Flush;
        }
        stopNotice.Dispose();
        file.Dispose();
    }
}
