/*
 * Checks what the score board shows after a round is settled and how the player leaves it.
 * SeatedTable opens a real table on a headless host, and its Settle takes the seats in the order
 * they went out, followed in some tests by the hands left over. Settling brings up the result
 * banner, which gives way to the board's panel after four seconds, so the tests move the host's
 * clock with RunFor to just before or just after that moment. Clicks, keys and adverts are then
 * tried against whatever is in front.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Services;
using Tolvane.Tests.Shell;
using Tolvane.Ui;
using Tolvane.Table;

namespace Tolvane.Tests.Scoring;

public class ScoreBoardViewTests
{
    [Theory]
    [InlineData(4, new[] { "+50", "+0", "-50", "-100" })]
    [InlineData(6, new[] { "+50", "+0", "-50", "-100", "-100", "-100" })]
    [InlineData(8, new[] { "+50", "+0", "-50", "-100", "-100", "-100", "-100", "-100" })]
    public void Every_seat_gets_a_row_with_its_net_change_and_only_the_last_shows_the_ring(int seats, string[] amounts)
    {
        using var table = SeatedTable.Open(seats);
        // The seats go out in number order, so row and seat numbers agree and the rows can be
        // compared with the seats one by one.
        table.Settle(Enumerable.Range(1, seats));

        var rows = table.Rows;
        Assert.Equal(amounts, rows.Select(r => r.coins!.Text));
        // The first two places stand in one group and all the others in the second.
        Assert.Equal(2, table.Score.team1Player.Children.Count);
        Assert.Equal(seats - 2, table.Score.team2Player.Children.Count);
        Assert.Equal(Enumerable.Range(1, seats).Select(s => s == seats), rows.Select(r => r.animatedRing!.ActiveSelf));
        Assert.Equal(Enumerable.Range(1, seats).Select(s => table.Board.SeatAt(s).playerName!.Text), rows.Select(r => r.name!.Text));
        Assert.Equal("1st", rows[0].place!.Text);
        Assert.Equal($"{seats}th", rows[^1].place!.Text);
    }

    [Fact]
    public void The_human_in_second_place_sees_its_own_picture_and_name_on_the_second_row()
    {
        using var table = SeatedTable.Open(4);
        // Seats 1 and 4 have gone out and hold nothing; seat 4 is the human, which makes it
        // second.
        table.Settle([1, 4], "-", "5", "6", "-");
        var row = table.Rows[1];
        Assert.Equal("Asha", row.name!.Text);
        Assert.Same(table.Table.HumanSeat.playerImage!.Sprite, row.image!.Sprite);
        Assert.Equal("+0", row.coins!.Text);
        Assert.True(row.youMarker!.ActiveSelf);
        Assert.False(table.Rows[0].youMarker!.ActiveSelf);
    }

    [Theory]
    [InlineData(-1_000, "-1,000", false)]
    [InlineData(0, "+0", true)]
    [InlineData(37, "+37", true)]
    [InlineData(1_500, "+1,500", true)]
    public void Amounts_read_as_gains_in_green_and_losses_in_red(int amount, string text, bool gain)
    {
        // setCoins is tried on a bare node with only a coins label, so no table is needed. Zero
        // counts as a gain: it takes the plus sign and the gain colour.
        var row = new Node("row").Add(new ScoreBoardPlayer { coins = new Node("coins").Add(new Label()) });
        row.setCoins(amount);
        Assert.Equal(text, row.coins!.Text);
        Assert.Equal(gain ? ScoreBoardPlayer.Gain : ScoreBoardPlayer.Loss, row.coins.Color);
    }

    /// <summary>The human's row says what the header's balance line says, whatever the place, at a boot of 300.</summary>
    [Theory]
    [InlineData(new[] { 6 }, "+150")]
    [InlineData(new[] { 1, 6 }, "+0")]
    [InlineData(new[] { 1, 2, 6 }, "-150")]
    [InlineData(new[] { 1, 2, 3, 6 }, "-300")]
    [InlineData(new[] { 1, 2, 3, 4, 6 }, "-300")]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, "-300")]
    public void The_human_row_shows_the_change_of_the_balance_line(int[] wentOut, string change)
    {
        using var table = SeatedTable.Open(6, bet: 300);
        // The human is seat 6, so its position in the list is its place. At a boot of 300 the
        // first three places come to +150, 0 and -150, and any lower place loses the whole 300; a
        // list without seat 6 leaves it last.
        table.Settle(wentOut, "1", "2", "3", "4", "5", "6");
        var row = table.Rows.Single(r => r.youMarker!.ActiveSelf);
        Assert.Equal(change, row.coins!.Text);
        Assert.Contains($"({change})", table.Score.balanceTexts[1].Text);
        Assert.Equal(change.StartsWith('-') ? ScoreBoardPlayer.Loss : ScoreBoardPlayer.Gain, row.coins.Color);
    }

    /// <summary>
    /// Shown when the player never went out, while the next text is for going out too late to be
    /// paid: at six seats, going out fourth gives BootLost and being the one left over gives Lost.
    /// </summary>
    private const string Lost = "Opponent Player Played Better Than You";
    private const string BootLost = "You lost your boot: only the first three places are paid";

    /// <summary>
    /// Compared letter for letter, so the double space and the style tags count.
    /// </summary>
    private static string WonAt(int place) => $"You Won At Position No  <style=H1> {place}</style>";

    /// <summary>The banner says won only where the place pays coins back: places 1 to 3 at every table size.</summary>
    public static TheoryData<int, int[], string, string> Banners => new()
    {
        { 4, [4], "You Won", WonAt(1) },
        { 4, [1, 4], "You Won", WonAt(2) },
        { 4, [1, 2, 4], "You Won", WonAt(3) },
        { 4, [1, 2, 3], "You Lost", Lost },
        { 6, [6], "You Won", WonAt(1) },
        { 6, [1, 2, 6], "You Won", WonAt(3) },
        { 6, [1, 2, 3, 6], "You Lost", BootLost },
        { 6, [1, 2, 3, 4, 6], "You Lost", BootLost },
        { 6, [1, 2, 3, 4, 5], "You Lost", Lost },
        { 8, [1, 8], "You Won", WonAt(2) },
        { 8, [1, 2, 8], "You Won", WonAt(3) },
        { 8, [1, 2, 3, 8], "You Lost", BootLost },
        { 8, [1, 2, 3, 4, 5, 6, 8], "You Lost", BootLost },
        { 8, [1, 2, 3, 4, 5, 6, 7], "You Lost", Lost },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void The_banner_announces_the_result_for_four_seconds_then_the_panel_opens(int seats, int[] wentOut, string title, string info)
    {
        using var table = SeatedTable.Open(seats);
        var score = table.Score;
        Assert.False(score.winnerAnimationPopup!.ActiveSelf);
        Assert.False(score.scoreBoardPopup!.ActiveSelf);

        table.Settle(wentOut);
        Assert.True(score.winnerAnimationPopup.ActiveSelf);
        Assert.Equal(title, score.winnerAnimationPanelText!.Text);
        Assert.Equal(info, score.winAniInfoText!.Text);
        // The two effects belong to a won banner only, so the title decides whether they are
        // expected.
        bool celebrates = title == "You Won";
        Assert.Equal(celebrates, score.explosionEffect1!.ActiveSelf);
        Assert.Equal(celebrates, score.explosionEffect2!.ActiveSelf);

        // The checks at 3.9 and 4.1 seconds close in on the four-second change from banner to
        // panel.
        table.Table.Host.RunFor(3.9);
        Assert.True(score.winnerAnimationPopup.ActiveSelf);
        Assert.False(score.scoreBoardPopup.ActiveSelf);
        table.Table.Host.RunFor(0.2);
        Assert.False(score.winnerAnimationPopup.ActiveSelf);
        Assert.True(score.scoreBoardPopup.ActiveSelf);
    }

    [Fact]
    public void A_won_banner_after_a_lost_one_shows_the_trophy_and_its_sparkle_again()
    {
        using var table = SeatedTable.Open(4);
        var score = table.Score;
        table.Settle([1, 2, 3]);
        table.Table.Host.RunFor(4.1);
        Assert.False(score.explosionEffect1!.ActiveSelf);

        // The new round uses the same board and the same effect nodes, which the lost banner left
        // switched off, so winning must switch them on again.
        table.Board.NewRound();
        table.Settle([4]);
        Assert.Equal("You Won", score.winnerAnimationPanelText!.Text);
        Assert.True(score.explosionEffect1.ActiveSelf);
        Assert.True(score.explosionEffect2!.ActiveSelf);
    }

    /// <summary>The result and the board come first; the after-game advert comes as the player leaves, and the table is
    /// left once it has closed.</summary>
    [Theory]
    [InlineData("nextRound", GameScreen.Name)]
    [InlineData("menu", MainMenuScreen.Name)]
    [InlineData("back key", MainMenuScreen.Name)]
    public void The_after_game_advert_comes_when_the_player_leaves_the_score_board(string button, string screen)
    {
        var adverts = RecordingAdverts.AllReady();
        using var table = SeatedTable.Open(4);
        ServiceProviders.Adverts = adverts;
        var host = table.Table.Host;
        // The advert provider was replaced after the table opened; switching AdManager off and on
        // makes it go through its enabling again with the recording adverts in place.
        OnScreen.The<AdManager>(host).Enabled = false;
        OnScreen.The<AdManager>(host).Enabled = true;
        var first = table.Board;
        table.Settle([1, 2, 4]);
        host.RunFor(4.1);
        Assert.True(table.Score.scoreBoardPopup!.ActiveSelf);
        // Nothing may be shown yet, though the board is already open: the advert waits for the
        // player to leave.
        Assert.Equal(0, adverts.ShownInterstitials);

        if (button == "back key")
        {
            // The back key does not leave at once but asks first, so the confirmation has to be
            // answered before the advert can come.
            host.Input.PressBack();
            host.Step();
            host.Click(host.Screens.CurrentRoot!.Find("quitConfirmation")!.Find("yes")!);
        }
        else host.Click(table.Score.scoreBoardPopup.Find(button)!);
        host.Step();
        Assert.Equal(1, adverts.ShownInterstitials);
        // Longer than a screen change needs, so a table that left without waiting for the advert
        // to close would be caught here.
        host.RunFor(SceneController.CoverSeconds + 1);
        Assert.False(OnScreen.The<SceneController>(host).IsCovering);
        Assert.Same(first, OnScreen.Board(host));

        adverts.CloseInterstitial(AdNetwork.AdMob);
        host.RunFor(SceneController.CoverSeconds + SceneController.TableSettleSeconds + 0.5);
        Assert.Equal(screen, host.Screens.Current);
        // For nextRound the screen's name is the same before and after, so only a different board
        // object proves that the table was replaced.
        Assert.NotSame(first, OnScreen.Board(host));
    }

    [Fact]
    public void The_rating_invitation_waits_until_the_result_banner_has_gone()
    {
        using var table = SeatedTable.Open(4);
        UserPrefs.GamesPlayed = 4;
        table.Settle([1, 2, 3]);
        // GameOver runs beside the banner on the same clock: at 3.9 seconds the invitation must
        // still be hidden, and at 4.1 it stands over the opened board.
        table.Board.StartRoutine(table.Board.GameOver());
        table.Table.Host.RunFor(3.9);
        Assert.False(table.Board.rateUsPopup!.ActiveSelf);
        table.Table.Host.RunFor(0.2);
        Assert.True(table.Board.rateUsPopup.ActiveSelf);
        Assert.True(table.Score.scoreBoardPopup!.ActiveSelf);
    }

    /// <summary>While the results show, only what is in front takes a click or the keys: nothing during the banner, the
    /// board's two buttons under it, and the rating invitation's when it comes over the board.</summary>
    [Fact]
    public void What_is_in_front_of_the_table_takes_the_input_and_the_keys()
    {
        using var table = SeatedTable.Open(4);
        var host = table.Table.Host;
        var screen = host.Screens.CurrentRoot!;
        var hand = table.Table.HumanSeat.handNode.GetComponent<KeyGroup>()!;
        // The names of the nodes the keyboard can reach at this moment, in order.
        string[] Ring() => [.. host.Keyboard.RingTargets().Select(t => t.Node.Name)];
        // Looks the node up in the whole tree, covered or not, so that a click can be tried on
        // something behind the board.
        void Press(string name)
        {
            host.Click(screen.Descendants().First(n => n.Name == name));
            host.Step();
        }

        table.Settle([1, 2, 4]);
        host.Step();
        // During the banner nothing can be reached by key.
        Assert.Empty(Ring());
        host.RunFor(4.1);
        Assert.Equal(["nextRound", "menu"], Ring());
        // Both buttons lie behind the board, so the settings must not slide in and no tip may
        // appear.
        Press("menuButton");
        Press("hint");
        Assert.False(OnScreen.Part<GameSettings>(host)!.slideIn);
        Assert.Equal("", screen.Find("tips")!.GetComponent<CardTip>()!.text.Text);
        host.Input.PressKey(Key.Tab);
        host.Input.PressKey(Key.Right);
        host.Step();
        // Tab and Right must not carry the mark to a card in the hand behind the board.
        Assert.NotSame(hand.Current, host.Keyboard.Marked);

        table.Board.rateUsPopup!.SetActive(true);
        host.Step();
        Assert.Equal(["rate", "later"], Ring());
    }

    [Fact]
    public void The_pranko_pop_up_hides_on_the_schedule_of_its_first_showing()
    {
        using var table = SeatedTable.Open(4);
        var popup = table.Score.darsekTakenAnimation!;
        Assert.False(popup.ActiveSelf);

        table.Score.ShowPrankoAnimation();
        Assert.True(popup.ActiveSelf);
        Assert.Equal("Pranko", popup.GetComponentInChildren<Label>()!.Text);
        table.Table.Host.RunFor(0.5);
        table.Score.ShowPrankoAnimation();
        // This is 0.85 seconds after the first showing but only 0.35 after the second. The pop-up
        // is already gone, so showing it again does not start its time anew.
        table.Table.Host.RunFor(0.35);
        Assert.False(popup.ActiveSelf);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void Next_round_opens_a_fresh_table_when_the_coins_cover_the_boot_else_warns(long coinsAfterRound, bool fresh)
    {
        using var table = SeatedTable.Open(4, coins: 0);
        table.Settle([1, 2, 3], "-", "-", "-", "5");
        var host = table.Table.Host;
        host.RunFor(4.1);
        // Set after the settlement, so that its payout cannot shift the amount: 100 just covers
        // the boot and 99 falls one short.
        UserPrefs.Coins = coinsAfterRound;
        var first = table.Score;
        var warning = first.Node.GetComponent<GameSettings>()!.warningPopup;
        host.Click(first.scoreBoardPopup!.Find("nextRound")!);
        host.Step();
        Assert.Equal(!fresh, warning.ActiveSelf);
        host.RunFor(2.5);
        // A new table brings its own score board, so a different object means the round was
        // opened; with too few coins the first one must still be there.
        Assert.Equal(fresh, !ReferenceEquals(first, OnScreen.Board(host)?.scoreBoard));
    }
}
