using System.Globalization;

namespace Tolvane.Bench;

/// <summary>A process's resident memory, and the private part of it (what no other process shares), from smaps_rollup.</summary>
internal readonly record struct ProcessMemory(double ResidentMb, double PrivateMb)
{
    public static ProcessMemory Of(int processId)
    {
        double resident = 0, own = 0;
        foreach (var line in File.ReadLines($"/proc/{processId}/smaps_rollup"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal)) resident += Kilobytes(line);
            else if (line.StartsWith("Private_", StringComparison.Ordinal)) own += Kilobytes(line);
        }
        return new ProcessMemory(resident / 1024, own / 1024);
    }

    private static long Kilobytes(string line) => long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
}
