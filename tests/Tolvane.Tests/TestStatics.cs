using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Profile;
using Tolvane.Scoring;
using Tolvane.Screens.Strings;
using Tolvane.Seats;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests;

/// <summary>Puts every class-wide setting of the game back to its value at app start.</summary>
public static class TestStatics
{
    public static void Reset()
    {
        Dealer.ResetSettings();
        BoardManager.ResetSettings();
        CardSpriteHolder.cardFace = 0;
        CardSpriteHolder.cardBack = 0;
        CardSpriteHolder.background = 0;
        SoundManager.soundStatus = false;
        RandomPlayerManager.playerNames = [];
        RandomPlayerManager.dp = [];
        UserProfileManager._userName = "Guest";
        MediaSelector.picker = new Profile.ScriptedPicker();
        CustomPortraits.Reset();
        Autoplay.ResetSettings();
        Log.ResetListeners();
        ScoreBoard.ResetListeners();
        RoundEvents.ResetListeners();
        LocalizationManager.ResetListeners();
        Toast.ResetListeners();
        ServiceProviders.Reset();
        AdManager.ResetShared();
        AdManager.isNetAvialable = false;
        MoreGames.ResetShared();
        LocalClock.Reset();
        WebRequests.Reset();
        ReminderDelivery.Reset();
        DeploymentSettings.Current = new();
        GameSettings.slideIn = false;
        global::Tolvane.Ui.Shop.BuyItemManager.ResetOffer();
        Tolvane.Progress.MagicChest.elapsedTime = 0;
        Tolvane.Progress.FortuneWheelManager.isSpinAvailable = false;
        Tolvane.Progress.DeviceClock.Reset();
        LocalizationManager.dataDictionary = StringTable.All;
        PreferenceStore.Shared = PreferenceStore.Open(TestData.NewFolder());
    }
}
