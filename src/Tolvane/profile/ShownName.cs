using Tolvane.Ui;

namespace Tolvane.Profile;

/// <summary>The player's name as it is shown: the stored default "Guest" in the player's language, any other name as typed.</summary>
public static class ShownName
{
    public const string StoredDefault = "Guest";

    public static string Of(string stored) => stored == StoredDefault ? LocalizationManager.GetStringFromKey("guest") : stored;

    /// <summary>The name to keep after an edit: the typed one, trimmed; a blank one, or the shown name left as it was,
    /// keeps the previous name (so an untouched "Guest" stays the default in every language).</summary>
    public static string AfterEdit(string previous, string? typed) =>
        string.IsNullOrWhiteSpace(typed) || typed.Trim() == Of(previous) ? previous : typed.Trim();
}
