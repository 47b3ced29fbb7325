/*
 * Turns the command line into one run and returns the process exit code: 0 for a finished run or
 * the help text, 1 for a failure it expects, 2 for arguments that do not parse. Main sets the
 * process-wide switches first, then picks a simulation, else an icon export, else the window. The
 * window run also receives the task that reads the stored settings and waits for it before loading
 * a screen.
 */
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Audio;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;
using Tolvane.Profile;
using Tolvane.Screens;
using Tolvane.Seats;
using Tolvane.Sounds;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane;

public static class Program
{
    public static int Main(string[] args)
    {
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
        Autoplay.Enabled = options.Autoplay;
        // A null option falls through to the next case, but a given number is taken even when it
        // is 0. Simulation wins over an icon path, and neither starts the settings task.
        if (options.Simulate is int rounds) return Simulate(options, rounds);
        if (options.Icon is string icon) return ExportIcon(icon);
        // The stored settings are read while the window opens; nothing reads them before the menu is built.
        var stored = Task.Run(() =>
        {
            PreferenceStore.Shared = PreferenceStore.Open(options.DataDir ?? PreferenceStore.DefaultDataFolder());
            DeploymentSettings.Current = DeploymentSettings.Load(DeploymentSettings.DefaultConfigFolder(), Log.Write);
        });
        return RunWindow(options, stored);
    }

    private static int RunWindow(AppOptions options, Task stored)
    {
        // Handed to the host unfinished, so opening the window need not wait for it here;
        // ExportIcon blocks on the same call.
        var fonts = FontLibrary.LoadInBackground(FontLibrary.DefaultFolder);
        RaylibHost host;
        try { host = RaylibHost.Open(new WindowOptions(options.Width, options.Height, options.Fullscreen, new SoundClips(SoundSynth.SoundCount, SoundSynth.Render)), fonts, options.Seed); }
        catch (Exception ex) when (ex is InvalidOperationException or DllNotFoundException)
        {
            Console.Error.WriteLine($"tolvane: {ex.Message}");
            return 1;
        }
        using (host)
        {
            // Joins the settings task before the code below can read the shared store; a failure
            // in it is rethrown as itself, not wrapped in an AggregateException.
            stored.GetAwaiter().GetResult();
            ArtSprites.UseTypefaces(host.Fonts.Get(FontFace.Latin, bold: true));
            AppStart.Install(host);
            if (options.Screenshot != null) host.ScreenshotAfter(options.Screenshot, options.ScreenshotAfter);
            using var record = options.Record == null ? null : LineFile.Create(options.Record);
            // Declared after the file it writes to, so it is disposed first, and both go before
            // the host. With no record path both are null, which using accepts.
            using var recorder = record == null ? null : new RoundRecorder(record.WriteLine, options.Seed);
            if (options.Play)
            {
                UserProfileManager.EnsureFirstLaunchDefaults();
                // Has to precede Load, which runs the screen's builder at once.
                AppStart.ConfigureTable(options.Decks, options.Jokers, options.Mode, options.Type, PlayStake);
            }
            host.Screens.Load(options.Play ? SceneController.GAME : SceneController.MAINMENU);
            host.Run();
        }
        return 0;
    }

    private static int ExportIcon(string path)
    {
        using var fonts = FontLibrary.LoadInBackground(FontLibrary.DefaultFolder).GetAwaiter().GetResult();
        ArtSprites.UseTypefaces(fonts.Get(FontFace.Latin, bold: true));
        try { AppIcon.Export(path, AppIconPixels); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"tolvane: could not write the icon to {path}: {ex.Message}");
            return 1;
        }
        return 0;
    }

    private const int AppIconPixels = 256;

    /// <summary>The stake of a table opened straight from the command line.</summary>
    private const int PlayStake = 100;

    private static int Simulate(AppOptions options, int rounds)
    {
        using var record = options.Record == null ? null : LineFile.Create(options.Record);
        // Without a seed the tick count is used, so repeating a run exactly needs an explicit
        // seed.
        var settings = new SimulationSettings(rounds, options.Seed ?? Environment.TickCount, options.Decks, options.Jokers, options.Mode, options.Type);
        try
        {
            Console.WriteLine(new RoundSimulator(settings, record == null ? null : record.WriteLine).Run());
            return 0;
        }
        catch (InvalidOperationException ex)
        {
            Console.Error.WriteLine($"tolvane: {ex.Message}");
            return 1;
        }
    }
}
