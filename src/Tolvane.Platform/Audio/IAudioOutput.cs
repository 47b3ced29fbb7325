namespace Tolvane.Platform.Audio;

/// <summary>Plays the synthesised sound clips by their sound id.</summary>
public interface IAudioOutput : IDisposable
{
    bool IsReady { get; }

    /// <summary>Starts the clip once; unknown ids and a missing device are ignored.</summary>
    void Play(int soundId);
}
