using System.Text;

namespace Tolvane.Platform.Storage;

/// <summary>A text file written one line at a time. Lines are held until <see cref="Flush"/> and then written together,
/// so the file only ever ends after a whole line. A failure to open or write is kept in <see cref="Error"/> for the owner
/// to report, and later lines are dropped, so a full disk or a bad path never stops the game. Safe to flush from another thread.</summary>
public sealed class LineFile : IDisposable
{
    private static readonly UTF8Encoding Utf8 = new(false);

    private readonly StringBuilder held = new();
    private readonly Lock gate = new();
    private FileStream? stream;

    private LineFile(FileStream? stream, string path, string? error)
    {
        this.stream = stream;
        Path = path;
        Error = error;
    }

    public string Path { get; }
    public bool Failed => stream == null;

    /// <summary>Why the file could not be opened or written; null while all is well.</summary>
    public string? Error { get; private set; }

    /// <summary>Opens the file from its start, creating it in a folder that exists; anything but a regular file is refused.</summary>
    public static LineFile Create(string path)
    {
        try
        {
            return new LineFile(SafeFile.Create(path), path, null);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return new LineFile(null, path, ex.Message);
        }
    }

    public void WriteLine(string line)
    {
        lock (gate)
        {
            if (stream != null) held.Append(line).Append('\n');
        }
    }

    /// <summary>Hands the lines held so far to the system, where they outlive the process.</summary>
    public void Flush()
    {
        lock (gate)
        {
            if (stream == null || held.Length == 0) return;
            try
            {
                stream.Write(Utf8.GetBytes(held.ToString()));
            }
            catch (IOException ex)
            {
                Error = ex.Message;
                Close();
            }
            held.Clear();
        }
    }

    public void Dispose()
    {
        Flush();
        lock (gate) Close();
    }

    private void Close()
    {
        try { stream?.Dispose(); }
        catch (IOException ex) { Error ??= ex.Message; }
        stream = null;
    }
}
