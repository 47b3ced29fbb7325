using Tolvane.Platform.Desktop;
using Tolvane.Platform.Storage;
using Tolvane.Screens.App;
using Tolvane.Screens.Strings;
using Tolvane.Ui;

namespace Tolvane.App;

/// <summary>Tells a second start on a data folder in use that the game is already open: one line on the terminal and,
/// with a display, a desktop notification in the player's language, or a small window where the desktop has no
/// notification service. The store is only read, never opened for writing.</summary>
public static class AlreadyOpenNotice
{
    public static void Tell(string dataFolder)
    {
        Console.Error.WriteLine($"tolvane: the game is already open on the data folder {dataFolder}");
        if (DisplayProbe.Missing() != null) return;
        PreferenceStore.Shared = PreferenceStore.Peek(dataFolder);
        LocalizationManager.dataDictionary = StringTable.All;
        if (!DesktopNotifications.NotifyAndWait("Tolvane", "Tolvane", LocalizationManager.GetStringFromKey(AlreadyOpenViews.TextKey), TimeSpan.FromSeconds(2))) AlreadyOpenWindow.Show();
    }
}
