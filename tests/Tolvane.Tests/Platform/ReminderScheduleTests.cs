/*
 * Checks that a saved reminder schedule holding a lone surrogate or invalid UTF-8 loads as the
 * empty schedule instead of throwing or keeping damaged text.
 */
using System.Text;
using Tolvane.Platform.Storage;

namespace Tolvane.Tests.Platform;

public sealed class ReminderScheduleTests
{
    [Theory]
    [InlineData("a lone surrogate in a title", """{"reminders":[{"title":"\ud800","body":"b","at":"2026-03-01T10:00:00"}],"deliveredUpTo":"2026-03-01T00:00:00"}""")]
    [InlineData("invalid UTF-8 in a body", "{\"reminders\":[{\"title\":\"t\",\"body\":\"\u00FF\",\"at\":\"2026-03-01T10:00:00\"}],\"deliveredUpTo\":\"2026-03-01T00:00:00\"}")]
    public void A_schedule_that_is_not_text_reads_as_empty(string situation, string file)
    {
        string folder = TestData.NewFolder();
        // Latin-1 turns the one U+00FF into the lone byte 0xFF, which no UTF-8 text holds.
        File.WriteAllBytes(Path.Combine(folder, ReminderSchedule.FileName), Encoding.Latin1.GetBytes(file));

        // Assert.Same compares references, so Load must return the Empty instance itself, not just
        // some schedule without reminders.
        Assert.Same(ReminderSchedule.Empty, ReminderSchedule.Load(new DataFolder(folder), _ => { }));
        _ = situation;
    }
}
