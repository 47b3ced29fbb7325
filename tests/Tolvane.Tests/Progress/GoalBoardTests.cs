/*
 * Checks the quest and achievement boards by writing goal records or raw preferences to the store,
 * reopening the menu, and comparing the rows with what the store then holds. Reopening is the key
 * step: the records are read, capped at their targets and written back, and the date is compared
 * with the stored day. A new date lowers the quests by ten, clears their claims and resets the
 * chest stage, while the same date leaves them alone. Tests of the day change therefore reopen on
 * the starting date before they write, so that the stored day is known.
 */
using Tolvane.Progress;
using Tolvane.Rewards;

namespace Tolvane.Tests.Progress;

/// <summary>The quest and achievement boards on the menu: rows from the stored records, claims, the day change and the draw.</summary>
public sealed class GoalBoardTests
{
    /// <summary>
    /// Days of March 2026, as passed to Reopen; Tuesday ends up stored as 20260310.
    /// </summary>
    private const int Monday = 9, Tuesday = 10;

    [Fact]
    public void A_new_player_sees_every_goal_at_zero_and_each_gets_a_record()
    {
        using var menu = RewardMenu.Open();
        Assert.Equal(["won10", "won50", "won100", "won250", "won500", "video100"], RewardMenu.RowIds(menu.Achievements));
        // Quests appear in drawn order, so their ids are sorted before the comparison;
        // achievements are compared in their fixed order.
        Assert.Equal(["dailyVideo", "spinner", "welcome"], RewardMenu.RowIds(menu.Quests).Order());
        Assert.Equal("0/10", RewardMenu.Row(menu.Achievements, "won10").condition.Text);
        foreach (var id in new[] { "won10", "video100", "welcome", "spinner", "dailyVideo" })
            Assert.Equal("""{"progress":"0","isClaimed":"False"}""", menu.Store.GetString(id));
    }

    /// <summary>
    /// The target is 10. A stored 12 is cut to 10 both on the row and in the store, while 9 stays
    /// as it is and can't be claimed. The badge on the menu follows the claim button.
    /// </summary>
    [Theory]
    [InlineData(12, "10/10", true, """{"progress":"10","isClaimed":"False"}""")]
    [InlineData(10, "10/10", true, """{"progress":"10","isClaimed":"False"}""")]
    [InlineData(9, "9/10", false, """{"progress":"9","isClaimed":"False"}""")]
    public void A_row_caps_its_count_at_the_target_and_can_be_claimed_once_it_is_reached(int stored, string shown, bool claimable, string after)
    {
        using var menu = RewardMenu.Open();
        GoalStore.Write("won10", new GoalRecord(stored, false));
        menu.Reopen();
        var row = RewardMenu.Row(menu.Achievements, "won10");
        Assert.Equal(shown, row.condition.Text);
        Assert.Equal(claimable, row.claim.Interactable);
        Assert.Equal(after, menu.Store.GetString("won10"));
        Assert.Equal(claimable, menu.Menu.Find("achievements", "badge").ActiveSelf);
    }

    [Fact]
    public void A_claim_pays_once_marks_the_goal_claimed_and_shows_the_new_balance()
    {
        using var menu = RewardMenu.Open(coins: 10_000);
        GoalStore.Write("won10", new GoalRecord(10, false));
        menu.Reopen();
        menu.Menu.Click("quests");
        menu.Menu.PressBack();
        menu.Menu.Click("achievements");
        var claim = RewardMenu.Row(menu.Achievements, "won10").claim;
        // Two clicks on the same button, each followed by a step. Only the first may pay: 10,000 +
        // 1,000 = 11,000.
        menu.Menu.Host.Click(claim.Node);
        menu.Menu.Host.Step();
        menu.Menu.Host.Click(claim.Node);
        menu.Menu.Host.Step();

        Assert.Equal(11_000, UserPrefs.Coins);
        Assert.Equal("11,000", menu.Text("coinsChip", "amount"));
        Assert.Equal("""{"progress":"10","isClaimed":"True"}""", menu.Store.GetString("won10"));
        Assert.False(claim.Interactable);
        Assert.False(menu.Menu.Find("achievements", "badge").ActiveSelf);
        Assert.True(menu.Menu.Menu.CoinExplosion.ActiveSelf);
        // The claim has to hold on rows rebuilt from the store, not just on the one that was
        // clicked.
        menu.Reopen();
        Assert.False(RewardMenu.Row(menu.Achievements, "won10").claim.Interactable);
    }

