using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The palette of one court figure, from the style and the figure's suit.</summary>
/// <remarks>A suit with a colourful ink is robed in it; a suit inked in black (or white, on a dark card)
/// wears the style's second colour with a red trim, so no figure is a dark blot.</remarks>
internal sealed class CardCourtColours
{
    private const float ColourfulSaturation = 35f;
    private const float ColourfulValue = 30f;

    public CardCourtColours(CardFaceStyle style, int suit)
    {
        Accent = style.Ink(suit);
        Accent.ToHsv(out _, out float saturation, out float value);
        bool colourful = saturation >= ColourfulSaturation && value >= ColourfulValue;
        if (style.Has(CardOrnament.TintedCourts))
        {
            Robe = colourful ? Accent : Tone.Lighter(Accent, 0.2f);
            Second = Tone.Lighter(Robe, 0.55f);
            Gold = Tone.Mix(style.Gold, Robe, 0.15f);
        }
        else
        {
            Robe = colourful ? Accent : style.RobeSecond;
            Second = colourful ? style.RobeSecond : style.HeartInk;
            Gold = style.Gold;
        }
        Rose = style.HeartInk;
        Skin = style.Skin;
        Hair = style.Hair;
        Leaf = style.Leaf;
        Light = style.Light;
        Line = style.FigureLine;
        Shaded = style.Has(CardOrnament.ShadedRobes);
    }

    /// <summary>The suit's own ink, for jewels and small touches.</summary>
    public SKColor Accent { get; }
    public SKColor Robe { get; }
    public SKColor Second { get; }
    public SKColor Rose { get; }
    public SKColor Gold { get; }
    public SKColor Skin { get; }
    public SKColor Hair { get; }
    public SKColor Leaf { get; }
    public SKColor Light { get; }
    public SKColor Line { get; }
    public bool Shaded { get; }
}
