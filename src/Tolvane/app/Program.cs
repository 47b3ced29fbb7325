using Tolvane.Art;
using Tolvane.Bots;
using Tolvane.Rules;
using Tolvane.Art.Interface;
using Tolvane.Platform.Audio;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Services;
using Tolvane.Sounds;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.App;

public static class Program
{
    /// <summary>A fresh process already holds every class-level value at its start-of-run value, so the reset the tests
    /// run between them is not needed here.</summary>
    public static int Main(string[] args)
    {
        WindowsConsole.AttachToParent();
        AppOptions options;
        try { options = AppOptions.Parse(args); }
        catch (FormatException ex)
        {
            Console.Error.WriteLine($"tolvane: {ex.Message}\n{AppOptions.Usage}");
            return 2;
        }
        if (options.Help)
        {
            Console.WriteLine(AppOptions.Usage);
            return 0;
        }
        Log.Requested = options.Log;
        Log.Verbose = options.LogVerbose;
        if (options.Simulate is int rounds) return Simulate(options, rounds);
        if (options.CheckRecord is string record) return RecordCheck.Run(record, Console.Out);
        if (options.Review is string reviewed) return ReviewCommand.Run(reviewed, options.Bots ?? BotLevel.Normal, Console.Out);
        if (options.Icon is string icon) return ExportIcon(icon);
        if (options.Gallery is string folder) return Art.Gallery.ArtGallery.Run(folder);
        string dataFolder = DataFolderOf(options);
        if (options.Remind) return RemindCommand.Run(dataFolder);
        if (DisplayProbe.Missing() is string noDisplay) return Fail(noDisplay);
        // Compiled ahead of time, the searches have nothing to warm.
        if (System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeCompiled) SearchWarmUp.Begin(SearchWarmUp.AfterStartUp);
        return RunOnFolder(options, dataFolder);
    }

    /// <summary>Runs the window on the data folder once it is this game's alone.</summary>
    internal static int RunOnFolder(AppOptions options, string dataFolder)
    {
        using var folderLock = DataFolderLock.Take(dataFolder);
        if (folderLock.HeldElsewhere)
        {
            AlreadyOpenNotice.Tell(dataFolder);
            return 1;
        }
        if (folderLock.Refusal is string refusal) return Fail(refusal);
        return RunWindow(options, ReadStored(dataFolder), new DataFolder(dataFolder));
    }

    /// <summary>Reads the stored settings on a worker, while the window opens; nothing reads them before the menu is built.
    /// The temporary files of stopped writes are removed, and the reminder schedule is read once here too, so the menu's
    /// first reading of it is not slowed by start-up work.</summary>
    internal static Task ReadStored(string dataFolder) => Task.Run(() =>
    {
        PreferenceStore.Shared = PreferenceStore.Open(dataFolder);
        DeploymentSettings.Current = DeploymentSettings.Load(DeploymentSettings.DefaultConfigFolder(), Log.Write);
        if (DataFolder.OfSharedStore() is not { } folder) return;
        folder.RemoveLeftovers(Log.Write);
        ReminderSchedule.Load(folder, _ => { });
    });

    private static string DataFolderOf(AppOptions options) => options.DataDir ?? PreferenceStore.DefaultDataFolder();

    /// <summary>Where the pictures of the last start are kept for the next.</summary>
    private const string PictureFile = "pictures.cache";

    /// <summary>Opens the window; while it opens, sets up the app on the new host, its tables chosen through
    /// <paramref name="table"/>, and lets <paramref name="first"/> load the first screen.</summary>
    internal static RaylibHost OpenWindow(AppOptions options, Task stored, TableChoice table, Action<RaylibHost> first)
    {
        var fonts = FontLibrary.OnFirstUse(FontLibrary.DefaultFolder);
        var sounds = new SoundClips(SoundSynth.SoundCount, SoundSynth.Render);
        var window = new WindowOptions(options.Width, options.Height, options.Fullscreen, sounds, AppIcon.Paint, new DataFolder(DataFolderOf(options)).PathTo(PictureFile));
        return RaylibHost.Open(window, fonts, options.Seed, host =>
        {
            stored.GetAwaiter().GetResult();
            ServiceProviders.UseDesktop(DeploymentSettings.Current);
            ArtSprites.UseTypefaces(host.Fonts);
            AppStart.Install(host, table);
            if (options.Seed is int seed) table.Seeds.StartAt(seed);
            first(host);
        });
    }

