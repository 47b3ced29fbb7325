using System.Globalization;
using Tolvane.Replay;
using Tolvane.Screens.Strings;

namespace Tolvane.App;

/// <summary><c>--check-record FILE</c>: reads a record as a stream and plays each round again on the round object; one
/// line says it holds (a last round the game was closed in may stop unfinished), or names the first line at fault and
/// why.</summary>
public static class RecordCheck
{
    public static int Run(string path, TextWriter output)
    {
        int rounds = 0, events = 0;
        bool unfinished = false;
        try
        {
            foreach (var round in RecordReader.Rounds(RecordReader.Lines(path)))
            {
                unfinished = new ReplayRound(round).Run() == null;
                rounds++;
                events += round.Events.Count;
            }
        }
        catch (ReplayFault fault)
        {
            output.WriteLine(Describe(fault));
            return 1;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            output.WriteLine($"cannot read the record {path}: {ex.Message}");
            return 1;
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{rounds} rounds, {events} events: ok")
            + (unfinished ? " (the last round stops unfinished)" : ""));
        return 0;
    }

    /// <summary>The fault's line and reason, in English: "line 12: it is another seat's turn (3)".</summary>
    public static string Describe(ReplayFault fault)
    {
        string reason = StringTable.All.FirstOrDefault(row => row.Key == fault.ReasonKey)?.ValueE ?? fault.ReasonKey;
        return string.Create(CultureInfo.InvariantCulture, $"line {fault.Line}: {reason}") + (fault.Detail.Length > 0 ? $" ({fault.Detail})" : "");
    }
}
