using SkiaSharp.HarfBuzz;
using SkiaSharp;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Text;

/// <summary>The bundled typefaces (regular and bold of each family), the system's typefaces for characters none of them
/// holds, and their HarfBuzz shapers. Each bundled one is read when first asked for, so a start that paints no text
/// loads neither Skia nor HarfBuzz for them, and one that paints only Latin reads no Indic font.</summary>
public sealed class FontLibrary : IDisposable
{
    /// <summary>What is drawn for a character that no typeface at hand holds, so that it never shows as nothing.</summary>
    public const string Missing = "\uFFFD";

    private readonly Dictionary<(FontFace, bool), Lazy<Bundled>> bundled;
    private readonly Dictionary<SKTypeface, SKShaper> shapers = [];
    private readonly Dictionary<(int, bool), SKTypeface?> fallbacks = [];
    private readonly Dictionary<(string, bool), SKTypeface> systemTypefaces = [];

    /// <summary>The typeface of a bundled file and a font of it to ask which characters it holds.</summary>
    private sealed record Bundled(SKTypeface Typeface, SKFont Probe);

    private FontLibrary(string folder) =>
        bundled = Enum.GetValues<FontFace>().SelectMany(face => new[] { false, true }.Select(bold => (face, bold)))
            .ToDictionary(key => key, key => new Lazy<Bundled>(() =>
            {
                var typeface = LoadOne(folder, key.face, key.bold);
                return new Bundled(typeface, new SKFont(typeface));
            }));

    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "assets", "fonts");

    /// <summary>The fonts of the folder, each loaded when first asked for; a missing or broken file falls back to the
    /// system default typeface.</summary>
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

    public SKTypeface Get(FontFace face, bool bold) => bundled[(face, bold)].Value.Typeface;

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
        var own = bundled[(face, bold)].Value;
        if (own.Probe.ContainsGlyph(character)) return own.Typeface;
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
        foreach (var one in bundled.Values.Where(one => one.IsValueCreated))
        {
            one.Value.Probe.Dispose();
            one.Value.Typeface.Dispose();
        }
        bundled.Clear();
        foreach (var t in systemTypefaces.Values) t.Dispose();
        shapers.Clear();
        systemTypefaces.Clear();
        fallbacks.Clear();
    }
}