    /// <summary>
    /// Returns the exit code so that callers can report and leave in one statement.
    /// </summary>
    private static int Fail(string message)
    {
        Console.Error.WriteLine($"tolvane: {message}");
        return 1;
    }

    private static int RunWindow(AppOptions options, Task stored, DataFolder dataFolder)
    {
        if (options.Play)
        {
            stored.GetAwaiter().GetResult();
            UserProfileManager.EnsureFirstLaunchDefaults();
            if (UserPrefs.Coins < PlayStake) return Fail($"--play needs {PlayStake} coins for the stake, and the balance is {UserPrefs.Coins}");
        }
        using var record = OpenRecord(options, out string? recordError);
        if (recordError != null) return Fail(recordError);
        var table = new TableChoice();
        if (options.Play) table.Choose(options.Decks, options.Jokers, options.Mode, options.Type, PlayStake);
        (table.Autoplay.Enabled, table.Autoplay.Level, table.BotsForRun) = (options.Autoplay, options.AutoplayLevel, options.Bots);
        using var recorder = record == null ? null : new TableRecorder(record.WriteLine, table, record.Flush, record.Flush);
        using var recent = new Review.RecentRounds(dataFolder, table);
        using var journal = new TableJournal(table);
        RaylibHost host;
        try { host = OpenWindow(options, stored, table, host => LoadFirstScreen(host, options, table)); }
        catch (Exception ex) when (ex is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine($"tolvane: {ex.Message}");
            return 1;
        }
        using (host) host.Run();
        int recorded = RecordKept(record, options);
        return host.ScreenshotFailure is string screenshot ? Fail(screenshot) : recorded;
    }

    private static void LoadFirstScreen(RaylibHost host, AppOptions options, TableChoice table)
    {
        if (options.Screenshot != null) host.ScreenshotAfter(options.Screenshot, options.ScreenshotAfter);
        if (options.Replay != null) host.Screens.Load(Replay.ReplayScreen.Install(host, options.Replay, table.Services!.Cards));
        else host.Screens.Load(options.Play ? SceneController.GAME : SceneController.MAINMENU);
    }

    private static int ExportIcon(string path)
    {
        using var fonts = FontLibrary.OnFirstUse(FontLibrary.DefaultFolder);
        ArtSprites.UseTypefaces(fonts);
        try { AppIcon.Export(path); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"tolvane: could not write the icon to {path}: {ex.Message}");
            return 1;
        }
        return 0;
    }

    /// <summary>The stake of a table opened straight from the command line.</summary>
    private const int PlayStake = 100;

    /// <summary>
    /// Uses the options alone: without --bots the bots play at Normal, whatever level is stored.
    /// </summary>
    private static int Simulate(AppOptions options, int rounds)
    {
        using var record = OpenRecord(options, out string? recordError);
        if (recordError != null) return Fail(recordError);
        var settings = new SimulationSettings(rounds, options.Seed ?? Environment.TickCount, options.Decks, options.Jokers, options.Mode, options.Type, options.Jobs,
            new SeatLevels(options.Bots ?? BotLevel.Normal, options.AutoplayLevel, SearchBudget.Unhurried));
        try
        {
            // The summary is printed before the record is checked, so a run can show its results
            // and still exit with 1.
            Console.WriteLine(new RoundSimulator(settings, record == null ? null : record.WriteLine, record == null ? null : record.Flush).Run());
            return RecordKept(record, options);
        }
        catch (InvalidOperationException ex)
        {
            return Fail(ex.Message);
        }
    }

    /// <summary>0 once every recorded line reached the file; otherwise the record is lost, which fails the run.</summary>
    private static int RecordKept(RoundRecordFile? record, AppOptions options)
    {
        // Flushes first, so that a failure to write the last lines shows up in Error. Without a
        // record the result is 0.
        record?.Flush();
        return record?.Error is string reason ? Fail(RecordError(options, reason)) : 0;
    }

    private static string RecordError(AppOptions options, string? reason) => $"cannot write the record to {options.Record}: {reason}";

    /// <summary>
    /// Null has two meanings: with a null error no record was asked for, otherwise the file could
    /// not be opened. Callers must therefore test the error, not the result.
    /// </summary>
    private static RoundRecordFile? OpenRecord(AppOptions options, out string? error)
    {
        error = null;
        if (options.Record == null) return null;
        var record = RoundRecordFile.Create(options.Record, out string? reason);
        if (record == null) error = RecordError(options, reason);
        return record;
    }
}
