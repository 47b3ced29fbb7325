using System.Diagnostics;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tolvane.Bench;

/// <summary>Times start-up from outside the process, as a player sees it: starts the installed game, watches its window
/// from an X client of its own, clicks the menu's settings button through XTest as soon as the menu is drawn, and times
/// the change that click makes on screen. The anchor is a bare raylib window's first frame, watched the same way.</summary>
internal static class OutsideStartup
{
    public const int Width = 1280, Height = 720;
    private static readonly Vector2 SettingsButton = new(1840, 78), EnglishButton = new(630, 723);
    private static readonly TimeSpan GiveUp = TimeSpan.FromSeconds(20), AnswerWait = TimeSpan.FromSeconds(3), AnswerShown = TimeSpan.FromSeconds(1);
    private const int ClicksTried = 3;

    /// <summary>The window looks like the settled menu: only its small clocks and glints differ.</summary>
    private const double SameScreen = 0.005;

    /// <summary>A click's answer: the settings panel covers at least this share of the window.</summary>
    private const double ChangedScreen = 0.05;

    /// <summary>One start: from exec until the window is mapped, until the menu is drawn, until the click is answered on
    /// screen; the clicks it took (0 when none was answered).</summary>
    public readonly record struct Start(double WindowMs, double MenuMs, double AnsweredMs, int ClicksToAnswer);

    /// <summary>A returning player's data folder, made by an untimed first launch that picks English, and the menu as it
    /// looks settled in a second untimed launch.</summary>
    public static (string Folder, XClient.Picture Menu) ReturningPlayer(string game)
    {
        string folder = Directory.CreateTempSubdirectory("tolvane-outside-").FullName;
        using var x = XClient.Open();
        using (var first = Launch(game, folder))
        {
            var (window, _) = Settled(x, first);
            ClickDesign(x, window, x.Read(window)!, EnglishButton);
            Settled(x, first);
            Close(first);
        }
        using var second = Launch(game, folder);
        var (_, menu) = Settled(x, second);
        Close(second);
        return (folder, menu);
    }

    public static Start TimeGame(string game, string folder, XClient.Picture menu)
    {
        using var x = XClient.Open();
        var clock = Stopwatch.StartNew();
        using var process = Launch(game, folder);
        try
        {
            var window = WaitForWindow(x, process, clock);
            double windowMs = clock.Elapsed.TotalMilliseconds;
            var shown = WaitFor(x, window, clock, p => p.DifferenceFrom(menu) < SameScreen) ?? throw new TimeoutException("the menu never appeared");
            double menuMs = clock.Elapsed.TotalMilliseconds;
            for (int click = 1; click <= ClicksTried; click++)
            {
                ClickDesign(x, window, shown, SettingsButton);
                var until = clock.Elapsed + AnswerWait;
                if (WaitFor(x, window, clock, p => p.DifferenceFrom(menu) > ChangedScreen, until) != null)
                    return new Start(windowMs, menuMs, clock.Elapsed.TotalMilliseconds, click);
            }
            return new Start(windowMs, menuMs, double.NaN, 0);
        }
        finally
        {
            Close(process);
        }
    }

    /// <summary>A click on the settings button <paramref name="delayMs"/> after the window appears, whatever it shows then;
    /// true when that click opened the panel, or was harmless: the menu came and answered its next click.</summary>
    public static bool EarlyClick(string game, string folder, XClient.Picture menu, int delayMs)
    {
        using var x = XClient.Open();
        var clock = Stopwatch.StartNew();
        using var process = Launch(game, folder);
        try
        {
            var window = WaitForWindow(x, process, clock);
            Thread.Sleep(delayMs);
            ClickDesign(x, window, menu, SettingsButton);
            // The answer, if any, has time to finish showing (the panel slides in) before it is judged.
            Thread.Sleep(AnswerShown);
            var seen = WaitFor(x, window, clock, p => !p.Blank && p.DifferenceFrom(menu) is < SameScreen or > ChangedScreen);
            if (seen == null) return false;
            if (seen.DifferenceFrom(menu) > ChangedScreen) return true;
            ClickDesign(x, window, menu, SettingsButton);
            return WaitFor(x, window, clock, p => p.DifferenceFrom(menu) > ChangedScreen, clock.Elapsed + AnswerWait) != null;
        }
        finally
        {
            Close(process);
        }
    }

    /// <summary>From exec of a bare raylib window until its first frame's colour is on screen.</summary>
    public static double TimeBare()
    {
        using var x = XClient.Open();
        var clock = Stopwatch.StartNew();
        using var process = LaunchBare();
        try
        {
            WaitForBareFrame(x, process, clock);
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            Close(process);
        }
    }

