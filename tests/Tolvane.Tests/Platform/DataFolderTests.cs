/*
 * Tests writing, reading and clearing up in a data folder, using real temporary folders. Write and
 * Read report failure by their return value, false or null, and by a line passed to the log
 * callback, so the tests check both. RemoveLeftovers is judged by what remains on disk and by what
 * it logged.
 */
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

/// <summary>Files of the data folder by plain name: nothing reaches outside it, and reads are capped.</summary>
public sealed class DataFolderTests
{
    [Theory]
    [InlineData("App_Data.bin", true)]
    [InlineData("appCarrom Club.png", true)]
    [InlineData("../x", false)]
    [InlineData("a/b", false)]
    [InlineData("a\\b", false)]
    [InlineData(".hidden", false)]
    [InlineData("..", false)]
    [InlineData("", false)]
    [InlineData("x\0y", false)]
    [InlineData(" padded ", false)]
    public void Only_a_plain_name_is_written_and_it_lands_in_the_folder(string name, bool written)
    {
        string parent = TestData.NewFolder();
        // The folder sits alone inside a fresh parent, so a name such as "../x" that got out would
        // show as a second entry there.
        var folder = new DataFolder(Directory.CreateDirectory(Path.Combine(parent, "data")).FullName);
        var log = new List<string>();
        Assert.Equal(written, folder.Write(name, [1, 2, 3], log.Add));
        Assert.Equal(written ? 0 : 1, log.Count);
        Assert.Equal([folder.Path], Directory.GetFileSystemEntries(parent));
        Assert.Equal(written ? 1 : 0, Directory.GetFiles(folder.Path).Length);
    }

    [Fact]
    public void Only_the_temporary_files_of_writes_that_were_stopped_are_removed()
    {
        string path = TestData.NewFolder(), elsewhere = Path.Combine(TestData.NewFolder(), "kept");
        File.WriteAllText(elsewhere, "kept");
        // A process that has finished supplies an id whose writer is gone; the test's own id
        // stands for a writer still running.
        using var ended = System.Diagnostics.Process.Start("true")!;
        ended.WaitForExit();
        string Temporary(string file, int process) => $"{file}.{process}-{Guid.NewGuid():N}.tmp";
        string[] stopped = [Temporary("prefs.json", ended.Id), Temporary("reminders.json", ended.Id)];
        // These must survive: a temporary file of a live process, an ordinary file, two names that
        // do not fit the pattern, and a link whose name does fit.
        string[] kept = [Temporary("prefs.json", Environment.ProcessId), "prefs.json", "notes.tmp", "prefs.json.1-x.tmp", Temporary("link", ended.Id)];
        // The last kept name is skipped here because the next line creates it as a link; its
        // target must also keep its text.
        foreach (string file in stopped.Concat(kept).SkipLast(1)) File.WriteAllText(Path.Combine(path, file), "");
        File.CreateSymbolicLink(Path.Combine(path, kept[^1]), elsewhere);
        var log = new List<string>();

        new DataFolder(path).RemoveLeftovers(log.Add);

        Assert.Equal(kept.Order(), Directory.GetFileSystemEntries(path).Select(Path.GetFileName).Order());
        Assert.Equal("kept", File.ReadAllText(elsewhere));
        // The path is read from the log line up to its first comma, and the order of removal does
        // not matter.
        Assert.Equal(stopped.Order(), log.Where(line => line.StartsWith("removed")).Select(line => Path.GetFileName(line.Split(',')[0])).Order());
    }

    [Fact]
    public void A_folder_that_is_gone_is_not_made_again_by_a_write()
    {
        string gone = Path.Combine(TestData.NewFolder(), "data");
        var log = new List<string>();

        Assert.False(new DataFolder(gone).Write("App_Data.bin", [1], log.Add));

        Assert.False(Path.Exists(gone));
        Assert.Single(log);
    }

    /// <summary>
    /// The file holds three bytes, so a cap of 3 still reads it and a cap of 2 does not: the cap
    /// itself is allowed.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(2, false)]
    public void A_file_over_the_cap_is_not_read(long cap, bool read)
    {
        var folder = new DataFolder(TestData.NewFolder());
        var log = new List<string>();
        folder.Write("f", [1, 2, 3], log.Add);
        Assert.Equal(read, folder.Read("f", cap, log.Add) != null);
        Assert.Equal(read ? 0 : 1, log.Count);
    }
}
