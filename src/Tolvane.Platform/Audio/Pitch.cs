namespace Tolvane.Platform.Audio;

/// <summary>Equal-tempered note frequencies by MIDI note number (69 = A4 = 440 Hz).</summary>
public static class Pitch
{
    public const int C4 = 60;

    public static double Of(int midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12.0);
}
