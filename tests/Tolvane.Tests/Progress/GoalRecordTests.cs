/*
 * Pins down the text a GoalRecord is stored as, and how counting and lowering treat sound, broken
 * and absent records. Broken and absent differ: a record that can't be parsed is counted from zero
 * and rewritten, while a goal without a record stays without one. The tests share static state,
 * the preference store included, so it is reset around each of them.
 */
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Rewards;

namespace Tolvane.Tests.Progress;

/// <summary>The stored form of a goal's progress, and what happens to records that cannot be read.</summary>
public sealed class GoalRecordTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so this and Dispose also run around the
    /// single rows of a theory.
    /// </summary>
    public GoalRecordTests() => TestStatics.Reset();

    public void Dispose() => TestStatics.Reset();

    [Theory]
    [InlineData(3, false, """{"progress":"3","isClaimed":"False"}""")]
    [InlineData(0, false, """{"progress":"0","isClaimed":"False"}""")]
    [InlineData(5, true, """{"progress":"5","isClaimed":"True"}""")]
    public void A_record_is_written_in_one_exact_form(int count, bool claimed, string stored) =>
        Assert.Equal(stored, new GoalRecord(count, claimed).Format());

    /// <summary>
    /// Doubtful claim text errs towards claimed, so a damaged claim can't be paid a second time.
    /// Spacing and the order of the two properties don't matter.
    /// </summary>
    [Theory]
    [InlineData("""{"progress":"3","isClaimed":"False"}""", 3, false)]
    [InlineData("""{"progress":"3","isClaimed":"True"}""", 3, true)]
    [InlineData("""{"progress":"3","isClaimed":"false"}""", 3, true)]
    [InlineData("""{"progress":"3","isClaimed":"no"}""", 3, true)]
    [InlineData("""{"progress":"3","isClaimed":""}""", 3, true)]
    [InlineData("""{ "isClaimed" : "False", "progress" : "12" }""", 12, false)]
    public void Any_claim_text_but_exactly_False_reads_as_claimed(string stored, int count, bool claimed)
    {
        Assert.True(GoalRecord.TryParse(stored, out var record));
        Assert.Equal(new GoalRecord(count, claimed), record);
    }

    /// <summary>
    /// 99999999999 is above int's limit of 2,147,483,647, and the bare 3 fails because the count
    /// has to be a JSON string.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"progress\":\"3\"")]
    [InlineData("{}")]
    [InlineData("[1,2]")]
    [InlineData("""{"isClaimed":"False"}""")]
    [InlineData("""{"progress":"3"}""")]
    [InlineData("""{"progress":"three","isClaimed":"False"}""")]
    [InlineData("""{"progress":"-2","isClaimed":"False"}""")]
    [InlineData("""{"progress":"99999999999","isClaimed":"False"}""")]
    [InlineData("""{"progress":3,"isClaimed":"False"}""")]
    public void A_broken_record_counts_as_a_fresh_one_and_is_rewritten_when_counted(string stored)
    {
        Assert.False(GoalRecord.TryParse(stored, out _));
        PreferenceStore.Shared.SetString("won10", stored);
        AchievementInterface.Increment("won10");
        Assert.Equal("""{"progress":"1","isClaimed":"False"}""", PreferenceStore.Shared.GetString("won10"));
    }

    [Fact]
    public void An_event_for_a_goal_never_set_up_is_ignored()
    {
        AchievementInterface.Increment("spinner");
        GoalStore.Decrement("spinner");
        Assert.Equal("", PreferenceStore.Shared.GetString("spinner"));
    }

    /// <summary>
    /// 14 leaves 4 here although welcome's target is 3: Decrement stops at 0 but applies no target,
    /// which is left to the board.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(14, false, 4)]
    [InlineData(10, true, 0)]
    [InlineData(0, false, 0)]
    public void Lowering_a_goal_takes_10_off_its_count_and_clears_its_claim(int count, bool claimed, int after)
    {
        GoalStore.Write("welcome", new GoalRecord(count, claimed));
        GoalStore.Decrement("welcome");
        Assert.Equal(new GoalRecord(after, false), GoalStore.Read("welcome"));
    }
}
