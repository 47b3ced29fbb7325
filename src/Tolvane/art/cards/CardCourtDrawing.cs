/*
 * Gives court figures a set of shapes that share one Ink and one palette. Part, Cloth and Bead
 * pair a fill with an outline in the palette's line colour, and Face layers such shapes into a
 * head. Coordinates are in whatever space the canvas has at the call, so CardCourtFigure can lower
 * the body and enlarge the head around these methods.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Cards;

/// <summary>The outlined, optionally shaded shapes court figures are built from.</summary>
internal sealed class CardCourtDrawing
{
    public CardCourtDrawing(Ink ink, CardCourtColours colours)
    {
        Ink = ink;
        Colours = colours;
    }

    public Ink Ink { get; }
    public CardCourtColours Colours { get; }

    /// <summary>A flat part with the figure's outline.</summary>
    public void Part(SKPath path, SKColor colour)
    {
        Ink.FillOutlined(path, colour, Colours.Line, CardCourtFigure.LineWidth);
    }

    /// <summary>Cloth: lit from the upper left when the style shades robes.</summary>
    public void Cloth(SKPath path, SKColor colour)
    {
        if (!Colours.Shaded)
        {
            Part(path, colour);
            return;
        }
        // The gradient spans this path's own bounds, so the light starts afresh on each piece: a
        // robe split in two would get two highlights.
        var bounds = path.Bounds;
        // The plain colour sits at 45% of the diagonal, lighter towards the upper left and darker
        // towards the lower right.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(bounds.Left, bounds.Top), new SKPoint(bounds.Right, bounds.Bottom),
            [Tone.Lighter(colour, 0.22f), colour, Tone.Darker(colour, 0.2f)], [0f, 0.45f, 1f],
            SKShaderTileMode.Clamp);
        Ink.FillOutlined(path, shader, Colours.Line, CardCourtFigure.LineWidth);
    }

    public void Detail(SKPath path, SKColor colour, float width) => Ink.Stroke(path, colour, width);

    /// <summary>
    /// The outline goes on after the fill and straddles the rim, adding 0.4 to the bead's radius.
    /// </summary>
    public void Bead(float x, float y, float radius, SKColor colour)
    {
        Ink.Dot(x, y, radius, colour);
        Ink.Ring(x, y, radius, Colours.Line, 0.8f);
    }

    /// <summary>Beads evenly spaced along a sagging curve from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public void Beads(SKPoint from, SKPoint to, float sag, int count, float radius, SKColor colour)
    {
        for (int i = 0; i < count; i++)
        {
            // The first and last beads lie on the end points, so a row needs at least two. With
            // five, t is 0, 0.25, 0.5, 0.75, 1 and the drop is 0, 0.71, 1, 0.71, 0 times sag; a
            // positive sag hangs down.
            float t = i / (count - 1f);
            Bead(from.X + (to.X - from.X) * t, from.Y + (to.Y - from.Y) * t + sag * MathF.Sin(MathF.PI * t),
                radius, colour);
        }
    }

    /// <summary>An oval face with eyes, brows and nose, and the chosen extras.</summary>
    public void Face(SKPoint centre, float radiusX, float radiusY, CardFaceFeatures features)
    {
        var c = Colours;
        // The skin goes first, because it would cover the features.
        using (var face = CardShapes.Oval(new SKRect(centre.X - radiusX, centre.Y - radiusY, centre.X + radiusX, centre.Y + radiusY)))
            Part(face, c.Skin);
        // Eye and mouth positions follow the radii while their sizes stay fixed: radii of 20 and
        // 25 put the eyes 8.4 to either side and 2 above the centre.
        float eyeY = centre.Y - radiusY * 0.08f;
        float eyeX = radiusX * 0.42f;
        if ((features & CardFaceFeatures.Blush) != 0)
        {
            Ink.Dot(centre.X - eyeX - 2f, eyeY + 8f, 3.2f, c.Rose.WithAlpha(60));
            Ink.Dot(centre.X + eyeX + 2f, eyeY + 8f, 3.2f, c.Rose.WithAlpha(60));
        }
        // side is -1 for the left eye and 1 for the right, so an offset multiplied by it is
        // mirrored and positive means away from the nose.
        for (int side = -1; side <= 1; side += 2)
        {
            float x = centre.X + side * eyeX;
            using (var eye = CardShapes.Oval(new SKRect(x - 2.6f, eyeY - 1.5f, x + 2.6f, eyeY + 1.5f)))
            {
                Ink.Fill(eye, c.Light);
                Ink.Stroke(eye, c.Line, 0.7f);
            }
            // The negative offset moves both pupils 0.4 towards the nose.
            Ink.Dot(x + side * -0.4f, eyeY, 1.2f, c.Line);
            Ink.Line(x - side * 3.6f, eyeY - 5f, x + side * 3.4f, eyeY - 5.8f, c.Line, 1.1f);
            if ((features & CardFaceFeatures.Lashes) != 0)
                Ink.Line(x + side * 2.6f, eyeY - 0.8f, x + side * 4.4f, eyeY - 2.6f, c.Line, 0.8f);
        }
        // The nose is not mirrored: one line slants down to the left and a short foot turns back
        // to the right.
        Ink.Line(centre.X + 0.5f, eyeY + 1f, centre.X - 2.2f, eyeY + 8.5f, c.Line, 0.9f);
        Ink.Line(centre.X - 2.2f, eyeY + 8.5f, centre.X + 1.2f, eyeY + 9.2f, c.Line, 0.9f);
        float mouthY = centre.Y + radiusY * 0.55f;
        if ((features & CardFaceFeatures.Lips) != 0)
        {
            using var lips = CardShapes.Oval(new SKRect(centre.X - 4.5f, mouthY - 1.8f, centre.X + 4.5f, mouthY + 1.8f));
            Ink.Fill(lips, c.Rose);
        }
        // Tested apart from Lips: with both set the smile lies over the lips, and with neither the
        // face has no mouth.
        if ((features & CardFaceFeatures.Smile) != 0)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(centre.X - 4.5f, mouthY - 1f);
            // The curve dips half way to its control point, so its lowest point is 0.75 below
            // mouthY.
            builder.QuadTo(centre.X, mouthY + 2.5f, centre.X + 4.5f, mouthY - 1f);
            using var smile = builder.Detach();
            Detail(smile, c.Line, 1f);
        }
    }
}
