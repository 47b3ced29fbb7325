namespace Tolvane.Platform.Audio;

/// <summary>
/// Band-pass state-variable filter (trapezoidal form), stable while its centre frequency moves every sample.
/// Unity gain at the centre.
/// </summary>
internal sealed class BandPassFilter
{
    private readonly double damping;
    private double low;
    private double band;

    public BandPassFilter(double q) => damping = 1 / q;

    public double Process(double input, double centre)
    {
        double g = Math.Tan(Math.PI * Math.Min(centre, AudioFormat.SampleRate * 0.45) / AudioFormat.SampleRate);
        double a1 = 1 / (1 + g * (g + damping));
        double a2 = g * a1;
        double a3 = g * a2;
        double v3 = input - low;
        double v1 = a1 * band + a2 * v3;
        double v2 = low + a2 * band + a3 * v3;
        band = 2 * v1 - band;
        low = 2 * v2 - low;
        return v1 * damping;
    }
}
