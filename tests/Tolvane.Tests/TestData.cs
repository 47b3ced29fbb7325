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
