using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Table;

namespace Tolvane.App;

/// <summary>Keeps the journal of the round at the table in the data folder: the table's record of the round in progress,
/// each line handed to the system as it is written, so a kill leaves the round up to its last move. A deal starts it
/// afresh and the round's end removes it; once the round is settled the store says it is no longer unfinished.</summary>
public sealed class TableJournal : IDisposable
{
    public const string FileName = "round.journal";

    private readonly TableRecorder recorder;
    private LineFile? file;

    /// <summary>Keeps the journal of every table opened through <paramref name="tables"/>.</summary>
    public TableJournal(TableChoice tables) => recorder = new TableRecorder(WriteLine, tables, roundWritten: OnEnded, roundStarted: Open);

    /// <summary>A deal, or a round taken up again, writes its journal afresh (the rebuilt lines first, so a second kill
    /// resumes too).</summary>
    private void Open()
    {
        Close();
        if (DataFolder.OfSharedStore() is not { } folder) return;
        file = folder.CreateLines(FileName);
        if (file.Error is string error) Log.Write($"the round's journal cannot be kept: {error}");
    }

    private void WriteLine(string line)
    {
        if (file == null) return;
        file.WriteLine(line);
        file.Flush();
    }

    private void OnEnded()
    {
        Close();
        DataFolder.OfSharedStore()?.Remove(FileName, Log.Write);
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    public void Dispose()
    {
        recorder.Dispose();
        Close();
    }
}
