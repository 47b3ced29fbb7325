using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The whole string table, one file per screen area, searched in order.</summary>
/// <remarks>To add texts: make a file here named for the area (for example MenuStrings.cs) holding
/// <c>public static readonly ImmutableArray<LocalizationData> Entries = [new("key", "English", "हिन्दी", "ગુજરાતી"), ...];</c>
/// and add its <c>Entries</c> to <see cref="All"/>. Keys are snake_case; when a key appears twice, the first row wins.</remarks>
public static class StringTable
{
    public static readonly IReadOnlyList<LocalizationData> All =
    [
        .. CommonStrings.Entries,
        .. ProfileStrings.Entries,
        .. ShellStrings.Entries,
        .. TableStrings.Entries,
        .. TableRuleStrings.Entries,
        .. MenuStrings.Entries,
        .. ComfortStrings.Entries,
        .. BotStrings.Entries,
        .. ShopStrings.Entries,
        .. RewardStrings.Entries,
        .. ServiceStrings.Entries,
        .. StorageStrings.Entries,
        .. ClarityStrings.Entries,
        .. ReviewStrings.Entries,
    ];
}
