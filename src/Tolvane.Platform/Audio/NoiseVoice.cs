/*
 * AddTo draws one noise value per sample, runs it through two filters in series at a moving
 * centre, shapes it by the envelope and adds it to what the mix already holds.
 */
namespace Tolvane.Platform.Audio;

/// <summary>Seeded noise through two band-pass stages whose centre sweeps exponentially over the voice's length.</summary>
public sealed class NoiseVoice : IVoice
{
    private readonly uint seed;
    private readonly Envelope envelope;
    private readonly double fromCentre;
    private readonly double toCentre;
    private readonly double q;

    public NoiseVoice(uint seed, Envelope envelope, double fromCentre, double toCentre, double q)
    {
        this.seed = seed;
        this.envelope = envelope;
        this.fromCentre = fromCentre;
        this.toCentre = toCentre;
        this.q = q;
    }

    public int SampleCount => envelope.SampleCount;

    public void AddTo(float[] mix, int start, double gain)
    {
        // A fresh generator and fresh filters per call keep one AddTo from carrying state into the
        // next.
        var noise = new NoiseSource(seed);
        var first = new BandPassFilter(q);
        var second = new BandPassFilter(q);
        for (int i = 0; i < SampleCount; i++)
        {
            double time = (double)i / AudioFormat.SampleRate;
            // Equal times give equal ratios: from 400 to 1600 the centre is 800 halfway. Both
            // centres must be above zero.
            double centre = fromCentre * Math.Pow(toCentre / fromCentre, time / envelope.Length);
            mix[start + i] += (float)(gain * envelope.At(time) * second.Process(first.Process(noise.Next(), centre), centre));
        }
    }
}
