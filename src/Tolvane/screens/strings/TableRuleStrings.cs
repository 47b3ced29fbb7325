using System.Collections.Immutable;
using Tolvane.Ui;

namespace Tolvane.Screens.Strings;

/// <summary>What the table says about its own state: how to go on from a pause.</summary>
public static class TableRuleStrings
{
    public static readonly ImmutableArray<LocalizationData> Entries =
    [
        new("table_paused_hint", "Press the play button to go on", "आगे खेलने के लिए प्ले बटन दबाएँ", "આગળ રમવા માટે પ્લે બટન દબાવો"),
    ];
}
