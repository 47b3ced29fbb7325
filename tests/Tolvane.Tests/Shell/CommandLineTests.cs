/*
 * Checks the program from its command line inward: which option values AppOptions.Parse refuses or
 * takes, when Program ends with exit code 1, and when recorded lines reach the record file. The
 * start-up tests list a fresh folder afterwards, so a stray lock or store file fails them. The
 * recording tests join a RoundRecordFile to a TableRecorder by delegates, one that writes a line
 * and others that flush, and read the file while the record is still open.
 */
using Tolvane.App;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Table;

using Tolvane.Tests.Scoring;

namespace Tolvane.Tests.Shell;

public sealed class CommandLineTests : IDisposable
{
    public void Dispose() => TestStatics.Reset();

    /// <summary>
    /// The window limits are met from just outside: 7681 is one over the widest, 4321 one over the
    /// tallest. "1e1" and "7.0" are whole in value but still refused, so a count goes by its
    /// spelling. Enum.Parse alone would take "0", "2" or " pro", since it reads numbers and trims
    /// spaces; these rows hold the parser to exact names.
    /// </summary>
    [Theory]
    [InlineData("--after", "NaN")]
    [InlineData("--after", "Infinity")]
    [InlineData("--after", "-1")]
    [InlineData("--screenshot", "")]
    [InlineData("--data-dir", "")]
    [InlineData("--record", "")]
    [InlineData("--replay", "")]
    [InlineData("--check-record", "")]
    [InlineData("--gallery", "")]
    [InlineData("--icon", "")]
    [InlineData("--decks", "NaN")]
    [InlineData("--seed", "NaN")]
    [InlineData("--simulate", "NaN")]
    [InlineData("--windowed", "NaNx720")]
    [InlineData("--windowed", "7681x720")]
    [InlineData("--windowed", "1280x4321")]
    [InlineData("--windowed", "1280x720x2")]
    [InlineData("--windowed", "1280.5x720")]
    [InlineData("--decks", "2.5")]
    [InlineData("--simulate", "1.9")]
    [InlineData("--jobs", "1e1")]
    [InlineData("--seed", "7.0")]
    [InlineData("--mode", "0")]
    [InlineData("--mode", "1")]
    [InlineData("--type", " pro")]
    [InlineData("--type", "pro ")]
    [InlineData("--type", "2")]
    public void A_bad_value_is_a_usage_error(string option, string value)
    {
        var error = Assert.Throws<FormatException>(() => AppOptions.Parse([option, value]));
        Assert.Contains(option, error.Message);
    }

    [Fact]
    public void The_largest_window_a_screen_shows_is_taken()
    {
        // Both limits are inclusive, and 0 is a valid delay although -1 is refused.
        var options = AppOptions.Parse(["--windowed", "7680x4320", "--after", "0"]);
        Assert.Equal((7680, 4320, 0.0), (options.Width, options.Height, options.ScreenshotAfter));
    }

    /// <summary>
    /// The expected value is an object because the rows hold two different enum types; it is
    /// compared boxed.
    /// </summary>
    [Theory]
    [InlineData("--mode", "HIDE", GameMode.Hide)]
    [InlineData("--type", "Pro", GameType.Pro)]
    public void A_choice_is_its_name_in_any_case(string option, string value, object chosen)
    {
        var options = AppOptions.Parse([option, value]);
        Assert.Equal(chosen, option == "--mode" ? options.Mode : options.Type);
    }

    /// <summary>Runs with no display, so that only the terminal line is given and no window opens from a test.</summary>
    private static int WithoutDisplay(Func<int> run)
    {
        // The variable belongs to the whole process, so it is put back even when the run throws.
        // If it was unset, the saved null leaves it unset.
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", null);
        try { return run(); }
        finally { Environment.SetEnvironmentVariable("DISPLAY", display); }
    }

    [Fact]
    public void A_second_start_on_a_folder_in_use_exits_without_touching_the_store()
    {
        string folder = TestData.NewFolder();
        // Held until the test ends, so the run below finds the folder in use.
        using var first = DataFolderLock.Take(folder);

        Assert.Equal(1, WithoutDisplay(() => Program.RunOnFolder(new AppOptions(), folder)));

        // The one entry allowed is the first holder's lock file; a store file would appear as a
        // second.
        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void A_lock_that_cannot_be_taken_refuses_the_start_without_touching_the_folder()
    {
        string folder = TestData.NewFolder();
        // A directory under the lock file's name cannot be opened as a file, so the lock fails
        // although nobody holds it.
        Directory.CreateDirectory(Path.Combine(folder, DataFolderLock.FileName));

        Assert.Equal(1, Program.RunOnFolder(new AppOptions(), folder));

        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Fact]
    public void No_display_is_told_before_any_lock_file_is_made()
    {
        string folder = TestData.NewFolder();

        // Goes through Main rather than RunOnFolder, so the steps before the lock are covered too.
        Assert.Equal(1, WithoutDisplay(() => Program.Main(["--data-dir", folder])));

        Assert.Empty(Directory.GetFileSystemEntries(folder));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("under a file")]
    [InlineData("a full device")]
    public void A_record_that_cannot_be_written_fails_the_run(string situation)
    {
        string folder = TestData.NewFolder();
        // The three paths fail at different points: a folder cannot be opened as a file, /dev/full
        // on Linux opens but refuses what is written, and the last path runs through a plain file
        // as if it were a folder.
        string record = situation switch { "a folder" => folder, "a full device" => "/dev/full", _ => Path.Combine(folder, "file", "rec.jsonl") };
        File.WriteAllText(Path.Combine(folder, "file"), "");

        Assert.Equal(1, Program.Main(["--simulate", "1", "--record", record]));
    }

    [Fact]
    public void Recorded_lines_reach_the_file_whole_when_a_round_ends()
    {
        string path = Path.Combine(TestData.NewFolder(), "rec.jsonl");
        using var record = RoundRecordFile.Create(path, out string? error)!;
        Assert.Null(error);
        var tables = TestTable.UnhostedChoice();
        using var recorder = new TableRecorder(record.WriteLine, tables, record.Flush);
        var events = tables.Open().Events;

        events.RaiseOut(2);
        events.RaiseBack(2);
        // Both events have been raised, yet the file must stay empty until the round ends and the
        // flush runs.
        Assert.Equal("", File.ReadAllText(path));
        events.RaiseEnded();

        Assert.Equal("{\"type\":\"out\",\"seat\":2}\n{\"type\":\"back\",\"seat\":2}\n", File.ReadAllText(path));
    }

    [Fact]
    public void Recorded_lines_reach_the_file_with_the_settlement_s_write()
    {
        using var table = SeatedTable.Open(4);
        string path = Path.Combine(TestData.NewFolder(), "rec.jsonl");
        using var record = RoundRecordFile.Create(path, out string? error)!;
        Assert.Null(error);
        // The first line goes straight to the record, before the recorder exists, so the flush has
        // to bring it out along with the settlement's lines.
        var written = new List<string> { "{\"type\":\"round\"}" };
        record.WriteLine(written[0]);
        using var recorder = new TableRecorder(line => { written.Add(line); record.WriteLine(line); }, table.Table.Choice, record.Flush, record.Flush);
        recorder.Follow(table.Board.context);

        table.Settle([4], "1", "2", "3", "0");

        // Without this check a settlement that recorded nothing could still pass, as the list
        // starts with one line of its own.
        Assert.True(written.Count > 1, "the settlement recorded no line");
        Assert.Equal(string.Concat(written.Select(line => line + "\n")), File.ReadAllText(path));
    }
}
