/*
 * Goes from the menu to a table and back by clicks and keys on a headless host, checking the coins
 * at each stage. Open resets the static state, writes the preferences, installs the app and loads
 * the menu; each test calls it first, since the helpers and Dispose use the host it creates. Click
 * finds a node by its path of names, WaitForScreen waits out a change of screen, and
 * PlayUntilTheScoreBoard plays a reachable card whenever the human is asked.
 */
using System.Numerics;
using Tolvane.App;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Flows;

/// <summary>A player's evening through the input layer alone: the menu, a table, a whole round, the next round, and back.</summary>
public sealed class MenuToTableFlowTests : IDisposable
{
    /// <summary>
    /// The balances expected later are worked out from this amount.
    /// </summary>
    private const long StartCoins = 10_000;
    private HeadlessHost host = null!;
    private TableChoice table = null!;

    private void Open(int seed)
    {
        // The reset comes before the preferences are written, and those before the app is
        // installed, so the menu is built from these values.
        TestStatics.Reset();
        UserPrefs.Coins = StartCoins;
        UserPrefs.Language = nameof(Language.English);
        ProfilePrefs.IsFirstGameLaunch = 1;
        host = new HeadlessHost(seed);
        table = AppStart.Install(host);
        host.Screens.Load(SceneController.MAINMENU);
        host.Step();
        host.Step();
    }

    public void Dispose()
    {
        host.Dispose();
        TestStatics.Reset();
    }

    /// <summary>
    /// Read afresh at each use, because loading a screen replaces the root.
    /// </summary>
    private Node Screen => host.Screens.CurrentRoot!;

    private void Click(params string[] path)
    {
        // Each name is looked up under the node found before it, so a missing step fails with its
        // own name and its parent's.
        var node = path.Aggregate(Screen, (at, name) => at.Find(name) ?? throw new InvalidOperationException($"no {name} under {at.Name}"));
        host.Click(node);
        host.Step();
    }

    /// <summary>
    /// The name alone is not enough: the screen may be current while the scene controller still
    /// covers it.
    /// </summary>
    private void WaitForScreen(string name) =>
        Assert.True(host.RunFastUntil(() => host.Screens.Current == name && !OnScreen.The<SceneController>(host).IsCovering, maxSeconds: 30), $"{name} never showed");

    /// <summary>While the human is asked for a card: a point on an enabled card where a click reaches that card,
    /// as a player aims at the visible strip of a card in the fan.</summary>
    private Vector2? PlayablePoint()
    {
        if (OnScreen.Human(host) is not { } human || !human.Seat.AskedToPlay) return null;
        // An enabled card can be wholly covered by its neighbours, so the search moves on to the
        // next one. Null therefore means either not asked or nothing reachable yet.
        foreach (var card in human.Seat.Hand.Held.Where(card => card.IsEnabled))
        {
            var (min, max) = card.Node.LocalRect;
            for (float across = 0.9f; across > 0; across -= 0.1f)
            {
                var point = Vector2.Transform(new Vector2(min.X + (max.X - min.X) * across, (min.Y + max.Y) / 2), card.Node.WorldMatrix);
                if (host.Router.HitTest(point) == card.Button) return point;
            }
        }
        return null;
    }

    private void PlayUntilTheScoreBoard()
    {
        // False as well while the board or its popup does not exist, since a null in the chain is
        // not equal to true.
        bool ScoreShown() => OnScreen.Board(host)?.scoreBoard?.scoreBoardPopup?.ActiveInHierarchy == true;
        for (int cards = 0; !ScoreShown(); cards++)
        {
            // Bounds the number of passes, so a click that never plays its card fails the test
            // instead of looping forever.
            Assert.True(cards < 60, "the round never reached the score board");
            Assert.True(host.RunFastUntil(() => ScoreShown() || PlayablePoint() != null, maxSeconds: 600), "the human was never asked to play");
            // There is no point when the wait ended because the score board came up; the pass then
            // clicks nothing and the loop ends.
            if (PlayablePoint() is { } point) host.Click(point);
            host.Step();
        }
    }

    [Theory]
    [InlineData(7)]
    [InlineData(21)]
    [InlineData(99)]
    [InlineData(1234)]
    public void Menu_table_round_next_round_and_back_to_the_menu_with_the_settled_coins(int seed)
    {
        Open(seed);
        Click("menuContent", "classic");
        WaitForScreen(SceneController.GAME);
        // Kept now, as both settlements below are reckoned from this round's stake.
        int bet = table.Settings.Bet;
        Assert.True(bet > 0);
        Assert.Equal(GameType.Classic, table.Settings.Type);

        PlayUntilTheScoreBoard();
        var board = OnScreen.Board(host)!;
        int place = board.scoreBoard!.finalWinPlayer.ToList().IndexOf(board.N);
        // The boot has already been taken, so each place gets its credit on top of 10,000 - bet.
        // With a bet of 1,000, first place ends at 10,500, second at 10,000, third at 9,500 and
        // last at 9,000.
        long[] creditByPlace = [bet + bet / 2, bet, bet / 2, 0];
        long settled = UserPrefs.Coins;
        Assert.Equal(StartCoins - bet + creditByPlace[place], settled);

        Click("scoreBoard", "nextRound");
        WaitForScreen(SceneController.GAME);
        // The screen is called GAME before and after, so the sign of a new table is its boot
        // leaving the balance.
        Assert.True(host.RunFastUntil(() => UserPrefs.Coins == settled - bet, maxSeconds: 30), "the next table never took its boot");

        host.Input.PressBack();
        host.Step();
        // The back key stops the clock behind the question, yet the "yes" button must still
        // answer.
        Assert.Equal(0f, host.Clock.TimeScale);
        Click("quitConfirmation", "yes");
        WaitForScreen(SceneController.MAINMENU);

        Assert.Equal(1f, host.Clock.TimeScale);
        // Leaving in the middle of a round gives no boot back.
        Assert.Equal(settled - bet, UserPrefs.Coins);
        Assert.Equal(CoinText.Grouped(settled - bet), Screen.Find("coinsChip")!.Find("amount")!.GetComponent<Label>()!.Text);
    }

    /// <summary>The ring left on a menu button that is gone with the menu: at the table, Enter plays the hand's highlight.</summary>
    [Fact]
    public void After_Tab_on_the_menu_Enter_plays_the_highlighted_card_at_the_table()
    {
        Open(7);
        for (int i = 0; i < 3; i++) host.Input.PressKey(Tolvane.Platform.Input.Key.Tab);
        host.Step();
        Assert.NotNull(host.Keyboard.Focused);
        Click("menuContent", "classic");
        WaitForScreen(SceneController.GAME);
        // Being asked is not enough: Enter plays the highlighted card, so the highlight must also
        // rest on one that can be played.
        Assert.True(host.RunFastUntil(() => OnScreen.Human(host) is { } human && human.Seat.AskedToPlay
            && human.Seat.handNode.GetComponent<KeyGroup>()!.Current is { Interactable: true }, maxSeconds: 600));
        host.Input.PressKey(Tolvane.Platform.Input.Key.Enter);
        host.Step();
        host.Step();
        Assert.False(OnScreen.Human(host)!.Seat.AskedToPlay);
    }
}
