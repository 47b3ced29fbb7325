using System.Text;
using SkiaSharp;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Text;

namespace Tolvane.Tests.Platform;

/// <summary>Names in scripts the bundled fonts lack are drawn in a system font that holds their letters, or with a
/// visible mark, never as empty boxes.</summary>
public sealed class FallbackTextTests
{
    private static readonly FontLibrary Fonts = FontLibrary.OnFirstUse(FontLibrary.DefaultFolder);
    private static readonly TextRasterizer Rasterizer = new(Fonts);

    [Theory]
    [InlineData("שלום")]
    [InlineData("مرحبا")]
    [InlineData("😀")]
    [InlineData("Asha 🏳️‍🌈")]
    [InlineData("Ωmega Ђура")]
    public void Every_letter_of_a_name_has_a_font_that_holds_it_or_draws_as_the_mark(string name)
    {
        foreach (bool bold in new[] { false, true })
            foreach (var letter in name.EnumerateRunes().Where(r => !Rune.IsWhiteSpace(r) && Rune.GetUnicodeCategory(r) != System.Globalization.UnicodeCategory.Format))
            {
                var typeface = Fonts.TypefaceFor(letter.Value, FontFace.Latin, bold);
                bool drawn = typeface != null ? Holds(typeface, letter.Value) : Holds(Fonts.Get(FontFace.Latin, bold), FontLibrary.Missing[0]);
                Assert.True(drawn, $"U+{letter.Value:X4} in \"{name}\"");
            }
    }

    [Fact]
    public void A_letter_no_font_holds_is_drawn_as_the_mark()
    {
        // A private-use letter of the last plane: no font at hand holds it.
        Assert.Equal(Pixels(FontLibrary.Missing), Pixels("\U0010FFFD"));
        Assert.NotEqual(Pixels(""), Pixels("\U0010FFFD"));
    }

    private static bool Holds(SKTypeface typeface, int letter)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(letter);
    }

    private static byte[] Pixels(string text)
    {
        using var bitmap = Rasterizer.Render(new TextLook(text, 32, Rgba.White, TextAlign.Center, false, true, false, FontFace.Latin, 120, 56, false, false));
        return bitmap.Bytes;
    }
}
