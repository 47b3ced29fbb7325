/*
 * Add only records each voice with its start sample and gain; Build sizes one buffer to the latest
 * end, sums the voices into it and passes it to ClipMaster.
 */
namespace Tolvane.Platform.Audio;

/// <summary>Places voices on a timeline and mixes them into one finished clip.</summary>
public sealed class ClipBuilder
{
    private const double TailTime = 0.01;

    private readonly List<(int Start, IVoice Voice, double Gain)> parts = [];

    public ClipBuilder Add(double atSeconds, IVoice voice, double gain = 1)
    {
        parts.Add(((int)Math.Round(atSeconds * AudioFormat.SampleRate), voice, gain));
        return this;
    }

    public short[] Build(double peakDbfs)
    {
        int end = parts.Count == 0 ? 0 : parts.Max(part => part.Start + part.Voice.SampleCount);
        // The tail outlasts ClipMaster's 5 ms fade-out, so that fade falls after the last voice.
        var mix = new float[end + (int)(TailTime * AudioFormat.SampleRate)];
        foreach (var (start, voice, gain) in parts) voice.AddTo(mix, start, gain);
        return ClipMaster.Finish(mix, peakDbfs);
    }
}
