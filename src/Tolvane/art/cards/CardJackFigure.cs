/*
 * Draws the jack from fixed vector shapes in a coordinate space centred on x = 70, with y running
 * down to 200. The three overrides paint body, head and held weapon separately, taking colours
 * from the drawing's palette. Within each, later parts lie over earlier ones, so the order of
 * calls decides what hides what. The shapes are parsed once and shared by all jacks, so nothing
 * here may change or dispose them.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The jack: plumed cap, bobbed curls, pointed collar, striped doublet and a halberd.</summary>
internal sealed class CardJackFigure : CardCourtFigure
{
    /// <summary>
    /// The staff, the spike of the axe head and the fist all centre on x = 118.5; move them
    /// together.
    /// </summary>
    private static readonly SKPath Staff = SKPath.ParseSvgPathData("M116,10 L121,10 L121,200 L116,200 Z");
    private static readonly SKPath AxeHead = SKPath.ParseSvgPathData(
        "M116,24 C103,19 96,28 95,44 C102,39 110,39 116,45 Z M121,27 L131,33 L121,38 Z M113,14 L118.5,2 L124,14 Z");
    private static readonly SKPath Doublet = SKPath.ParseSvgPathData(
        "M10,200 L12,134 C14,116 32,104 52,101 L88,101 C108,104 126,116 128,134 L130,200 Z");
    private static readonly SKPath Stripes = SKPath.ParseSvgPathData(
        "M34,109 L46,105 L50,200 L36,200 Z M94,105 L106,109 L104,200 L90,200 Z");
    private static readonly SKPath Neck = SKPath.ParseSvgPathData("M62,84 L78,84 L78,108 L62,108 Z");
    private static readonly SKPath Collar = SKPath.ParseSvgPathData(
        "M44,102 L70,120 L96,102 L103,113 L70,131 L37,113 Z");
    private static readonly SKPath Curls = SKPath.ParseSvgPathData(
        "M53,60 C45,70 44,86 50,95 C54,97 58,93 57,88 C59,80 59,70 58,62 Z " +
        "M87,60 C95,70 96,86 90,95 C86,97 82,93 83,88 C81,80 81,70 82,62 Z");
    private static readonly SKPath CapCrown = SKPath.ParseSvgPathData("M51,50 C47,28 93,28 89,50 Z");
    private static readonly SKPath CapBand = SKPath.ParseSvgPathData(
        "M50,43 C62,40 78,40 90,43 L90,49 C78,46 62,46 50,49 Z");
    private static readonly SKPath Brim = SKPath.ParseSvgPathData(
        "M37,51 C42,42 98,42 103,51 C98,57 42,57 37,51 Z");
    private static readonly SKPath Plume = SKPath.ParseSvgPathData(
        "M58,40 C46,24 28,12 8,10 C16,16 22,20 26,26 C20,26 16,24 12,24 C24,32 38,40 52,48 Z");
    private static readonly SKPath Quill = SKPath.ParseSvgPathData("M55,44 C44,32 28,20 12,14");
    private static readonly SKPath Fist = SKPath.ParseSvgPathData(
        "M108,133 C108,127 129,127 129,133 L129,145 C129,151 108,151 108,145 Z M108,139 L129,139");

    public override SKPoint Badge => new(20, 86);

    protected override void PaintBody(CardCourtDrawing d)
    {
        var c = d.Colours;
        // The neck goes first because its lower end, at y = 108, has to vanish under the doublet
        // and collar.
        d.Part(Neck, c.Skin);
        d.Cloth(Doublet, c.Robe);
        d.Cloth(Stripes, c.Second);
        // Gives four buttons, at y = 136, 152, 168 and 184. The first starts just below the
        // collar's point at 131.
        for (float y = 136; y < 200; y += 16)
            d.Bead(70, y, 2.6f, c.Gold);
        d.Part(Collar, c.Light);
    }

    protected override void PaintHead(CardCourtDrawing d)
    {
        var c = d.Colours;
        d.Part(Curls, Tone.Darker(c.Hair, 0.1f));
        d.Face(new SKPoint(70, 70), 13.5f, 17f, CardFaceFeatures.Smile | CardFaceFeatures.Blush);
        d.Cloth(CapCrown, c.Second);
        d.Part(CapBand, c.Gold);
        // Painted after crown and band so that it covers their lower edges at about y = 50.
        d.Cloth(Brim, c.Robe);
        d.Part(Plume, c.Gold);
        d.Detail(Quill, Tone.Darker(c.Gold, 0.35f), 1f);
        // Sits on the plume's root, touching the start of the quill at (55, 44).
        d.Bead(58, 44, 3f, c.Light);
    }

    protected override void PaintHeld(CardCourtDrawing d)
    {
        var c = d.Colours;
        d.Part(Staff, Tone.Mix(c.Hair, c.Gold, 0.35f));
        d.Part(AxeHead, Tone.Mix(c.Light, new SKColor(0x8A, 0x93, 0xA0), 0.45f));
        // The hand comes last so that it closes round the staff instead of lying behind it.
        d.Part(Fist, c.Skin);
    }
}
