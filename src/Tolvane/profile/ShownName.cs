using System.Text;
using Tolvane.Ui;

namespace Tolvane.Profile;

/// <summary>The player's name as it is shown: the stored default "Guest" in the player's language, any other name as typed.</summary>
public static class ShownName
{
    public const string StoredDefault = "Guest";

    /// <summary>The longest name, in UTF-16 units: what the profile's name field takes.</summary>
    public const int MaxLength = 16;

    public static string Of(string stored) => stored == StoredDefault ? LocalizationManager.GetStringFromKey("guest") : Capped(stored);

    /// <summary>A stored name as it can be drawn: without control characters, cut to <see cref="MaxLength"/> without
    /// halving a character.</summary>
    public static string Capped(string stored)
    {
        var kept = new StringBuilder();
        foreach (var rune in stored.EnumerateRunes())
        {
            if (Rune.IsControl(rune)) continue;
            if (kept.Length + rune.Utf16SequenceLength > MaxLength) break;
            kept.Append(rune.ToString());
        }
        return kept.ToString();
    }

    /// <summary>The name to keep after an edit: the typed one, trimmed; a blank one, or the shown name left as it was,
    /// keeps the previous name (so an untouched "Guest" stays the default in every language).</summary>
    public static string AfterEdit(string previous, string? typed) =>
        string.IsNullOrWhiteSpace(typed) || typed.Trim() == Of(previous) ? previous : typed.Trim();
}