    [Fact]
    public void Counting_an_event_refreshes_the_rows_on_show()
    {
        using var menu = RewardMenu.Open();
        menu.Menu.Click("quests");
        // Both events land before a single step, and the open board has to show them, 2/3, without
        // being reopened.
        AchievementInterface.Increment("welcome");
        AchievementInterface.Increment("welcome");
        menu.Menu.Host.Step();
        Assert.Equal("2/3", RewardMenu.Row(menu.Quests, "welcome").condition.Text);
        Assert.Equal("""{"progress":"2","isClaimed":"False"}""", menu.Store.GetString("welcome"));
    }

    /// <summary>
    /// The expected count is for welcome, whose target is 3: 14 - 10 = 4 is capped to 3, 12 - 10
    /// leaves 2, and 3 - 10 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(3, true, 0)]
    [InlineData(14, false, 3)]
    [InlineData(12, true, 2)]
    [InlineData(0, false, 0)]
    public void A_new_day_lowers_every_quest_by_ten_and_clears_its_claim(int count, bool claimed, int after)
    {
        using var menu = RewardMenu.Open();
        // Settles the stored day on Monday first. Records written before this could already be
        // lowered by the change to Monday.
        menu.Reopen(Monday);
        foreach (var id in new[] { "welcome", "spinner", "dailyVideo" }) GoalStore.Write(id, new GoalRecord(count, claimed));
        menu.Store.SetInt(MagicChest.LastTimerCollect, 4);
        menu.Reopen(Tuesday);
        Assert.Equal(new GoalRecord(after, false), GoalStore.Read("welcome"));
        // Spinner has a target of 1, so a count of 14 leaves min(4, 1) = 1 and a count of 12
        // leaves min(2, 1) = 1.
        Assert.Equal(new GoalRecord(Math.Min(Math.Max(count - 10, 0), 1), false), GoalStore.Read("spinner"));
        Assert.Equal(0, menu.Store.GetInt(MagicChest.LastTimerCollect));
        Assert.Equal(20260310, menu.Store.GetInt(menu.Quests.LastDayQuest));
    }

    /// <summary>
    /// Whole dates count, not the day of the month or the hours gone by: one minute across midnight
    /// is a new day, almost fourteen hours within one date are not, and a date before the stored
    /// one is new as well.
    /// </summary>
    [Theory]
    [InlineData("2026-03-09 10:00", "2026-03-09 23:59", false)]
    [InlineData("2026-03-09 23:59", "2026-03-10 00:00", true)]
    [InlineData("2026-03-09 10:00", "2026-04-09 10:00", true)]
    [InlineData("2026-03-09 10:00", "2027-03-09 10:00", true)]
    [InlineData("2026-12-31 10:00", "2027-01-01 10:00", true)]
    [InlineData("2026-03-09 10:00", "2026-03-08 10:00", true)]
    public void The_board_is_new_on_another_date_even_on_the_same_day_of_the_month(string last, string now, bool fresh)
    {
        using var menu = RewardMenu.Open();
        menu.Reopen(DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture));
        GoalStore.Write("welcome", new GoalRecord(3, true));
        menu.Reopen(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        // A new day takes the 3 down to 0 and drops the claim; on the same date the record comes
        // back untouched.
        Assert.Equal(fresh ? new GoalRecord(0, false) : new GoalRecord(3, true), GoalStore.Read("welcome"));
    }

