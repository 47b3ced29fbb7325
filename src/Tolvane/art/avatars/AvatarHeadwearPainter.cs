/*
 * Draws the headwear named by a look from fixed outlines in the 256-unit avatar square.
 * AvatarPersonPainter calls PaintBehind before the body and PaintFront as its last layer, so
 * headwear covers hair and glasses. Within PaintFront each case paints its pieces back to front,
 * and swapping two calls changes which piece hides the other.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>Turbans, caps and the dupatta, in a back and a front pass like the hair.</summary>
internal static class AvatarHeadwearPainter
{
    private static readonly SKPath Turban = AvatarPaths.Shape(
        "M80,114 C76,64 98,30 128,28 C158,30 180,64 176,114 C170,104 162,98 152,94 L128,80 L104,94 C94,98 86,104 80,114 Z");
    /// <summary>
    /// Open curves meant for Stroke, not Fill; they follow the cloth inside the Turban outline.
    /// </summary>
    private static readonly SKPath TurbanFolds = AvatarPaths.Shape(
        "M84,96 C100,86 114,76 128,64 C142,76 156,86 172,96 M88,74 C102,66 116,56 128,46 C140,56 154,66 168,74");
    private static readonly SKPath Pheta = AvatarPaths.Shape(
        "M74,112 C68,70 92,36 128,34 C164,36 188,70 182,112 C170,100 150,92 128,92 C106,92 86,100 74,112 Z");
    private static readonly SKPath PhetaBands = AvatarPaths.Shape(
        "M78,96 C100,80 156,80 178,96 M84,76 C104,62 152,62 172,76 M98,54 C114,46 142,46 158,54");
    /// <summary>
    /// Its base near (158,62) lies inside the Pheta outline, so the wrap hides the join when
    /// painted after it.
    /// </summary>
    private static readonly SKPath PhetaTail = AvatarPaths.Shape("M158,62 C160,44 170,30 186,24 C198,22 208,28 212,38 C196,42 178,52 168,68 Z");
    private static readonly SKPath PhetaPleats = AvatarPaths.Shape("M166,60 C170,46 178,34 190,26 M172,62 C180,50 192,40 204,32");
    private static readonly SKPath CapDome = AvatarPaths.Shape(
        "M82,104 C80,62 104,44 130,44 C156,44 176,62 174,104 C150,96 106,96 82,104 Z");
    private static readonly SKPath CapBrim = AvatarPaths.Shape(
        "M78,106 C100,92 156,92 178,106 C182,112 176,116 170,114 C150,106 106,106 86,114 C80,116 74,112 78,106 Z");
    private static readonly SKPath CapSeam = AvatarPaths.Shape("M128,46 L128,96");
    private static readonly SKPath Topi = AvatarPaths.Shape(
        "M86,88 L90,60 C104,54 116,50 128,44 C140,50 152,54 166,60 L170,88 C150,82 106,82 86,88 Z");
    /// <summary>
    /// Shares its lower edge with Topi and rises to y 74 at the sides, forming the turned-up band.
    /// Change both lower edges together.
    /// </summary>
    private static readonly SKPath TopiFold = AvatarPaths.Shape("M86,88 C106,82 150,82 170,88 L168,74 C150,68 106,68 88,74 Z");
    private static readonly SKPath TopiCrease = AvatarPaths.Shape("M128,46 L128,68");
    /// <summary>
    /// Runs down to y 262, past the 256-unit square, so the round clip cuts the cloth and no hem
    /// shows.
    /// </summary>
    private static readonly SKPath DupattaBack = AvatarPaths.Shape(
        "M74,118 C70,56 100,36 128,36 C156,36 186,56 182,118 C186,160 196,196 214,262 L42,262 C60,196 70,160 74,118 Z");
    private static readonly SKPath DupattaHood = AvatarPaths.Shape(
        "M78,122 C76,64 102,42 128,42 C154,42 180,64 178,122 L168,124 C166,92 152,70 128,70 C104,70 90,92 88,124 Z");
    /// <summary>
    /// Retraces the inner edge of DupattaHood in the opposite direction, so the two must be edited
    /// together.
    /// </summary>
    private static readonly SKPath DupattaBorder = AvatarPaths.Shape("M88,124 C90,92 104,70 128,70 C152,70 166,92 168,124");
    private static readonly SKPath DupattaLeftDrape = AvatarPaths.Shape(
        "M78,120 L88,124 C90,150 98,172 108,188 C98,204 90,226 86,262 L40,262 C52,220 68,188 74,160 C72,146 74,132 78,120 Z");
    /// <summary>
    /// Must stay below DupattaLeftDrape, which has to be initialised first. Each x becomes 256
    /// minus x, so the drape's outer edge at 40 lands at 216.
    /// </summary>
    private static readonly SKPath DupattaRightDrape = AvatarPaths.Mirrored(DupattaLeftDrape);

    public static void PaintBehind(Ink ink, AvatarLook look)
    {
        // Only the dupatta has a back piece; AvatarHairPainter leaves out the back hair for it in
        // turn.
        if (look.Headwear == AvatarHeadwear.Dupatta)
            ink.Fill(DupattaBack, Tone.Darker(look.HeadwearColour, 0.18f));
    }

    public static void PaintFront(Ink ink, AvatarLook look)
    {
        var cloth = look.HeadwearColour;
        var fold = Tone.Darker(cloth, 0.16f);
        switch (look.Headwear)
        {
            case AvatarHeadwear.Turban:
                ink.Fill(Turban, cloth);
                ink.Stroke(TurbanFolds, fold, 3.5f);
                break;
            case AvatarHeadwear.Pheta:
                // The tail and its pleats come first so that the wrap covers their lower ends.
                ink.Fill(PhetaTail, look.Accent);
                ink.Stroke(PhetaPleats, Tone.Darker(look.Accent, 0.2f), 2.5f);
                ink.Fill(Pheta, cloth);
                ink.Stroke(PhetaBands, look.Accent, 7);
                break;
            case AvatarHeadwear.Cap:
                ink.Fill(CapDome, cloth);
                ink.Stroke(CapSeam, fold, 2.5f);
                // The badge goes over the seam, and the brim comes last to cover the seam's lower
                // end at y 96.
                ink.Oval(128, 76, 10, 9, look.Accent);
                ink.Fill(CapBrim, fold);
                break;
            case AvatarHeadwear.Topi:
                ink.Fill(Topi, cloth);
                ink.Fill(TopiFold, fold);
                // The crease stops at y 68, just above the band, whose top edge is near y 69.5 at
                // the centre.
                ink.Stroke(TopiCrease, fold, 2.5f);
                break;
            case AvatarHeadwear.Dupatta:
                ink.Fill(DupattaHood, cloth);
                ink.Stroke(DupattaBorder, look.Accent, 5);
                // The drapes start at the hood's lower corners, (88,124) and (168,124), and go on
                // last to overlap the ends of the border stroke.
                ink.Fill(DupattaLeftDrape, cloth);
                ink.Fill(DupattaRightDrape, cloth);
                break;
        }
    }
}
