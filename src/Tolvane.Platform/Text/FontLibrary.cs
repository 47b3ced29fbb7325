using SkiaSharp.HarfBuzz;
using SkiaSharp;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Text;

/// <summary>The bundled typefaces (regular and bold of each family), the system's typefaces for characters none of them
/// holds, and their HarfBuzz shapers. The bundled ones are read when first asked for, so a start that paints no text
/// loads neither Skia nor HarfBuzz for them.</summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>What is drawn for a character that no typeface at hand holds, so that it never shows as nothing.</summary>
    public const string Missing = "\uFFFD";

    private readonly Lazy<Bundled> bundled;
    private readonly Dictionary<SKTypeface, SKShaper> shapers = [];
    private readonly Dictionary<(int, bool), SKTypeface?> fallbacks = [];
    private readonly Dictionary<(string, bool), SKTypeface> systemTypefaces = [];

    /// <summary>The typefaces of the folder's files and a font of each to ask which characters it holds; read without a
    /// lock once loaded.</summary>
    private sealed class Bundled
    {
        public readonly Dictionary<(FontFace, bool), SKTypeface> Typefaces = [];
        public readonly Dictionary<SKTypeface, SKFont> Probes = [];

        public Bundled(string folder)
        {
            foreach (var face in Enum.GetValues<FontFace>())
                foreach (bool bold in new[] { false, true })
                    Typefaces[(face, bold)] = LoadOne(folder, face, bold);
            foreach (var typeface in Typefaces.Values.Distinct()) Probes[typeface] = new SKFont(typeface);
        }
    }

    private FontLibrary(string folder) => bundled = new Lazy<Bundled>(() => new Bundled(folder));

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>Loads the fonts; a missing or broken file falls back to the system default typeface.</summary>
    public static FontLibrary Load(string folder)
    {
        var library = OnFirstUse(folder);
        _ = library.bundled.Value;
        return library;
    }

    /// <summary>The fonts of the folder, loaded when first asked for.</summary>
    public static FontLibrary OnFirstUse(string folder) => new(folder);

    private static SKTypeface LoadOne(string folder, FontFace face, bool bold)
    {
        string family = face switch { FontFace.Devanagari => "NotoSansDevanagari", FontFace.Gujarati => "NotoSansGujarati", _ => "NotoSans" };
        string path = Path.Combine(folder, $"{family}-{(bold ? "Bold" : "Regular")}.ttf");
        var typeface = File.Exists(path) ? SKTypeface.FromFile(path) : null;
        if (typeface != null) return typeface;
        Log.Error($"font missing or unreadable: {path}; using the system default");
        return SKTypeface.FromFamilyName(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? SKTypeface.Default;
    }

    public SKTypeface Get(FontFace face, bool bold) => bundled.Value.Typefaces[(face, bold)];

    /// <summary>The shaper of a typeface; texts are laid out on worker threads too.</summary>
    public SKShaper Shaper(SKTypeface typeface)
    {
        lock (shapers)
        {
            if (!shapers.TryGetValue(typeface, out var shaper))
                shapers[typeface] = shaper = new SKShaper(typeface);
            return shaper;
        }
    }

    /// <summary>The typeface to draw the character in: the family's own when it holds it, else a system typeface that
    /// does (Hebrew, Arabic, ...); null when none at hand holds it.</summary>
    public SKTypeface? TypefaceFor(int character, FontFace face, bool bold)
    {
        var own = Get(face, bold);
        if (bundled.Value.Probes[own].ContainsGlyph(character)) return own;
        lock (fallbacks)
        {
            if (!fallbacks.TryGetValue((character, bold), out var found))
                fallbacks[(character, bold)] = found = SystemTypeface(character, bold);
            return found;
        }
    }

    // One typeface per system family, so that its shaper is made once.
    private SKTypeface? SystemTypeface(int character, bool bold)
    {
        var matched = SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, character);
        if (matched == null) return null;
        using var probe = new SKFont(matched);
        if (!probe.ContainsGlyph(character))
        {
            matched.Dispose();
            return null;
        }
        if (systemTypefaces.TryGetValue((matched.FamilyName, bold), out var known))
        {
            matched.Dispose();
            return known;
        }
        return systemTypefaces[(matched.FamilyName, bold)] = matched;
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
        if (bundled.IsValueCreated)
        {
            foreach (var p in bundled.Value.Probes.Values) p.Dispose();
            foreach (var t in bundled.Value.Typefaces.Values) t.Dispose();
            bundled.Value.Probes.Clear();
            bundled.Value.Typefaces.Clear();
        }
        foreach (var t in systemTypefaces.Values) t.Dispose();
        shapers.Clear();
        systemTypefaces.Clear();
        fallbacks.Clear();
    }
}
