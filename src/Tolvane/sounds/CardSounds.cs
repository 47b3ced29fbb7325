/*
 * Synthesises the card-handling clips as 16-bit samples. Each public method starts a new
 * ClipBuilder, layers voices at chosen start times and gains, and finishes with Build at the card
 * peak level. AddSwish and AddTap hold the layers that several clips share, while Pull is made of
 * two noise voices directly.
 */
using Tolvane.Platform.Audio;

namespace Tolvane.Sounds;

/// <summary>Card handling: swishes, taps, slides and the riffle.</summary>
internal static class CardSounds
{
    /// <summary>
    /// The tap starts at 0.17, before the swish of length 0.2 has ended, so the landing overlaps
    /// its tail.
    /// </summary>
    public static short[] Deal1() =>
        new ClipBuilder().AddSwish(0, seed: 11, from: 4200, to: 1100, length: 0.2)
            .AddTap(0.17, pitch: 170, seed: 12, gain: 0.3)
            .Build(PeakLevel.Card);

    public static short[] Deal2() =>
        new ClipBuilder().AddSwish(0, seed: 21, from: 1200, to: 4600, length: 0.13)
            .AddTap(0.105, pitch: 185, seed: 22, gain: 0.35)
            .Build(PeakLevel.Card);

    public static short[] Pull() =>
        new ClipBuilder()
            .Add(0, new NoiseVoice(31, new Envelope(0.09, 0.06, 0.22), 700, 2200, 0.9))
            .Add(0.02, new NoiseVoice(32, new Envelope(0.07, 0.05, 0.18), 3200, 5200, 1.5), 0.35)
            .Build(PeakLevel.Card);

    public static short[] Put() =>
        new ClipBuilder().AddTap(0, pitch: 190, seed: 41, gain: 1).Build(PeakLevel.Card);

    public static short[] ShuffleCut()
    {
        const int riffleTaps = 9;
        var clip = new ClipBuilder()
            .Add(0, new NoiseVoice(51, new Envelope(0.1, 0.12, 0.32), 2400, 3600, 1.2), 0.25);
        // Each pass draws from this source twice, first for time and then for pitch, so adding or
        // reordering a draw changes the taps that follow.
        var jitter = new NoiseSource(52);
        for (int i = 0; i < riffleTaps; i++)
        {
            // The cast keeps the fraction; progress runs from 0 to exactly 1, which needs at least
            // two taps.
            double progress = (double)i / (riffleTaps - 1);
            double at = 0.01 + i * 0.032 + jitter.Next() * 0.006;
            // Half a sine wave: gain is 0.35 at the first and last tap and 0.85 at the middle one,
            // i = 4.
            double swell = 0.35 + 0.5 * Math.Sin(Math.PI * progress);
            clip.AddTap(at, pitch: 280 + 60 * jitter.Next(), seed: 60 + (uint)i, gain: swell, bright: true);
        }
        return clip.AddTap(0.37, pitch: 165, seed: 70, gain: 1).Build(PeakLevel.Card);
    }

    public static short[] Flick() =>
        new ClipBuilder().AddSwish(0, seed: 81, from: 3000, to: 6500, length: 0.05)
            .Add(0.035, new NoiseVoice(82, new Envelope(0.001, 0.012, 0.06), 5200, 2600, 1.0), 0.8)
            .AddTap(0.037, pitch: 330, seed: 83, gain: 0.35)
            .Build(PeakLevel.Card);

    /// <summary>A card moving through the air: noise swelling and fading while its band sweeps.</summary>
    private static ClipBuilder AddSwish(this ClipBuilder clip, double at, uint seed, double from, double to, double length) =>
        clip.Add(at, new NoiseVoice(seed, new Envelope(length * 0.4, length * 0.25, length), from, to, 1.4));

    /// <summary>A card landing on the cloth: a short woody thock with a papery click on top.</summary>
    private static ClipBuilder AddTap(this ClipBuilder clip, double at, double pitch, uint seed, double gain, bool bright = false)
    {
        // Bright moves only the click's band, from 2600 falling to 1820 up to 3400 falling to
        // 2380.
        double click = bright ? 3400 : 2600;
        return clip
            .Add(at, ToneVoice.Gliding(pitch * 1.6, pitch, 0.015, new Envelope(0.0015, 0.028, 0.1), Timbres.Wood), gain)
            .Add(at, new NoiseVoice(seed, new Envelope(0.0008, 0.006, 0.03), click, click * 0.7, 0.8), gain * 0.5)
            .Add(at, new NoiseVoice(seed + 1000, new Envelope(0.001, 0.018, 0.06), 900, 700, 1.2), gain * 0.6);
    }
}
