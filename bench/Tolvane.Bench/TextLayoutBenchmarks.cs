using BenchmarkDotNet.Attributes;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Text;
using Tolvane.Screens.Menu;

namespace Tolvane.Bench;

/// <summary>Laying out and painting label text: a page of the rules in each language's family, and a name whose letters
/// the bundled fonts lack (drawn in a system font or as the replacement mark).</summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    private readonly TextRasterizer rasterizer = new(FontLibrary.OnFirstUse(FontLibrary.DefaultFolder));

    public static IEnumerable<string> Texts() =>
        [.. HowToPlayRules.All.Select(rules => string.Join("\n", rules.Sections.Take(3).Select(s => s.Body))), "שלום 😀 مرحبا Asha"];

    [ParamsSource(nameof(Texts))]
    public string Text { get; set; } = "";

    [Benchmark]
    public int Render()
    {
        var font = Text.Any(c => c is >= '\u0900' and <= '\u097F') ? FontFace.Devanagari : Text.Any(c => c is >= '\u0A80' and <= '\u0AFF') ? FontFace.Gujarati : FontFace.Latin;
        using var bitmap = rasterizer.Render(new TextLook(Text, 28, Rgba.White, TextAlign.Left, true, false, false, font, 900, 600, true, false));
        return bitmap.Width;
    }
}
