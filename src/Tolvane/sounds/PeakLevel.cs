namespace Tolvane.Sounds;

/// <summary>Peak levels in dBFS; low enough to hear every evening, card handling softest.</summary>
internal static class PeakLevel
{
    public const double Card = -12;
    public const double Chime = -8;
    public const double Effect = -6;
}
