using Tolvane.App;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests;

/// <summary>A table screen on a headless host with a fresh store: the real screen, driven by a hand-advanced clock.</summary>
public sealed class TestTable : IDisposable
{
    private bool dealt;

    private TestTable(HeadlessHost host) => Host = host;

    public HeadlessHost Host { get; }
    public BoardManager Board => OnScreen.Board(Host)!;
    public Player Human => OnScreen.Human(Host)!;
    public Seat HumanSeat => Human.Seat;
    /// <summary>The choice every table of this host is opened from.</summary>
    public TableChoice Choice { get; private set; } = null!;

    /// <summary>The events of the table on the screen now.</summary>
    public RoundEvents Events => Board.context.Events;

    public Seat BotAt(int seat) => Board.Players[seat - 1];

    public static TestTable Open(int decks = 1, bool jokers = false, GameMode mode = GameMode.Katte,
        GameType type = GameType.Classic, int bet = 100, int seed = 1, long coins = 10_000, GameSpeed speed = GameSpeed.Normal)
    {
        TestStatics.Reset();
        UserPrefs.Coins = coins;
        GameSpeeds.Stored = speed;
        var host = new HeadlessHost(seed);
        var table = new TestTable(host);
        table.Choice = AppStart.Install(host);
        table.Choice.Choose(decks, jokers, mode, type, bet);
        host.Screens.Load(GameScreen.Name);
        table.Board.dealer.OnCardDealt += () => table.dealt = true;
        return table;
    }

    /// <summary>A choice whose tables are opened without a host, for following their events alone.</summary>
    public static TableChoice UnhostedChoice() => new() { Services = new TableServices(new CardSpriteHolder(), new SceneController(), new GameClock()) };

    /// <summary>Runs the set-up and the deal to the moment the deal-finished notification is raised.</summary>
    public void RunUntilDealt()
    {
        if (!Host.RunFastUntil(() => dealt, maxSeconds: 600)) throw new TimeoutException("the deal did not finish");
    }

    public void Dispose()
    {
        Host.Dispose();
        TestStatics.Reset();
    }
}
