using System.Globalization;
using Tolvane.Bots;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Review;

namespace Tolvane.App;

/// <summary><c>--review FILE</c>: one line for each choice of the player's in the record's rounds (round, trick, the card
/// hidden or played, Hard's card, the cost in coins and the mark), then the average cost; the same record prints the
/// same lines. A record the rules do not bear out names its line at fault.</summary>
public static class ReviewCommand
{
    /// <param name="bots">the level the record's bot seats played at, as the player chose it</param>
    public static int Run(string path, BotLevel bots, TextWriter output) => Run(path, bots, output, RoundReview.Budget);

    /// <summary>The same, rated on <paramref name="budget"/>: a test's quicker ratings.</summary>
    internal static int Run(string path, BotLevel bots, TextWriter output, SearchBudget budget)
    {
        var review = new RoundReview(bots == BotLevel.Normal, budget);
        var costs = new List<double>();
        int number = 0;
        try
        {
            foreach (var round in RecordReader.Rounds(RecordReader.Lines(path)))
            {
                number++;
                var reviewed = review.Review(round);
                foreach (var play in reviewed.Plays) output.WriteLine(Line(number, play));
                costs.AddRange(reviewed.Weighed.Select(play => play.Cost));
            }
        }
        catch (ReplayFault fault)
        {
            output.WriteLine(RecordCheck.Describe(fault));
            return 1;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            output.WriteLine($"cannot read the record {path}: {ex.Message}");
            return 1;
        }
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"{costs.Count} choices weighed, costing {costs.DefaultIfEmpty(0).Average():0.0} coins on average against Hard's"));
        return 0;
    }

    public static string Line(int round, ReviewedPlay play) => string.Create(CultureInfo.InvariantCulture,
        $"round {round} trick {play.Trick} {(play.Kind == ChoiceKind.Hide ? "hid" : "played")} {play.Played} suggested {play.Suggested} cost {(play.Mark == PlayMark.Unrated ? "-" : play.Cost.ToString("0.0", CultureInfo.InvariantCulture))} {play.Mark.ToString().ToLowerInvariant()}");
}
