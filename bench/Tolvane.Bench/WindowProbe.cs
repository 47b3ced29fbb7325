using Raylib_cs;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Tolvane.App;
using Tolvane.Art;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;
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
        "startup-game" => StartupGame(args[1]),
        "startup-bare" => StartupBare(),
        "bare-hold" => BareHold(),
        "table" => Table(args[1]),
        "frames-bare" => FramesBare(args[1]),
        "memory-bare" => MemoryBare(args[1]),
        "idle-menu" => IdleMenu(),
        "idle-table" => IdleTable(),
        "idle-bare" => IdleBare(),
        "soak" => Soak(args[1], int.Parse(args[2], CultureInfo.InvariantCulture)),
        _ => 2,
    };

    private static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static void Print(string name, double value) => Console.WriteLine($"{name}={value.ToString(CultureInfo.InvariantCulture)}");

    private static RaylibHost OpenGame(TableChoice? table = null)
    {
        PreferenceStore.Shared = PreferenceStore.InMemory();
        UserPrefs.Language = "English";
        Tolvane.Profile.UserProfileManager.EnsureFirstLaunchDefaults();
        var fonts = FontLibrary.OnFirstUse(FontLibrary.DefaultFolder);
        var host = RaylibHost.Open(new WindowOptions(Width, Height), fonts, seed: 1);
        ArtSprites.UseTypefaces(host.Fonts);
        AppStart.Install(host, table);
        return host;
    }

    /// <summary>From process start until every picture and text of the first screen has been drawn and then a
    /// click on one of its buttons has been answered, through the game's own start-up with its data folder. A player's
    /// click wakes the sleeping loop at once, so the click comes as soon as the menu is drawn and the frames run unpaced.</summary>
    private static int StartupGame(string dataFolder)
    {
        var options = AppOptions.Parse(["--data-dir", dataFolder, "--windowed", $"{Width}x{Height}"]);
        using var host = App.Program.OpenWindow(options, App.Program.ReadStored(dataFolder), new TableChoice(), host => host.Screens.Load(MainMenuScreen.Name));
        bool answered = false;
        while (!answered && host.StepFrame())
        {
            if (host.PendingPictures > 0) continue;
            var button = host.Tree.Root.Descendants().Select(n => n.GetComponent<Button>()).OfType<Button>()
                .FirstOrDefault(b => host.Router.HitTest(Centre(b)) == b);
            if (button == null) continue;
            button.Click += () => answered = true;
            host.Input.Click(Centre(button));
            host.StepFrame();
        }
        Print("ms", SinceStart());
        Print("jit_methods", System.Runtime.JitInfo.GetCompiledMethodCount());
        Print("jit_ms", System.Runtime.JitInfo.GetCompilationTime().TotalMilliseconds);
        return 0;
    }

    private static Vector2 Centre(Button button) =>
        Vector2.Transform((button.Node.LocalRect.Min + button.Node.LocalRect.Max) / 2, button.Node.WorldMatrix);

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

    /// <summary>The colour of the bare window's frames, for a watcher outside the process to see.</summary>
    public const int BareColour = 0xC828A0;

    /// <summary>A bare raylib window drawing frames of one colour until it is asked to close.</summary>
    private static int BareHold()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.SetTargetFPS(RaylibHost.FramesPerSecond);
        var clock = Stopwatch.StartNew();
        while (!Raylib.WindowShouldClose() && clock.Elapsed.TotalSeconds < 20)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(new Color(BareColour >> 16, BareColour >> 8 & 0xFF, BareColour & 0xFF, 255));
            Raylib.EndDrawing();
        }
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>An eight-seat table playing itself: CPU time per frame in mid-trick, the quads drawn, resident memory.
    /// The geometry of the first measured frame goes to <paramref name="quadFile"/> for the bare loop to replay.</summary>
    private static int Table(string quadFile)
    {
        var table = Chosen(4, true);
        table.Autoplay.Enabled = true;
        using var host = OpenGame(table);
        host.Screens.Load(GameScreen.Name);
        var clock = Stopwatch.StartNew();
        while (host.RunFrame() && clock.Elapsed.TotalSeconds < 120 && (Board(host)?.currentTrick.Count ?? 0) < 3) { }
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        var captured = host.CaptureFrame();
        long quads = captured.Count;
        for (int i = 1; i < MeasuredFrames && host.RunFrame(); i++) quads += host.QuadsLastFrame;
        var spent = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        Print("cpu_ms", spent.TotalMilliseconds / MeasuredFrames);
        Print("quads", quads / MeasuredFrames);
        Print("rss_mb", Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
        Print("managed_mb", GC.GetTotalMemory(false) / 1048576.0);
        File.WriteAllLines(quadFile, captured.Select(FormatQuad));
        return 0;
    }

    private static string FormatQuad(QuadGeometry q) => string.Join(' ',
        new[] { q.Destination.X, q.Destination.Y, q.Destination.Width, q.Destination.Height, q.Origin.X, q.Origin.Y, q.Rotation }
            .Select(v => v.ToString("R", CultureInfo.InvariantCulture)));

    private static QuadGeometry ParseQuad(string line)
    {
        var v = line.Split(' ').Select(t => float.Parse(t, CultureInfo.InvariantCulture)).ToArray();
        return new QuadGeometry(new Rectangle(v[0], v[1], v[2], v[3]), new Vector2(v[4], v[5]), v[6]);
    }

    /// <summary>A bare raylib loop at the same frame rate replaying the table's quads with one texture.</summary>
    private static int FramesBare(string quadFile)
    {
        var quads = File.ReadAllLines(quadFile).Select(ParseQuad).ToArray();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.SetTargetFPS(RaylibHost.FramesPerSecond);
        var image = Raylib.GenImageChecked(252, 387, 16, 16, Color.White, Color.Red);
        var texture = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.UnloadImage(image);
        for (int i = 0; i < 24; i++) DrawQuads(texture, quads);
        var cpu = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < MeasuredFrames; i++) DrawQuads(texture, quads);
        var spent = Process.GetCurrentProcess().TotalProcessorTime - cpu;
        Print("cpu_ms", spent.TotalMilliseconds / MeasuredFrames);
        Print("rss_mb", Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
        Raylib.UnloadTexture(texture);
        Raylib.CloseWindow();
        return 0;
    }

    private static void DrawQuads(Texture2D texture, QuadGeometry[] quads)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkGreen);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var q in quads) Raylib.DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, texture.Height), q.Destination, q.Origin, q.Rotation, Color.White);
        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    /// <summary>An eight-seat table playing itself round after round through the game's own start-up (services, sounds
    /// and adverts included) on a fast clock: each frame is a quarter second of play, drawn, with no wait. Prints resident
    /// and managed memory after every round up to <paramref name="rounds"/>.</summary>
    private static int Soak(string dataFolder, int rounds)
    {
        var options = AppOptions.Parse(["--data-dir", dataFolder, "--windowed", $"{Width}x{Height}"]);
        int ended = 0;
        var table = Chosen(4, true);
        table.Autoplay.Enabled = true;
        table.Opened += opened => opened.Events.Ended += () => ended++;
        using var host = App.Program.OpenWindow(options, App.Program.ReadStored(dataFolder), table, host =>
        {
            Tolvane.Profile.UserProfileManager.EnsureFirstLaunchDefaults();
            host.Screens.Load(GameScreen.Name);
        });
        for (int round = 0; round < rounds && !host.QuitRequested;)
        {
            UserPrefs.Coins = 1_000_000;
            host.Frame(0.25);
            if (ended == round) continue;
            round = ended;
            Print($"rss_mb_{round}", Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
            Print($"managed_mb_{round}", GC.GetTotalMemory(false) / 1048576.0);
        }
        return 0;
    }

    private const double IdleSeconds = 6;

    /// <summary>CPU time over wall time while the loop runs for <see cref="IdleSeconds"/>: 1 is one core busy.</summary>
    private static double CoreShare(Func<bool> frame)
    {
        var process = Process.GetCurrentProcess();
        var cpu = process.TotalProcessorTime;
        var wall = Stopwatch.StartNew();
        while (wall.Elapsed.TotalSeconds < IdleSeconds && frame()) { }
        process.Refresh();
        return (process.TotalProcessorTime - cpu).TotalSeconds / wall.Elapsed.TotalSeconds;
    }

    /// <summary>Runs frames until every picture of the screen is drawn and the state holds for two seconds on end.</summary>
    private static void Settle(RaylibHost host, Func<bool>? state = null)
    {
        var clock = Stopwatch.StartNew();
        var held = Stopwatch.StartNew();
        while (host.RunFrame() && clock.Elapsed.TotalSeconds < 120 && held.Elapsed.TotalSeconds < 2)
            if (host.PendingPictures > 0 || !(state?.Invoke() ?? true)) held.Restart();
    }

    /// <summary>The main menu left alone: share of a core, and resident memory once it has settled.</summary>
    private static int IdleMenu()
    {
        using var host = OpenGame();
        host.Screens.Load("MainMenu");
        Settle(host);
        Print("cpu", CoreShare(host.RunFrame));
        PrintMemory();
        Print("managed_mb", GC.GetTotalMemory(false) / 1048576.0);
        return 0;
    }

    /// <summary>A Katte Classic table of that many decks at the bench's stake.</summary>
    private static TableChoice Chosen(int decks, bool jokers)
    {
        var table = new TableChoice();
        table.Choose(decks, jokers, GameMode.Katte, GameType.Classic, 100);
        return table;
    }

    private static BoardManager? Board(RaylibHost host) => host.Screens.CurrentRoot?.GetComponentInChildren<BoardManager>();

    /// <summary>A four-seat table waiting for the human to play a card.</summary>
    private static int IdleTable()
    {
        using var host = OpenGame(Chosen(1, false));
        host.Screens.Load(GameScreen.Name);
        Settle(host, () => Board(host) is { } board && board.Players.LastOrDefault() is Seat { IsHuman: true, AskedToPlay: true } human
            && board.currentTurn == human.playerId && human.Hand.Held.Exists(card => card.IsEnabled));
        Print("cpu", CoreShare(host.RunFrame));
        return 0;
    }

    /// <summary>A bare raylib window that only clears, at the game's frame rate.</summary>
    private static int IdleBare()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.SetTargetFPS(RaylibHost.FramesPerSecond);
        bool Clear()
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.DarkGreen);
            Raylib.EndDrawing();
            return true;
        }
        for (int i = 0; i < 48; i++) Clear();
        Print("cpu", CoreShare(Clear));
        Print("rss_mb", Process.GetCurrentProcess().WorkingSet64 / 1048576.0);
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>A bare raylib window drawing at the game's frame rate until <paramref name="atMs"/> after process start,
    /// when the game's menu had its memory read, so both are read as long after their start.</summary>
    private static int MemoryBare(string atMs)
    {
        double until = double.Parse(atMs, CultureInfo.InvariantCulture);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "bare");
        Raylib.SetTargetFPS(RaylibHost.FramesPerSecond);
        do
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.Black);
            Raylib.EndDrawing();
        } while (SinceStart() < until);
        PrintMemory();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>Resident and private memory as they are, with no collection first, and when they were read.</summary>
    private static void PrintMemory()
    {
        var memory = ProcessMemory.Of(Environment.ProcessId);
        Print("at_ms", SinceStart());
        Print("rss_mb", memory.ResidentMb);
        Print("private_mb", memory.PrivateMb);
    }
}
