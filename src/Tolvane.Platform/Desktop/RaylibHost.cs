using System.Collections.Immutable;
using Raylib_cs;
using System.Diagnostics;
using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using RL = Raylib_cs.Raylib;
using Tolvane.Platform.Audio;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Text;

namespace Tolvane.Platform.Desktop;

/// <summary>The windowed host: a resizable raylib window at 24 frames a second showing the design canvas. A frame whose
/// picture is the same as the one on screen is not drawn again; between frames the host sleeps until the next frame is
/// due or the system reports a click, a key, or the window being uncovered or resized.</summary>
public sealed unsafe class RaylibHost : GameHost
{
    public const int FramesPerSecond = 24;

    /// <summary>The colour behind the design canvas, where the window's shape differs from it.</summary>
    internal static readonly Color Backdrop = new(6, 14, 12, 255);
    private readonly TextureCache textures;
    private readonly TreeRenderer renderer;
    private readonly FontLibrary fonts;
    private readonly PictureStore? pictures;
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(1.0 / FramesPerSecond);
    private IWindowEvents? windowEvents;
    private readonly List<ButtonChange> buttonChanges = [];
    private SubBufferCopy? subBuffers;
    private KeptFrame? keptFrame;
    private bool backBufferKept;
    private readonly int plannedWidth, plannedHeight;
    private bool windowOpen;
    private readonly Stopwatch time = Stopwatch.StartNew();
    private TimeSpan lastFrame, nextFrame;
    private bool onTime, drawnOnce;

    /// <summary>The frame drawn as the window was resized went to buffers of the old size, which the driver fits to the
    /// new one only on that frame's swap: the next frame is drawn whole again.</summary>
    private bool resizedLastFrame;
    private string? screenshotPath;
    private double screenshotAt;
    private IDisposable? screenSaver;

    private RaylibHost(IAudioOutput audio, FontLibrary fonts, PictureStore? pictures, int? seed, int plannedWidth, int plannedHeight) : base(audio, seed)
    {
        this.plannedWidth = plannedWidth;
        this.plannedHeight = plannedHeight;
        this.fonts = fonts;
        this.pictures = pictures;
        textures = new TextureCache(new TextRasterizer(fonts), pictures);
        renderer = new TreeRenderer(textures);
        Screens.Loaded += _ => textures.CollectOnceIdle();
    }

    public FontLibrary Fonts => fonts;

    public int QuadsLastFrame => renderer.QuadsLastFrame;

    /// <summary>Pictures and texts the last frame could not draw yet because they were still being painted.</summary>
    public int PendingPictures => textures.PendingLastFrame;

    /// <summary>Frames whose picture was already on screen, so nothing was drawn.</summary>
    public long FramesNotDrawn { get; private set; }

    /// <summary>Draws one frame and returns the geometry of every quad it drew.</summary>
    public IReadOnlyList<QuadGeometry> CaptureFrame()
    {
        renderer.Capture = [];
        RunFrame();
        var quads = renderer.Capture;
        renderer.Capture = null;
        return quads;
    }

