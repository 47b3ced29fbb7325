using System.Diagnostics;
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Services;

/// <summary>Waits for work done off the frame thread (a web request), stepping frames meanwhile.</summary>
public static class HostWaits
{
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    /// <summary>Steps frames, pausing a moment between them, until the condition holds; false after ten real seconds.</summary>
    public static bool StepUntil(this HeadlessHost host, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > Limit) return false;
            host.Step();
            Thread.Sleep(2);
        }
        return true;
    }
}
