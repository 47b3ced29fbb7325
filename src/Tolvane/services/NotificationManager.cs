using System.Collections.Immutable;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>Schedules the reminders afresh on every start of its screen: four play reminders at 21:45 over the coming
/// week and one for the next daily bonus. The schedule is a file in the data folder; without one nothing is scheduled.</summary>
public sealed class NotificationManager : Component
{
    public static readonly TimeSpan TriggerTime = new(21, 45, 0);
    public static readonly ImmutableArray<int> TriggerDays = [0, 2, 5, 7];

    public List<string> strArr = [.. Enumerable.Range(0, 5).Select(i => LocalizationManager.GetStringFromKey($"notify_play_{i}"))];

    private DataFolder? folder;

    protected override void Awake() => folder = DataFolder.OfSharedStore();

    private bool IsInitialized => folder != null;

    /// <summary>Cancels what is pending and schedules the five reminders, in one write of the schedule.</summary>
    protected override void Start()
    {
        if (!IsInitialized || UserPrefs.Notification != 1)
        {
            Log.Write("Notification Not intialized");
            return;
        }
        var now = DeviceClock.Now();
        (ReminderSchedule.Empty with { DeliveredUpTo = now, Reminders = [.. PlayReminders(now), BonusReminder(now)] }).Save(folder!, Log.Write);
    }

    public NotificationContent PrepareNotificationContent() =>
        new(LocalizationManager.GetStringFromKey("notify_play_title"), strArr[Runtime.Random.Range(0, strArr.Count)]);

    /// <summary>The four play reminders' times: 21:45 today and 2, 5 and 7 days on.</summary>
    public static IEnumerable<DateTime> PlayTriggerTimes(DateTime now) => TriggerDays.Select(days => now.Date.AddDays(days) + TriggerTime);

    /// <summary>The bonus reminder's time: when the next daily reward can be collected, to the whole second.</summary>
    public static DateTime RewardTriggerTime(DateTime now)
    {
        var at = now + DailyReward.TimeLeft(now);
        return at.AddTicks(-(at.Ticks % TimeSpan.TicksPerSecond));
    }

    public void ScheduleLocalNotificationAtTime() => Schedule(PlayReminders(DeviceClock.Now()));

    public void SetRewardNotification() => Schedule([BonusReminder(DeviceClock.Now())]);

    private IEnumerable<Reminder> PlayReminders(DateTime now)
    {
        var content = PrepareNotificationContent();
        Log.Write("Trigger Date: " + (now.Date + TriggerTime));
        return PlayTriggerTimes(now).Select(at => new Reminder(content.Title, content.Body, at)).ToList();
    }

    private static Reminder BonusReminder(DateTime now)
    {
        var at = RewardTriggerTime(now);
        Log.Write("Seting Notification At: " + at);
        return new Reminder(LocalizationManager.GetStringFromKey("notify_bonus_title"), LocalizationManager.GetStringFromKey("notify_bonus_body"), at);
    }

    public void ToggleNotification()
    {
        if (!IsInitialized) return;
        if (UserPrefs.Notification == 1)
        {
            Log.Write("Notification Intialized");
            ScheduleLocalNotificationAtTime();
            SetRewardNotification();
        }
        else CancelAll();
    }

    /// <summary>Cancels what is pending; what fell due before now counts as delivered.</summary>
    private void CancelAll() => (ReminderSchedule.Empty with { DeliveredUpTo = DeviceClock.Now() }).Save(folder!, Log.Write);

    private void Schedule(IEnumerable<Reminder> added)
    {
        var schedule = ReminderSchedule.Load(folder!, Log.Write);
        (schedule with { Reminders = [.. schedule.Reminders, .. added] }).Save(folder!, Log.Write);
    }
}
