using System.Text;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Storage;

/// <summary>A text file written one line at a time. A failure to open or write is reported once and later lines are dropped,
/// so a full disk or a bad path never stops the game.</summary>
public sealed class LineFile : IDisposable
{
    private StreamWriter? writer;

    private LineFile(StreamWriter? writer, string path)
    {
        this.writer = writer;
        Path = path;
    }

    public string Path { get; }
    public bool Failed => writer == null;

    public static LineFile Create(string path)
    {
        try
        {
            string? folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            return new LineFile(new StreamWriter(path, append: false, new UTF8Encoding(false)), path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"cannot write {path}: {ex.Message}");
            return new LineFile(null, path);
        }
    }

    public void WriteLine(string line)
    {
        if (writer == null) return;
        try { writer.WriteLine(line); }
        catch (IOException ex)
        {
            Log.Error($"writing {Path} failed, the rest is not recorded: {ex.Message}");
            Close();
        }
    }

    public void Dispose() => Close();

    private void Close()
    {
        try { writer?.Dispose(); }
        catch (IOException ex) { Log.Error($"closing {Path} failed: {ex.Message}"); }
        writer = null;
    }
}
