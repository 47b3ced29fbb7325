/*
 * Checks reminders from planning to delivery. The trigger times are computed from a given moment;
 * starting the menu writes them to the schedule file; DueReminders.Take or the running game then
 * delivers those that have come due. MenuAt sets the device clock and starts the menu again, so
 * the schedule counts from a known time. Most later steps read the file in the shared store's data
 * folder, so they see what was really saved.
 */
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Tests.Menu;

namespace Tolvane.Tests.Services;

/// <summary>The reminders: their trigger times, the schedule file replaced on every start, and their delivery.</summary>
public sealed class NotificationTests
{
    private static DateTime At(string text) => DateTime.Parse(text, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Day 0 is today even when 21:45 has passed, as in the 22:30 row. The other rows cross a month
    /// and a year: 27 February 2026 plus 2 days is 1 March. At exactly midnight the bonus goes to
    /// the following midnight, not the present one.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 10:00:00", "2026-03-02 21:45", "2026-03-04 21:45", "2026-03-07 21:45", "2026-03-09 21:45", "2026-03-03 00:00")]
    [InlineData("2026-03-02 22:30:00", "2026-03-02 21:45", "2026-03-04 21:45", "2026-03-07 21:45", "2026-03-09 21:45", "2026-03-03 00:00")]
    [InlineData("2026-02-27 23:59:59", "2026-02-27 21:45", "2026-03-01 21:45", "2026-03-04 21:45", "2026-03-06 21:45", "2026-02-28 00:00")]
    [InlineData("2026-12-31 00:00:00", "2026-12-31 21:45", "2027-01-02 21:45", "2027-01-05 21:45", "2027-01-07 21:45", "2027-01-01 00:00")]
    public void Play_reminders_fall_at_21_45_on_days_0_2_5_7_and_the_bonus_at_the_next_midnight(string now, string d0, string d2, string d5, string d7, string bonus)
    {
        Assert.Equal([At(d0), At(d2), At(d5), At(d7)], NotificationManager.PlayTriggerTimes(At(now)));
        Assert.Equal(At(bonus), NotificationManager.RewardTriggerTime(At(now)));
    }

    [Fact]
    public void The_bonus_time_is_kept_to_the_whole_second()
    {
        // The 678 milliseconds must not carry over into the trigger time.
        Assert.Equal(At("2026-03-03 00:00:00"), NotificationManager.RewardTriggerTime(At("2026-03-02 13:14:15").AddMilliseconds(678)));
    }

    /// <summary>
    /// Loads from disk on each call, so a test sees the latest saved schedule and not a copy held
    /// by the menu.
    /// </summary>
    private static ReminderSchedule Schedule() => ReminderSchedule.Load(DataFolder.OfSharedStore()!, _ => { });

    /// <summary>The menu opened again with the local clock at <paramref name="now"/>, so its reminders count from then.</summary>
    private static TestMenu MenuAt(DateTime now, out Func<DateTime> clock)
    {
        // The first opening comes before the clock is set; the second load below, with
        // notifications on, is what writes the schedule for the wanted time.
        var menu = TestMenu.Open();
        var start = now;
        // Adds the host's running time to the start, so that RunFor also brings reminders closer.
        clock = () => start.AddSeconds(menu.Host.Clock.RealTime);
        DeviceClock.Now = clock;
        UserPrefs.Notification = 1;
        menu.Host.Screens.Load(Screens.MainMenuScreen.Name);
        menu.Host.Step();
        return menu;
    }

    [Fact]
    public void Each_start_of_the_menu_leaves_exactly_one_set_of_five_with_one_body()
    {
        using var menu = MenuAt(At("2026-03-02 10:00:00"), out _);
        menu.Host.Screens.Load(Screens.MainMenuScreen.Name);
        menu.Host.Step();
        menu.Host.Screens.Load(Screens.MainMenuScreen.Name);
        menu.Host.Step();
        var reminders = Schedule().Reminders;
        // The menu has started three times since the clock was set, once in MenuAt and twice here;
        // 5 and not 15 shows that each start replaces the schedule.
        Assert.Equal(5, reminders.Count);
        Assert.Single(reminders.Take(4).Select(r => r.Body).Distinct());
        Assert.Equal(["Play Tolvane now!", "Play Tolvane now!", "Play Tolvane now!", "Play Tolvane now!", "Collect now!"], reminders.Select(r => r.Title));
        Assert.Equal("Your daily bonus is ready to collect!", reminders[4].Body);
    }

    [Fact]
    public void Reminders_switched_off_are_not_scheduled()
    {
        using var menu = TestMenu.Open();
        UserPrefs.Notification = 0;
        // Removes what the first opening may have saved, so a reminder found below could only come
        // from the load made with notifications off.
        File.Delete(Path.Combine(DataFolder.OfSharedStore()!.Path, ReminderSchedule.FileName));
        menu.Host.Screens.Load(Screens.MainMenuScreen.Name);
        menu.Host.Step();
        Assert.Empty(Schedule().Reminders);
    }

    /// <summary>
    /// A reminder is due from its exact second: none at 21:44, one at 21:45, two once the midnight
    /// bonus joins, and five on the last day.
    /// </summary>
    [Theory]
    [InlineData("2026-03-02 21:44:00", 0)]
    [InlineData("2026-03-02 21:45:00", 1)]
    [InlineData("2026-03-03 00:00:00", 2)]
    [InlineData("2026-03-09 21:45:00", 5)]
    public void Due_reminders_are_delivered_once_from_the_last_visit_on(string now, int due)
    {
        using var menu = MenuAt(At("2026-03-02 10:00:00"), out _);
        var folder = DataFolder.OfSharedStore()!;
        var schedule = Schedule();
        Assert.Equal(5, schedule.Reminders.Count);
        Assert.Equal(due, DueReminders.Take(folder, At(now), _ => { }).Count);
        // The same moment asked again gives nothing, because the first Take has moved the last
        // visit up to it.
        Assert.Empty(DueReminders.Take(folder, At(now), _ => { }));
    }

    [Fact]
    public void A_time_already_past_at_scheduling_is_never_delivered()
    {
        using var menu = MenuAt(At("2026-03-02 22:30:00"), out _);
        Assert.Equal(At("2026-03-02 21:45"), Schedule().Reminders[0].At);
        // The day 0 reminder stays in the file at 21:45, before the 22:30 start, so by the next
        // morning only the midnight bonus is delivered.
        Assert.Equal([At("2026-03-03 00:00")], DueReminders.Take(DataFolder.OfSharedStore()!, At("2026-03-03 08:00"), _ => { }).Select(r => r.At));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("{\"reminders\":null}")]
    [InlineData("{\"reminders\":[{\"title\":null,\"body\":\"x\",\"at\":\"2026-01-01T00:00:00\"}]}")]
    public void A_broken_schedule_reads_as_empty(string text)
    {
        var folder = new DataFolder(TestData.NewFolder());
        File.WriteAllText(Path.Combine(folder.Path, ReminderSchedule.FileName), text);
        // With the latest possible date a readable reminder would be due, so an empty result means
        // the text was rejected and not that its time had yet to come.
        Assert.Empty(DueReminders.Take(folder, DateTime.MaxValue, _ => { }));
    }

    [Theory]
    [InlineData(true, new string[0])]
    [InlineData(false, new[] { "Collect now! Your daily bonus is ready to collect!" })]
    public void While_the_game_runs_a_due_reminder_goes_to_the_desktop_or_else_to_a_toast(bool desktopTakesIt, string[] toasts)
    {
        var shown = new List<string>();
        using var menu = MenuAt(At("2026-03-02 23:59:00"), out _);
        // The returned value says whether the desktop took the reminder; false sends it to a toast
        // made of title and body.
        ReminderDelivery.desktop = r =>
        {
            shown.Add(r.Title);
            return Task.FromResult(desktopTakesIt);
        };
        // From 23:59:00, 95 seconds run past midnight, when the bonus falls due; the 21:45
        // reminder was already past at the start and must not appear.
        menu.Host.RunFor(95);
        Assert.Equal(["Collect now!"], shown);
        Assert.Equal(toasts, menu.Toasts);
    }
}
