/*
 * Keeps simulated rounds through RecentRounds in a new data folder and compares the file it leaves
 * with the lines that went in. Rounds makes the input by running RoundSimulator and cutting its
 * output at each round header, so one round is a list of record lines. TestStatics.Reset runs
 * around each test because state is shared between them.
 */
using System.Text;
using Tolvane.App;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Review;
using Tolvane.Table;

namespace Tolvane.Tests.Review;

/// <summary>The window's last rounds, kept as one record in the data folder: the newest twenty, whole, in play order.</summary>
public sealed class RecentRoundsTests : IDisposable
{
    private readonly DataFolder folder = new(TestData.NewFolder());
    private readonly RecentRounds recent;

    public RecentRoundsTests()
    {
        TestStatics.Reset();
        recent = new RecentRounds(folder, new TableChoice());
    }

    public void Dispose()
    {
        recent.Dispose();
        TestStatics.Reset();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(20, 20)]
    [InlineData(23, 20)]
    public void The_newest_rounds_are_kept_and_play_again(int played, int kept)
    {
        var rounds = Rounds(played);
        foreach (var round in rounds) recent.Keep(round);

        var file = File.ReadAllLines(RecentRounds.PathIn(folder)).ToList();
        // With 23 played and 20 kept, the first three rounds are skipped and the rest must follow
        // in play order.
        Assert.Equal(rounds.Skip(played - kept).SelectMany(round => round), file);
        var said = new StringWriter();
        Assert.Equal(0, RecordCheck.Run(RecentRounds.PathIn(folder), said));
        Assert.StartsWith($"{kept} rounds", said.ToString());
    }

    [Fact]
    public void Lines_before_the_first_round_are_left_out_and_the_rounds_after_them_kept()
    {
        var rounds = Rounds(2);
        // The file starts with a stray line and one whole round; the next Keep must drop the
        // former and append to the latter.
        folder.Write(RecentRounds.FileName, Encoding.UTF8.GetBytes("not a record\n" + string.Join('\n', rounds[0]) + "\n"), _ => { });

        recent.Keep(rounds[1]);

        Assert.Equal(rounds.SelectMany(round => round), File.ReadAllLines(RecentRounds.PathIn(folder)));
    }

    [Fact]
    public void Twenty_rounds_of_the_largest_table_stay_within_a_few_hundred_kilobytes()
    {
        foreach (var round in Rounds(20, decks: 4, GameType.Pro)) recent.Keep(round);

        // The lower bound of 1 keeps an empty file from passing.
        Assert.InRange(new FileInfo(RecentRounds.PathIn(folder)).Length, 1, 600_000);
    }

    /// <summary>
    /// The seed is fixed at 9, so equal arguments give equal rounds; jokers are on from two decks
    /// up.
    /// </summary>
    private static List<List<string>> Rounds(int count, int decks = 1, GameType type = GameType.Classic)
    {
        var lines = new List<string>();
        new RoundSimulator(new SimulationSettings(count, 9, decks, decks > 1, GameMode.Hide, type), lines.Add).Run();
        var rounds = new List<List<string>>();
        foreach (var line in lines)
        {
            if (line.StartsWith("{\"type\":\"round\"", StringComparison.Ordinal)) rounds.Add([]);
            // Relies on the simulator's first line being a round header; any other line there
            // would index an empty list and throw.
            rounds[^1].Add(line);
        }
        return rounds;
    }
}
