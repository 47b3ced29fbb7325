/*
 * Renders the clip of every sound id and checks its length, loudness, silent edges, DC offset,
 * repeatability and distinctness. The limits are worked out from the raw 16-bit samples, with
 * PeakDb giving the peak relative to full scale.
 */
using Tolvane.Platform.Audio;
using Tolvane.Sounds;

namespace Tolvane.Tests.Platform;

public class SoundSynthTests
{
    /// <summary>
    /// Magnitude of the lowest 16-bit sample, so a peak of 32768 reads as 0 dB and one of 16384 as
    /// about -6 dB.
    /// </summary>
    private const double FullScale = 32768;
    private static readonly int[] CardSoundIds = [0, 1, 2, 3, 4, 10];

    public static TheoryData<int> SoundIds()
    {
        var ids = new TheoryData<int>();
        for (int id = 0; id < 16; id++) ids.Add(id);
        return ids;
    }

    [Theory]
    [MemberData(nameof(SoundIds))]
    public void Clip_is_short_and_no_louder_than_its_ceiling(int id)
    {
        var clip = SoundSynth.Render(id);

        double seconds = (double)clip.Length / AudioFormat.SampleRate;
        Assert.InRange(seconds, 0.05, 1.5);
        // The ids in CardSoundIds are held to a lower peak than the rest.
        double ceilingDb = CardSoundIds.Contains(id) ? -10 : -5.5;
        Assert.InRange(PeakDb(clip), -20, ceilingDb);
    }

    [Theory]
    [MemberData(nameof(SoundIds))]
    public void Clip_starts_and_ends_silent_without_dc(int id)
    {
        var clip = SoundSynth.Render(id);

        Assert.InRange(Math.Abs(clip[0]), 0, 0.01 * FullScale);
        // A 200th of a second is 5 ms, and each sample in that tail must stay within 1% of full
        // scale, about 327.
        int lastFiveMs = AudioFormat.SampleRate / 200;
        Assert.All(clip[^lastFiveMs..], sample => Assert.InRange(Math.Abs((int)sample), 0, 0.01 * FullScale));
        Assert.InRange(Math.Abs(clip.Average(sample => (double)sample)), 0, 0.001 * FullScale);
    }

    [Fact]
    public void Rendering_is_deterministic()
    {
        for (int id = 0; id < SoundSynth.SoundCount; id++) Assert.Equal(SoundSynth.Render(id), SoundSynth.Render(id));
    }

    [Fact]
    public void Every_sound_differs_from_the_others()
    {
        var clips = Enumerable.Range(0, SoundSynth.SoundCount).Select(SoundSynth.Render).ToList();

        for (int a = 0; a < clips.Count; a++)
        {
            for (int b = a + 1; b < clips.Count; b++) Assert.NotEqual(clips[a], clips[b]);
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16)]
    [InlineData(int.MaxValue)]
    [InlineData(int.MinValue)]
    public void Unknown_id_gives_an_empty_clip(int id) => Assert.Empty(SoundSynth.Render(id));

    /// <summary>
    /// The cast to int matters, because Math.Abs on a short of -32768 throws. An all-zero clip
    /// gives negative infinity and so fails the range check.
    /// </summary>
    private static double PeakDb(short[] clip) => 20 * Math.Log10(clip.Max(sample => Math.Abs((int)sample)) / FullScale);
}
