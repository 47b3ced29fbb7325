/*
 * Paints the queen from fixed vector paths in a space about 140 units wide and 200 high. Separate
 * overrides handle the body, the head and the rose in her hand, with colours read from the drawing
 * passed in. Each override works from back to front, so moving a call changes what is hidden. The
 * static paths and points are shared between instances and are only read while painting.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The queen: jewelled tiara, long hair, laced bodice, pearls and a rose.</summary>
internal sealed class CardQueenFigure : CardCourtFigure
{
    private static readonly SKPath Robe = SKPath.ParseSvgPathData(
        "M6,200 L8,136 C10,116 28,104 48,99 L92,99 C112,104 130,116 132,136 L134,200 Z");
    private static readonly SKPath Sleeves = SKPath.ParseSvgPathData(
        "M12,134 C22,124 34,126 42,136 M128,134 C118,124 106,126 98,136");
    private static readonly SKPath Neck = SKPath.ParseSvgPathData("M61,78 L79,78 L79,104 L61,104 Z");
    private static readonly SKPath Bodice = SKPath.ParseSvgPathData("M52,100 L88,100 L82,200 L58,200 Z");
    /// <summary>
    /// A zigzag between x 62 and 78 that drops 8 units per stroke, from y 118 to 182, and stays
    /// inside the narrowing bodice.
    /// </summary>
    private static readonly SKPath Lacing = SKPath.ParseSvgPathData(
        "M62,118 L78,126 L62,134 L78,142 L62,150 L78,158 L62,166 L78,174 L62,182");
    private static readonly SKPath Neckline = SKPath.ParseSvgPathData(
        "M50,99 L90,99 C87,109 79,116 70,116 C61,116 53,109 50,99 Z");
    /// <summary>
    /// The lower edge arches up to about y 90 in the middle, so the hair falls in two locks with
    /// the throat clear between them.
    /// </summary>
    private static readonly SKPath HairBack = SKPath.ParseSvgPathData(
        "M52,56 C50,42 90,42 88,56 C92,66 96,80 95,92 C97,98 95,104 91,107 C87,104 85,100 83,96 C80,88 60,88 57,96 " +
        "C55,100 53,104 49,107 C45,104 43,98 45,92 C44,80 48,66 52,56 Z");
    private static readonly SKPath Strands = SKPath.ParseSvgPathData(
        "M50,70 C48,82 48,94 51,103 M90,70 C92,82 92,94 89,103");
    private static readonly SKPath Fringe = SKPath.ParseSvgPathData(
        "M56,60 C58,49 82,49 84,60 C78,55 73,57 70,53 C67,57 62,55 56,60 Z");
    private static readonly SKPath Tiara = SKPath.ParseSvgPathData(
        "M53,52 C55,40 59,36 62,27 C65,34 67,35 70,22 C73,35 75,34 78,27 C81,36 85,40 87,52 " +
        "C80,49 60,49 53,52 Z");
    private static readonly SKPath Stem = SKPath.ParseSvgPathData("M40,146 C38,130 35,118 30,108");
    private static readonly SKPath Leaf = SKPath.ParseSvgPathData(
        "M36,126 C27,125 22,119 21,113 C29,112 35,118 36,126 Z");
    private static readonly SKPath Bloom = SKPath.ParseSvgPathData(
        "M30,90 C38,90 42,96 41,102 C40,109 35,112 29,111 C22,110 19,105 19,99 C19,94 23,90 30,90 Z");
    private static readonly SKPath Petals = SKPath.ParseSvgPathData(
        "M30,100 C33,97 35,103 30,104 C25,104 24,97 29,95 C35,93 38,99 37,104 M22,102 C24,108 32,110 36,107");
    private static readonly SKPath Fist = SKPath.ParseSvgPathData(
        "M31,135 C31,129 49,129 49,135 L49,145 C49,151 31,151 31,145 Z M31,140 L49,140");
    /// <summary>
    /// One unit above the three peaks of Tiara, for example (70, 21) over (70, 22); they must move
    /// with it.
    /// </summary>
    private static readonly ImmutableArray<SKPoint> TiaraPearls = [new(62, 26), new(70, 21), new(78, 26)];

    /// <summary>
    /// Upper right, on the opposite side from the rose.
    /// </summary>
    public override SKPoint Badge => new(118, 28);

    protected override void PaintBody(CardCourtDrawing d)
    {
        var c = d.Colours;
        // The robe and bodice cover the lower end of the neck. Neckline then lays skin over them
        // again, which joins the throat to the open collar.
        d.Part(Neck, c.Skin);
        d.Cloth(Robe, c.Robe);
        d.Detail(Sleeves, c.Gold, 3f);
        d.Cloth(Bodice, c.Second);
        d.Detail(Lacing, c.Gold, 1.6f);
        d.Part(Neckline, c.Skin);
        d.Beads(new SKPoint(55, 103), new SKPoint(85, 103), 8f, 9, 1.8f, c.Light);
        // The pendant hangs at the lowest point of Neckline, (70, 116), and has to come after it
        // to lie on top.
        d.Bead(70, 116, 2.8f, c.Accent);
    }

    protected override void PaintHead(CardCourtDrawing d)
    {
        var c = d.Colours;
        // Mixed 55% of the way to gold, once, so that the back hair, strands and fringe agree.
        var hair = Tone.Mix(c.Hair, c.Gold, 0.55f);
        d.Part(HairBack, hair);
        d.Detail(Strands, Tone.Darker(hair, 0.3f), 0.8f);
        // Between the back hair and the fringe, so that one frames the face and the other falls
        // over the forehead.
        d.Face(new SKPoint(70, 67), 13.5f, 17.5f, CardFaceFeatures.Lips | CardFaceFeatures.Lashes | CardFaceFeatures.Blush);
        d.Part(Fringe, hair);
        d.Part(Tiara, c.Gold);
        d.Bead(70, 42, 3.6f, c.Accent);
        d.Bead(61, 45, 2f, c.Second);
        d.Bead(79, 45, 2f, c.Second);
        foreach (var pearl in TiaraPearls)
            d.Bead(pearl.X, pearl.Y, 2.2f, c.Light);
    }

    protected override void PaintHeld(CardCourtDrawing d)
    {
        var c = d.Colours;
        // The same curve is stroked twice: the narrower green pass leaves 0.8 units of line colour
        // showing on each side as an outline.
        d.Detail(Stem, c.Line, 3.6f);
        d.Detail(Stem, c.Leaf, 2f);
        d.Part(Leaf, c.Leaf);
        d.Part(Bloom, c.Rose);
        d.Detail(Petals, Tone.Darker(c.Rose, 0.35f), 1f);
        // Covers the lower end of the stem, (40, 146), so the rose appears to be held.
        d.Part(Fist, c.Skin);
    }
}