    /// <summary>Opens the window, then the audio device on a worker thread. Meanwhile, on a worker thread, the host is
    /// made and handed to <paramref name="setUp"/>, which may load the first screen; that screen then runs a frame whose
    /// pictures start painting (or being read from the picture store) at the size the window will have, so the first frame
    /// drawn in the window finds them ready.</summary>
    public static RaylibHost Open(WindowOptions options, FontLibrary fonts, int? seed = null, Action<RaylibHost>? setUp = null)
    {
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        var windowOpened = new TaskCompletionSource();
        var audio = options.Sounds is { } sounds ? OpeningAudioOutput.OpenAfter(windowOpened.Task, sounds) : new SilentAudioOutput();
        var prepared = Task.Run(() =>
        {
            var pictures = options.PictureFile is { } file ? PictureStore.Open(file, PictureStore.BuildOf(BuiltAssemblies()), Log.Write) : null;
            var made = new RaylibHost(audio, fonts, pictures, seed, options.Width, options.Height);
            setUp?.Invoke(made);
            made.Frame(0);
            return made;
        });
        RL.SetConfigFlags(ConfigFlags.ResizableWindow);
        RL.InitWindow(options.Width, options.Height, "Tolvane");
        windowOpened.SetResult();
        RaylibHost host;
        try { host = prepared.GetAwaiter().GetResult(); }
        catch
        {
            audio.Dispose();
            if (RL.IsWindowReady()) RL.CloseWindow();
            throw;
        }
        if (!RL.IsWindowReady())
        {
            host.Dispose();
            throw new InvalidOperationException("the window could not be opened (is there a display?)");
        }
        float scale = DesktopSystem.Current.WindowScale();
        RL.SetWindowMinSize((int)(MinWidth * scale), (int)(MinHeight * scale));
        if (scale > 1 && !options.Fullscreen) SizeForMonitor(options.Width * scale, options.Height * scale);
        if (options.Icon is { } icon) WindowIcon.Set(icon, host.pictures);
        RL.SetExitKey(KeyboardKey.Null);
        if (options.Fullscreen) RL.ToggleBorderlessWindowed();
        // The window system is first used by the window's own opening, on this thread.
        host.windowEvents = DesktopSystem.Current.WatchWindow();
        host.subBuffers = DesktopSystem.Current.OpenSubBufferCopy();
        host.windowOpen = true;
        // The first frame in the window follows the one run before it without a jump of the clock.
        host.lastFrame = host.time.Elapsed;
        return host;
    }

    private const int MinWidth = 640, MinHeight = 360;

    /// <summary>Resizes the window, within its monitor, and centres it there.</summary>
    private static void SizeForMonitor(float width, float height)
    {
        int monitor = RL.GetCurrentMonitor();
        var origin = RL.GetMonitorPosition(monitor);
        int monitorWidth = RL.GetMonitorWidth(monitor), monitorHeight = RL.GetMonitorHeight(monitor);
        int w = (int)Math.Min(width, monitorWidth), h = (int)Math.Min(height, monitorHeight);
        RL.SetWindowSize(w, h);
        RL.SetWindowPosition((int)origin.X + (monitorWidth - w) / 2, (int)origin.Y + (monitorHeight - h) / 2);
    }

    /// <summary>The code that paints the pictures: the game's and this runtime's.</summary>
    private static Assembly[] BuiltAssemblies() => [.. new[] { Assembly.GetEntryAssembly(), typeof(RaylibHost).Assembly }.OfType<Assembly>()];

    /// <summary>Saves the frame drawn once this many seconds have passed, then closes.</summary>
    public void ScreenshotAfter(string path, double seconds)
    {
        screenshotPath = path;
        screenshotAt = seconds;
    }

    public void Run()
    {
        while (RunFrame()) { }
    }

    /// <summary>One frame of input, updates and drawing (when the picture changed), then the wait for the next one;
    /// false once the window should close.</summary>
    public bool RunFrame()
    {
        if (!StepFrame()) return false;
        onTime = WaitForNextFrame();
        RL.PollInputEvents();
        return true;
    }

    /// <summary>The frame without the wait after it: what a click arriving during that wait would cut it short to.</summary>
    public bool StepFrame()
    {
        if (QuitRequested || RL.WindowShouldClose()) return false;
        ReadInput();
        var stamp = onTime ? nextFrame : time.Elapsed;
        Frame(Math.Min((stamp - lastFrame).TotalSeconds, 0.25));
        lastFrame = stamp;
        onTime = false;
        return true;
    }

    /// <summary>Sleeps until the next frame is due, waking early for input; true when it slept the whole way, so the next
    /// frame counts as falling exactly on time. While pictures are still being painted, frames run unpaced so they
    /// appear as soon as they are ready.</summary>
    private bool WaitForNextFrame()
    {
        nextFrame = lastFrame + FrameTime;
        if (textures.PendingLastFrame > 0 || nextFrame <= time.Elapsed) return false;
        for (var left = nextFrame - time.Elapsed; left > TimeSpan.Zero; left = nextFrame - time.Elapsed)
        {
            if (windowEvents == null) Thread.Sleep(left);
            else
            {
                windowEvents.WaitForEvent(left);
                if (windowEvents.HasEvents) return false;
            }
        }
        return true;
    }

    public override void PreparePicture(Sprite sprite) => textures.Prepare(sprite);

