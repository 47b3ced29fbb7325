using System.Diagnostics;
using System.Globalization;

namespace Tolvane.Bench;

/// <summary>Runs each windowed probe in a fresh process, several times, and compares the game with a bare raylib window.</summary>
internal static class WindowBench
{
    private const int Runs = 5;

    public static int Run()
    {
        var startGame = Median("startup-game");
        var startBare = Median("startup-bare");
        string quadFile = Path.Combine(Path.GetTempPath(), $"tolvane-quads-{Environment.ProcessId}.txt");
        var table = Probe("table", quadFile);
        int quads = (int)table["quads"];
        var bare = Probe("frames-bare", quadFile);
        File.Delete(quadFile);
        var memBare = Probe("memory-bare");
        Console.WriteLine($"start-up to the menu answering clicks: {startGame:F0} ms; bare window first frame: {startBare:F0} ms; ratio {startGame / startBare:F2} (goal at most 1.5)");
        Console.WriteLine($"CPU per frame, 8-seat table mid-trick ({quads} quads): {table["cpu_ms"]:F2} ms; bare loop with {quads} quads: {bare["cpu_ms"]:F2} ms; ratio {table["cpu_ms"] / bare["cpu_ms"]:F2} (goal at most 1.3)");
        // The software renderer pages in its shader compiler only once textured quads are drawn, so the bare window is
        // measured both after drawing the table's quads (like for like) and idle (its smallest footprint).
        Console.WriteLine($"resident memory at an 8-seat table: {table["rss_mb"]:F0} MB; bare window drawing the same quads: {bare["rss_mb"]:F0} MB; ratio {table["rss_mb"] / bare["rss_mb"]:F2} (goal at most 1.5); idle bare window: {memBare["rss_mb"]:F0} MB, ratio {table["rss_mb"] / memBare["rss_mb"]:F2}");
        return 0;
    }

    private static double Median(string probe)
    {
        var values = Enumerable.Range(0, Runs).Select(_ => Probe(probe)["ms"]).OrderBy(v => v).ToList();
        return values[values.Count / 2];
    }

    /// <summary>Starts this program again as one probe and reads the "name=value" lines it prints.</summary>
    private static Dictionary<string, double> Probe(params string[] args)
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        info.ArgumentList.Add(typeof(Program).Assembly.Location);
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) != "dotnet") info.ArgumentList.Clear();
        info.ArgumentList.Add(WindowProbe.Command);
        foreach (var a in args) info.ArgumentList.Add(a);
        using var process = Process.Start(info)!;
        process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var values = new Dictionary<string, double>();
        foreach (var line in output.Split('\n'))
        {
            var parts = line.Trim().Split('=');
            if (parts.Length == 2 && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double v)) values[parts[0]] = v;
        }
        if (values.Count == 0) throw new InvalidOperationException($"probe {string.Join(' ', args)} printed nothing useful:\n{output}");
        return values;
    }
}
