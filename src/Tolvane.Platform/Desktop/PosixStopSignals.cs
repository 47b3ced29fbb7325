using System.Runtime.InteropServices;

namespace Tolvane.Platform.Desktop;

/// <summary>SIGTERM and SIGHUP, the ways a Unix process is told to stop.</summary>
internal sealed class PosixStopSignals(PosixSignalRegistration[] signals) : IDisposable
{
    public static PosixStopSignals Watch(Action flush) =>
        new([.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, _ => flush()))]);

    public void Dispose()
    {
        foreach (var signal in signals) signal.Dispose();
    }
}
