/*
 * Synthesises two short collecting sounds as sample arrays. Each method walks a fixed list of
 * onsets, lays a tone and a quieter burst of noise at every one, and has a ClipBuilder turn the
 * sum into a clip. The variation comes from numbers fixed in the code, so the result does not
 * change between calls.
 */
using Tolvane.Platform.Audio;

namespace Tolvane.Sounds;

/// <summary>Money: a jingle of coins and a stack of clacking chips.</summary>
internal static class CoinSounds
{
    public static short[] CoinCollect()
    {
        (double At, int Note)[] pings = [(0, 35), (0.07, 40), (0.12, 38), (0.19, 43), (0.25, 40), (0.33, 45), (0.41, 43)];
        var clip = new ClipBuilder();
        var jitter = new NoiseSource(111);
        for (int i = 0; i < pings.Length; i++)
        {
            // Each ping is a little quieter than the last: 1 for the first, 0.58 for the seventh.
            double gain = 1 - 0.07 * i;
            double frequency = Pitch.Of(Pitch.C4 + pings[i].Note) * (1 + 0.01 * jitter.Next());
            clip.Add(pings[i].At, new ToneVoice(frequency, new Envelope(0.001, 0.11, 0.35), Timbres.Metal), gain)
                .Add(pings[i].At, new NoiseVoice(120 + (uint)i, new Envelope(0.0005, 0.003, 0.02), 6500, 5000, 1.5), gain * 0.4);
        }
        return clip.Build(PeakLevel.Effect);
    }

    public static short[] ChipCollect()
    {
        double[] clacks = [0, 0.045, 0.08, 0.14, 0.17, 0.23, 0.29, 0.36];
        var clip = new ClipBuilder();
        var jitter = new NoiseSource(131);
        for (int i = 0; i < clacks.Length; i++)
        {
            // Gain is drawn before frequency from one source, so swapping these lines changes the
            // clip.
            double gain = 0.7 + 0.3 * jitter.NextUnit();
            double frequency = 2250 + 350 * jitter.Next();
            clip.Add(clacks[i], new ToneVoice(frequency, new Envelope(0.0008, 0.018, 0.07), Timbres.Clay), gain)
                .Add(clacks[i], new NoiseVoice(140 + (uint)i, new Envelope(0.0005, 0.006, 0.03), 3500, 3000, 1.5), gain * 0.6);
        }
        return clip.Build(PeakLevel.Effect);
    }
}
