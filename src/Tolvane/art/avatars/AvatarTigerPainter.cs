/*
 * Draws the tiger from fixed outlines in the 256-unit avatar square, using only the skin, hair and
 * clothes colours of the look. Paint works back to front: body, ears, head, stripes and scarf,
 * then the pale patches, eyes, whisker dots, nose and mouth. AvatarPainter calls it after the
 * backdrop and inside the round clip.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Avatars;

/// <summary>The tiger mascot: fur in the look's skin colour, stripes in its hair colour, scarf in its clothes colour.</summary>
internal static class AvatarTigerPainter
{
    private static readonly SKColor Cream = new(0xFF, 0xF4, 0xE2);

    /// <summary>
    /// The base lies at y 262, below the 256-unit square, so the lower edge never shows.
    /// </summary>
    private static readonly SKPath Body = AvatarPaths.Shape("M20,262 C24,222 60,196 128,196 C196,196 232,222 236,262 Z");
    private static readonly SKPath Chest = AvatarPaths.Shape("M96,200 C110,214 146,214 160,200 L150,262 L106,262 Z");
    private static readonly SKPath Scarf = AvatarPaths.Shape(
        "M80,192 C100,210 156,210 176,192 L180,206 C156,230 100,230 76,206 Z M150,220 L128,252 L106,220 Z");
    private static readonly SKPath ScarfKnot = AvatarPaths.Shape("M116,214 C124,220 132,220 140,214 L138,230 C132,234 124,234 118,230 Z");
    private static readonly SKPath Head = AvatarPaths.Shape(
        "M128,50 C178,50 206,84 206,120 C206,138 200,148 194,156 C198,168 190,176 182,178 C170,200 150,210 128,210 " +
        "C106,210 86,200 74,178 C66,176 58,168 62,156 C56,148 50,138 50,120 C50,84 78,50 128,50 Z");
    private static readonly SKPath Stripes = AvatarPaths.Shape(
        "M128,52 L121,72 L128,86 L135,72 Z M106,56 C112,64 114,74 110,84 C104,76 102,66 106,56 Z " +
        "M150,56 C144,64 142,74 146,84 C152,76 154,66 150,56 Z " +
        "M52,118 C64,116 76,120 84,128 C72,130 60,128 52,126 Z M54,140 C66,140 76,144 82,150 C70,152 62,150 56,148 Z " +
        "M204,118 C192,116 180,120 172,128 C184,130 196,128 204,126 Z M202,140 C190,140 180,144 174,150 C186,152 194,150 200,148 Z");
    private static readonly SKPath Nose = AvatarPaths.Shape("M114,144 C114,136 142,136 142,144 C142,151 133,158 128,158 C123,158 114,151 114,144 Z");
    /// <summary>
    /// Three open strokes that meet at (128,166): a short stem under the nose and one curve to each
    /// side.
    /// </summary>
    private static readonly SKPath Mouth = AvatarPaths.Shape("M128,158 L128,166 M128,166 Q118,178 108,168 M128,166 Q138,178 148,168");

    public static void Paint(Ink ink, AvatarLook look)
    {
        var fur = look.Skin;
        var rim = Tone.Darker(fur, 0.25f);
        ink.Fill(Body, fur);
        ink.Fill(Chest, Cream);
        // Ears go before the head, which covers their lower parts. Each smaller disc sits 2 units
        // lower, so the dark rim is 7 units thick at the top and only 3 at the bottom.
        foreach (float x in new[] { 74f, 182f })
        {
            ink.Oval(x, 68, 24, 24, look.Hair);
            ink.Oval(x, 70, 19, 19, fur);
            ink.Oval(x, 72, 11, 11, Cream);
        }
        ink.Fill(Head, fur);
        ink.Fill(Stripes, look.Hair);
        // Painted after the head so that it overlaps the chin: the head ends at y 210, while the
        // scarf's upper edge is near y 205.5 at the centre.
        ink.Fill(Scarf, look.Clothes);
        ink.Fill(ScarfKnot, Tone.Darker(look.Clothes, 0.15f));

        foreach (float x in new[] { 102f, 154f })
            ink.Oval(x, 106, 12, 7, Cream);
        // Three overlapping ovals of one colour merge into a muzzle with a chin. The whisker dots,
        // nose and mouth must come later or be hidden.
        ink.Oval(110, 160, 22, 18, Cream);
        ink.Oval(146, 160, 22, 18, Cream);
        ink.Oval(128, 178, 16, 14, Cream);

        foreach (float x in new[] { 104f, 152f })
        {
            ink.Oval(x, 124, 10, 11, AvatarTones.Ink);
            // The highlight shifts 3 units right in both eyes instead of being mirrored, so the
            // light seems to come from one side.
            ink.Oval(x + 3, 120, 3.5f, 3.5f, SKColors.White);
        }
        // The last three dots mirror the first three about x 128: 100 becomes 156, 94 becomes 162
        // and 102 becomes 154.
        foreach (var (x, y) in new[] { (100f, 158f), (94f, 164f), (102f, 168f), (156f, 158f), (162f, 164f), (154f, 168f) })
            ink.Oval(x, y, 2f, 2f, rim);

        ink.Fill(Nose, new SKColor(0xD8, 0x6A, 0x74));
        ink.Stroke(Mouth, AvatarTones.Ink, 4);
    }
}
