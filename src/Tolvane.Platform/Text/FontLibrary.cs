using SkiaSharp.HarfBuzz;
using SkiaSharp;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Text;

/// <summary>The bundled typefaces (regular and bold of each family) and their HarfBuzz shapers.</summary>
public sealed class FontLibrary : IDisposable
{
    private readonly Dictionary<(FontFace, bool), SKTypeface> typefaces = [];
    private readonly Dictionary<(FontFace, bool), SKShaper> shapers = [];

    private FontLibrary() { }

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Loads the fonts; a missing or broken file falls back to the system default typeface.</summary>
    public static FontLibrary Load(string folder)
    {
        var library = new FontLibrary();
        foreach (var face in Enum.GetValues<FontFace>())
            foreach (bool bold in new[] { false, true })
                library.typefaces[(face, bold)] = LoadOne(folder, face, bold);
        return library;
    }

    /// <summary>Loads the fonts on a worker thread.</summary>
    public static Task<FontLibrary> LoadInBackground(string folder) => Task.Run(() => Load(folder));

    private static SKTypeface LoadOne(string folder, FontFace face, bool bold)
    {
        string family = face switch { FontFace.Devanagari => "NotoSansDevanagari", FontFace.Gujarati => "NotoSansGujarati", _ => "NotoSans" };
        string path = Path.Combine(folder, $"{family}-{(bold ? "Bold" : "Regular")}.ttf");
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface != null) return typeface;
        Log.Error($"font missing or unreadable: {path}; using the system default");
        return SKTypeface.FromFamilyName(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? SKTypeface.Default;
    }

    public SKTypeface Get(FontFace face, bool bold) => typefaces[(face, bold)];

    /// <summary>The shaper of a face; texts are laid out on worker threads too.</summary>
    public SKShaper Shaper(FontFace face, bool bold)
    {
        lock (shapers)
        {
            if (!shapers.TryGetValue((face, bold), out var shaper))
                shapers[(face, bold)] = shaper = new SKShaper(Get(face, bold));
            return shaper;
        }
    }

    /// <summary>The family a character needs: Indic letters their own, everything else the Latin one.</summary>
    public static FontFace? ScriptOf(char ch) => ch switch
    {
        >= '\u0900' and <= '\u097F' or >= '\uA8E0' and <= '\uA8FF' or >= '\u1CD0' and <= '\u1CFF' => FontFace.Devanagari,
        >= '\u0A80' and <= '\u0AFF' => FontFace.Gujarati,
        '\u200C' or '\u200D' or ' ' => null,
        _ => FontFace.Latin,
    };

    public void Dispose()
    {
        foreach (var s in shapers.Values) s.Dispose();
        foreach (var t in typefaces.Values) t.Dispose();
        shapers.Clear();
        typefaces.Clear();
    }
}
