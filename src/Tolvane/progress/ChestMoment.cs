using System.Globalization;
using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>The moment the magic chest's current stage began to fill, kept in the store, so the wait runs on in
/// wall-clock time across screens and restarts, and a full chest stays full until it is collected.</summary>
public static class ChestMoment
{
    public const string Key = "chestFillingSince";

    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>The stored moment; a missing or unreadable one, or one later than now (the clock was turned back),
    /// starts the wait now.</summary>
    public static DateTime Since(DateTime now)
    {
        if (DateTime.TryParse(Store.GetString(Key), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var since) && since <= now)
            return since;
        Restart(now);
        return now;
    }

    public static void Restart(DateTime since) => Store.SetString(Key, since.ToString("o", CultureInfo.InvariantCulture));
}
