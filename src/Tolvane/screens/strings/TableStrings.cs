using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>The table's own words: the trump badge and the pause notice.</summary>
public static class TableStrings
{
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("table_hakam", "HAKAM", "हकम", "હુકમ"),
        new("table_paused", "Paused", "रुका हुआ", "થોભાવેલું"),
    ];
}
