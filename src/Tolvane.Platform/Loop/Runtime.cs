/*
 * Keeps one current host, set at the end of the GameHost constructor and cleared by its Dispose,
 * and forwards each service lookup to it.
 */
using Tolvane.Platform.Input;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Loop;

/// <summary>The running host's services, reachable from any component.</summary>
public static class Runtime
{
    private static GameHost? host;

    /// <summary>
    /// Throws before a host exists or after its release, so check IsRunning where that can happen.
    /// </summary>
    public static GameHost Host => host ?? throw new InvalidOperationException("no game host is running");
    public static bool IsRunning => host != null;

    public static GameClock Clock => Host.Clock;
    public static Scheduler Scheduler => Host.Scheduler;
    public static InputState Input => Host.Input;
    public static ScreenManager Screens => Host.Screens;
    public static GameRandom Random => Host.Random;
    public static Audio.IAudioOutput Audio => Host.Audio;
    public static Node Root => Host.Tree.Root;

    internal static void Use(GameHost h) => host = h;

    internal static void Release(GameHost h)
    {
        // Disposing an older host after a newer one took over must leave the newer one current.
        if (host == h) host = null;
    }
}
