/*
 * Both tests read StringTable.All directly, and Assert.All gathers the failures of all rows, so
 * one run shows each bad row.
 */
using Tolvane.Screens.Strings;

namespace Tolvane.Tests.Ui;

/// <summary>Every row of the string table, walked: one row per key, with all three wordings and the same placeholders.</summary>
public sealed class StringTableTests
{
    [Fact]
    public void Every_key_has_one_row_with_three_non_empty_wordings()
    {
        Assert.All(StringTable.All, row =>
        {
            Assert.Matches("^[a-z0-9_]+$", row.Key);
            Assert.All(new[] { row.ValueE, row.ValueH, row.ValueG }, text => Assert.False(string.IsNullOrWhiteSpace(text), $"{row.Key} is blank"));
        });
        // Leaves just the keys used more than once, so a failure prints the duplicates themselves.
        Assert.Empty(StringTable.All.GroupBy(row => row.Key).Where(g => g.Count() > 1).Select(g => g.Key));
    }

    [Fact]
    public void The_translations_keep_every_placeholder_and_are_written_in_their_own_script()
    {
        // Sorting lets a translation reorder its placeholders, while repeats still count: "{1} of
        // {0}" gives "{0},{1}".
        static string Holes(string text) => string.Join(",", System.Text.RegularExpressions.Regex.Matches(text, @"\{\d\}").Select(m => m.Value).Order());
        Assert.All(StringTable.All, row =>
        {
            Assert.Equal(Holes(row.ValueE), Holes(row.ValueH));
            Assert.Equal(Holes(row.ValueE), Holes(row.ValueG));
            // One Devanagari character is enough, so Latin words may remain; a ValueE without
            // letters, such as "{0} / {1}", exempts the row.
            Assert.True(row.ValueH.Any(ch => ch is >= '\u0900' and <= '\u097F') || !row.ValueE.Any(char.IsLetter), $"{row.Key} has no Hindi");
            Assert.True(row.ValueG.Any(ch => ch is >= '\u0A80' and <= '\u0AFF') || !row.ValueE.Any(char.IsLetter), $"{row.Key} has no Gujarati");
        });
    }
}
