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
    /// <summary>Installs the app; the table choice the menu and the tables share is the one given, or a fresh one.</summary>
    public static TableChoice Install(GameHost host, TableChoice? table = null)
    {
        table ??= new TableChoice();
        LocalizationManager.dataDictionary = StringTable.All;
        var persistent = host.Tree.Root.AddChild("app");
        persistent.FillParent = true;
        persistent.SurvivesScreenChange = true;
        var cards = persistent.Add(CardViews.CreateHolder());
        ThemeChoice.Restore(cards, ArtSprites.BackgroundCount);
        HouseAdvertViews.Create(persistent);
        persistent.Add(new ReminderDelivery());
        var scenes = persistent.Add(new SceneController
        {
            loadingScreen = LoadingCoverViews.Create(persistent),
            BackgroundSprite = Pictures(ArtSprites.BackgroundCount, ArtSprites.Background),
            TableSprite = Pictures(ArtSprites.TableClothCount, ArtSprites.TableCloth),
        });
        ToastViews.Create(persistent);
        StorageNoticeViews.Create(persistent);
        var services = table.Services = new TableServices(cards, scenes, host.Clock);
        host.Screens.Register(GameScreen.Name, () => GameScreen.Build(table.Open()));
        host.Screens.Register(MainMenuScreen.Name, () => MainMenuScreen.Build(table, services, new UnfinishedRoundOffer(table)));
        host.Screens.Register(Review.ReviewScreen.Name, () => Review.ReviewScreen.BuildLatest(services, table.Bots));
        return table;
    }

    /// <summary>The assemblies whose class-level values make up a run's state.</summary>
    public static IReadOnlyList<System.Reflection.Assembly> StateAssemblies { get; } = [typeof(AppStart).Assembly, typeof(ClassState).Assembly];

    /// <summary>Puts every class-level value of the game and the runtime back to its start-of-run value.</summary>
    [System.Diagnostics.CodeAnalysis.RequiresUnreferencedCode(ClassState.WholeAssemblies)]
    public static void ResetState() => ClassState.ResetAll([.. StateAssemblies]);

    private static List<Sprite?> Pictures(int count, Func<int, Sprite> picture) => [.. Enumerable.Range(0, count).Select(picture)];
}
