/*
 * Fills a card back with flowers in staggered rows and a bud between the rows. PaintPattern
 * describes the upper half only; Halves clips it there and repeats it turned by 180 degrees, so
 * the back looks the same either way up. The two frame lines follow outside Halves, since they
 * span the whole field and must cover the flowers.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>Tone-on-tone damask: a curled flower motif repeated on an offset grid, in a gold frame.</summary>
internal sealed class CardBackDamask : CardBackDesign
{
    private const float StepX = 56f;
    private const float StepY = 64f;
    private static readonly SKPath Motif = SKPath.ParseSvgPathData(
        "M0,-26 C6,-18 10,-10 10,-2 C10,6 5,12 0,16 C-5,12 -10,6 -10,-2 C-10,-10 -6,-18 0,-26 Z " +
        "M0,16 C4,22 10,24 16,22 C22,20 24,12 19,8 C15,5 11,9 13,13 " +
        "M0,16 C-4,22 -10,24 -16,22 C-22,20 -24,12 -19,8 C-15,5 -11,9 -13,13 " +
        "M8,-14 C16,-20 24,-18 26,-10 C28,-3 22,1 18,-2 M-8,-14 C-16,-20 -24,-18 -26,-10 C-28,-3 -22,1 -18,-2 " +
        "M0,16 L0,28");
    private static readonly SKPath Bud = SKPath.ParseSvgPathData(
        "M0,-6 C3,-3 3,3 0,6 C-3,3 -3,-3 0,-6 Z");

    public CardBackDamask(SKColor ground, SKColor ink, SKColor trim) : base(ground, ink, trim) { }

    protected override void PaintPattern(Ink ink, SKRect field)
    {
        var canvas = ink.Canvas;
        Halves(ink, () =>
        {
            // Row 0 lies on the card's middle line, where the clip cuts it and the turned copy
            // supplies the other half. Three columns to each side reach 168, past the card's
            // half-width of 126.
            for (int row = -3; row <= 0; row++)
            for (int column = -3; column <= 3; column++)
            {
                // Comparing with 0 also works for negative rows, as -3 % 2 is -1 in C#.
                bool shifted = row % 2 != 0;
                float x = Centre.X + column * StepX + (shifted ? StepX / 2 : 0);
                float y = Centre.Y + row * StepY;
                canvas.Save();
                canvas.Translate(x, y);
                ink.FillOutlined(Motif, Tinted(InkColour, 0.6f), InkColour, 1.6f);
                canvas.Restore();
                canvas.Save();
                // Stepping against the row's own shift puts the bud straight below a flower of the
                // row above, midway between the rows.
                canvas.Translate(x + StepX / 2 * (shifted ? -1 : 1), y - StepY / 2);
                ink.Fill(Bud, InkColour);
                canvas.Restore();
            }
        });
        InnerFrame(ink, field, 6f, Trim, 2.4f);
        InnerFrame(ink, field, 10f, Trim, 0.9f);
    }
}
