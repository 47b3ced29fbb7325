/*
 * Draws a look's hair in its hair colour, using outlines built once in the 256-unit avatar square.
 * AvatarPersonPainter calls PaintBehind before the body and head, and PaintFront after the face,
 * so long hair and buns sit behind the head while the fringe lies over the forehead. PaintFront
 * gets its outline from FrontShape, then adds a sheen and, for some styles, a parting or braids.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Hair in two passes: what hangs behind the head, and what lies over it.</summary>
internal static class AvatarHairPainter
{
    /// <summary>
    /// Tail shared by Short and Spiky. It starts with a line, not a move, because it continues an
    /// outline that has just reached (172,120); it runs back over the forehead to (89,120) and
    /// closes the shape.
    /// </summary>
    private const string Hairline = "L167,120 C166,104 162,94 156,88 C140,94 116,94 100,88 C94,94 90,104 89,120 Z";

    private static readonly SKPath Short = AvatarPaths.Shape("M84,120 C78,72 100,50 128,50 C156,50 178,72 172,120 " + Hairline);
    private static readonly SKPath SidePart = AvatarPaths.Shape(
        "M84,120 C78,70 100,48 130,48 C160,48 180,72 172,120 L167,120 C166,100 160,88 150,82 C132,96 108,100 92,98 C90,106 89,112 89,120 Z");
    private static readonly SKPath Quiff = AvatarPaths.Shape(
        "M84,120 C80,84 88,62 102,52 C112,40 136,30 160,36 C174,40 180,50 172,58 C178,72 178,96 172,120 " +
        "L167,120 C166,104 162,94 156,86 C146,80 132,78 118,82 C108,86 100,90 96,94 C92,102 90,110 89,120 Z");
    private static readonly SKPath Spiky = AvatarPaths.Shape(
        "M84,120 C80,96 82,80 88,70 L82,54 L100,58 L104,40 L118,52 L128,34 L138,52 L152,40 L156,58 L174,54 L168,70 C174,80 176,96 172,120 " + Hairline);
    /// <summary>
    /// CurlyShape reads Short, so this field must stay below it: static fields initialise from top
    /// to bottom.
    /// </summary>
    private static readonly SKPath Curly = CurlyShape();
    private static readonly SKPath BaldSides = AvatarPaths.Shape(
        "M90,114 C82,112 78,102 80,94 C82,88 88,84 96,86 C94,94 92,104 92,114 Z " +
        "M166,114 C174,112 178,102 176,94 C174,88 168,84 160,86 C162,94 164,104 164,114 Z");
    /// <summary>
    /// Front hair for the styles FrontShape does not name: Bun, Braids, Ponytail and ManBun.
    /// </summary>
    private static readonly SKPath PulledBack = AvatarPaths.Shape(
        "M84,120 C80,74 102,52 128,52 C154,52 176,74 172,120 L167,120 C165,96 156,82 128,78 C100,82 91,96 89,120 Z");
    private static readonly SKPath Sheen = AvatarPaths.Shape("M98,70 Q110,58 130,57");
    private static readonly SKPath Parting = AvatarPaths.Shape("M128,54 L128,76");
    private static readonly SKPath LongFront = AvatarPaths.Shape(
        "M84,128 C78,74 102,50 128,50 C154,50 178,74 172,128 L168,156 C166,120 158,96 140,82 C136,78 131,72 128,64 C125,72 120,78 116,82 C98,96 90,120 88,156 Z");
    private static readonly SKPath LongBack = AvatarPaths.Shape(
        "M82,112 C78,64 104,46 128,46 C152,46 178,64 174,112 C176,150 182,180 192,214 C160,226 96,226 64,214 C74,180 80,150 82,112 Z");
    private static readonly SKPath BobFront = AvatarPaths.Shape(
        "M84,128 C78,72 102,50 128,50 C154,50 178,72 172,128 L168,162 C166,130 164,112 160,90 C150,96 136,98 122,96 " +
        "C108,96 98,102 92,114 L88,162 Z");
    private static readonly SKPath BobBack = AvatarPaths.Shape(
        "M82,112 C78,64 104,46 128,46 C152,46 178,64 174,112 C176,136 180,156 182,172 C170,178 160,178 150,174 L106,174 C96,178 86,178 74,172 C76,156 80,136 82,112 Z");
    private static readonly SKPath Ponytail = AvatarPaths.Shape(
        "M158,62 C190,66 204,108 196,150 C192,172 182,188 170,196 C180,164 180,124 162,92 Z");

    public static void PaintBehind(Ink ink, AvatarLook look)
    {
        if (look.Headwear == AvatarHeadwear.Dupatta)
            return; // the cloth covers it
        // Back pieces are darkened so that they read as lying in shade behind the front hair.
        // Styles without a case have nothing behind the head.
        switch (look.HairStyle)
        {
            case AvatarHair.Long:
                ink.Fill(LongBack, Tone.Darker(look.Hair, 0.12f));
                break;
            case AvatarHair.Bob:
                ink.Fill(BobBack, Tone.Darker(look.Hair, 0.12f));
                break;
            case AvatarHair.Bun:
                // Spans y 30 to 70, while the front hair starts at y 52, so only the upper part
                // shows above the crown.
                ink.Oval(128, 50, 22, 20, Tone.Darker(look.Hair, 0.08f));
                break;
            case AvatarHair.ManBun:
                ink.Oval(128, 44, 15, 14, Tone.Darker(look.Hair, 0.08f));
                break;
            case AvatarHair.Ponytail:
                ink.Fill(Ponytail, Tone.Darker(look.Hair, 0.08f));
                break;
        }
    }

    public static void PaintFront(Ink ink, AvatarLook look)
    {
        // Bald returns early with a shine and the side tufts; it must not reach FrontShape, whose
        // default would give it a full head of hair.
        if (look.HairStyle == AvatarHair.Bald)
        {
            ink.Oval(114, 76, 12, 6, Tone.Faded(SKColors.White, 0.25f));
            ink.Fill(BaldSides, look.Hair);
            return;
        }
        var shape = FrontShape(look.HairStyle);
        ink.Fill(shape, look.Hair);
        ink.Canvas.Save();
        // The clip keeps the wide sheen stroke inside the hair outline, and Restore lifts it again
        // so that the parting and braids are not cut off.
        ink.Canvas.ClipPath(shape, antialias: true);
        ink.Stroke(Sheen, Tone.Faded(Tone.Lighter(look.Hair, 0.5f), 0.35f), 6);
        ink.Canvas.Restore();
        // Compares references, which works because FrontShape hands out the static path itself.
        // The parting therefore appears on every style that falls back to PulledBack.
        if (shape == PulledBack)
            ink.Stroke(Parting, Tone.Darker(look.Hair, 0.3f), 2.5f);
        if (look.HairStyle == AvatarHair.Braids)
        {
            // The two braids hang 38 units either side of the centre line at x 128.
            PaintBraid(ink, look, 90);
            PaintBraid(ink, look, 166);
        }
    }

    private static SKPath FrontShape(AvatarHair style) => style switch
    {
        AvatarHair.Short => Short,
        AvatarHair.SidePart => SidePart,
        AvatarHair.Quiff => Quiff,
        AvatarHair.Spiky => Spiky,
        AvatarHair.Curly => Curly,
        AvatarHair.Long => LongFront,
        AvatarHair.Bob => BobFront,
        _ => PulledBack,
    };

    private static void PaintBraid(Ink ink, AvatarLook look, float x)
    {
        // Makes each braid drift outwards as it falls: the left one moves 2.5 units left per bead,
        // the right one 2.5 units right.
        float lean = x < 128 ? -2.5f : 2.5f;
        var shade = Tone.Darker(look.Hair, 0.3f);
        // Beads sit 15 apart but are 19 tall, so they overlap into one strand. On the left braid
        // the centres run from (90,144) to (80,204).
        for (int i = 0; i < 5; i++)
        {
            float cx = x + lean * i, cy = 144 + i * 15;
            ink.Oval(cx, cy, 9, 9.5f, look.Hair);
            using var seam = AvatarPaths.Shape($"M{cx - 7},{cy - 3} Q{cx},{cy + 5} {cx + 7},{cy - 3}");
            ink.Stroke(seam, shade, 2);
        }
        // The tie continues the same slant one step past the last bead, at x 77.5 on the left and
        // 178.5 on the right.
        ink.Oval(x + lean * 5, 220, 6, 4, look.Accent);
    }

    private static SKPath CurlyShape() => AvatarPaths.Build(b =>
    {
        b.AddPath(Short);
        for (int i = 0; i <= 9; i++)
        {
            // Spreads ten curls evenly from 1.05 to 1.95 pi. Canvas y grows downwards, so the
            // negative sines put them in an arch over the crown: the first lands near (84.5,87.4),
            // the last at its mirror image near (171.5,87.4).
            double angle = Math.PI * (1.05 + 0.9 * i / 9);
            b.AddCircle(128 + 44 * (float)Math.Cos(angle), 94 + 42 * (float)Math.Sin(angle), 15);
        }
    });
}
