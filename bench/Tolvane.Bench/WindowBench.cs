/*
 * Sets the game's start-up time, idle CPU, memory and frame cost beside those of a bare window,
 * printed as Markdown rows and plain lines. Run takes the measures in turn: Probe launches this
 * program again as a child, and medians of the values it prints go to Row. OutsideRows times an
 * installed game through OutsideStartup instead, from within Run or alone. Temporary folders and a
 * quad file carry state between children, so probes that share one must keep their order, and
 * deletion comes last.
 */
using System.Diagnostics;
using System.Globalization;

namespace Tolvane.Bench;

/// <summary>Runs each windowed probe in a fresh process, several times, and compares the game with a bare raylib window.</summary>
internal static class WindowBench
{
    /// <summary>
    /// SoakRounds must be at least 7, as the soak summary looks up rounds 3 to 7 by name.
    /// </summary>
    private const int Runs = 5, SoakRounds = 50, OutsideStarts = 50;

    public static int Run(string? game)
    {
        // A returning player's start: the first launch, which writes the new profile, is not timed.
        string dataFolder = Directory.CreateTempSubdirectory("tolvane-bench-").FullName;
        Probe("startup-game", dataFolder);
        // ToList runs the probes here, once; a lazy sequence would start the game again for each
        // of the three values read from it, the later ones after the folder is gone.
        var startRuns = Enumerable.Range(0, Runs).Select(_ => Probe("startup-game", dataFolder)).ToList();
        var startGame = MedianOf(startRuns.Select(r => r["ms"]));
        Directory.Delete(dataFolder, recursive: true);
        var startBare = Median("startup-bare", "ms");
        var menuRuns = PairedRuns("idle-menu", "idle-bare");
        var menu = Medians(menuRuns, "cpu", "cpu");
        // The game goes first because its at_ms, the age at which its memory was read, tells the
        // bare window how long to draw before reading its own.
        var memoryRuns = Enumerable.Range(0, Runs).Select(_ =>
        {
            var menuRun = Probe("idle-menu");
            return (menuRun, Probe("memory-bare", menuRun["at_ms"].ToString(CultureInfo.InvariantCulture)));
        }).ToList();
        var memory = Medians(memoryRuns, "rss_mb", "rss_mb");
        var table = Medians(PairedRuns("idle-table", "idle-bare"), "cpu", "cpu");
        Console.WriteLine("| measure | now | against | ratio | goal |");
        Console.WriteLine("|---|---|---|---|---|");
        Row("CPU while the main menu sits idle", menu, "{0:F0} % of a core", "a bare raylib window clearing at 24 fps: {0:F0} %", 100, "at most 0.5x");
        Row("CPU at a table waiting for the human", table, "{0:F0} %", "the same bare window: {0:F0} %", 100, "at most 0.5x");
        Row("start-up in process (the bench's own build) to a drawn menu that answers a click", (startGame, startBare), "{0:F0} ms", "a bare raylib window's first frame: {0:F0} ms", 1, "at most 1.3x");
        Console.WriteLine($"| (in-process start, medians) | {MedianOf(startRuns.Select(r => r["jit_methods"])):F0} methods JIT-compiled in " +
            $"{MedianOf(startRuns.Select(r => r["jit_ms"])):F0} ms | | | none |");
        // Called between two rows so that its rows continue the same Markdown table.
        if (game != null) OutsideRows(game, OutsideStarts);
        Row("resident memory at the main menu in process (the bench's own build)", memory, "{0:F0} MB", "a bare window drawing as long: {0:F0} MB", 1, "at most 1.2x");
        Row("private memory at the main menu in process (the bench's own build)", Medians(memoryRuns, "private_mb", "private_mb"), "{0:F0} MB", "the same bare window: {0:F0} MB", 1, "at most 1.3x");
        Console.WriteLine($"(managed heap at the menu: {MedianOf(menuRuns.Select(r => r.Game["managed_mb"])):F0} MB)");
        // The table probe writes its captured quads here and frames-bare replays them, so both
        // must finish before the delete. The process id keeps two benches running at once from
        // sharing a file.
        string quadFile = Path.Combine(Path.GetTempPath(), $"tolvane-quads-{Environment.ProcessId}.txt");
        var busy = Probe("table", quadFile);
        int quads = (int)busy["quads"];
        var bare = Probe("frames-bare", quadFile);
        File.Delete(quadFile);
        Console.WriteLine($"CPU per frame, 8-seat table mid-trick ({quads} quads): {busy["cpu_ms"]:F2} ms; bare loop with {quads} quads: {bare["cpu_ms"]:F2} ms; ratio {busy["cpu_ms"] / bare["cpu_ms"]:F2}");
        Console.WriteLine($"resident memory at an 8-seat table: {busy["rss_mb"]:F0} MB; bare window drawing the same quads: {bare["rss_mb"]:F0} MB; ratio {busy["rss_mb"] / bare["rss_mb"]:F2}");
        string soakFolder = Directory.CreateTempSubdirectory("tolvane-soak-").FullName;
        var soak = Probe("soak", soakFolder, SoakRounds.ToString(CultureInfo.InvariantCulture));
        Directory.Delete(soakFolder, recursive: true);
        double early = soak["rss_mb_5"], late = soak[$"rss_mb_{SoakRounds}"];
        // Growth is shown with its sign: 200 MB early and 206 MB late print +3.0 %. The second
        // figure compares medians of five rounds, 46-50 against 3-7, so one odd reading at round 5
        // or 50 can't decide it.
        Console.WriteLine($"resident memory of an 8-seat autoplay on a fast clock: {early:F0} MB after round 5, {late:F0} MB after round {SoakRounds}: " +
            $"{(late / early - 1) * 100:+0.0;-0.0} % (goal: within 5 %); median of rounds {SoakRounds - 4}-{SoakRounds} against rounds 3-7: " +
            $"{(Median(soak, SoakRounds - 4, SoakRounds) / Median(soak, 3, 7) - 1) * 100:+0.0;-0.0} %");
        return 0;
    }

