/*
 * Paints the king from fixed vector paths laid out in one shared coordinate space, about 140 units
 * wide and 200 high. The body, head and held sword are separate overrides, and each takes its
 * colours from the drawing it is given, so the same shapes serve whatever palette is supplied.
 * Within each override, later calls cover earlier ones, which makes the order of calls part of the
 * picture. The paths and points are static and shared between instances, so painting must leave
 * them unchanged.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The king: pointed crown, full beard, ermine cape and an upright sword.</summary>
internal sealed class CardKingFigure : CardCourtFigure
{
    private static readonly SKPath Robe = SKPath.ParseSvgPathData(
        "M2,200 L4,132 C6,112 24,100 46,95 L94,95 C116,100 134,112 136,132 L138,200 Z");
    private static readonly SKPath Tunic = SKPath.ParseSvgPathData("M50,98 L90,98 L80,200 L60,200 Z");
    private static readonly SKPath Band = SKPath.ParseSvgPathData("M65,106 L75,106 L75,200 L65,200 Z");
    private static readonly SKPath Hems = SKPath.ParseSvgPathData("M50,98 L60,200 M90,98 L80,200");
    private static readonly SKPath Cape = SKPath.ParseSvgPathData(
        "M28,106 C44,92 96,92 112,106 L118,124 C100,113 40,113 22,124 Z");
    private static readonly SKPath Hair = SKPath.ParseSvgPathData(
        "M52,54 C47,72 49,86 56,92 L84,92 C91,86 93,72 88,54 Z");
    /// <summary>
    /// The upper edge sags to about y 76 at x 70, which leaves the face open above it. The
    /// moustache spans y 75 to 79 there and hides the join.
    /// </summary>
    private static readonly SKPath Beard = SKPath.ParseSvgPathData(
        "M55,68 C53,84 61,96 70,104 C79,96 87,84 85,68 C80,79 60,79 55,68 Z");
    private static readonly SKPath BeardLines = SKPath.ParseSvgPathData(
        "M63,84 C64,90 67,95 70,99 M77,84 C76,90 73,95 70,99");
    private static readonly SKPath Moustache = SKPath.ParseSvgPathData(
        "M70,75 C64,70 57,72 53,79 C59,76 65,77 70,79 C75,77 81,76 87,79 C83,72 76,70 70,75 Z");
    private static readonly SKPath Crown = SKPath.ParseSvgPathData(
        "M50,48 L46,20 L57,33 L63,12 L70,29 L77,12 L83,33 L94,20 L90,48 Z");
    private static readonly SKPath CrownBand = SKPath.ParseSvgPathData("M48,40 L92,40 L92,50 L48,50 Z");
    /// <summary>
    /// The sword stands on the axis x = 114: blade, fuller, grip, pommel bead and fist are all
    /// centred on it, so they have to be moved together.
    /// </summary>
    private static readonly SKPath Blade = SKPath.ParseSvgPathData("M109,12 L114,2 L119,12 L119,118 L109,118 Z");
    private static readonly SKPath Fuller = SKPath.ParseSvgPathData("M114,16 L114,114");
    private static readonly SKPath Guard = SKPath.ParseSvgPathData(
        "M97,118 L131,118 C134,120 134,124 131,126 L97,126 C94,124 94,120 97,118 Z");
    private static readonly SKPath Grip = SKPath.ParseSvgPathData("M110,126 L118,126 L118,153 L110,153 Z");
    /// <summary>
    /// The last two commands add a line across the fingers. It encloses no area, so only an outline
    /// shows it, not a fill.
    /// </summary>
    private static readonly SKPath Fist = SKPath.ParseSvgPathData(
        "M103,133 C103,127 125,127 125,133 L125,145 C125,151 103,151 103,145 Z M103,139 L125,139");
    private static readonly ImmutableArray<SKPoint> Fleurons = [new(22, 124), new(118, 132), new(28, 150)];
    private static readonly ImmutableArray<SKPoint> Ermine = [new(38, 108), new(54, 102), new(70, 100), new(86, 102), new(102, 108)];
    /// <summary>
    /// Each point lies one unit above a tall peak of Crown, such as (63, 11) over (63, 12); change
    /// both together.
    /// </summary>
    private static readonly ImmutableArray<SKPoint> CrownTips = [new(46, 19), new(63, 11), new(77, 11), new(94, 19)];

    /// <summary>
    /// Upper left, because the blade rises to y 2 on the right.
    /// </summary>
    public override SKPoint Badge => new(20, 26);

    protected override void PaintBody(CardCourtDrawing d)
    {
        var c = d.Colours;
        d.Cloth(Robe, c.Robe);
        foreach (var point in Fleurons)
            d.Bead(point.X, point.Y, 3.2f, c.Gold);
        d.Cloth(Tunic, c.Second);
        d.Part(Band, c.Gold);
        // Seven buttons down the middle of Band, at y 114, 127 and so on to 192; the next, 205,
        // would fall below the robe.
        for (float y = 114; y < 200; y += 13)
            d.Ink.Dot(70, y, 2f, c.Accent);
        // Retraces the slanted sides of Tunic, so it must follow the tunic to stay visible.
        d.Detail(Hems, c.Gold, 3f);
        d.Part(Cape, c.Light);
        foreach (var spot in Ermine)
        {
            d.Ink.Dot(spot.X, spot.Y + 2, 1.6f, c.Line);
            d.Ink.Line(spot.X, spot.Y + 2, spot.X, spot.Y + 7, c.Line, 1f);
        }
    }

    protected override void PaintHead(CardCourtDrawing d)
    {
        var c = d.Colours;
        d.Part(Hair, c.Hair);
        d.Face(new SKPoint(70, 64), 15f, 19f, CardFaceFeatures.None);
        d.Part(Beard, c.Hair);
        // The beard uses the plain hair colour, so its lines and the moustache need darker tones
        // to stand out.
        d.Detail(BeardLines, Tone.Darker(c.Hair, 0.3f), 0.8f);
        d.Part(Moustache, Tone.Darker(c.Hair, 0.15f));
        d.Part(Crown, c.Gold);
        d.Part(CrownBand, c.Gold);
        d.Bead(58, 45, 2.6f, c.Accent);
        d.Bead(70, 45, 2.8f, c.Second);
        d.Bead(82, 45, 2.6f, c.Accent);
        foreach (var tip in CrownTips)
            d.Bead(tip.X, tip.Y, 3.2f, c.Gold);
    }

    protected override void PaintHeld(CardCourtDrawing d)
    {
        var c = d.Colours;
        var steel = Tone.Mix(c.Light, new SKColor(0x8A, 0x93, 0xA0), 0.45f);
        d.Part(Blade, steel);
        d.Detail(Fuller, Tone.Darker(steel, 0.25f), 1f);
        d.Part(Grip, Tone.Darker(c.Hair, 0.1f));
        d.Part(Guard, c.Gold);
        d.Bead(114, 157, 5f, c.Gold);
        // Painted last so that the hand closes over the grip.
        d.Part(Fist, c.Skin);
    }
}
