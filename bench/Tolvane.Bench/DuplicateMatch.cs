using System.Globalization;
using Tolvane.Round;
using Tolvane.Bots;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Scoring;
using Tolvane.Table;

namespace Tolvane.Bench;

/// <summary>A duplicate match: every deal is played twice, once with the tested level in the human's seat and once
/// with Normal there, the other seats Normal both times; each deal's seed and dealer are fixed, so the two plays
/// start from the same cards. The time per move is measured first, from a fresh process warmed as the game warms it
/// before its first table, with the cap, on the first <see cref="TimedDeals"/> deals played one after another; then the rounds run side by
/// side on <c>--jobs</c> cores (every core by default) without the search's time cap. Each level's row is followed by its
/// difference from Normal in the same seat, deal by deal, with 95 % intervals.</summary>
public static class DuplicateMatch
{
    public const string Command = "duplicate";
    private const int Stake = 100;

    /// <summary>Deals played again one at a time, on one core, for the time per move.</summary>
    private const int TimedDeals = 100;

    private sealed record Config(string Name, int Decks, bool Jokers, GameMode Mode, GameType Type);

    private static readonly Config[] Configs =
    [
        new("4 seats Katte Classic", 1, false, GameMode.Katte, GameType.Classic),
        new("4 seats Hide Challenge", 1, false, GameMode.Hide, GameType.Challenge),
        new("8 seats Hide with jokers", 4, true, GameMode.Hide, GameType.Classic),
        new("4 seats Hide Classic", 1, false, GameMode.Hide, GameType.Classic),
        new("8 seats Katte with jokers", 4, true, GameMode.Katte, GameType.Classic),
        new("6 seats Katte Pro", 3, false, GameMode.Katte, GameType.Pro),
        new("6 seats Hide Challenge with jokers", 3, true, GameMode.Hide, GameType.Challenge),
        new("8 seats Katte Challenge", 4, false, GameMode.Katte, GameType.Challenge),
        new("8 seats Hide Pro with jokers", 4, true, GameMode.Hide, GameType.Pro),
    ];

    /// <summary>duplicate LEVEL[,LEVEL] DEALS [CONFIG 1-9 ...] [--seed S] [--jobs N] [--places FILE]: prints the table;
    /// FILE, when given, gets each deal's place with the tested level and with Normal, one line a deal, so two builds can
    /// be compared deal by deal.</summary>
    public static int Run(string[] args)
    {
        var levels = args[0].Split(',').Select(name => Enum.Parse<BotLevel>(name, ignoreCase: true)).ToList();
        int deals = int.Parse(args[1], CultureInfo.InvariantCulture);
        int seed = 1, jobs = Environment.ProcessorCount;
        string? placesFile = null;
        var configs = new List<Config>();
        for (int i = 2; i < args.Length; i++)
        {
            if (args[i] == "--seed") seed = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--jobs") jobs = int.Parse(args[++i], CultureInfo.InvariantCulture);
            else if (args[i] == "--places") placesFile = args[++i];
            else configs.Add(Configs[int.Parse(args[i], CultureInfo.InvariantCulture) - 1]);
        }
        if (configs.Count == 0) configs.AddRange(Configs);
        SearchWarmUp.Begin(TimeSpan.Zero).Wait();
        Console.WriteLine("| table | level | deals | 1st places | last places | coins per round (95 %) | ms per move (median, p99) |");
        Console.WriteLine("|---|---|---|---|---|---|---|");
        foreach (var config in configs)
        {
            var normal = new Side();
            foreach (var level in levels)
            {
                var tested = new Side();
                Play(config, level, deals, seed, jobs, tested, normal.Count == 0 ? normal : null);
                if (levels.IndexOf(level) == 0) Console.WriteLine(Row(config, BotLevel.Normal, normal));
                Console.WriteLine(Row(config, level, tested));
                Console.WriteLine(Difference(config, level, tested, normal));
                if (placesFile != null) File.AppendAllLines(placesFile, tested.Rounds.Zip(normal.Rounds, (t, n) => $"{config.Name}\t{level}\t{t.Place}\t{n.Place}\t{t.Seats}"));
            }
        }
        return 0;
    }

    /// <summary>The places, coins and move times of one level over the deals.</summary>
    private sealed class Side
    {
        public readonly List<(int Place, int Seats, int Coins)> Rounds = [];
        public readonly List<double> MoveMs = [];
        public int Count => Rounds.Count;
    }

