/*
 * Covers a rectangle with rows of boards, each row begun at a random distance left of the bounds
 * so that the joints stagger. Paint walks the rows and hands PaintBoard a rectangle, a grain seed
 * and a tone, all drawn from one random sequence. PaintBoard then lays tint, two grain layers,
 * seams and bevel in that order, with sizes scaled by unit.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Backdrops;

/// <summary>Horizontal floor boards with staggered joints, each with its own tone and grain.</summary>
internal sealed class WoodPlankMotif : IBackdropMotif
{
    private const float PlankHeight = 135;
    private const float PlankLength = 1150;

    public void Paint(SKCanvas canvas, SKRect bounds, float unit, SKColor ink)
    {
        // The constant seed makes each repaint give the same floor; an added or reordered draw
        // changes the boards after it.
        var random = new Random(77);
        float height = PlankHeight * unit, length = PlankLength * unit;
        int row = 0;
        // The first row starts 0.4 of a board above the bounds, so 0.6 of it shows.
        for (float top = bounds.Top - height * 0.4f; top < bounds.Bottom; top += height, row++)
        {
            float start = bounds.Left - (float)random.NextDouble() * length;
            for (float left = start; left < bounds.Right; left += length)
            {
                var board = new SKRect(left, top, left + length, top + height);
                PaintBoard(canvas, board, unit, ink, random.Next(), (float)random.NextDouble());
            }
        }
    }

    private static void PaintBoard(SKCanvas canvas, SKRect board, float unit, SKColor ink, int seed, float tone)
    {
        using var shape = Shapes.RoundRect(board, 0);
        // Tone 0.5 leaves the board untinted, 0 darkens it with ink at 0.175 and 1 lightens it
        // with white at 0.03.
        using var shade = Brush.Fill(tone < 0.5f ? Tone.Faded(ink, 0.35f * (0.5f - tone)) : Tone.Faded(SKColors.White, 0.06f * (tone - 0.5f)));
        canvas.DrawPath(shape, shade);
        var along = SKMatrix.CreateTranslation(board.Left, board.Top);
        Grain.Overlay(canvas, shape, 0.0018f / unit, 0.045f / unit, 0.42f, seed % 1000, along);
        Grain.Overlay(canvas, shape, 0.02f / unit, 0.5f / unit, 0.18f, seed % 997 + 1, along);
        using var seam = Brush.Fill(Tone.Faded(ink, 0.9f));
        canvas.DrawRect(new SKRect(board.Left, board.Bottom - 2.5f * unit, board.Right, board.Bottom), seam);
        canvas.DrawRect(new SKRect(board.Right - 2.5f * unit, board.Top, board.Right, board.Bottom), seam);
        using var bevel = Brush.Fill(Tone.Faded(SKColors.White, 0.08f));
        canvas.DrawRect(new SKRect(board.Left, board.Top, board.Right, board.Top + 1.5f * unit), bevel);
    }
}
