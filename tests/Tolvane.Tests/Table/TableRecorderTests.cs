/*
 * Checks which tables a TableRecorder listens to, by raising out events by hand on tables opened
 * from an unhosted choice and comparing the lines it writes. The recorder is built before a table
 * is opened, because it learns of tables through the choice.
 */
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>The recorder of a run follows each table the choice opens, and only the one open now.</summary>
public sealed class TableRecorderTests
{
    [Fact]
    public void Once_a_new_table_opens_the_one_before_is_no_longer_recorded()
    {
        var lines = new List<string>();
        var tables = TestTable.UnhostedChoice();
        using var recorder = new TableRecorder(lines.Add, tables);
        var first = tables.Open().Events;
        first.RaiseOut(1);
        var second = tables.Open().Events;
        // Raised on the replaced table, so seat 2 must be missing from the lines below.
        first.RaiseOut(2);
        second.RaiseOut(3);
        Assert.Equal(["{\"type\":\"out\",\"seat\":1}", "{\"type\":\"out\",\"seat\":3}"], lines);
    }

    [Fact]
    public void A_disposed_recorder_hears_no_table_and_two_choices_never_share_a_table()
    {
        var lines = new List<string>();
        var tables = TestTable.UnhostedChoice();
        var recorder = new TableRecorder(lines.Add, tables);
        var open = tables.Open().Events;
        recorder.Dispose();
        open.RaiseOut(1);
        // Disposal has to cover tables opened later as well as the one already open.
        tables.Open().Events.RaiseOut(2);
        TestTable.UnhostedChoice().Open().Events.RaiseOut(3);
        Assert.Empty(lines);
    }

    [Fact]
    public void A_table_is_refused_before_the_services_are_wired()
    {
        var error = Assert.Throws<InvalidOperationException>(() => new TableChoice().Open());
        Assert.Contains("services", error.Message);
    }
}
