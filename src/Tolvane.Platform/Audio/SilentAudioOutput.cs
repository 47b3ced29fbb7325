namespace Tolvane.Platform.Audio;

/// <summary>Output for headless runs and machines without a sound device: every play is ignored.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    public bool IsReady => false;

    public void Play(int soundId)
    {
    }

    public void Dispose()
    {
    }
}
