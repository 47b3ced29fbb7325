using System.Globalization;
using Tolvane.Platform.Storage;

namespace Tolvane.Progress.Shop;

/// <summary>The stored lists of bought themes: per kind, the ids in order of purchase, each followed by a comma ("2,5,").</summary>
public static class BoughtItems
{
    /// <summary>The store key of a kind's list: the kind's name; none for a number outside the four kinds.</summary>
    public static string? Key(ThemeKind kind) => Enum.IsDefined(kind) ? kind.ToString() : null;

    public static string Read(ThemeKind kind) => Key(kind) is string key ? PreferenceStore.Shared.GetString(key) : "";

    /// <summary>True when a part of the text before its last comma reads as <paramref name="id"/>; the text after the
    /// last comma is dropped, so a list written without its final comma ignores its last id.</summary>
    public static bool Contains(string list, int id)
    {
        var parts = list.Split(',');
        return parts.Take(parts.Length - 1).Any(p => int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) && n == id);
    }

    public static void Append(int id, ThemeKind kind)
    {
        if (Key(kind) is string key)
            PreferenceStore.Shared.SetString(key, Read(kind) + id.ToString(CultureInfo.InvariantCulture) + ",");
    }
}
