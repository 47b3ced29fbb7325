using System.Text.Json.Nodes;
using Tolvane.App;
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Replay;
using Tolvane.Review;
using Tolvane.Round;

namespace Tolvane.Tests.Review;

/// <summary>The review rates a choice from what its seat had seen, by the coins it gives up against the search's best.</summary>
public sealed class ReviewRatingTests
{
    /// <summary>Seats 2 and 3 are out, and every card but four has left the game: the player holds the ace of spades and
    /// the two of hearts and leads; seat 1 holds the three of spades and the five of hearts. The ace keeps the lead and
    /// the player goes out third; the two loses its trick, seat 1 leads its last card and the player finishes last.</summary>
    [Theory]
    [InlineData("S14", PlayMark.Fine, 0)]
    [InlineData("H2", PlayMark.Mistake, 50)]
    public void A_play_that_loses_a_certain_trick_is_a_mistake(string played, PlayMark mark, double cost)
    {
        var (round, memory) = LastTwoSeats(human: ["S14", "H2"], seat1: ["S3", "H5"]);
        var card = round.HandOf(4).Held.First(c => c.ToString() == played);

        var rating = new ChoiceRater(decks: 1, boot: 100, RoundReview.Budget).RatePlay(round, 4, memory, card, seed: 3);

        Assert.Equal((mark, "S14", cost), (rating.Mark, rating.Suggested.ToString(), Math.Round(rating.Cost, 6)));
    }

    /// <summary>The round is cut after the player's fourth play, as a game closed there leaves it; two cards that seats 1
    /// and 2 have not played by then change hands, and the player's choices so far are rated as before.</summary>
    [Theory]
    [InlineData(1, false, GameMode.Katte, GameType.Classic, 41)]
    [InlineData(1, false, GameMode.Hide, GameType.Classic, 42)]
    [InlineData(3, true, GameMode.Hide, GameType.Classic, 43)]
    [InlineData(3, false, GameMode.Katte, GameType.Pro, 44)]
    [InlineData(4, true, GameMode.Hide, GameType.Challenge, 45)]
    public void A_card_placed_otherwise_where_the_player_could_not_see_it_changes_no_rating(int decks, bool jokers, GameMode mode, GameType type, int seed)
    {
        var lines = Cut(Record(decks, jokers, mode, type, rounds: 1, seed), humanPlays: 4);
        string reviewed = Reviewed(lines);
        var swaps = UnseenSwaps(lines).Take(6).ToList();

        Assert.True(swaps.Count >= 3, "too few cards stay unseen in bot hands to swap");
        Assert.Equal(4, reviewed.Split('\n').Count(line => line.Contains(" played ")));
        Assert.DoesNotContain(" unrated", reviewed);
        foreach (var swapped in swaps) Assert.Equal(reviewed, Reviewed(swapped));
    }

    private static List<string> Cut(List<string> lines, int humanPlays)
    {
        int seats = JsonNode.Parse(lines[0])!["seats"]!.GetValue<int>();
        int seen = 0;
        return [.. lines.TakeWhile(line => seen < humanPlays && (seen += line.Contains("\"type\":\"play\",\"seat\":" + seats + ",") ? 1 : 0) >= 0)];
    }

    /// <summary>Hard at the player's seat, reviewed with other deals: its plays meet only the search's noise, which
    /// stays under a mistake at one deck (measured over 3,204 plays: at most 19 coins in Katte, 15 in Hide, against the
    /// 30 of a mistake). Left out are its hidden card, as Hard hides at random, and its play on the turn its own hidden
    /// card comes back: the autoplay cannot tap that card while it flies home, where a player may wait for it.</summary>
    [Theory]
    [InlineData(GameMode.Katte, 301)]
    [InlineData(GameMode.Hide, 302)]
    public void Hard_s_own_plays_get_no_mistake_mark(GameMode mode, int seed)
    {
        var lines = new List<string>();
        new RoundSimulator(new SimulationSettings(6, seed, 1, false, mode, GameType.Classic,
            Levels: new SeatLevels(BotLevel.Normal, BotLevel.Hard, SearchBudget.Unhurried)), lines.Add).Run();
        var review = new RoundReview(botsPlayPolicy: true);

        var plays = RecordReader.Read(lines).SelectMany(round => review.Review(round).Plays
            .Where(play => play.Kind == ChoiceKind.Play && !AfterOwnReveal(round, play))).ToList();

        Assert.True(plays.Count > 50, $"only {plays.Count} plays");
        Assert.DoesNotContain(plays, play => play.Mark == PlayMark.Mistake);
    }

    private static bool AfterOwnReveal(RecordedRound round, ReviewedPlay play)
    {
        var before = round.Events[play.Event - 1];
        return before.Type == "reveal" && before.Int("seat") == ReplayRound.ReadHeader(round.Header).Seats;
    }

    /// <summary>A quick budget: what is checked here holds for any.</summary>
    private static readonly SearchBudget Quick = new(64, 4, double.PositiveInfinity);

