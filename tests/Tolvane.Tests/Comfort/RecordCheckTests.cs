/*
 * Checks that records written by RoundSimulator replay without fault and that damaged ones are
 * refused with the right line and reason. Record produces the lines in memory, Edit spoils one
 * place and returns its line number, and CheckAll reads the rounds and runs a ReplayRound on each,
 * letting a ReplayFault through. The tests with files go through RecordCheck.Run, which answers
 * with an exit code and a printed sentence, or through RecordFile and RecordReader.Lines. Line
 * numbers count from 1 in faults and headers, while the lists here count from 0, so conversions by
 * one appear throughout.
 */
using System.Text.RegularExpressions;
using Tolvane.App;
using Tolvane.Progress;
using Tolvane.Replay;

namespace Tolvane.Tests.Comfort;

/// <summary>Every record the simulator writes plays again on the round object, over every table; a record edited by
/// hand, or broken, is refused at its line.</summary>
public sealed partial class RecordCheckTests
{
    /// <summary>
    /// Crosses one to four decks, with and without jokers, with the values of both enums. The enums
    /// are read at run time, so a newly added mode or type joins the tests without a change here.
    /// </summary>
    public static TheoryData<int, bool, GameMode, GameType> Tables()
    {
        var tables = new TheoryData<int, bool, GameMode, GameType>();
        for (int decks = 1; decks <= 4; decks++)
            foreach (bool jokers in new[] { false, true })
                foreach (var mode in Enum.GetValues<GameMode>())
                    foreach (var type in Enum.GetValues<GameType>())
                        tables.Add(decks, jokers, mode, type);
        return tables;
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void The_rounds_of_every_table_play_again_as_recorded(int decks, bool jokers, GameMode mode, GameType type)
    {
        foreach (int seed in new[] { 1, 2021, 90_001 })
            Assert.Equal(6, CheckAll(Record(decks, jokers, mode, type, rounds: 6, seed)));
    }

    /// <summary>The first deals a joker that the trump badge spends while it lies in the trick.</summary>
    [Theory]
    [InlineData(3, true, GameMode.Hide, GameType.Pro, 8463, 1)]
    [InlineData(1, false, GameMode.Hide, GameType.Pro, 77013, 500)]
    public void Records_the_old_replay_refused_play_again(int decks, bool jokers, GameMode mode, GameType type, int seed, int rounds) =>
        Assert.Equal(rounds, CheckAll(Record(decks, jokers, mode, type, rounds, seed)));

    [Theory]
    [InlineData("a card of another seat's hand", "replay_fault_card")]
    [InlineData("a card the rules do not allow", "replay_fault_follow")]
    [InlineData("the wrong seat picks a Pranko up", "replay_fault_pick")]
    [InlineData("the wrong seat wins a trick", "replay_fault_winner")]
    [InlineData("a seat out that still holds cards", "replay_fault_out")]
    [InlineData("a payout changed", "replay_fault_result")]
    [InlineData("the coins changed", "replay_fault_result")]
    [InlineData("a round header with a seat count that is not its table's", "replay_fault_parse")]
    [InlineData("a deal whose hands are a number", "replay_fault_parse")]
    [InlineData("a deal with a card twice too many", "replay_fault_deal")]
    [InlineData("a round stops before its end and the next begins", "replay_fault_short")]
    [InlineData("a lone surrogate for the type of a line", "replay_fault_parse")]
    [InlineData("a lone surrogate for a card", "replay_fault_parse")]
    [InlineData("a lone surrogate for a key", "replay_fault_parse")]
    public void A_record_edited_by_hand_is_refused_at_its_line(string edit, string reason)
    {
        // The seed is fixed because the edits look for particular kinds of line, such as a Pranko
        // pick-up or a second play that follows suit, and this record has to contain them.
        var lines = Record(1, false, GameMode.Katte, GameType.Classic, rounds: 8, seed: 5);
        int at = Edit(lines, edit);
        var fault = Assert.Throws<ReplayFault>(() => CheckAll(lines));
        Assert.True((at, reason) == (fault.Line, fault.ReasonKey), $"{edit}: line {fault.Line} {fault.ReasonKey} {fault.Detail}");
    }

    [Fact]
    public void A_record_closed_in_mid_round_checks_up_to_where_it_stops()
    {
        string path = Path.Combine(TestData.NewFolder(), "closed.jsonl");
        var lines = Record(1, false, GameMode.Hide, GameType.Classic, rounds: 2, seed: 31);
        // Dropping 20 lines must cut into the second round but leave its header, so that round has
        // to be longer than 20 lines.
        File.WriteAllLines(path, lines.Take(lines.Count - 20));

        var said = new StringWriter();
        Assert.Equal(0, RecordCheck.Run(path, said));
        // Headers do not count as events. Of 200 lines, 180 would be kept, and taking off the two
        // headers gives 178, which is 200 - 22.
        Assert.Equal($"2 rounds, {lines.Count - 22} events: ok (the last round stops unfinished)", said.ToString().Trim());
    }

    [Fact]
    public void The_window_replay_reads_a_round_from_the_file_when_it_opens_it()
    {
        string path = Path.Combine(TestData.NewFolder(), "three.jsonl");
        var lines = Record(1, false, GameMode.Katte, GameType.Classic, rounds: 3, seed: 4);
        File.WriteAllLines(path, lines);
        var file = new RecordFile(path);

        Assert.Equal(3, file.Count);
        // The index of the last header plus one gives its line number in the file.
        int third = lines.FindLastIndex(line => line.Contains("\"type\":\"round\"")) + 1;
        Assert.Equal(third, file[2].Header.Line);
        Assert.Equal(1, file[0].Header.Line);
        // The second round has not been asked for yet. Deleting the file first shows that indexing
        // goes back to the disk, and that a failed read comes out as a ReplayFault.
        File.Delete(path);
        Assert.Equal("replay_fault_read", Assert.Throws<ReplayFault>(() => file[1]).ReasonKey);
    }

    [Fact]
    public void A_line_longer_than_the_cap_is_refused_with_its_number_before_it_is_read_whole()
    {
        string path = Path.Combine(TestData.NewFolder(), "long.jsonl");
        var lines = Record(1, false, GameMode.Katte, GameType.Classic, rounds: 1, seed: 5);
        lines.Insert(2, "{\"type\":\"play\",\"card\":\"" + new string('x', RecordReader.MaxLineChars) + "\"}");
        File.WriteAllLines(path, lines);

        var fault = Assert.Throws<ReplayFault>(() => CheckAll(RecordReader.Lines(path)));
        Assert.Equal((3, "replay_fault_long"), (fault.Line, fault.ReasonKey));
    }

    [Fact]
    public void The_check_says_ok_with_its_counts_or_names_the_first_line_at_fault()
    {
        string folder = TestData.NewFolder();
        var lines = Record(2, true, GameMode.Hide, GameType.Challenge, rounds: 3, seed: 12);
        File.WriteAllLines(Path.Combine(folder, "good.jsonl"), lines);
        // The good file is already written, so spoiling the same list leaves it intact. This edit
        // replaces text within a line, so lines.Count still fits the good file when it is used
        // below.
        int at = Edit(lines, "the wrong seat wins a trick");
        File.WriteAllLines(Path.Combine(folder, "bad.jsonl"), lines);

        var said = new StringWriter();
        Assert.Equal(0, RecordCheck.Run(Path.Combine(folder, "good.jsonl"), said));
        // Three rounds mean three header lines, which are taken off to get the number of events.
        Assert.Equal($"3 rounds, {lines.Count - 3} events: ok", said.ToString().Trim());

        said = new StringWriter();
        Assert.Equal(1, RecordCheck.Run(Path.Combine(folder, "bad.jsonl"), said));
        Assert.StartsWith($"line {at}: another seat wins this trick (winner ", said.ToString());

        said = new StringWriter();
        Assert.Equal(1, RecordCheck.Run(Path.Combine(folder, "missing.jsonl"), said));
        Assert.StartsWith("cannot read the record", said.ToString());
    }

    /// <summary>Makes the edit on the first line it fits; that line's number.</summary>
    private static int Edit(List<string> lines, string edit)
    {
        int Find(string pattern) => lines.FindIndex(l => Regex.IsMatch(l, pattern));
        int at;
        switch (edit)
        {
            case "a card of another seat's hand":
                // Seat 2's first play is given the first card dealt to seat 3. The record comes
                // from a single deck, so seat 2 has no second copy of that card.
                at = Find("\"type\":\"play\",\"seat\":2,");
                lines[at] = Regex.Replace(lines[at], "\"card\":\"[^\"]+\"", $"\"card\":\"{FirstCardOf(lines[1], 3)}\"");
                break;
            case "a card the rules do not allow":
                at = FollowBreach(lines);
                break;
            case "the wrong seat picks a Pranko up":
                at = Find("\"type\":\"pranko\"");
                // The remainder plus one moves to the next seat and wraps round: 3 becomes 4 and 4
                // becomes 1. The result is a valid seat that differs from the recorded one.
                lines[at] = Regex.Replace(lines[at], "\"picker\":(\\d)", m => $"\"picker\":{int.Parse(m.Groups[1].Value) % 4 + 1}");
                break;
            case "the wrong seat wins a trick":
                at = Find("\"type\":\"trick\"");
                lines[at] = Regex.Replace(lines[at], "\"winner\":(\\d)", m => $"\"winner\":{int.Parse(m.Groups[1].Value) % 4 + 1}");
                break;
            case "a seat out that still holds cards":
                at = Find("\"type\":\"play\"");
                // The false line goes in right after the first play, when seat 1 still has cards.
                // The index then moves on by one, because the fault belongs to the inserted line
                // and not to the play.
                lines.Insert(at + 1, "{\"type\":\"out\",\"seat\":1}");
                at++;
                break;
            case "a payout changed":
                at = Find("\"type\":\"result\"");
                // The first amount may be negative, hence the optional minus: -100 becomes -50 and
                // 200 becomes 250. The line stays valid JSON, so the refusal has to come from
                // comparing results.
                lines[at] = Regex.Replace(lines[at], "\"amounts\":\\[(-?\\d+)", m => $"\"amounts\":[{int.Parse(m.Groups[1].Value) + 50}");
                break;
            case "the coins changed":
                at = Find("\"type\":\"result\"");
                lines[at] = Regex.Replace(lines[at], "\"coins\":(\\d+)", m => $"\"coins\":{long.Parse(m.Groups[1].Value) + 1}");
                break;
            case "a round header with a seat count that is not its table's":
                at = 0;
                lines[0] = lines[0].Replace("\"seats\":4", "\"seats\":5");
                break;
            case "a deal whose hands are a number":
                at = 1;
                // The pattern runs to the first closing brace, which is enough because the hands
                // object holds arrays and no nested objects.
                lines[1] = Regex.Replace(lines[1], "\"hands\":\\{[^}]*\\}", "\"hands\":5");
                break;
            case "a deal with a card twice too many":
                at = 1;
                // Seat 2's first card turns into a copy of seat 1's, so a single deck shows one
                // card twice and lacks another. The quotes are part of the search, so a short code
                // cannot match inside a longer one.
                lines[1] = lines[1].Replace($"\"{FirstCardOf(lines[1], 2)}\"", $"\"{FirstCardOf(lines[1], 1)}\"");
                break;
            case "a lone surrogate for the type of a line":
                at = Find("\"type\":\"play\"");
                // The doubled backslash puts the escape itself into the line. It is well-formed
                // JSON syntax but half of a surrogate pair, so it cannot be decoded to text, and
                // that must be reported as a parse fault as well.
                lines[at] = lines[at].Replace("\"type\":\"play\"", "\"type\":\"\\ud800\"");
                break;
            case "a lone surrogate for a card":
                at = Find("\"type\":\"play\"");
                lines[at] = Regex.Replace(lines[at], "\"card\":\"[^\"]+\"", "\"card\":\"S\\udc00\"");
                break;
            case "a lone surrogate for a key":
                at = 1;
                // Here the broken escape is a property name, so the failure comes from looking up
                // a seat in the hands and not from reading a value.
                lines[1] = lines[1].Replace("\"hands\":{\"1\"", "\"hands\":{\"\\ud800\"");
                break;
            default:
                at = Find("\"type\":\"result\"");
                lines.RemoveRange(at - 2, 3);
                at -= 3;
                break;
        }
        // FollowBreach gives -1 when no play in the first round fits, and the test then stops here
        // with the name of the edit.
        Assert.True(at >= 0, edit);
        return at + 1;
    }

    /// <summary>Swaps a recorded card for one of another suit the seat holds while it holds the led suit.</summary>
    private static int FollowBreach(List<string> lines)
    {
        var rounds = RecordReader.Read(lines);
        var first = rounds[0];
        var deal = first.Events[0].Object("hands");
        for (int i = 1; i < first.Events.Count; i++)
        {
            var e = first.Events[i];
            var led = first.Events[i - 1];
            // Keeps the second play of a trick: this event and the one before are plays, and the
            // one before those is not, so the previous card is the lead. At i = 1 the previous
            // event is the deal, which ends the condition before index i - 2 would be read as -1.
            if (e.Type != "play" || led.Type != "play" || first.Events[i - 2].Type is "play") continue;
            string ledSuit = led.Text("card")[..1], card = e.Text("card");
            if (card[..1] != ledSuit) continue;
            // Looks among the cards dealt to the seat for one of another suit that has not been
            // played, so it is still in the hand. The first character of a code is its suit: H10
            // gives H.
            var other = deal.GetProperty(e.Int("seat").ToString()).EnumerateArray().Select(c => c.GetString()!)
                .FirstOrDefault(c => c[..1] != ledSuit && !PlayedBefore(first, i, c));
            if (other == null) continue;
            // The recorded card followed suit, which proves that the seat held the led suit, so
            // any other suit in its place breaks the rule. Event lines count from 1, hence the
            // minus one.
            lines[e.Line - 1] = lines[e.Line - 1].Replace($"\"{card}\"", $"\"{other}\"");
            return e.Line - 1;
        }
        return -1;
    }

    /// <summary>
    /// Looks at the events before the given index, leaving out the play at the index itself. The
    /// seat is not compared, which suffices for one deck, where a code stands for one card.
    /// </summary>
    private static bool PlayedBefore(RecordedRound round, int before, string card) =>
        round.Events.Take(before).Any(e => e.Type == "play" && e.Text("card") == card);

    /// <summary>
    /// Reads the text of the deal line: in "2":["S9", seat 2 gives S9. The result is an empty
    /// string if the seat has no such array.
    /// </summary>
    private static string FirstCardOf(string deal, int seat) => Regex.Match(deal, $"\"{seat}\":\\[\"([^\"]+)\"").Groups[1].Value;

    /// <summary>Plays every round of the record again; how many were played to their result.</summary>
    private static int CheckAll(IEnumerable<string> lines) => RecordReader.Rounds(lines).Count(round => new ReplayRound(round).Run() != null);

    private static List<string> Record(int decks, bool jokers, GameMode mode, GameType type, int rounds, int seed)
    {
        // The simulator hands over its lines one at a time, so list order is file order. Edit
        // depends on index 0 being the first round's header and index 1 its deal.
        var lines = new List<string>();
        new RoundSimulator(new SimulationSettings(rounds, seed, decks, jokers, mode, type), lines.Add).Run();
        return lines;
    }
}
