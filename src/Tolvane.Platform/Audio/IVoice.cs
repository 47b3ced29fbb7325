namespace Tolvane.Platform.Audio;

/// <summary>One sounding element of a clip; it adds itself into a mix buffer.</summary>
public interface IVoice
{
    int SampleCount { get; }

    void AddTo(float[] mix, int start, double gain);
}
