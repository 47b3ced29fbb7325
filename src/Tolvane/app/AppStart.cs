using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Loop;
using Tolvane.Profile;
using Tolvane.Screens;
using Tolvane.Screens.App;
using Tolvane.Screens.Game;
using Tolvane.Screens.Strings;
using Tolvane.Services;
using Tolvane.Shop;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.App;

/// <summary>Sets up a run of the app on a host: the objects that live for the whole run and the two screens.</summary>
public static class AppStart
{
    public static void Install(GameHost host)
    {
        LocalizationManager.dataDictionary = StringTable.All;
        var persistent = host.Tree.Root.AddChild("app");
        persistent.FillParent = true;
        persistent.SurvivesScreenChange = true;
        ThemeChoice.Restore(persistent.Add(CardViews.CreateHolder()), ArtSprites.BackgroundCount);
        HouseAdvertViews.Create(persistent);
        persistent.Add(new ReminderDelivery());
        persistent.Add(new MediaSelector());
        persistent.Add(new SceneController
        {
            loadingScreen = LoadingCoverViews.Create(persistent),
            BackgroundSprite = Pictures(ArtSprites.BackgroundCount, ArtSprites.Background),
            TableSprite = Pictures(ArtSprites.TableClothCount, ArtSprites.TableCloth),
        });
        ToastViews.Create(persistent);
        StorageNoticeViews.Create(persistent);
        host.Screens.Register(GameScreen.Name, GameScreen.Build);
        host.Screens.Register(MainMenuScreen.Name, () => MainMenuScreen.Build(new UnfinishedRoundOffer()));
        host.Screens.Register(Review.ReviewScreen.Name, Review.ReviewScreen.BuildLatest);
    }

    /// <summary>The assemblies whose class-level values make up a run's state.</summary>
    public static IReadOnlyList<System.Reflection.Assembly> StateAssemblies { get; } = [typeof(AppStart).Assembly, typeof(ClassState).Assembly];

    /// <summary>Puts every class-level value of the game and the runtime back to its start-of-run value.</summary>
    [System.Diagnostics.CodeAnalysis.RequiresUnreferencedCode(ClassState.WholeAssemblies)]
    public static void ResetState() => ClassState.ResetAll([.. StateAssemblies]);

    private static List<Sprite?> Pictures(int count, Func<int, Sprite> picture) => [.. Enumerable.Range(0, count).Select(picture)];

    /// <summary>Writes a table configuration the way a game button of the menu does.</summary>
    public static void ConfigureTable(int decks, bool jokers, Progress.GameMode mode, Progress.GameType type, int bet)
    {
        Dealer.deckCount = decks;
        Dealer.hasJoker = jokers && Round.TheDeal.JokersPlayable(decks);
        BoardManager.gameMode = mode;
        BoardManager.gameType = type;
        BoardManager.betAmount = bet;
    }
}
