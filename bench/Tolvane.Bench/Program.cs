using BenchmarkDotNet.Running;

namespace Tolvane.Bench;

public static class Program
{
    /// <summary>"window [GAME]" runs the windowed measurements (needs a display, e.g. Xvfb), with GAME, the installed game's
    /// program, also the start-ups timed from outside; "outside GAME N" only those, N times; "jobs" the --jobs table;
    /// anything else goes to BenchmarkDotNet, e.g. --filter '*Deal*'.</summary>
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "window") return WindowBench.Run(args.Length > 1 ? args[1] : null);
        if (args.Length > 2 && args[0] == DuplicateMatch.Command) return DuplicateMatch.Run(args[1..]);
        if (args.Length > 0 && args[0] == "jobs") return JobsBench.Run();
        if (args.Length > 2 && args[0] == "outside")
        {
            WindowBench.OutsideRows(args[1], int.Parse(args[2]));
            return 0;
        }
        if (args.Length > 2 && args[0] == JobsBench.Command) return JobsBench.Measure(int.Parse(args[1]), int.Parse(args[2]));
        if (args.Length > 0 && args[0] == WindowProbe.Command) return WindowProbe.Run(args[1..]);
        if (args.Length > 0 && args[0] == RoundObjectCost.Command) return RoundObjectCost.Run();
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
