using Raylib_cs;

namespace Tolvane.Platform.Audio;

/// <summary>One clip loaded into raylib with a few voices, so quick repeats overlap instead of cutting off.</summary>
internal sealed class ClipVoices : IDisposable
{
    private readonly Sound source;
    private readonly Sound[] aliases;
    private int next;

    private ClipVoices(Sound source, Sound[] aliases)
    {
        this.source = source;
        this.aliases = aliases;
    }

    /// <summary>Loads the samples; null when raylib refuses them.</summary>
    public static unsafe ClipVoices? Load(short[] samples, int voiceCount)
    {
        if (samples.Length == 0) return null;
        Sound source;
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length,
                SampleRate = AudioFormat.SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            source = Raylib.LoadSoundFromWave(wave);
        }
        if (!Raylib.IsSoundValid(source)) return null;
        var aliases = new Sound[voiceCount - 1];
        for (int i = 0; i < aliases.Length; i++) aliases[i] = Raylib.LoadSoundAlias(source);
        return new ClipVoices(source, aliases);
    }

    /// <summary>Starts the voice that was started longest ago.</summary>
    public void Play()
    {
        Raylib.PlaySound(next == 0 ? source : aliases[next - 1]);
        next = (next + 1) % (aliases.Length + 1);
    }

    public void Dispose()
    {
        foreach (var alias in aliases) Raylib.UnloadSoundAlias(alias);
        Raylib.UnloadSound(source);
    }
}
