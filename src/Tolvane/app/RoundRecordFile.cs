using Tolvane.Platform.Desktop;
using Tolvane.Platform.Storage;

namespace Tolvane.App;

/// <summary>The file <c>--record</c> names. Its lines reach the file when its writer flushes it after a whole round, and
/// when the process is told to stop, so an interrupted run leaves whole lines only.</summary>
public sealed class RoundRecordFile : IDisposable
{
    private readonly LineFile file;
    private readonly IDisposable stopNotice;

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

    public void WriteLine(string line) => file.WriteLine(line);

    /// <summary>Why the record could not be written; null while every line so far reached the file.</summary>
    public string? Error => file.Error;

    /// <summary>Writes the lines held so far; the writer calls it after each whole round.</summary>
    public void Flush() => file.Flush();

    public void Dispose()
    {
        stopNotice.Dispose();
        file.Dispose();
    }
}
