/*
 * Open yields a silent output when the native library is unusable, an instance without clips when
 * no device is ready, and otherwise one slot per sound id. Play picks the slot and ClipVoices
 * picks the voice. IsReady turns both Play and Dispose into no-ops without a device or after
 * disposal.
 */
using Raylib_cs;

namespace Tolvane.Platform.Audio;

/// <summary>Plays the synthesised clips through raylib's audio device; without a device it stays silent.</summary>
public sealed class RaylibAudioOutput : IAudioOutput
{
    private const int VoicesPerClip = 4;

    private readonly ClipVoices?[] clips;

    private RaylibAudioOutput(ClipVoices?[] clips, bool isReady)
    {
        this.clips = clips;
        IsReady = isReady;
    }

    public bool IsReady { get; private set; }

    /// <summary>Opens the default device and loads every clip; never throws.</summary>
    public static IAudioOutput Open(SoundClips sounds)
    {
        try
        {
            Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
            Raylib.InitAudioDevice();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            return new SilentAudioOutput();
        }
        if (!Raylib.IsAudioDeviceReady()) return new RaylibAudioOutput([], isReady: false);
        var samples = new short[sounds.Count][];
        // Render runs on several threads at once, so it must not change shared state unguarded;
        // each id writes only its own slot.
        Parallel.For(0, samples.Length, id => samples[id] = sounds.Render(id));
        // A clip that fails to load stays in the array as null, which keeps index equal to id.
        var clips = samples.Select(clip => ClipVoices.Load(clip, VoicesPerClip)).ToArray();
        return new RaylibAudioOutput(clips, isReady: true);
    }

    public void Play(int soundId)
    {
        if (!IsReady || soundId < 0 || soundId >= clips.Length) return;
        clips[soundId]?.Play();
    }

    public void Dispose()
    {
        if (!IsReady) return;
        IsReady = false;
        foreach (var clip in clips) clip?.Dispose();
        Raylib.CloseAudioDevice();
    }
}