    private void ReadInput()
    {
        var point = renderer.ToCanvas(RL.GetMousePosition());
        if (point != Input.Pointer || RL.GetMouseDelta() != Vector2.Zero) Input.MovePointer(point);
        if (windowEvents != null) ReadButtonsFromSystem();
        else ReadButtonsFromFrame(point);
        var held = HeldKeys.AtPoll();
        for (var key = RL.GetKeyPressed(); key != 0; key = RL.GetKeyPressed())
        {
            held = held.After((KeyboardKey)key);
            PressKey((KeyboardKey)key, held);
        }
        foreach (var (key, edit) in EditKeys)
            if (RL.IsKeyPressedRepeat(key)) Input.PressEditKey(edit);
        for (int ch = RL.GetCharPressed(); ch != 0; ch = RL.GetCharPressed())
            if (ch is > 31 and < 0x110000 and not (>= 0xD800 and <= 0xDFFF)) Input.TypeText(char.ConvertFromUtf32(ch));
        if (RL.IsFileDropped())
        {
            var list = RL.LoadDroppedFiles();
            for (int i = 0; i < list.Count; i++)
                if (Marshal.PtrToStringUTF8((IntPtr)list.Paths[i]) is string path) Input.DropFile(path);
            RL.UnloadDroppedFiles(list);
        }
    }

    /// <summary>Keys come from raylib's queue of presses, so a tap shorter than a frame still counts, each with the
    /// modifiers held when it went down.</summary>
    private void PressKey(KeyboardKey key, HeldKeys held)
    {
        if (key == KeyboardKey.Escape) Input.PressBack();
        else if (key == KeyboardKey.F11 || (held.Alt && key is KeyboardKey.Enter or KeyboardKey.KpEnter)) RL.ToggleBorderlessWindowed();
        else
        {
            foreach (var (k, edit) in EditKeys)
                if (k == key) Input.PressEditKey(edit);
            foreach (var (k, game) in GameKeys)
                if (k == key) Input.PressKey(game, held.Shift);
            Input.NoteKeyPress();
        }
    }

    /// <summary>A and D walk the hand like Left and Right.</summary>
    private static readonly ImmutableArray<(KeyboardKey, Key)> GameKeys =
    [
        (KeyboardKey.Left, Key.Left), (KeyboardKey.A, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.D, Key.Right),
        (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down), (KeyboardKey.Home, Key.Home), (KeyboardKey.End, Key.End),
        (KeyboardKey.PageUp, Key.PageUp), (KeyboardKey.PageDown, Key.PageDown),
        (KeyboardKey.Enter, Key.Enter), (KeyboardKey.KpEnter, Key.Enter), (KeyboardKey.Space, Key.Space), (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.N, Key.N), (KeyboardKey.P, Key.P), (KeyboardKey.H, Key.H),
    ];

    /// <summary>Clicks as the system reported them, each at the pointer's place at that moment.</summary>
    private void ReadButtonsFromSystem()
    {
        buttonChanges.Clear();
        windowEvents!.Drain(buttonChanges);
        var origin = RL.GetWindowPosition();
        foreach (var change in buttonChanges)
        {
            var local = new Vector2(change.X, change.Y) - origin;
            bool inside = local.X >= 0 && local.Y >= 0 && local.X < RL.GetScreenWidth() && local.Y < RL.GetScreenHeight();
            var at = renderer.ToCanvas(local);
            if (change.Button == 1 && change.Down && inside) Input.PressPointer(at);
            else if (change.Button == 1 && !change.Down) Input.ReleasePointer(at);
            else if (change.Button is 8 && change.Down && inside) Input.PressBack();
        }
    }

    private void ReadButtonsFromFrame(Vector2 point)
    {
        if (RL.IsMouseButtonPressed(MouseButton.Left)) Input.PressPointer(point);
        if (RL.IsMouseButtonReleased(MouseButton.Left)) Input.ReleasePointer(point);
        if (RL.IsMouseButtonPressed(MouseButton.Back) || RL.IsMouseButtonPressed(MouseButton.Side)) Input.PressBack();
    }

