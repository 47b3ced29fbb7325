/*
 * Crosses five ways of writing a file with six kinds of thing that can already stand at the path.
 * Each case puts the thing in place, notes what it is, runs the writer on a worker task under a
 * time limit, then compares the writer's answer and the path with what was there before. A link's
 * target lives in a second folder, so a write that followed the link would show there. One further
 * test covers a record whose folder does not exist.
 */
using Tolvane.App;
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

/// <summary>Every way the game writes a file, pointed at something that is not a regular file: the write neither waits
/// nor replaces it, says so, and leaves it as it was; a regular file is written over.</summary>
public sealed class SafeWriteTests : IDisposable
{
    public void Dispose() => TestStatics.Reset();

    private static readonly byte[] Content = "{}"u8.ToArray();

    /// <summary>Each writer, given the data folder and the file's name in it; true when it says the file was written.</summary>
    private static readonly Dictionary<string, Func<string, string, bool>> Writers = new()
    {
        ["store"] = (folder, name) =>
        {
            // The store picks its own file name, so this writer ignores the name it is given; the
            // test must put the thing at PreferenceStore.FileName.
            var store = PreferenceStore.Open(folder, _ => { });
            store.SetInt("sound", 1);
            return store.Problem == null;
        },
        ["data file"] = (folder, name) => new DataFolder(folder).Write(name, Content, _ => { }),
        ["picture"] = (folder, name) =>
        {
            // A refusal may come back as null or as an IOException; an exception of another type
            // escapes and fails the case.
            try { return PictureFile.Save(folder, name, Content) != null; }
            catch (IOException) { return false; }
        },
        ["record"] = (folder, name) =>
        {
            using var file = LineFile.Create(Path.Combine(folder, name));
            return !file.Failed;
        },
        ["icon"] = (folder, name) => Program.Main(["--icon", Path.Combine(folder, name)]) == 0,
    };

    private static readonly string[] Things = ["a regular file", "a FIFO", "a folder", "a device", "a link to a file", "a link to nothing"];

    public static TheoryData<string, string> Cases() => TestData.EveryPair(Writers.Keys, Things);

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task Only_a_regular_file_is_written_over_and_anything_else_is_left_as_it_is(string writer, string thing)
    {
        string folder = TestData.NewFolder(), elsewhere = TestData.NewFolder();
        // The extension matters little to most writers, but the store only meets the thing if the
        // path carries its fixed file name.
        string path = Path.Combine(folder, writer == "store" ? PreferenceStore.FileName : "written.png");
        string target = Path.Combine(elsewhere, "target");
        File.WriteAllText(target, "kept");
        Make(thing, path, target);
        string before = Describe(path);

        // Opening a FIFO that has no other end can block for good, so the write runs on its own
        // task and a stuck writer fails after ten seconds instead of hanging the run.
        var write = Task.Run(() => Writers[writer](folder, Path.GetFileName(path)));

        Assert.True(await Task.WhenAny(write, Task.Delay(TimeSpan.FromSeconds(10))) == write, $"the {writer} waits on {thing}");
        bool regular = thing == "a regular file";
        Assert.Equal(regular, await write);
        Assert.Equal(regular ? "a file" : before, Describe(path));
        Assert.Equal("kept", File.ReadAllText(target));
        // A refused write must not leave a temporary file behind either.
        Assert.Empty(Directory.GetFiles(folder, "*.tmp"));
    }

    [Fact]
    public void A_record_in_a_missing_folder_fails_without_making_the_folder()
    {
        string missing = Path.Combine(TestData.NewFolder(), "missing");

        using var file = LineFile.Create(Path.Combine(missing, "rec.jsonl"));

        Assert.True(file.Failed);
        Assert.False(Path.Exists(missing));
    }

    private static void Make(string thing, string path, string target)
    {
        switch (thing)
        {
            case "a regular file": File.WriteAllText(path, "{}"); break;
            case "a FIFO": TestData.MakeFifo(path); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "a device": TestData.MakeDevice(path); break;
            case "a link to a file": File.CreateSymbolicLink(path, target); break;
            // Nothing creates "gone", so the link dangles; a writer that followed it would create
            // the file.
            default: File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(target)!, "gone")); break;
        }
    }

    // What is at the path, links not followed: "a file", "directory", "fifo", "character special file", "a link to ...".
    private static string Describe(string path)
    {
        // Links are settled first, and LinkTarget also answers for a dangling one.
        if (new FileInfo(path).LinkTarget is string target) return $"a link to {target}";
        using var stat = System.Diagnostics.Process.Start(new System.Diagnostics.ProcessStartInfo("stat", ["-c", "%F", path]) { RedirectStandardOutput = true })!;
        string kind = stat.StandardOutput.ReadToEnd().Trim();
        stat.WaitForExit();
        // GNU stat says "regular empty file" for a file of no length, so only the first word is
        // compared.
        return kind.StartsWith("regular", StringComparison.Ordinal) ? "a file" : kind;
    }
}
