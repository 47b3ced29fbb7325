using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Rewards;
using Tolvane.Screens;
using Tolvane.Services;
using Tolvane.Tests.Menu;

namespace Tolvane.Tests.Progress;

/// <summary>The real main menu with its rewards, on a hand-advanced clock; stored values can be set up and the
/// menu opened again, as on the player's next visit.</summary>
public sealed class RewardMenu : IDisposable
{
    private RewardMenu(TestMenu menu) => Menu = menu;

    public TestMenu Menu { get; }
    public PreferenceStore Store => PreferenceStore.Shared;
    public DailyQuest Quests => OnScreen.The<DailyQuest>(Menu.Host);
    public AchievementInterface Achievements => OnScreen.The<AchievementInterface>(Menu.Host);
    public MagicChest Chest => Menu.Screen.Find("rewardControllers")!.GetComponent<MagicChest>()!;
    public FortuneWheelManager Wheel => OnScreen.The<FortuneWheelManager>(Menu.Host);

    /// <summary>The device's clock of a test menu at its first frame.</summary>
    public static readonly DateTime ClockStart = new(2026, 3, 1, 9, 0, 0);

    public static RewardMenu Open(long coins = 10_000, int seed = 1, IAdvertising? adverts = null, string? dataFolder = null)
    {
        return new RewardMenu(TestMenu.Open(coins: coins, seed: seed, dataFolder: dataFolder, adverts: adverts, clockStart: ClockStart));
    }

    /// <summary>Opens the menu again with the chest's stage filling for that many seconds.</summary>
    public void ReopenFilledFor(int seconds)
    {
        ChestMoment.Restart(DeviceClock.Now().AddSeconds(-seconds));
        Reopen();
    }

    /// <summary>Opens the menu again, on the given day of March 2026 when one is given.</summary>
    public void Reopen(int? day = null)
    {
        if (day is int d) Reopen(new DateTime(2026, 3, d, 10, 0, 0));
        else Load();
    }

    /// <summary>Opens the menu again at that moment.</summary>
    public void Reopen(DateTime at)
    {
        DeviceClock.Now = () => at;
        Load();
    }

    private void Load()
    {
        Menu.Host.Screens.Load(MainMenuScreen.Name);
        Menu.Host.Step();
        Menu.Host.Step();
    }

    public string Text(params string[] path) => Menu.Find(path).GetComponent<Label>()!.Text;

    /// <summary>The goal ids of a board's rows, top to bottom.</summary>
    public static IReadOnlyList<string> RowIds(AchievementInterface board) =>
        board.Content.Children.Select(row => row.GetComponent<AchievemetItem>()!.nameId).ToList();

    public static AchievemetItem Row(AchievementInterface board, string id) =>
        board.Content.Children.Select(row => row.GetComponent<AchievemetItem>()!).Single(row => row.nameId == id);

    public void Dispose() => Menu.Dispose();
}