    /// <summary>The installed game started as a player starts it, watched and clicked from another X client, many times.</summary>
    public static void OutsideRows(string game, int count)
    {
        // One folder and menu serve every start below, so the folder is deleted only after
        // MenuMemory has run for the last time.
        var (folder, menu) = OutsideStartup.ReturningPlayer(game);
        var starts = Enumerable.Range(0, count).Select(_ => OutsideStartup.TimeGame(game, folder, menu)).ToList();
        // The fixed seed gives each run of the bench the same click delays, 0 to 399 ms.
        var random = new Random(1);
        int harmless = Enumerable.Range(0, count).Count(_ => OutsideStartup.EarlyClick(game, folder, menu, random.Next(0, 400)));
        double bare = MedianOf(Enumerable.Range(0, Runs).Select(_ => OutsideStartup.TimeBare()));
        // Starts with no answering click stay out of this median but still count as lost clicks,
        // where anything but 1 does: 47 starts at 1, two at 2 and one at 0 give a median over 49
        // and "3 of 50".
        var answered = starts.Where(s => s.ClicksToAnswer > 0).ToList();
        Row("start-up of the shipped build seen from outside: exec until the drawn menu answers an XTest click on screen",
            (MedianOf(answered.Select(s => s.AnsweredMs)), bare), "{0:F0} ms", "a bare raylib window's first frame on screen: {0:F0} ms", 1, "at most 1.2x");
        Console.WriteLine($"| (outside, medians) | window mapped {MedianOf(starts.Select(s => s.WindowMs)):F0} ms, menu drawn {MedianOf(starts.Select(s => s.MenuMs)):F0} ms | | | |");
        Console.WriteLine($"| clicks lost at start-up | first click unanswered in {starts.Count(s => s.ClicksToAnswer != 1)} of {count} starts; " +
            $"a click 0-400 ms after the window appeared left input working in {harmless} of {count} | | | none |");
        var memory = Enumerable.Range(0, Runs).Select(_ => OutsideStartup.MenuMemory(game, folder, menu)).ToList();
        Directory.Delete(folder, recursive: true);
        // The anchor text is interpolated here, so its doubled braces come out as the {0:F0} that
        // Row fills later.
        Row("resident memory of the shipped build at the settled menu, read from outside",
            (MedianOf(memory.Select(m => m.Game.ResidentMb)), MedianOf(memory.Select(m => m.Bare.ResidentMb))), "{0:F0} MB",
            $"a bare raylib window drawing as long ({OutsideStartup.MemoryAfter.TotalSeconds:F0} s): {{0:F0}} MB", 1, "at most 1.2x");
        Row("private memory of the shipped build at the settled menu, read from outside",
            (MedianOf(memory.Select(m => m.Game.PrivateMb)), MedianOf(memory.Select(m => m.Bare.PrivateMb))), "{0:F0} MB",
            "the same bare window: {0:F0} MB", 1, "at most 1.3x");
    }

