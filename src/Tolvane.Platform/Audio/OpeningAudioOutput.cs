namespace Tolvane.Platform.Audio;

/// <summary>An output whose device opens and whose clips are made on a worker thread once <c>start</c> has completed,
/// so the window need not wait for them nor share the processor with them while it opens; a clip asked for before they
/// are ready is not played.</summary>
public sealed class OpeningAudioOutput(Task<IAudioOutput> opening) : IAudioOutput
{
    public static IAudioOutput OpenAfter(Task start, SoundClips sounds) =>
        new OpeningAudioOutput(start.ContinueWith(_ => RaylibAudioOutput.Open(sounds), TaskScheduler.Default));

    private IAudioOutput? Opened => opening.IsCompletedSuccessfully ? opening.Result : null;

    public bool IsReady => Opened?.IsReady ?? false;

    public void Play(int soundId) => Opened?.Play(soundId);

    public void Dispose()
    {
        try { opening.GetAwaiter().GetResult().Dispose(); }
        catch (Exception ex) { Loop.Log.Error($"the sound device did not open: {ex.Message}"); }
    }
}
