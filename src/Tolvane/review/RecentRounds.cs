using System.Text;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Table;

namespace Tolvane.Review;

/// <summary>Keeps the last <see cref="Kept"/> rounds played in the window as one record in the data folder, so a round
/// can be reviewed (or replayed) without <c>--record</c>. A round is written whole when it ends; a round left before its
/// end is not kept, and the oldest round goes once there are more.</summary>
public sealed class RecentRounds : IDisposable
{
    public const string FileName = "recent-rounds.jsonl";
    public const int Kept = 20;

    /// <summary>Far more than twenty rounds of the largest table take.</summary>
    private const long MaxBytes = 8L << 20;

    private readonly DataFolder folder;
    private readonly TableRecorder recorder;
    private readonly List<string> round = [];

    /// <summary>Follows the rounds of every table opened through <paramref name="tables"/>, keeping each once its last
    /// line is written.</summary>
    public RecentRounds(DataFolder folder, TableChoice tables)
    {
        this.folder = folder;
        recorder = new TableRecorder(round.Add, tables, roundWritten: Keep, roundStarted: round.Clear);
    }

    public static string PathIn(DataFolder folder) => Path.Combine(folder.Path, FileName);

    private void Keep()
    {
        if (round.Count == 0) return;
        Keep(round);
        round.Clear();
    }

    /// <summary>Adds a whole round's lines to the file, dropping the oldest rounds beyond <see cref="Kept"/>.</summary>
    public void Keep(IReadOnlyList<string> lines)
    {
        var rounds = Rounds(folder.Read(FileName, MaxBytes, Log.Write));
        rounds.Add([.. lines]);
        var text = new StringBuilder();
        foreach (var kept in rounds.Skip(Math.Max(0, rounds.Count - Kept)))
            foreach (var line in kept) text.Append(line).Append('\n');
        folder.Write(FileName, Encoding.UTF8.GetBytes(text.ToString()), Log.Write);
    }

    /// <summary>The file's rounds, each from its opening line; lines before the first round belong to none and are dropped.</summary>
    private static List<List<string>> Rounds(byte[]? file)
    {
        var rounds = new List<List<string>>();
        if (file == null) return rounds;
        int strays = 0;
        foreach (var line in Encoding.UTF8.GetString(file).Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            if (IsRoundLine(line)) rounds.Add([]);
            if (rounds.Count > 0) rounds[^1].Add(line);
            else strays++;
        }
        if (strays > 0) Log.Write($"{FileName}: {strays} lines before its first round left out");
        return rounds;
    }

    private static bool IsRoundLine(string line) => line.StartsWith("{\"type\":\"round\"", StringComparison.Ordinal);

    public void Dispose() => recorder.Dispose();
}
