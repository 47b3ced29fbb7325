namespace Tolvane.Platform.Audio;

/// <summary>The format of every clip: mono 16-bit samples at one rate.</summary>
public static class AudioFormat
{
    public const int SampleRate = 44100;
}
