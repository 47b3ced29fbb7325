using System.Text;
using Tolvane.Platform.Text;
using Tolvane.Screens.Menu;
using Tolvane.Screens.Strings;

namespace Tolvane.Tests.Ui;

/// <summary>Every text the game can show, in all three languages, is drawn with glyphs the bundled fonts have: each
/// character is looked up in the face, regular and bold, that the text layout would choose for it.</summary>
public sealed class GlyphCoverageTests
{
    private static readonly FontLibrary Fonts = FontLibrary.OnFirstUse(FontLibrary.DefaultFolder);

    /// <summary>Texts written in code rather than in a table: the ellipsis of a cut name, the separator of the menu's lines,
    /// the mark drawn for a letter no font holds.</summary>
    private static readonly string[] Literals = ["…", "·", FontLibrary.Missing];

    public static TheoryData<string> Sources => ["string table", "how to play", "keys line", "code"];

    [Theory]
    [MemberData(nameof(Sources))]
    public void Every_character_has_a_glyph_in_the_font_that_draws_it(string source)
    {
        var missing = Texts(source)
            .SelectMany(t => t.Text.EnumerateRunes().Where(r => !Covered(r)).Select(r => $"{t.Where}: U+{r.Value:X4} '{r}' in \"{t.Text}\""))
            .Distinct().ToList();
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    private static IEnumerable<(string Where, string Text)> Texts(string source) => source switch
    {
        "string table" => StringTable.All.SelectMany(row => new[] { (row.Key + " en", row.ValueE), (row.Key + " hi", row.ValueH), (row.Key + " gu", row.ValueG) }),
        "how to play" => HowToPlayRules.All.SelectMany(rules => rules.Sections.SelectMany(s => new[] { s.Heading, s.Body }).Prepend(rules.Title).Select(text => (rules.Title, text))),
        "keys line" => Enumerable.Range(0, 3).Select(language => ($"keys {language}", ComfortStrings.KeysLine(language))),
        _ => Literals.Select(text => ("code", text)),
    };

    private static bool Covered(Rune rune)
    {
        if (rune.Value is '\u200C' or '\u200D' || Rune.IsControl(rune) || Rune.IsWhiteSpace(rune)) return true;
        var face = rune.IsBmp ? FontLibrary.ScriptOf((char)rune.Value) ?? FontFace.Latin : FontFace.Latin;
        return Fonts.Get(face, bold: false).ContainsGlyph(rune.Value) && Fonts.Get(face, bold: true).ContainsGlyph(rune.Value);
    }
}
