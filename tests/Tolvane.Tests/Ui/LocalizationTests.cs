/*
 * Checks how a stored language name turns into the wording, font and size of texts on screen. Each
 * test runs on its own headless host with a three-row table in place of the shipped one, stores a
 * language, then reads the lookup directly or a label that a localized view has filled. Later
 * language changes take two steps: storing the new name, then calling OnFontsChanged on the tree's
 * root. The language and the table are shared static state, so they are reset before and after
 * each test.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Text;
using Tolvane.Progress;
using Tolvane.Screens.Strings;
using Tolvane.Ui;

namespace Tolvane.Tests.Ui;

public sealed class LocalizationTests : IDisposable
{
    private readonly HeadlessHost host;

    public LocalizationTests()
    {
        TestStatics.Reset();
        host = new HeadlessHost();
        // Must follow the reset, which puts StringTable.All into the same field. The second
        // "greet" row shows that the first match wins, and "Greet" that keys are case-sensitive.
        LocalizationManager.dataDictionary =
        [
            new("greet", "Hello", "नमस्ते", "નમસ્તે"),
            new("greet", "Second", "दूसरा", "બીજું"),
            new("Greet", "Upper", "बड़ा", "મોટું"),
        ];
    }

    public void Dispose()
    {
        host.Dispose();
        // Puts the shipped table back, so the three rows above do not reach later tests.
        TestStatics.Reset();
    }

    /// <summary>
    /// An empty language reads as English, but an unknown name gives the fallback text even for a
    /// key that exists. Names must match exactly: "english" fails, and "1" is not taken as the
    /// number of a language.
    /// </summary>
    [Theory]
    [InlineData("English", "greet", "Hello")]
    [InlineData("Hindi", "greet", "नमस्ते")]
    [InlineData("Gujarati", "greet", "નમસ્તે")]
    [InlineData("English", "Greet", "Upper")]
    [InlineData("", "greet", "Hello")]
    [InlineData("English", "missing", "No string Found")]
    [InlineData("", "missing", "No string Found")]
    [InlineData("French", "greet", "No string Found")]
    [InlineData("english", "greet", "No string Found")]
    [InlineData("1", "greet", "No string Found")]
    public void Lookup_takes_the_first_row_in_the_stored_language(string language, string key, string expected)
    {
        UserPrefs.Language = language;
        Assert.Equal(expected, LocalizationManager.GetStringFromKey(key));
    }

    /// <summary>
    /// The label starts at 30, and Hindi and Gujarati enlarge it to 42, a factor of 1.4. An unknown
    /// language keeps the Latin font at 30 while its wording falls back.
    /// </summary>
    [Theory]
    [InlineData("English", FontFace.Latin, 30f, "Hello")]
    [InlineData("Hindi", FontFace.Devanagari, 42f, "नमस्ते")]
    [InlineData("Gujarati", FontFace.Gujarati, 42f, "નમસ્તે")]
    [InlineData("", FontFace.Latin, 30f, "Hello")]
    [InlineData("Klingon", FontFace.Latin, 30f, "No string Found")]
    public void A_keyed_text_takes_font_size_and_wording_of_the_language(string language, FontFace font, float size, string text)
    {
        UserPrefs.Language = language;
        var label = AddLabel(new LocalizedText { key = "greet" });
        Assert.Equal((font, size, text), (label.Font, label.FontSize, label.Text));
    }

    [Fact]
    public void Switching_back_and_forth_never_grows_a_text()
    {
        UserPrefs.Language = "English";
        var label = AddLabel(new LocalizedText { key = "greet" });
        var sizes = new List<float> { label.FontSize };
        foreach (var language in new[] { "Hindi", "English", "Gujarati", "Hindi", "English" })
        {
            UserPrefs.Language = language;
            LocalizationManager.OnFontsChanged(host.Tree.Root);
            sizes.Add(label.FontSize);
        }
        // The step from Gujarati to Hindi matters most: scaling the current size instead of the
        // defined one would give 42 × 1.4 = 58.8.
        Assert.Equal([30f, 42f, 30f, 42f, 42f, 30f], sizes);
    }

    [Fact]
    public void A_text_without_key_keeps_its_wording_but_changes_font_and_size()
    {
        UserPrefs.Language = "Hindi";
        var label = AddLabel(new LocalizedText());
        Assert.Equal(("defined", FontFace.Devanagari, 42f), (label.Text, label.Font, label.FontSize));
    }

    [Fact]
    public void A_hidden_text_is_refreshed_only_by_its_own_next_setFonts()
    {
        UserPrefs.Language = "English";
        var view = new LocalizedText { key = "greet" };
        var label = AddLabel(view);
        label.Node.SetActive(false);
        UserPrefs.Language = "Gujarati";
        // The label is inactive during this pass, so it is left out, and neither showing it again
        // nor a step makes up for that.
        LocalizationManager.OnFontsChanged(host.Tree.Root);
        label.Node.SetActive(true);
        host.Step();
        Assert.Equal(("Hello", FontFace.Latin, 30f), (label.Text, label.Font, label.FontSize));

        view.setFonts();
        Assert.Equal(("નમસ્તે", FontFace.Gujarati, 42f), (label.Text, label.Font, label.FontSize));
    }

    [Fact]
    public void A_destroyed_text_no_longer_listens()
    {
        UserPrefs.Language = "English";
        var label = AddLabel(new LocalizedText { key = "greet" });
        label.Node.Destroy();
        UserPrefs.Language = "Hindi";
        LocalizationManager.OnFontsChanged(host.Tree.Root);
        Assert.Equal("Hello", label.Text);
    }

    /// <summary>
    /// The fonts are listed in language order: English takes the first, Hindi the second, Gujarati
    /// the third. Empty and unknown names end with the first. Unlike a plain localized text, the
    /// size stays 30 in Hindi and Gujarati too.
    /// </summary>
    [Theory]
    [InlineData("English", FontFace.Gujarati)]
    [InlineData("Hindi", FontFace.Latin)]
    [InlineData("Gujarati", FontFace.Devanagari)]
    [InlineData("", FontFace.Gujarati)]
    [InlineData("Klingon", FontFace.Gujarati)]
    public void An_edited_text_uses_its_own_fonts_and_keeps_its_size(string language, FontFace font)
    {
        UserPrefs.Language = "English";
        var label = AddLabel(new LocalizedTextEdited { key = "greet", customeFonts = [FontFace.Gujarati, FontFace.Latin, FontFace.Devanagari] });
        UserPrefs.Language = language;
        LocalizationManager.OnFontsChanged(host.Tree.Root);
        Assert.Equal((font, 30f), (label.Font, label.FontSize));
    }

    [Fact]
    public void The_shipped_table_has_every_key_once_and_every_wording_filled()
    {
        // Reads the shipped table directly, not the three rows set up above. Since a lookup stops
        // at the first match, a repeated key would hide its later row.
        var rows = StringTable.All;
        Assert.Empty(rows.GroupBy(r => r.Key).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.DoesNotContain(rows, r => new[] { r.Key, r.ValueE, r.ValueH, r.ValueG }.Any(string.IsNullOrWhiteSpace));
        Assert.Contains(rows, r => r.Key == "reward_message");
    }

    private Label AddLabel(LocalizedView view)
    {
        var node = host.Tree.Root.AddChild("text");
        var label = node.Add(new Label { Text = "defined", FontSize = 30 });
        node.Add(view);
        // The view sets its label during this step, so callers can read the result at once.
        host.Step();
        return label;
    }
}
