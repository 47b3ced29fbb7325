using Tolvane.App;
using Tolvane.Platform.Storage;
using Tolvane.Profile;
using Tolvane.Screens.Strings;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Tests;

/// <summary>Puts every class-level value of the game back to its value at app start, then the test fixtures in.</summary>
public static class TestStatics
{
    public static void Reset()
    {
        AppStart.ResetState();
        MediaSelector.picker = new Profile.ScriptedPicker();
        AdManager.isNetAvialable = false;
        DeploymentSettings.Current = new();
        LocalizationManager.dataDictionary = StringTable.All;
        PreferenceStore.Shared = PreferenceStore.Open(TestData.NewFolder());
    }
}
