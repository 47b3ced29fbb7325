using BenchmarkDotNet.Running;

namespace Tolvane.Bench;

public static class Program
{
    /// <summary>Runs the benchmarks chosen on the command line (see --help of BenchmarkDotNet), e.g. --filter '*Deal*'.</summary>
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