    /// <summary>How long after exec both memories are read: the menu is settled by then, and the bare window holds longer.</summary>
    public static readonly TimeSpan MemoryAfter = TimeSpan.FromSeconds(6);

    /// <summary>The memory of the game at its settled menu and of a bare raylib window drawing its frames, each read from
    /// outside <see cref="MemoryAfter"/> after its exec, with nothing asked of the process.</summary>
    public static (ProcessMemory Game, ProcessMemory Bare) MenuMemory(string game, string folder, XClient.Picture menu)
    {
        using var x = XClient.Open();
        ProcessMemory gameMemory, bareMemory;
        var clock = Stopwatch.StartNew();
        using (var process = Launch(game, folder))
        {
            try
            {
                var window = WaitForWindow(x, process, clock);
                _ = WaitFor(x, window, clock, p => p.DifferenceFrom(menu) < SameScreen) ?? throw new TimeoutException("the menu never appeared");
                gameMemory = ReadAt(process, clock);
            }
            finally
            {
                Close(process);
            }
        }
        clock.Restart();
        using (var process = LaunchBare())
        {
            try
            {
                WaitForBareFrame(x, process, clock);
                bareMemory = ReadAt(process, clock);
            }
            finally
            {
                Close(process);
            }
        }
        return (gameMemory, bareMemory);
    }

    private static ProcessMemory ReadAt(Process process, Stopwatch clock)
    {
        var left = MemoryAfter - clock.Elapsed;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
        return ProcessMemory.Of(process.Id);
    }

    private static Process LaunchBare()
    {
        var info = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") info.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var a in new[] { WindowProbe.Command, "bare-hold" }) info.ArgumentList.Add(a);
        return Spawn(info);
    }

    private static void WaitForBareFrame(XClient x, Process process, Stopwatch clock)
    {
        var window = WaitForWindow(x, process, clock);
        WaitFor(x, window, clock, p => p.At(p.Width / 2, p.Height / 2) == WindowProbe.BareColour);
    }

    private static Process Launch(string game, string folder)
    {
        var info = new ProcessStartInfo(game) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in new[] { "--data-dir", folder, "--windowed", $"{Width}x{Height}" }) info.ArgumentList.Add(a);
        return Spawn(info);
    }

    private static Process Spawn(ProcessStartInfo info)
    {
        var process = Process.Start(info)!;
        process.StandardOutput.ReadToEndAsync();
        process.StandardError.ReadToEndAsync();
        return process;
    }

    private static IntPtr WaitForWindow(XClient x, Process process, Stopwatch clock)
    {
        while (clock.Elapsed < GiveUp && !process.HasExited)
        {
            if (x.FindWindow(process.Id) is IntPtr window && x.Read(window) != null) return window;
            Thread.Sleep(1);
        }
        throw new TimeoutException("the window never appeared");
    }

    private static XClient.Picture? WaitFor(XClient x, IntPtr window, Stopwatch clock, Func<XClient.Picture, bool> seen, TimeSpan? until = null)
    {
        while (clock.Elapsed < (until ?? GiveUp))
            if (x.Read(window) is { } picture && seen(picture)) return picture;
        return null;
    }

    /// <summary>Waits until the window has looked the same for two seconds.</summary>
    private static (IntPtr Window, XClient.Picture Picture) Settled(XClient x, Process process)
    {
        var clock = Stopwatch.StartNew();
        var window = WaitForWindow(x, process, clock);
        var last = x.Read(window)!;
        var held = Stopwatch.StartNew();
        while (held.Elapsed.TotalSeconds < 2 && clock.Elapsed < GiveUp)
        {
            Thread.Sleep(100);
            var now = x.Read(window)!;
            if (now.DifferenceFrom(last) > SameScreen / 5) held.Restart();
            last = now;
        }
        return (window, last);
    }

    /// <summary>Clicks a point of the design canvas, letterboxed into the window as the game draws it.</summary>
    private static void ClickDesign(XClient x, IntPtr window, XClient.Picture size, Vector2 design)
    {
        float scale = Math.Min(size.Width / 1920f, size.Height / 1080f);
        var offset = new Vector2((size.Width - 1920 * scale) / 2, (size.Height - 1080 * scale) / 2);
        var at = offset + design * scale;
        x.Click(window, (int)at.X, (int)at.Y);
    }

    /// <summary>Asks the program to close as the desktop would, then makes sure it has.</summary>
    private static void Close(Process process)
    {
        if (!process.HasExited) kill(process.Id, 15);
        if (!process.WaitForExit(5000)) process.Kill();
        process.WaitForExit();
    }

    [DllImport("libc")] private static extern int kill(int pid, int signal);
}
