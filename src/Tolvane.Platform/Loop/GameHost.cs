using System.Numerics;
using Tolvane.Platform.Audio;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Input;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Loop;

/// <summary>Owns the runtime services and runs one frame: input, updates, keys, delayed calls, routines,
/// end-of-frame waits, then drawing.</summary>
public abstract class GameHost : IDisposable
{
    public static readonly Vector2 CanvasSize = new(1920, 1080);

    protected GameHost(IAudioOutput audio, int? seed)
    {
        Clock = new GameClock();
        Scheduler = new Scheduler(Clock);
        Tree = new SceneTree(Scheduler, CanvasSize);
        Input = new InputState();
        Router = new InputRouter(Tree, Input);
        Keyboard = new KeyboardFocus(Tree, Input, Router);
        Screens = new ScreenManager(Tree, Scheduler);
        Audio = audio;
        Random = new GameRandom(seed);
        Scheduler.Error += OnError;
        Tree.Error += OnError;
        Runtime.Use(this);
    }

    public GameClock Clock { get; }
    public Scheduler Scheduler { get; }
    public SceneTree Tree { get; }
    public InputState Input { get; }
    public InputRouter Router { get; }
    public KeyboardFocus Keyboard { get; }
    public ScreenManager Screens { get; }
    public IAudioOutput Audio { get; }
    public GameRandom Random { get; }

    /// <summary>Set when the game asks to close.</summary>
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;

    protected virtual void OnError(Exception ex) => Log.Error(ex.ToString());

    public void Frame(double realSeconds)
    {
        Clock.Advance(realSeconds);
        Input.BeginFrame();
        Router.Process();
        Input.DeliverTyping();
        BackKeyRouter.Process(Tree, Input);
        Tree.Update();
        Keyboard.Process();
        Scheduler.RunDelayedCalls();
        Scheduler.RunRoutines();
        Scheduler.RunEndOfFrame();
        Tree.LateUpdate();
        Keyboard.Place();
        Draw();
    }

    protected virtual void Draw() { }

    /// <summary>Starts making a large picture ahead of its first use; a host without a screen ignores it.</summary>
    public virtual void PreparePicture(Sprite sprite) { }

    /// <summary>Keeps the display from dimming or sleeping while the game runs, where the host can.</summary>
    public virtual void KeepScreenAwake() { }

    public virtual void Dispose()
    {
        Scheduler.StopAll();
        foreach (var child in Tree.Root.Children.ToArray()) child.Destroy();
        Audio.Dispose();
        Runtime.Release(this);
        GC.SuppressFinalize(this);
    }
}
