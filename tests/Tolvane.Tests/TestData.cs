namespace Tolvane.Tests;

/// <summary>Fresh temporary folders for tests, all under one folder for the test run. The runner may end the test
/// process without letting it clean up, so each run also removes the folders of earlier runs that have ended.</summary>
public static class TestData
{
    private static readonly string Runs = Path.Combine(Path.GetTempPath(), $"tolvane-tests-{Environment.UserName}");
    private static readonly string ThisRun = StartRun();
    private static int made;

    /// <summary>A new, empty folder that no other test uses.</summary>
    public static string NewFolder() =>
        Directory.CreateDirectory(Path.Combine(ThisRun, Interlocked.Increment(ref made).ToString())).FullName;

    /// <summary>Makes a FIFO at the path: a file that blocks whoever opens it for reading until a writer comes.</summary>
    public static string MakeFifo(string path)
    {
        using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]);
        mkfifo.WaitForExit();
        if (mkfifo.ExitCode != 0) throw new IOException($"mkfifo {path} failed");
        return path;
    }

    /// <summary>Makes a character device at the path, the same as /dev/full (it takes the rights to make device nodes).</summary>
    public static string MakeDevice(string path)
    {
        using var mknod = System.Diagnostics.Process.Start("mknod", [path, "c", "1", "7"]);
        mknod.WaitForExit();
        if (mknod.ExitCode != 0) throw new IOException($"mknod {path} failed");
        return path;
    }

    /// <summary>Every pairing of a first value with a second, as theory cases.</summary>
    public static TheoryData<string, string> EveryPair(IEnumerable<string> firsts, IReadOnlyList<string> seconds)
    {
        var cases = new TheoryData<string, string>();
        foreach (string first in firsts)
            foreach (string second in seconds) cases.Add(first, second);
        return cases;
    }

    private static string StartRun()
    {
        Directory.CreateDirectory(Runs);
        foreach (string run in Directory.EnumerateDirectories(Runs, "run-*"))
        {
            if (int.TryParse(Path.GetFileName(run)["run-".Length..], out int pid) && IsRunning(pid)) continue;
            Remove(run);
        }
        string folder = Path.Combine(Runs, $"run-{Environment.ProcessId}");
        Remove(folder);
        Directory.CreateDirectory(folder);
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Remove(folder);
        return folder;
    }

    private static bool IsRunning(int pid)
    {
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(pid);
            return !process.HasExited;
        }
        catch (ArgumentException) { return false; }
    }

    private static void Remove(string folder)
    {
        try { Directory.Delete(folder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
