/*
 * Renders a pitched tone into a shared mix buffer by rotating one phasor per partial, so the
 * partials' sines and cosines are recomputed only when the pitch changes. Both ways of building a
 * voice end in the private constructor, a steady tone being a glide of zero length. AddTo takes
 * each sample's pitch from FrequencyAt and its loudness from the envelope, and keeps its working
 * state in locals, so rendering leaves the voice unchanged.
 */
using System.Collections.Immutable;
namespace Tolvane.Platform.Audio;

/// <summary>A sum of sine partials under one envelope, optionally gliding in pitch at the start.</summary>
public sealed class ToneVoice : IVoice
{
    private readonly double startFrequency;
    private readonly double endFrequency;
    /// <summary>
    /// In seconds; at 0 FrequencyAt returns endFrequency from the first sample and never divides by
    /// it.
    /// </summary>
    private readonly double glideTime;
    private readonly Envelope envelope;
    private readonly ImmutableArray<Partial> partials;

    private ToneVoice(double startFrequency, double endFrequency, double glideTime, Envelope envelope, ImmutableArray<Partial> partials)
    {
        this.startFrequency = startFrequency;
        this.endFrequency = endFrequency;
        this.glideTime = glideTime;
        this.envelope = envelope;
        this.partials = partials;
    }

    public ToneVoice(double frequency, Envelope envelope, ImmutableArray<Partial> partials)
        : this(frequency, frequency, 0, envelope, partials)
    {
    }

    /// <summary>A tone whose pitch moves exponentially from one frequency to another over the glide time.</summary>
    public static ToneVoice Gliding(double from, double to, double glideTime, Envelope envelope, ImmutableArray<Partial> partials) =>
        new(from, to, glideTime, envelope, partials);

    public int SampleCount => envelope.SampleCount;

    /// <summary>
    /// Adds to what mix already holds, which must reach at least start + SampleCount.
    /// </summary>
    public void AddTo(float[] mix, int start, double gain)
    {
        int count = partials.Length;
        // Each partial is a unit phasor turned a little every sample; its imaginary part is the sine.
        var real = new double[count];
        var imaginary = new double[count];
        var turnCosine = new double[count];
        var turnSine = new double[count];
        var levels = new double[count];
        var fading = new double[count];
        for (int p = 0; p < count; p++)
        {
            real[p] = 1;
            levels[p] = partials[p].Amplitude;
            // Applied once per sample, this multiplies up to exp(-Damping) over a second: a
            // damping of 1 leaves about 37%.
            fading[p] = Math.Exp(-partials[p].Damping / AudioFormat.SampleRate);
        }
        double limit = AudioFormat.SampleRate * 0.45;
        // NaN differs from every number, so the first sample always computes the turns.
        double turnedFor = double.NaN;
        for (int i = 0; i < SampleCount; i++)
        {
            double time = (double)i / AudioFormat.SampleRate;
            double frequency = FrequencyAt(time);
            if (frequency != turnedFor)
            {
                for (int p = 0; p < count; p++)
                {
                    double partialFrequency = frequency * partials[p].Ratio;
                    double step = 2 * Math.PI * partialFrequency / AudioFormat.SampleRate;
                    turnCosine[p] = Math.Cos(step);
                    turnSine[p] = Math.Sin(step);
                    // Frequencies above half the sample rate would alias. The limit is 19845 Hz,
                    // and a partial reaching it stays silent for the rest of the note, as levels
                    // are only multiplied afterwards.
                    if (partialFrequency >= limit) levels[p] = 0;
                }
                turnedFor = frequency;
            }
            double sum = 0;
            for (int p = 0; p < count; p++)
            {
                sum += levels[p] * imaginary[p];
                (real[p], imaginary[p]) = (real[p] * turnCosine[p] - imaginary[p] * turnSine[p],
                    real[p] * turnSine[p] + imaginary[p] * turnCosine[p]);
                levels[p] *= fading[p];
            }
            mix[start + i] += (float)(gain * envelope.At(time) * sum);
        }
    }

    private double FrequencyAt(double time)
    {
        if (time >= glideTime) return endFrequency;
        // Equal times give equal ratios: from 200 to 800 Hz, halfway is 400.
        return startFrequency * Math.Pow(endFrequency / startFrequency, time / glideTime);
    }
}
