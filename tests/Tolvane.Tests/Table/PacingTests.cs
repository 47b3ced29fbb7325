/*
 * The host is run to a chosen moment of a round, a press or a switch is made there, and the table
 * is examined after a fixed wait. The deal tests work as a pair, one with a press and one without.
 * The autoplay tests compare the board held from the first round with the one on screen later,
 * since a new round brings a new board object.
 */
using System.Numerics;
using Tolvane.Services;
using Tolvane.Cards;
using Tolvane.Table;
using Tolvane.Tests.Shell;
using Tolvane.Ui;

namespace Tolvane.Tests.Table;

/// <summary>Demo and pacing: a press during the deal puts every card in its place at once; on autoplay the next round
/// follows the score board by itself.</summary>
public sealed class PacingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_click_or_key_during_the_deal_completes_it_at_once(bool key)
    {
        using var table = TestTable.Open(decks: 4);
        bool dealt = false;
        table.Board.dealer.OnCardDealt += () => dealt = true;
        // The press must fall while cards are being dealt, so the test first waits for the deal to
        // begin.
        Assert.True(table.Host.RunFastUntil(() => table.Board.dealer.dealing, maxSeconds: 30));
        if (key) table.Host.Input.NoteKeyPress();
        else table.Host.Click(new Vector2(960, 400));
        // Half a second is enough only because of the press: the test without one shows the same
        // deal still unfinished after two seconds.
        table.Host.RunFor(0.5);
        Assert.True(dealt);
        Assert.All(table.Board.Players, seat => Assert.True(seat.Hand.Count >= Tolvane.Round.TheDeal.CardsPerSeat(table.Board.settings.Type)));
    }

    [Fact]
    public void Without_a_press_the_deal_keeps_its_pace()
    {
        using var table = TestTable.Open(decks: 4);
        bool dealt = false;
        table.Board.dealer.OnCardDealt += () => dealt = true;
        Assert.True(table.Host.RunFastUntil(() => table.Board.dealer.dealing, maxSeconds: 30));
        table.Host.RunFor(2);
        Assert.False(dealt);
    }

    /// <summary>The round is played on autoplay; the switch is then left on, or turned off before the score board's wait.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_autoplay_the_next_round_starts_after_the_score_board(bool stillOnAutoplay)
    {
        using var table = TestTable.Open();
        table.Choice.Autoplay.Enabled = true;
        bool ended = false;
        table.Events.Ended += () => ended = true;
        var first = table.Board;
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 3600));
        // The switch is set after the round has ended but before the score board's wait is over,
        // so the outcome depends on its state at that point and not on how the round was played.
        table.Choice.Autoplay.Enabled = stillOnAutoplay;
        table.Host.RunFor(4.5 + DemoNextRound.ScoreBoardSeconds + SceneController.CoverSeconds + SceneController.TableSettleSeconds);
        // One comparison serves both cases: a different board is expected with autoplay on, the
        // very same one with it off.
        Assert.Equal(stillOnAutoplay, OnScreen.Board(table.Host) != first);
    }

    [Fact]
    public void On_autoplay_the_next_round_starts_without_the_after_game_advert()
    {
        using var table = TestTable.Open();
        var adverts = RecordingAdverts.AllReady();
        ServiceProviders.Adverts = adverts;
        OnScreen.The<AdManager>(table.Host).Enabled = false;
        // The manager is enabled again only after the recording provider is in place; the order of
        // these lines matters.
        OnScreen.The<AdManager>(table.Host).Enabled = true;
        table.Choice.Autoplay.Enabled = true;
        bool ended = false;
        table.Events.Ended += () => ended = true;
        var first = table.Board;
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 3600));
        table.Host.RunFor(4.5 + DemoNextRound.ScoreBoardSeconds + SceneController.CoverSeconds + SceneController.TableSettleSeconds);
        Assert.NotSame(first, OnScreen.Board(table.Host));
        // A count of zero says something only because the line above has shown that the next round
        // did start.
        Assert.Equal(0, adverts.ShownInterstitials);
    }

    [Fact]
    public void On_autoplay_a_menu_left_open_is_closed_before_the_next_round_so_its_button_works_at_once()
    {
        using var table = TestTable.Open();
        table.Choice.Autoplay.Enabled = true;
        bool ended = false;
        table.Events.Ended += () => ended = true;
        var first = table.Board;
        var firstMenu = OnScreen.Part<GameSettings>(table.Host)!;
        firstMenu.Toggle();
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 3600));
        // The menu must still be open at the round's end, or finding it closed on the next table
        // would prove nothing.
        Assert.True(firstMenu.slideIn);
        table.Host.RunFor(4.5 + DemoNextRound.ScoreBoardSeconds + SceneController.CoverSeconds + SceneController.TableSettleSeconds);
        Assert.NotSame(first, OnScreen.Board(table.Host));

        // The menu is looked up again, because the earlier reference belongs to the table that was
        // left.
        var menu = OnScreen.Part<GameSettings>(table.Host)!;
        Assert.False(menu.slideIn);
        Assert.Same(menu.slideOutImg, menu.settinButtonImage.Sprite);
        table.Host.Click(table.Host.Screens.CurrentRoot!.Find("menuButton")!);
        // A single click has to open it. Had the open state been carried over, this click would
        // close the menu instead.
        table.Host.Step();
        Assert.True(menu.slideIn);
    }
}
