namespace Tolvane.Tests;

/// <summary>Fresh temporary folders for tests; all of them are removed when the test run ends.</summary>
public static class TestData
{
    private static readonly List<string> Created = [];

    static TestData() => AppDomain.CurrentDomain.ProcessExit += (_, _) => RemoveAll();

    /// <summary>A new, empty folder that no other test uses.</summary>
    public static string NewFolder()
    {
        string folder = Directory.CreateTempSubdirectory("tolvane-test-").FullName;
        lock (Created) Created.Add(folder);
        return folder;
    }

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

    private static void RemoveAll()
    {
        lock (Created)
        {
            foreach (string folder in Created)
            {
                try { Directory.Delete(folder, recursive: true); }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            }
        }
    }
}
