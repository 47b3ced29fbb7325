/*
 * Synthesises the bell and chime clips as 16-bit samples. Each method layers tone, brass or noise
 * voices on its own ClipBuilder and finishes with Build, at either the chime or the effect peak
 * level. Notes are mostly given as semitone steps above C4, while the chirp and the sparkle use
 * frequencies directly.
 */
using Tolvane.Platform.Audio;

namespace Tolvane.Sounds;

/// <summary>Bells and chimes: the turn ding, the chest, the reveal sting, the score chirp and the sparkle.</summary>
internal static class ChimeSounds
{
    public static short[] Ding() =>
        new ClipBuilder()
            .Add(0, new ToneVoice(Pitch.Of(Pitch.C4 + 24), new Envelope(0.006, 0.3, 0.9), Timbres.Bell))
            .Build(PeakLevel.Chime);

    public static short[] MagicChestFull()
    {
        // Semitones above C4: a major chord climbing through two octaves, its notes starting 0.075
        // apart and growing from gain 0.55 to 0.85.
        int[] rising = [24, 28, 31, 36, 40, 43];
        var clip = new ClipBuilder()
            .Add(0, new ToneVoice(Pitch.Of(Pitch.C4 + 12), new Envelope(0.18, 0.5, 1.2), Timbres.Soft), 0.25)
            .Add(0, new ToneVoice(Pitch.Of(Pitch.C4 + 19), new Envelope(0.22, 0.5, 1.2), Timbres.Soft), 0.18)
            .Add(0.15, new NoiseVoice(91, new Envelope(0.3, 0.35, 1.0), 5000, 9500, 4), 0.12);
        for (int i = 0; i < rising.Length; i++)
        {
            clip.Add(i * 0.075, new ToneVoice(Pitch.Of(Pitch.C4 + rising[i]), new Envelope(0.004, 0.3, 0.8), Timbres.Chime),
                0.55 + 0.06 * i);
        }
        return clip.Build(PeakLevel.Effect);
    }

    /// <summary>
    /// Two brass notes, the second five semitones higher and starting at 0.1, each doubled an
    /// octave above by a quieter chime.
    /// </summary>
    public static short[] GameDeclare() =>
        new ClipBuilder()
            .Add(0, new BrassVoice(Pitch.Of(Pitch.C4 + 19), new Envelope(0.01, 0.1, 0.12), 0.75), 0.8)
            .Add(0, new ToneVoice(Pitch.Of(Pitch.C4 + 31), new Envelope(0.003, 0.12, 0.3), Timbres.Chime), 0.3)
            .Add(0.1, new BrassVoice(Pitch.Of(Pitch.C4 + 24), new Envelope(0.012, 0.22, 0.42), 0.8, 0.004))
            .Add(0.1, new ToneVoice(Pitch.Of(Pitch.C4 + 36), new Envelope(0.003, 0.18, 0.42), Timbres.Chime), 0.35)
            .Build(PeakLevel.Effect);

    public static short[] ScorePoint() =>
        new ClipBuilder()
            .Add(0, ToneVoice.Gliding(700, 1600, 0.07, new Envelope(0.004, 0.07, 0.18), Timbres.Soft))
            .Add(0.06, new ToneVoice(1600, new Envelope(0.003, 0.08, 0.2), Timbres.Chime), 0.3)
            .Build(PeakLevel.Effect);

    public static short[] DiamondSparkle()
    {
        const int pings = 18;
        var clip = new ClipBuilder()
            .Add(0.05, new NoiseVoice(101, new Envelope(0.2, 0.25, 0.75), 7000, 9500, 3), 0.15);
        var jitter = new NoiseSource(102);
        for (int i = 0; i < pings; i++)
        {
            double progress = (double)i / (pings - 1);
            // Equal ratios rather than equal steps carry the pitch from 2200 to 5500, before the
            // small random detune.
            double frequency = 2200 * Math.Pow(5500.0 / 2200, progress) * (1 + 0.03 * jitter.Next());
            // The power below 1 tightens the spacing: before jitter, the first gap is about 0.050
            // and the last about 0.028.
            double at = 0.55 * Math.Pow(progress, 0.85) + 0.008 * jitter.NextUnit();
            // Gain peaks near progress 0.42; the cap stops the sine going negative, so the last
            // three pings stay at 0.4.
            double swell = 0.4 + 0.6 * Math.Sin(Math.PI * Math.Min(1, progress * 1.2));
            clip.Add(at, new ToneVoice(frequency, new Envelope(0.002, 0.09, 0.3), Timbres.Soft), swell);
        }
        return clip.Build(PeakLevel.Chime);
    }
}
