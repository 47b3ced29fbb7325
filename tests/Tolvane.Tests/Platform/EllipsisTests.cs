/*
 * Tells cutting from shrinking by measuring ink: each name is rendered at size 32 into a box 200
 * by 56, and Ink returns the extent of its clearly visible pixels. The tests then compare the
 * extents of whole names, short beginnings and squeezed names.
 */
using SkiaSharp;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Text;

namespace Tolvane.Tests.Platform;

/// <summary>A name too long for its plate is cut with an ellipsis at its own size, never squeezed smaller.</summary>
public sealed class EllipsisTests
{
    private static readonly TextRasterizer Rasterizer = new(FontLibrary.OnFirstUse(FontLibrary.DefaultFolder));

    /// <summary>
    /// The last two arguments of the look are opposites, so a name is either cut or shrunk. Pixels
    /// of alpha 100 or less are ignored, and a blank picture returns bottom and right as -1.
    /// </summary>
    private static (int Top, int Bottom, int Right) Ink(string text, FontFace font, bool ellipsize)
    {
        using var bitmap = Rasterizer.Render(new TextLook(text, 32, Rgba.White, TextAlign.Left, false, true, false, font, 200, 56, !ellipsize, ellipsize));
        int top = int.MaxValue, bottom = -1, right = -1;
        for (int y = 0; y < bitmap.Height; y++)
            for (int x = 0; x < bitmap.Width; x++)
                if (bitmap.GetPixel(x, y).Alpha > 100) (top, bottom, right) = (Math.Min(top, y), Math.Max(bottom, y), Math.Max(right, x));
        return (top, bottom, right);
    }

    [Theory]
    [InlineData("Bhagyashree Venkataraman", "Bhagya", FontFace.Latin)]
    [InlineData("ભાગ્યશ્રી વેંકટરામન પટેલ", "ભાગ્ય", FontFace.Gujarati)]
    [InlineData("भाग्यश्री वेंकटरामन पटेल", "भाग्य", FontFace.Devanagari)]
    public void A_long_name_keeps_its_letters_height_and_stays_inside_the_plate(string name, string start, FontFace font)
    {
        var alone = Ink(start, font, ellipsize: true);
        var cut = Ink(name, font, ellipsize: true);
        var squeezed = Ink(name, font, ellipsize: false);
        // Two pixels of height may be lost, since the cut name can show other letters than its
        // beginning alone.
        Assert.InRange(cut.Bottom - cut.Top, alone.Bottom - alone.Top - 2, int.MaxValue);
        Assert.True(squeezed.Bottom - squeezed.Top < cut.Bottom - cut.Top, "without the ellipsis the name would have been shrunk");
        // Column 199 is the last inside the box.
        Assert.InRange(cut.Right, 120, 199);
    }

    [Fact]
    public void A_name_of_forty_thousand_letters_is_cut_as_a_short_one_is()
    {
        var cut = Ink(new string('W', 40_000), FontFace.Latin, ellipsize: true);
        Assert.Equal(Ink("WWWWWWWWWWWWWWWWWWWW", FontFace.Latin, ellipsize: true), cut);
    }
}
