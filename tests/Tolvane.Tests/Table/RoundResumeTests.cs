/*
 * Checks that a round can be rebuilt from its journal after a stop at any point, and that a
 * damaged journal is refused. Uninterrupted plays a seeded round and returns its lines, header
 * first. The tests cut or spoil those lines, hand them to RoundResume.Rebuild, and either play the
 * rebuilt round on or expect a reason for the refusal.
 */
using Tolvane.App;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Scoring;

namespace Tolvane.Tests.Table;

/// <summary>A round killed at any line of its journal and rebuilt from what reached the journal plays on to the round the
/// uninterrupted one played: the same lines, the same result, the same coins.</summary>
public class RoundResumeTests
{
    private const int Boot = 100;
    private const long CoinsAfterStake = 9_900;

    [Theory]
    [InlineData(1, false, GameMode.Katte, GameType.Classic, 7)]
    [InlineData(1, false, GameMode.Hide, GameType.Classic, 8)]
    [InlineData(2, true, GameMode.Hide, GameType.Challenge, 24)]
    [InlineData(3, true, GameMode.Katte, GameType.Pro, 13)]
    [InlineData(4, true, GameMode.Hide, GameType.Classic, 15)]
    public void A_round_killed_at_any_line_resumes_to_the_same_round(int decks, bool jokers, GameMode mode, GameType type, int seed)
    {
        var (whole, uninterrupted) = Uninterrupted(decks, jokers, mode, type, seed);
        Assert.True(uninterrupted.Result != null);
        // The record must show a seat going out, so that some of the cuts fall after that point
        // and the rebuilt round has to know who has left.
        Assert.Contains(whole, line => line.Contains("\"type\":\"out\""));
        // The shortest journal tried holds only the header, and the longest is the whole record,
        // where nothing is left to play.
        for (int kept = 1; kept <= whole.Count; kept++)
        {
            var resumed = RoundResume.Rebuild(whole[..kept], humanOnAutoplay: true, out string? fault);
            Assert.True(resumed != null, $"killed after line {kept} of {whole.Count}: {fault}");
            // The rebuilt lines are copied and the recorder adds to the copy, so the joined list
            // must equal the whole record with no line missing or written twice.
            var lines = new List<string>(resumed.Lines);
            var round = new SimulatedRound(resumed, CoinsAfterStake, new RoundRecorder(lines.Add));
            round.PlayOn();
            Assert.Equal(whole, lines);
            Assert.Equal(Said(uninterrupted.Result), Said(round.Result));
            Assert.Equal(uninterrupted.Credit, round.Credit);
        }
    }

    /// <summary>
    /// Each entry pairs a name with a function that spoils a good journal. The texts replaced
    /// contain seed 7, so they fit only a journal recorded with that seed. With another seed
    /// Replace would change nothing, and the journal would pass as good.
    /// </summary>
    public static TheoryData<string, Func<List<string>, List<string>>> Spoilt => new()
    {
        { "a card changed", lines => [.. lines[..5], lines[5].Replace("\"card\":\"", "\"card\":\"X"), .. lines[6..]] },
        { "a move left out", lines => [.. lines[..4], .. lines[5..]] },
        { "another seed's deal", lines => [lines[0].Replace("\"seed\":7", "\"seed\":8"), .. lines[1..]] },
        { "no seed", lines => [lines[0].Replace("\"seed\":7", "\"seed\":null"), .. lines[1..]] },
        { "a cut line", lines => [.. lines[..6], lines[6][..(lines[6].Length / 2)]] },
        { "a second round", lines => [.. lines[..6], lines[0], lines[1]] },
        { "nothing", _ => [] },
        { "lines past the round's end", lines => [.. lines, lines[^1]] },
    };

    [Theory]
    [MemberData(nameof(Spoilt))]
    public void A_journal_that_does_not_check_is_refused_with_its_reason(string spoilt, Func<List<string>, List<string>> spoil)
    {
        var (whole, _) = Uninterrupted(1, false, GameMode.Katte, GameType.Classic, 7);

        var round = RoundResume.Rebuild(spoil(whole), humanOnAutoplay: true, out string? fault);

        Assert.Null(round);
        Assert.False(string.IsNullOrWhiteSpace(fault), spoilt);
    }

    /// <summary>The simulator's round for the seed, its record from the header on (no result line, as a journal keeps none).</summary>
    private static (List<string> Lines, SimulatedRound Round) Uninterrupted(int decks, bool jokers, GameMode mode, GameType type, int seed)
    {
        // The header is written separately because the round's own recording starts with the deal.
        // Without it the first line would carry no seed to rebuild from.
        var lines = new List<string> { HeaderLine(decks, jokers, mode, type, seed) };
        var recorder = new RoundRecorder(lines.Add);
        var round = new SimulatedRound(new RoundTable(new TableSettings(decks, jokers, mode, type, Boot), 1), seed, CoinsAfterStake, recorder);
        round.Play(recorder.Dealt);
        return (lines, round);
    }

    private static string HeaderLine(int decks, bool jokers, GameMode mode, GameType type, int seed)
    {
        string line = "";
        // The recorder's output goes into a local variable, which hands the line back as a string.
        new RoundRecorder(written => line = written).Header(new RoundHeader(seed, decks, jokers, mode, type, TheDeal.SeatsFor(decks), 1, Boot, CoinsAfterStake));
        return line;
    }

    /// <summary>
    /// Results are compared as text, so their lists are matched item by item and a missing result
    /// still has a value, "none".
    /// </summary>
    private static string Said(RoundResult? result) =>
        result == null ? "none" : $"order {string.Join(",", result.Order)}, amounts {string.Join(",", result.Amounts)}, coins {result.Coins}";
}
