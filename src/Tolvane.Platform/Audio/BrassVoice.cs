namespace Tolvane.Platform.Audio;

/// <summary>
/// A horn-like note: harmonics that brighten with loudness, a small upward scoop into the pitch,
/// and optional vibrato that fades in on held notes.
/// </summary>
public sealed class BrassVoice : IVoice
{
    private const int HarmonicCount = 10;
    private const double ScoopDepth = 0.015;
    private const double ScoopTime = 0.025;
    private const double VibratoRate = 5.5;
    private const double VibratoOnset = 0.25;

    private readonly double frequency;
    private readonly Envelope envelope;
    private readonly double brightness;
    private readonly double vibratoDepth;

    /// <param name="brightness">0 gives a pure sine; towards 1 the upper harmonics grow.</param>
    /// <param name="vibratoDepth">Pitch swing as a fraction of the frequency.</param>
    public BrassVoice(double frequency, Envelope envelope, double brightness, double vibratoDepth = 0)
    {
        this.frequency = frequency;
        this.envelope = envelope;
        this.brightness = brightness;
        this.vibratoDepth = vibratoDepth;
    }

    public int SampleCount => envelope.SampleCount;

    public void AddTo(float[] mix, int start, double gain)
    {
        double limit = AudioFormat.SampleRate * 0.45;
        double phase = 0;
        for (int i = 0; i < SampleCount; i++)
        {
            double time = (double)i / AudioFormat.SampleRate;
            double level = envelope.At(time);
            double shine = brightness * Math.Sqrt(level);
            double vibrato = vibratoDepth * Math.Min(1, time / VibratoOnset) * Math.Sin(2 * Math.PI * VibratoRate * time);
            double current = frequency * (1 - ScoopDepth * Math.Exp(-time / ScoopTime)) * (1 + vibrato);
            // sin(n·phase) by the recurrence sin(nx) = 2cos(x)·sin((n-1)x) - sin((n-2)x)
            double twiceCosine = 2 * Math.Cos(phase);
            double previous = 0;
            double harmonic = Math.Sin(phase);
            double sum = 0;
            double weights = 0;
            double weight = 1;
            for (int n = 1; n <= HarmonicCount && current * n < limit; n++)
            {
                sum += weight / n * harmonic;
                weights += weight / n;
                weight *= shine;
                (previous, harmonic) = (harmonic, twiceCosine * harmonic - previous);
            }
            mix[start + i] += (float)(gain * level * sum / weights);
            phase += 2 * Math.PI * current / AudioFormat.SampleRate;
        }
    }
}
