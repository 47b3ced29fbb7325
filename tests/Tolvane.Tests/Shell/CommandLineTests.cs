using Tolvane.App;
using Tolvane.Platform.Storage;
using Tolvane.Table;

namespace Tolvane.Tests.Shell;

public sealed class CommandLineTests : IDisposable
{
    public void Dispose() => TestStatics.Reset();

    [Theory]
    [InlineData("--after", "NaN")]
    [InlineData("--after", "Infinity")]
    [InlineData("--after", "-1")]
    [InlineData("--screenshot", "")]
    [InlineData("--decks", "NaN")]
    [InlineData("--seed", "NaN")]
    [InlineData("--simulate", "NaN")]
    [InlineData("--windowed", "NaNx720")]
    [InlineData("--windowed", "7681x720")]
    [InlineData("--windowed", "1280x4321")]
    [InlineData("--windowed", "1280x720x2")]
    public void A_bad_value_is_a_usage_error(string option, string value)
    {
        var error = Assert.Throws<FormatException>(() => AppOptions.Parse([option, value]));
        Assert.Contains(option, error.Message);
    }

    [Fact]
    public void The_largest_window_a_screen_shows_is_taken()
    {
        var options = AppOptions.Parse(["--windowed", "7680x4320", "--after", "0"]);
        Assert.Equal((7680, 4320, 0.0), (options.Width, options.Height, options.ScreenshotAfter));
    }

    [Fact]
    public void A_second_start_on_a_folder_in_use_exits_without_touching_the_store()
    {
        string folder = TestData.NewFolder();
        using var first = DataFolderLock.Take(folder);
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", null); // the terminal line only, no window from a test

        try { Assert.Equal(1, Program.Main(["--data-dir", folder])); }
        finally { Environment.SetEnvironmentVariable("DISPLAY", display); }

        Assert.Equal([DataFolderLock.FileName], Directory.GetFileSystemEntries(folder).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("a folder")]
    [InlineData("under a file")]
    public void A_record_that_cannot_be_written_fails_the_run(string situation)
    {
        string folder = TestData.NewFolder();
        string record = situation == "a folder" ? folder : Path.Combine(folder, "file", "rec.jsonl");
        File.WriteAllText(Path.Combine(folder, "file"), "");

        Assert.Equal(1, Program.Main(["--simulate", "1", "--record", record]));
    }

    [Fact]
    public void Recorded_lines_reach_the_file_whole_when_a_round_ends()
    {
        string path = Path.Combine(TestData.NewFolder(), "rec.jsonl");
        using var record = RoundRecordFile.Create(path, out string? error)!;
        Assert.Null(error);

        record.WriteLine("{\"type\":\"round\"}");
        record.WriteLine("{\"type\":\"play\"}");
        Assert.Equal("", File.ReadAllText(path));
        RoundEvents.RaiseEnded();

        Assert.Equal("{\"type\":\"round\"}\n{\"type\":\"play\"}\n", File.ReadAllText(path));
    }
}