    [Theory]
    [MemberData(nameof(Comfort.RecordCheckTests.Tables), MemberType = typeof(Comfort.RecordCheckTests))]
    public void The_review_command_rates_every_human_choice_on_a_line_and_repeats_exactly(int decks, bool jokers, GameMode mode, GameType type)
    {
        var lines = Record(decks, jokers, mode, type, rounds: 1, seed: 17 + decks);
        string path = Path.Combine(TestData.NewFolder(), "round.jsonl");
        File.WriteAllLines(path, lines);
        int seats = Tolvane.Round.TheDeal.SeatsFor(decks);
        int choices = RecordReader.Read(lines).Single().Events.Count(e => e.Type is "play" or "hide" && e.Int("seat") == seats);

        var first = new StringWriter();
        var second = new StringWriter();
        Assert.Equal(0, ReviewCommand.Run(path, BotLevel.Normal, first, Quick));
        Assert.Equal(0, ReviewCommand.Run(path, BotLevel.Normal, second, Quick));

        var printed = first.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(choices, printed.Count(line => line.StartsWith("round 1 trick ", StringComparison.Ordinal)));
        Assert.Equal(choices + 1, printed.Length);
        Assert.Matches(@"^\d+ choices weighed, costing \d+\.\d coins on average against Hard's$", printed[^1]);
        Assert.DoesNotContain(printed, line => line.EndsWith(" unrated", StringComparison.Ordinal));
        Assert.NotEqual("0", printed[^1].Split(' ')[0]);
        Assert.Equal(first.ToString(), second.ToString());
    }

    [Fact]
    public void A_record_the_rules_do_not_bear_out_is_named_at_its_line()
    {
        var lines = Record(1, false, GameMode.Katte, GameType.Classic, rounds: 1, seed: 5);
        int at = lines.FindIndex(line => line.Contains("\"type\":\"play\""));
        lines[at] = lines[at].Replace("\"seat\":", "\"seat\":9,\"was\":");
        string path = Path.Combine(TestData.NewFolder(), "edited.jsonl");
        File.WriteAllLines(path, lines);

        var said = new StringWriter();
        Assert.Equal(1, ReviewCommand.Run(path, BotLevel.Normal, said, Quick));
        Assert.StartsWith($"line {at + 1}: ", said.ToString());
    }

    private static string Reviewed(List<string> lines) =>
        string.Join('\n', RecordReader.Read(lines).Select(round => new RoundReview(true, Quick).Review(round))
            .SelectMany(round => round.Plays).Select(play => ReviewCommand.Line(1, play)));

    /// <summary>The record with two cards swapped between the hands of seats 1 and 2 that neither plays in it, for each
    /// such pair with which it still plays again as recorded.</summary>
    private static IEnumerable<List<string>> UnseenSwaps(List<string> lines)
    {
        int at = lines.FindIndex(line => line.Contains("\"type\":\"deal\""));
        var played = lines.Where(line => line.Contains("\"type\":\"play\"")).Select(line => JsonNode.Parse(line)!["card"]!.GetValue<string>()).ToHashSet();
        var hands = JsonNode.Parse(lines[at])!["hands"]!;
        var one = hands["1"]!.AsArray().Select(card => card!.GetValue<string>()).Where(card => !played.Contains(card)).ToList();
        var two = hands["2"]!.AsArray().Select(card => card!.GetValue<string>()).Where(card => !played.Contains(card)).ToList();
        foreach (var a in one)
            foreach (var b in two)
            {
                var deal = JsonNode.Parse(lines[at])!;
                Swap(deal["hands"]!["1"]!.AsArray(), a, b);
                Swap(deal["hands"]!["2"]!.AsArray(), b, a);
                var swapped = new List<string>(lines) { [at] = deal.ToJsonString() };
                if (PlaysAgain(swapped)) yield return swapped;
            }
    }

    private static void Swap(JsonArray hand, string from, string to)
    {
        int i = hand.Select(card => card!.GetValue<string>()).ToList().IndexOf(from);
        hand[i] = to;
    }

    private static bool PlaysAgain(List<string> lines)
    {
        try
        {
            new ReplayRound(RecordReader.Read(lines).Single()).Run();
            return true;
        }
        catch (ReplayFault) { return false; }
    }

    private static List<string> Record(int decks, bool jokers, GameMode mode, GameType type, int rounds, int seed)
    {
        var lines = new List<string>();
        new RoundSimulator(new SimulationSettings(rounds, seed, decks, jokers, mode, type), lines.Add).Run();
        return lines;
    }

    /// <summary>A four-seat round near its end: seats 2 and 3 out, the player (seat 4) to lead, and the player's memory
    /// told that every other card has left the game in judged tricks of one suit each.</summary>
    private static (RoundModel, TableMemory) LastTwoSeats(string[] human, string[] seat1)
    {
        var round = new RoundModel(new RoundRules(4, false, false), 52);
        CardValue Card(string text) => new("XJCDHS".IndexOf(text[0]) - 1, int.Parse(text[1..]));
        round.SetHand(4, human.Select(Card).ToArray());
        round.SetHand(1, seat1.Select(Card).ToArray());
        round.SetOut([2, 3]);
        round.handsPlayed = 10;
        round.Leader = 4;
        round.OpenTurn(4);
        var memory = new TableMemory(4, 4);
        memory.Opened(4);
        var held = human.Concat(seat1).ToHashSet();
        foreach (var suit in Deck.Build(1, false).Where(card => !held.Contains(card.ToString())).GroupBy(card => card.Suit))
        {
            int seat = 1;
            foreach (var card in suit) memory.Played(seat++ % 4 + 1, card);
            memory.Judged(4, null, null);
        }
        return (round, memory);
    }
}