    [Fact]
    public void The_same_day_keeps_counts_claims_the_chest_stage_and_the_order_of_quests()
    {
        using var menu = RewardMenu.Open();
        menu.Reopen(Monday);
        var order = RewardMenu.RowIds(menu.Quests);
        GoalStore.Write("welcome", new GoalRecord(3, true));
        menu.Store.SetInt(MagicChest.LastTimerCollect, 4);
        menu.Reopen(Monday);
        Assert.Equal(order, RewardMenu.RowIds(menu.Quests));
        Assert.Equal(new GoalRecord(3, true), GoalStore.Read("welcome"));
        Assert.Equal(4, menu.Store.GetInt(MagicChest.LastTimerCollect));
        Assert.Equal("goal_claimed", RewardMenu.Row(menu.Quests, "welcome").claim.Node.Find("text")!.GetComponent<Tolvane.Ui.LocalizedText>()!.key);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_new_day_draws_three_distinct_quests_and_stores_their_indices(int seed)
    {
        using var menu = RewardMenu.Open(seed: seed);
        menu.Reopen(Tuesday);
        var stored = menu.Store.GetString(menu.Quests.QuestList);
        // Three indices from 0 to 2 without a repeat are a permutation, so the draw decides the
        // order of the quests and not which of them appear.
        Assert.Matches("^[0-2],[0-2],[0-2]$", stored);
        var indices = stored.Split(',').Select(int.Parse).ToList();
        Assert.Equal(3, indices.Distinct().Count());
        var catalogue = GoalCatalogue.Quests();
        // The stored numbers are positions in GoalCatalogue.Quests(), so reordering that list
        // would change what an already saved draw means.
        Assert.Equal(indices.Select(i => catalogue[i].nameId), RewardMenu.RowIds(menu.Quests));
    }

    /// <summary>
    /// Among the cases are too few parts, an index just past the last valid one (2), a part that is
    /// no number, a repeat and a negative index.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("0,1")]
    [InlineData("0,1,3")]
    [InlineData("0,x,2")]
    [InlineData("1,1,2")]
    [InlineData("-1,0,2")]
    public void A_stored_quest_list_that_does_not_name_three_quests_is_drawn_again(string stored)
    {
        using var menu = RewardMenu.Open();
        menu.Reopen(Monday);
        menu.Store.SetString(menu.Quests.QuestList, stored);
        // It is still Monday, so a new list can only come from the stored one being refused, not
        // from a change of day.
        menu.Reopen(Monday);
        Assert.Equal(3, RewardMenu.RowIds(menu.Quests).Distinct().Count());
        Assert.Matches("^[0-2],[0-2],[0-2]$", menu.Store.GetString(menu.Quests.QuestList));
    }

    [Fact]
    public void A_quest_list_with_more_parts_uses_the_first_three()
    {
        using var menu = RewardMenu.Open();
        menu.Reopen(Monday);
        // The fourth part is ignored, even though 7 is out of range: 2, 0, 1 give dailyVideo,
        // welcome and spinner.
        menu.Store.SetString(menu.Quests.QuestList, "2,0,1,7");
        menu.Reopen(Monday);
        Assert.Equal(["dailyVideo", "welcome", "spinner"], RewardMenu.RowIds(menu.Quests));
    }

    [Theory]
    [InlineData("quests", "questBoard")]
    [InlineData("achievements", "achievementBoard")]
    public void The_back_key_closes_a_board_without_counting_towards_leaving(string entry, string board)
    {
        using var menu = RewardMenu.Open();
        menu.Menu.Click(entry);
        Assert.True(menu.Menu.Find(board).ActiveSelf);
        menu.Menu.PressBack();
        Assert.False(menu.Menu.Find(board).ActiveSelf);
        Assert.Empty(menu.Menu.Toasts);
        // The board has to use up the key press: had it reached the menu as well, exitCount would
        // have moved.
        Assert.Equal(0u, menu.Menu.Menu.exitCount);
    }

    [Fact]
    public void The_statistics_open_in_the_achievement_board_s_place_and_close_first_on_the_back_key()
    {
        using var menu = RewardMenu.Open();
        menu.Menu.Click("achievements");
        menu.Menu.Click("statisticsButton");
        Assert.True(menu.Menu.Find("statistics").ActiveSelf);
        Assert.False(menu.Menu.Find("achievementBoard").ActiveSelf);
        // Back undoes one layer at a time: the first press returns from the statistics to the
        // achievement board, the second closes that board.
        menu.Menu.PressBack();
        Assert.False(menu.Menu.Find("statistics").ActiveSelf);
        Assert.True(menu.Menu.Find("achievementBoard").ActiveSelf);
        menu.Menu.PressBack();
        Assert.False(menu.Menu.Find("achievementBoard").ActiveSelf);
        Assert.Empty(menu.Menu.Toasts);
    }
}
