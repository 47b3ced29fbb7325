using Tolvane.App;

namespace Tolvane.Tests.Comfort;

/// <summary>Records the simulator wrote before the round's life moved to the round level (the trump badge's timing on
/// the table's side, the portraits drawn from the round's stream) still check ok, whole.</summary>
public class KeptRecordTests
{
    [Theory]
    [InlineData("one-deck-katte-classic.jsonl", 4)]
    [InlineData("two-decks-jokers-hide-challenge.jsonl", 13)]
    [InlineData("four-decks-jokers-hide-pro.jsonl", 5)]
    public void A_record_written_before_checks_ok(string file, int rounds)
    {
        var output = new StringWriter();
        Assert.Equal(0, RecordCheck.Run(Path.Combine(AppContext.BaseDirectory, "Comfort", "Records", file), output));
        Assert.StartsWith($"{rounds} rounds, ", output.ToString());
        Assert.EndsWith(": ok", output.ToString().TrimEnd());
    }
}