    private static readonly ImmutableArray<(KeyboardKey, EditKey)> EditKeys =
    [
        (KeyboardKey.Backspace, EditKey.Backspace), (KeyboardKey.Delete, EditKey.Delete), (KeyboardKey.Left, EditKey.Left),
        (KeyboardKey.Right, EditKey.Right), (KeyboardKey.Home, EditKey.Home), (KeyboardKey.End, EditKey.End),
        (KeyboardKey.Enter, EditKey.Enter), (KeyboardKey.KpEnter, EditKey.Enter),
    ];

    protected override void Draw()
    {
        if (!windowOpen)
        {
            renderer.Collect(Tree.Root, plannedWidth, plannedHeight, upload: false);
            return;
        }
        int width = RL.GetScreenWidth(), height = RL.GetScreenHeight();
        renderer.Collect(Tree.Root, width, height, upload: true);
        bool screenshotDue = screenshotPath != null && Clock.RealTime >= screenshotAt;
        bool resized = RL.IsWindowResized();
        bool whole = resized || resizedLastFrame || (windowEvents?.WindowExposed ?? false) || !drawnOnce || screenshotDue;
        resizedLastFrame = resized;
        var full = new Rectangle(0, 0, width, height);
        if ((whole ? full : renderer.ChangedArea(width, height)) is not Rectangle area)
        {
            FramesNotDrawn++;
            return;
        }
        if (subBuffers == null && (resized || !drawnOnce)) backBufferKept = SwapProbe.BackBufferKept();
        drawnOnce = true;
        // Where the swap keeps neither the back buffer nor a copy of its rectangle, the picture is kept aside.
        var kept = subBuffers == null && !backBufferKept ? keptFrame ??= new KeptFrame() : null;
        RL.BeginDrawing();
        if (kept != null && !kept.Begin(width, height)) area = full;
        bool part = !area.Equals(full);
        if (part) RL.BeginScissorMode((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        RL.ClearBackground(Backdrop);
        RL.BeginBlendMode(BlendMode.AlphaPremultiply);
        renderer.Draw();
        RL.EndBlendMode();
        if (part) RL.EndScissorMode();
        kept?.Show();
        if (screenshotDue) SaveScreenshot(screenshotPath!);
        // Ends the frame as EndDrawing would, but leaves the wait and the polling of input to the loop.
        Rlgl.DrawRenderBatchActive();
        // A resized window is swapped: the driver fits its buffers to the new size only on a swap.
        if (subBuffers != null && !resized) subBuffers.Show((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, height);
        else RL.SwapScreenBuffer();
    }

    /// <summary>Why the screenshot asked for could not be saved; null when it was, or none was asked for.</summary>
    public string? ScreenshotFailure { get; private set; }

    private void SaveScreenshot(string path)
    {
        var image = RL.LoadImageFromScreen();
        int size = 0;
        byte* png;
        fixed (byte* type = ".png\0"u8) png = RL.ExportImageToMemory(image, (sbyte*)type, &size);
        RL.UnloadImage(image);
        try
        {
            if (png == null) throw new IOException("the picture could not be encoded");
            Storage.AtomicFile.Write(path, new ReadOnlySpan<byte>(png, size));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            ScreenshotFailure = $"could not save the screenshot to {path}: {e.Message}";
        }
        finally
        {
            if (png != null) RL.MemFree(png);
        }
        screenshotPath = null;
        Quit();
    }

    public override void KeepScreenAwake() => screenSaver ??= DesktopSystem.Current.KeepScreenAwake("Tolvane", "Playing cards");

    public override void Dispose()
    {
        base.Dispose();
        windowEvents?.Dispose();
        keptFrame?.Dispose();
        screenSaver?.Dispose();
        textures.Dispose();
        pictures?.Dispose();
        fonts.Dispose();
        if (RL.IsWindowReady()) RL.CloseWindow();
    }
}

/// <summary>The window's size in the system's unscaled pixels, its icon's painter, and the file of the picture store that
/// keeps the first screen's pictures from one start to the next (none without it).</summary>
public readonly record struct WindowOptions(int Width = 1280, int Height = 720, bool Fullscreen = false, SoundClips? Sounds = null,
    Action<SkiaSharp.SKCanvas, float>? Icon = null, string? PictureFile = null);
