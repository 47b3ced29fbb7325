using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;
using Tolvane.Platform;
using Tolvane.Platform.Art;
using Tolvane.Platform.Text;
using Tolvane.Platform.Window;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Table;

namespace Tolvane.Bench;

/// <summary>One windowed measurement in its own process; prints "name=value" lines.</summary>
internal static class WindowProbe
{
    public const string Command = "probe";
    private const int Width = 1280, Height = 720, MeasuredFrames = 240;

    public static int Run(string[] args) => args[0] switch
    {
        "startup-game" => StartupGame(),
        "startup-bare" => StartupBare(),
        "table" => Table(),
        "frames-bare" => FramesBare(int.Parse(args[1], CultureInfo.InvariantCulture)),
        "memory-bare" => MemoryBare(),
        _ => 2,
    };

    private static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static void Print(string name, double value) => Console.WriteLine($"{name}={value.ToString(CultureInfo.InvariantCulture)}");

    private static RaylibHost OpenGame()
    {
        PreferenceStore.Shared = PreferenceStore.InMemory();
        UserPrefs.Language = "English";
        Tolvane.Profile.UserProfileManager.EnsureFirstLaunchDefaults();
        var fonts = FontLibrary.Load(FontLibrary.DefaultFolder);
        ArtSprites.UseTypefaces(fonts.Get(FontFace.Latin, bold: true));
        var host = RaylibHost.Open(new WindowOptions(Width, Height, Sound: false), fonts, seed: 1);
        AppStart.Install(host);
        return host;
    }

    /// <summary>From process start until the first screen is drawn and a click on one of its buttons has been answered.</summary>
    private static int StartupGame()
    {
        using var host = OpenGame();
        string first = host.Screens.IsRegistered("MainMenu") ? "MainMenu" : GameScreen.Name;
        host.Screens.Load(first);
        bool answered = false;
        Button? target = null;
        while (host.RunFrame() && !answered)
        {
            if (target != null) continue;
            foreach (var button in host.Tree.Root.Descendants().Select(n => n.GetComponent<Button>()).OfType<Button>())
            {
                var centre = Vector2.Transform((button.Node.LocalRect.Min + button.Node.LocalRect.Max) / 2, button.Node.WorldMatrix);
                if (host.Router.HitTest(centre) != button) continue;
                target = button;
                target.Click += () => answered = true;
                host.Input.Click(centre);
                break;
            }
        }
        Print("ms", SinceStart());
        return 0;
    }

    private static int StartupBare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.EndDrawing();
        Print("ms", SinceStart());
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>An eight-seat table playing itself: CPU time per frame in mid-trick, the quads drawn, resident memory.</summary>
    private static int Table()
    {
        using var host = OpenGame();
        AppStart.ConfigureTable(4, true, GameMode.Katte, GameType.Classic, 100);
        Tolvane.Seats.Autoplay.Enabled = true;
        host.Screens.Load(GameScreen.Name);
        var clock = Stopwatch.StartNew();
        while (host.RunFrame() && clock.Elapsed.TotalSeconds < 120 && (BoardManager.instance?.currentTrick.Count ?? 0) < 3) { }
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        long quads = 0;
        for (int i = 0; i < MeasuredFrames && host.RunFrame(); i++) quads += host.QuadsLastFrame;
        var spent = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        Print("cpu_ms", spent.TotalMilliseconds / MeasuredFrames);
        Print("quads", quads / MeasuredFrames);
        Print("rss_mb", Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
        return 0;
    }

    /// <summary>A bare raylib loop at the same frame rate drawing the same number of textured quads.</summary>
    private static int FramesBare(int quads)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.SetTargetFPS(RaylibHost.FramesPerSecond);
        var image = Raylib.GenImageChecked(252, 387, 16, 16, Color.White, Color.Red);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        for (int i = 0; i < 24; i++) DrawQuads(texture, quads, i);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < MeasuredFrames; i++) DrawQuads(texture, quads, i);
        var spent = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        Print("cpu_ms", spent.TotalMilliseconds / MeasuredFrames);
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }

    private static void DrawQuads(Texture2D texture, int quads, int frame)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGreen);
        for (int q = 0; q < quads; q++)
        {
            var dest = new Rectangle(40 + q * 9 % 1100, 60 + q * 37 % 500, 84, 129);
            Raylib.DrawTexturePro(texture, new Rectangle(0, 0, 252, 387), dest, new Vector2(42, 64), (q * 13 + frame) % 360, Color.White);
        }
        Raylib.EndDrawing();
    }

    private static int MemoryBare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "bare");
        for (int i = 0; i < 3; i++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        }
        Print("rss_mb", Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
        Raylib.CloseWindow();
        return 0;
    }
}
