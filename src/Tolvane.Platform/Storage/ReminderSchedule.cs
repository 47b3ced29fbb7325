using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tolvane.Platform.Storage;

/// <summary>The reminders waiting to be shown, kept in a file of the data folder, and the time up to which the due ones
/// have been delivered. A missing or broken file reads as an empty schedule.</summary>
public sealed record ReminderSchedule(IReadOnlyList<Reminder> Reminders, DateTime DeliveredUpTo)
{
    public const string FileName = "reminders.json";
    private const long MaxBytes = 64 * 1024;
    private static readonly JsonTypeInfo<ReminderSchedule> Layout = new StorageJson(new JsonSerializerOptions(JsonSerializerDefaults.Web)).ReminderSchedule;

    public static readonly ReminderSchedule Empty = new([], DateTime.MinValue);

    /// <summary>The reminders due after the last delivery and by <paramref name="now"/>, in time order.</summary>
    public IReadOnlyList<Reminder> DueBy(DateTime now) =>
        [.. Reminders.Where(r => r.At > DeliveredUpTo && r.At <= now).OrderBy(r => r.At)];

    public static ReminderSchedule Load(DataFolder folder, Action<string> log)
    {
        if (folder.Read(FileName, MaxBytes, log) is not { } bytes) return Empty;
        try
        {
            var schedule = JsonSerializer.Deserialize(bytes, Layout);
            return schedule is { Reminders: not null } && schedule.Reminders.All(r => r is { Title: not null, Body: not null }) ? schedule : Empty;
        }
        catch (JsonException e)
        {
            log($"reminders: {FileName} unreadable ({e.Message}); starting empty");
            return Empty;
        }
    }

    public bool Save(DataFolder folder, Action<string> log) => folder.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(this, Layout), log);
}
