/*
 * Rebuilds recorded rounds with ReplayTable, event by event, and compares the outcome with the
 * record. Record runs the simulator and returns its lines, RecordReader.Read splits them into
 * rounds, and a table is stepped until Applied reaches EventCount. A sound record must end with
 * the recorded order and coins, and a damaged one must throw a ReplayFault with its line and
 * reason. The last test records a live table through TableRecorder instead and compares the seat
 * names.
 */
using Tolvane.App;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Table;

namespace Tolvane.Tests.Comfort;

/// <summary>Recorded rounds rebuilt from their records: every event follows from the deal, the result comes out the same,
/// and a broken record is answered with its line.</summary>
public sealed class ReplayRecordTests
{
    [Theory]
    [InlineData(1, false, GameMode.Katte, GameType.Classic)]
    [InlineData(1, false, GameMode.Hide, GameType.Challenge)]
    [InlineData(2, true, GameMode.Hide, GameType.Pro)]
    [InlineData(2, false, GameMode.Katte, GameType.Classic)]
    [InlineData(3, true, GameMode.Katte, GameType.Challenge)]
    [InlineData(3, false, GameMode.Hide, GameType.Classic)]
    [InlineData(4, true, GameMode.Hide, GameType.Classic)]
    [InlineData(4, false, GameMode.Katte, GameType.Pro)]
    public void A_recorded_round_of_each_table_replays_to_its_recorded_coins_and_order(int decks, bool jokers, GameMode mode, GameType type)
    {
        TestStatics.Reset();
        var lines = Record(decks, jokers, mode, type, rounds: 3);
        var rounds = RecordReader.Read(lines);
        Assert.Equal(3, rounds.Count);
        foreach (var round in rounds)
        {
            // Step applies one event and throws a ReplayFault if the event does not follow from
            // the table so far, so reaching the end already proves the plays. The result is
            // compared separately below.
            var table = new ReplayTable(round);
            while (table.Applied < table.EventCount) table.Step();
            var recorded = round.Events[^1];
            Assert.Equal("result", recorded.Type);
            Assert.Equal(recorded.Array("order").EnumerateArray().Select(v => v.GetInt32()), table.Result!.Order);
            Assert.Equal(recorded.Fields.GetProperty("coins").GetInt64(), table.Result.Coins);
        }
        TestStatics.Reset();
    }

    [Theory]
    [InlineData("not json", 4, "replay_fault_parse")]
    [InlineData("wrong seat", 4, "replay_fault_turn")]
    [InlineData("card not held", 4, "replay_fault_card")]
    [InlineData("wrong winner", 0, "replay_fault_winner")]
    [InlineData("coins changed", 0, "replay_fault_result")]
    [InlineData("empty", 1, "replay_fault_empty")]
    public void A_broken_record_names_its_line(string breakage, int line, string reason)
    {
        TestStatics.Reset();
        var lines = Record(1, false, GameMode.Katte, GameType.Classic, rounds: 1);
        // The data gives 0 where the line depends on the record, and those cases work it out
        // themselves.
        int at = line;
        switch (breakage)
        {
            case "not json": lines[3] = "{\"type\":\"play\",\"seat\":"; break;
            case "wrong seat": lines[3] = lines[3].Replace($"\"seat\":{Seat(lines[3])}", $"\"seat\":{Seat(lines[3]) % 4 + 1}"); break;
            // Aces are written as 14, so S1 matches no card in a hand. The line still parses, and
            // the fault has to come from the seat not holding the card.
            case "card not held": lines[3] = System.Text.RegularExpressions.Regex.Replace(lines[3], "\"card\":\"[^\"]+\"", "\"card\":\"S1\""); break;
            case "wrong winner":
                at = lines.FindIndex(l => l.Contains("\"trick\"")) + 1;
                lines[at - 1] = System.Text.RegularExpressions.Regex.Replace(lines[at - 1], "\"winner\":(\\d)", m => $"\"winner\":{int.Parse(m.Groups[1].Value) % 4 + 1}");
                break;
            case "coins changed":
                // With a single round recorded, the last line is its result.
                at = lines.Count;
                lines[^1] = System.Text.RegularExpressions.Regex.Replace(lines[^1], "\"coins\":(\\d+)", m => $"\"coins\":{long.Parse(m.Groups[1].Value) + 1}");
                break;
            case "empty": lines = []; break;
        }
        // Reading and stepping both sit inside the lambda, because a fault may come from either.
        var fault = Assert.Throws<ReplayFault>(() =>
        {
            foreach (var round in RecordReader.Read(lines))
            {
                var table = new ReplayTable(round);
                while (table.Applied < table.EventCount) table.Step();
            }
        });
        Assert.Equal((at, reason), (fault.Line, fault.ReasonKey));
        TestStatics.Reset();
    }

    /// <summary>A round played at the table screen: its record's first line names the seats as the table showed them.</summary>
    [Fact]
    public void A_table_s_record_names_its_seats_as_the_table_showed_them()
    {
        using var table = TestTable.Open(decks: 3);
        var lines = new List<string>();
        using var recorder = new TableRecorder(lines.Add, table.Choice);
        // The recorder has to follow the table before the deal runs, or the record would lack its
        // opening lines. The round is then read back unfinished, which is enough for its names.
        recorder.Follow(table.Board.context);
        table.RunUntilDealt();
        var replay = new ReplayTable(RecordReader.Read(lines)[0]);
        var shown = table.Board.Players.Select(seat => seat.playerName!.Text is { Length: > 0 } name ? name : $"Seat {seat.playerId}").ToList();
        // Three decks seat six players, one of them human. The five bots must show five different
        // names that are not empty, or the comparison below could pass on bare seat numbers.
        Assert.Equal(5, table.Board.Players.Where(seat => !seat.IsHuman).Select(bot => bot.playerName!.Text).Distinct().Count(name => name.Length > 0));
        Assert.Equal(shown, Enumerable.Range(1, 6).Select(replay.SeatName));
    }

    private static int Seat(string line) => int.Parse(System.Text.RegularExpressions.Regex.Match(line, "\"seat\":(\\d)").Groups[1].Value);

    private static List<string> Record(int decks, bool jokers, GameMode mode, GameType type, int rounds)
    {
        var lines = new List<string>();
        // The seed depends on the number of decks, 41 for one deck and 44 for four, so a table
        // gives the same record on each run and the fixed line numbers above hold.
        new RoundSimulator(new SimulationSettings(rounds, 40 + decks, decks, jokers, mode, type), lines.Add).Run();
        return lines;
    }
}
