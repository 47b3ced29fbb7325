/*
 * Finish reworks the caller's buffer in place and returns a new 16-bit array. The fades follow the
 * DC filter, which can move the ends off zero. The peak is measured after both, since they change
 * it.
 */
namespace Tolvane.Platform.Audio;

/// <summary>Turns a float mix into a clean 16-bit clip: no DC, silent ends, a set peak level.</summary>
internal static class ClipMaster
{
    private const double DcCutoff = 20;
    private const double FadeInTime = 0.001;
    private const double FadeOutTime = 0.005;

    public static short[] Finish(float[] mix, double peakDbfs)
    {
        BlockDc(mix);
        Fade(mix);
        float peak = 0;
        foreach (float sample in mix) peak = Math.Max(peak, Math.Abs(sample));
        // Silence, or an empty mix, has no peak to divide by.
        if (peak == 0) return new short[mix.Length];
        // At -6 dBFS the loudest sample lands near 0.501 * 32767 = 16422; a peakDbfs above 0 would
        // pass the 16-bit range.
        double scale = Math.Pow(10, peakDbfs / 20) * short.MaxValue / peak;
        var clip = new short[mix.Length];
        for (int i = 0; i < mix.Length; i++) clip[i] = (short)Math.Round(mix[i] * scale);
        return clip;
    }

    private static void BlockDc(float[] mix)
    {
        double pole = 1 - 2 * Math.PI * DcCutoff / AudioFormat.SampleRate;
        double previousInput = 0;
        double previousOutput = 0;
        for (int i = 0; i < mix.Length; i++)
        {
            // A constant input cancels in the difference, and what is left in the output shrinks
            // by the pole each sample.
            double output = mix[i] - previousInput + pole * previousOutput;
            previousInput = mix[i];
            previousOutput = output;
            mix[i] = (float)output;
        }
    }

    private static void Fade(float[] mix)
    {
        // Capped at half the clip so the two fades never overlap.
        int fadeIn = Math.Min(mix.Length / 2, (int)(FadeInTime * AudioFormat.SampleRate));
        int fadeOut = Math.Min(mix.Length / 2, (int)(FadeOutTime * AudioFormat.SampleRate));
        for (int i = 0; i < fadeIn; i++) mix[i] *= (float)Ramp((double)i / fadeIn);
        for (int i = 0; i < fadeOut; i++) mix[mix.Length - 1 - i] *= (float)Ramp((double)i / fadeOut);
    }

    private static double Ramp(double x) => 0.5 - 0.5 * Math.Cos(Math.PI * x);
}
