using Tolvane.App;
using Tolvane.Progress;

namespace Tolvane.Tests.Table;

/// <summary>The rounds the simulator plays on the round model alone are the rounds the table screen plays.</summary>
public class HeadlessRecordTests
{
    [Theory]
    [InlineData(1, false, GameMode.Katte, GameType.Classic, 7, false)]
    [InlineData(1, false, GameMode.Hide, GameType.Classic, 7, false)]
    [InlineData(2, true, GameMode.Hide, GameType.Challenge, 24, true)]
    [InlineData(2, false, GameMode.Katte, GameType.Pro, 12, false)]
    [InlineData(3, true, GameMode.Katte, GameType.Classic, 13, false)]
    [InlineData(3, true, GameMode.Hide, GameType.Pro, 14, false)]
    [InlineData(4, true, GameMode.Hide, GameType.Classic, 15, false)]
    [InlineData(4, true, GameMode.Katte, GameType.Challenge, 16, false)]
    [InlineData(4, false, GameMode.Hide, GameType.Challenge, 17, false)]
    public void The_table_screen_and_the_simulator_write_the_same_record(int decks, bool jokers, GameMode mode, GameType type, int seed, bool jokerSpent)
    {
        var settings = new SimulationSettings(Rounds: 3, Seed: seed, Decks: decks, Jokers: jokers, Mode: mode, Type: type);
        TestStatics.Reset();
        var onScreen = new List<string>();
        string screenSummary = Summary(new TableScreenRounds(settings, onScreen.Add).Run());
        TestStatics.Reset();
        var headless = new List<string>();
        string headlessSummary = Summary(new RoundSimulator(settings, headless.Add).Run());

        // Only a table names its seats: the records are the same but for the names in each round's first line.
        Assert.Equal(settings.Rounds, onScreen.Count(line => line.Contains("\"names\":[")));
        Assert.Equal(onScreen.Select(WithoutNames), headless);
        Assert.Equal(screenSummary, headlessSummary);
        // Each round names the seed it was dealt from, so that it can be dealt again alone.
        Assert.Equal([seed, seed + 1, seed + 2], RoundSeeds(onScreen));
        // A joker that lay in the trick when the trump badge showed comes back to play spent.
        Assert.Equal(jokerSpent, headless.Exists(line => line.Contains("\"X-1\"")));
    }

    private static string WithoutNames(string line) => System.Text.RegularExpressions.Regex.Replace(line, ",\"names\":\\[[^\\]]*\\]", "");

    [Theory]
    [InlineData(1, false, GameMode.Katte, GameType.Classic)]
    [InlineData(4, true, GameMode.Hide, GameType.Pro)]
    public void Jobs_side_by_side_give_one_job_s_summary_and_record(int decks, bool jokers, GameMode mode, GameType type)
    {
        // Three seats of settings vary by row, but the rounds and seed are fixed, so the two runs
        // below differ in nothing but the job count.
        var one = new SimulationSettings(Rounds: 150, Seed: 3, Decks: decks, Jokers: jokers, Mode: mode, Type: type, Jobs: 1);
        TestStatics.Reset();
        var single = new List<string>();
        string singleSummary = Summary(new RoundSimulator(one, single.Add).Run());
        TestStatics.Reset();
        var spread = new List<string>();
        // The copy changes Jobs alone; 150 rounds spread over four jobs must still add up to the
        // single job's result.
        string spreadSummary = Summary(new RoundSimulator(one with { Jobs = 4 }, spread.Add).Run());

        // The lines must arrive in the single job's order too, so rounds finishing early on one
        // job may not be written ahead of their turn.
        Assert.Equal(single, spread);
        Assert.Equal(singleSummary, spreadSummary);
    }

    private static List<int> RoundSeeds(List<string> record) =>
    [
        .. record.Select(line => System.Text.Json.JsonDocument.Parse(line).RootElement)
            .Where(line => line.GetProperty("type").GetString() == "round").Select(line => line.GetProperty("seed").GetInt32()),
    ];

    /// <summary>The summary without its timing line.</summary>
    private static string Summary(Tolvane.Table.SimulationSummary summary) => string.Join('\n', summary.ToString().Split('\n').Skip(1));
}
