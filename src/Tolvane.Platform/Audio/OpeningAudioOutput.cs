namespace Tolvane.Platform.Audio;

/// <summary>An output whose device opens and whose clips are made on a worker thread, so the window need not wait for
/// them; a clip asked for before they are ready is not played.</summary>
public sealed class OpeningAudioOutput(Task<IAudioOutput> opening) : IAudioOutput
{
    public static IAudioOutput Open(SoundClips sounds) => new OpeningAudioOutput(Task.Run(() => RaylibAudioOutput.Open(sounds)));

    private IAudioOutput? Opened => opening.IsCompletedSuccessfully ? opening.Result : null;

    public bool IsReady => Opened?.IsReady ?? false;

    public void Play(int soundId) => Opened?.Play(soundId);

    public void Dispose()
    {
        try { opening.GetAwaiter().GetResult().Dispose(); }
        catch (Exception ex) { Loop.Log.Error($"the sound device did not open: {ex.Message}"); }
    }
}