    private static void Play(Config config, BotLevel level, int deals, int seed, int jobs, Side tested, Side? normal)
    {
        int seats = Tolvane.Round.TheDeal.SeatsFor(config.Decks);
        var results = new (int Tested, int Normal)[deals];
        for (int k = 0; k < Math.Min(deals, TimedDeals); k++)
            PlaceOf(TableOf(config, k), seed + k, new SeatLevels(BotLevel.Normal, level, Timed: tested.MoveMs.Add));
        Parallel.For(0, deals, new ParallelOptions { MaxDegreeOfParallelism = jobs }, k =>
        {
            var table = TableOf(config, k);
            results[k] = (PlaceOf(table, seed + k, new SeatLevels(BotLevel.Normal, level, SearchBudget.Unhurried)),
                normal == null ? -1 : PlaceOf(table, seed + k, new SeatLevels(BotLevel.Normal, BotLevel.Normal, Timed: null)));
        });
        var payout = new PayoutTable(Stake, seats);
        foreach (var (placeTested, placeNormal) in results)
        {
            tested.Rounds.Add((placeTested, seats, payout.CreditAt(placeTested) - Stake));
            normal?.Rounds.Add((placeNormal, seats, payout.CreditAt(placeNormal) - Stake));
        }
    }

    private static RoundTable TableOf(Config config, int deal) =>
        new(new TableSettings(config.Decks, config.Jokers, config.Mode, config.Type, Stake), deal % Tolvane.Round.TheDeal.SeatsFor(config.Decks) + 1);

    private static int PlaceOf(RoundTable table, int seed, SeatLevels levels)
    {
        var round = new App.SimulatedRound(table, seed, coinsAfterStake: 0, levels: levels);
        round.Play();
        return round.Result is RoundResult result ? Array.IndexOf(result.Order.ToArray(), table.Seats) : table.Seats - 1;
    }

    private static string Row(Config config, BotLevel level, Side side)
    {
        int n = side.Count;
        double first = side.Rounds.Count(r => r.Place == 0) / (double)n;
        double last = side.Rounds.Count(r => r.Place == r.Seats - 1) / (double)n;
        double mean = side.Rounds.Average(r => r.Coins);
        double sd = Math.Sqrt(side.Rounds.Sum(r => (r.Coins - mean) * (r.Coins - mean)) / (n - 1));
        double half = 1.96 * sd / Math.Sqrt(n);
        var ms = side.MoveMs.Order().ToList();
        string times = ms.Count == 0 ? "—" : $"{Quantile(ms, 0.5):0.00}, {Quantile(ms, 0.99):0.00}";
        return string.Create(CultureInfo.InvariantCulture,
            $"| {config.Name} | {level} | {n:N0} | {first:P1} | {last:P1} | {mean:+0.0;-0.0} ± {half:0.0} | {times} |");
    }

    /// <summary>The tested level less Normal in the same seat, deal by deal: points of first and last places and coins.</summary>
    private static string Difference(Config config, BotLevel level, Side tested, Side normal)
    {
        var pairs = tested.Rounds.Zip(normal.Rounds).ToList();
        string Paired(Func<(int Place, int Seats, int Coins), double> of, double scale, string format)
        {
            var d = pairs.Select(p => scale * (of(p.First) - of(p.Second))).ToList();
            double mean = d.Average();
            double half = 1.96 * Math.Sqrt(d.Sum(x => (x - mean) * (x - mean)) / (d.Count - 1)) / Math.Sqrt(d.Count);
            return mean.ToString(format, CultureInfo.InvariantCulture) + " ± " + half.ToString("0.0", CultureInfo.InvariantCulture);
        }
        return string.Create(CultureInfo.InvariantCulture,
            $"| {config.Name} | {level} − Normal | {pairs.Count:N0} | {Paired(r => r.Place == 0 ? 1 : 0, 100, "+0.0;-0.0")} points | "
            + $"{Paired(r => r.Place == r.Seats - 1 ? 1 : 0, 100, "+0.0;-0.0")} points | {Paired(r => r.Coins, 1, "+0.0;-0.0")} | — |");
    }

    private static double Quantile(List<double> sorted, double q) => sorted[Math.Min(sorted.Count - 1, (int)(q * sorted.Count))];
}
