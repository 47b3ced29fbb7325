namespace Tolvane.Platform.Audio;

/// <summary>
/// Amplitude over time: a smooth rise over <see cref="Attack"/>, an exponential fall with time constant
/// <see cref="Decay"/>, and a fade over the last fifth that ends exactly at <see cref="Length"/>.
/// </summary>
public readonly record struct Envelope(double Attack, double Decay, double Length)
{
    private const double ReleaseShare = 0.2;

    public int SampleCount => (int)Math.Ceiling(Length * AudioFormat.SampleRate);

    public double At(double time)
    {
        if (time <= 0 || time >= Length) return 0;
        double rise = time < Attack ? SmoothStep(time / Attack) : 1;
        double fall = time > Attack ? Math.Exp(-(time - Attack) / Decay) : 1;
        double release = Length * ReleaseShare;
        double fadeOut = time > Length - release ? SmoothStep((Length - time) / release) : 1;
        return rise * fall * fadeOut;
    }

    private static double SmoothStep(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
