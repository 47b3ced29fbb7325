namespace Tolvane.Platform.Audio;

/// <summary>A sine component of a tone: frequency ratio to the fundamental, level, and extra fading per second.</summary>
public readonly record struct Partial(double Ratio, double Amplitude, double Damping = 0);