    private static double Median(Dictionary<string, double> soak, int first, int last) =>
        MedianOf(Enumerable.Range(first, last - first + 1).Select(r => soak[$"rss_mb_{r}"]));

    /// <summary>
    /// The unit scales only the two printed values; the ratio uses the raw pair. Shares of 0.02 and
    /// 0.04 with unit 100 print as 2 and 4, ratio 0.50x.
    /// </summary>
    private static void Row(string measure, (double Game, double Anchor) pair, string now, string against, double unit, string goal) =>
        Console.WriteLine($"| {measure} | {string.Format(CultureInfo.InvariantCulture, now, pair.Game * unit)} | " +
            $"{string.Format(CultureInfo.InvariantCulture, against, pair.Anchor * unit)} | {pair.Game / pair.Anchor:F2}x | {goal} |");

    /// <summary>The game's probe and its anchor one after the other, each in a fresh process, several times.</summary>
    private static List<(Dictionary<string, double> Game, Dictionary<string, double> Anchor)> PairedRuns(string game, string anchor) =>
        Enumerable.Range(0, Runs).Select(_ => (Probe(game), Probe(anchor))).ToList();

    /// <summary>
    /// Each side gets its own median, so the ratio printed later is one of medians, not the median
    /// of the pairs' ratios.
    /// </summary>
    private static (double Game, double Anchor) Medians(List<(Dictionary<string, double> Game, Dictionary<string, double> Anchor)> runs, string game, string anchor) =>
        (MedianOf(runs.Select(r => r.Game[game])), MedianOf(runs.Select(r => r.Anchor[anchor])));

    /// <summary>
    /// Picks a measured value, without averaging: the third of 5, the 26th of 50. An empty sequence
    /// throws at the index.
    /// </summary>
    private static double MedianOf(IEnumerable<double> values)
    {
        var sorted = values.OrderBy(v => v).ToList();
        return sorted[sorted.Count / 2];
    }

    private static double Median(string probe, string value, params string[] args) =>
        MedianOf(Enumerable.Range(0, Runs).Select(_ => Probe([probe, .. args])[value]));

    /// <summary>Starts this program again as one probe and reads the "name=value" lines it prints.</summary>
    private static Dictionary<string, double> Probe(params string[] args)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(typeof(Program).Assembly.Location);
        // The assembly path is needed only under the dotnet host; the program's own executable
        // would take it as its first argument, so it is dropped before the probe's arguments go
        // in.
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) != "dotnet") info.ArgumentList.Clear();
        info.ArgumentList.Add(WindowProbe.Command);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        // Drains the error pipe in the background: a child blocked on a full one would never close
        // its output, and the read below would not end.
        process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var values = new Dictionary<string, double>();
        foreach (var line in output.Split('\n'))
        {
            var parts = line.Trim().Split('=');
            // Other output, such as log lines, is skipped unless it has the form name=number; a
            // repeated name keeps its last value.
            if (parts.Length == 2 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double v)) values[parts[0]] = v;
        }
        if (values.Count == 0) throw new InvalidOperationException($"probe {string.Join(' ', args)} printed nothing useful:\n{output}");
        return values;
    }
}
