/*
 * Drives the table screen's menu through clicks and the back key on a headless host: the quit
 * question, pause, next round, the coin warning, the slide-in panel, sound and the rate
 * invitation. Most tests act, let frames pass, then compare which nodes are active, the clock's
 * time scale (0 frozen, 1 running) and the banner calls noted by RecordingAdverts. The constructor
 * sets aside the calls made as the table starts, so a test sees only those its own actions cause.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Shell;

public sealed class TableMenuTests : IDisposable
{
    private const int Bet = 500;
    private readonly TestTable table = TestTable.Open(bet: Bet);
    private readonly RecordingAdverts adverts = new();

    public TableMenuTests()
    {
        // Put in place before the first step below, so that the banner call of the table's start
        // lands in this recorder.
        ServiceProviders.Adverts = adverts;
        AdManager.isNetAvialable = true;
        // A bare main menu stands in for the real one when the table is left; its AdManager is the
        // one component it needs here.
        Host.Screens.Register(SceneController.MAINMENU, () =>
        {
            var menu = new Node(SceneController.MAINMENU);
            menu.Add(new AdManager());
            return menu;
        });
        Host.Step();
        // Copied into a new list before the clear, which would otherwise empty the saved calls as
        // well.
        tableStartCalls = [.. adverts.Calls];
        adverts.Calls.Clear();
    }

    private readonly List<string> tableStartCalls;

    [Fact]
    public void The_table_shows_the_banner_when_it_starts() => Assert.Equal(["show"], tableStartCalls);

    public void Dispose() => table.Dispose();

    private HeadlessHost Host => table.Host;
    private Node Screen => Host.Screens.CurrentRoot!;
    private GameSettings Menu => Screen.Find("controllers")!.GetComponent<GameSettings>()!;
    private Node Exit => Screen.Find("quitConfirmation")!;
    private Node Warning => Screen.Find("coinWarning")!;

    /// <summary>
    /// Walks the path one name at a time from the screen's root: "quitConfirmation/no" finds the
    /// question first, then its button. A frame passes before the test looks at the result.
    /// </summary>
    private void Click(string path)
    {
        var node = path.Split('/').Aggregate(Screen, (at, name) => at.Find(name)!);
        Host.Click(node);
        Host.Step();
    }

    private void PressBack()
    {
        Host.Input.PressBack();
        Host.Step();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_asks_and_freezes_the_table_and_No_or_a_second_press_resumes(bool answerWithKey)
    {
        PressBack();
        Assert.Equal((true, 0f, "Are you sure you want to quit?"), (Exit.ActiveSelf, Host.Clock.TimeScale, Menu.warningText.Text));
        Assert.Equal(["hide"], adverts.Calls);

        // Both answers must end in the same state, so the asserts below are shared by the two
        // cases.
        if (answerWithKey) PressBack();
        else Click("quitConfirmation/no");
        Assert.Equal((false, 1f), (Exit.ActiveSelf, Host.Clock.TimeScale));
        Assert.Equal(["hide", "show"], adverts.Calls);
        Assert.Equal(SceneController.GAME, Host.Screens.Current);
    }

    /// <summary>
    /// The question gives back the time scale it found: pausing sets 0, the question keeps 0, and
    /// No must return to 0 rather than 1.
    /// </summary>
    [Fact]
    public void No_to_the_back_key_while_paused_leaves_the_table_paused()
    {
        Click("pause");
        Assert.Equal(0f, Host.Clock.TimeScale);
        PressBack();
        Click("quitConfirmation/no");
        Assert.Equal((false, 0f), (Exit.ActiveSelf, Host.Clock.TimeScale));
    }

    [Fact]
    public void Next_round_during_a_round_asks_first_and_No_keeps_the_round()
    {
        var board = table.Board;
        Click("menuButton");
        // Leaves the panel time to slide in before one of its buttons is clicked.
        Host.RunFor(0.5);
        Click("menuPanel/nextRound");
        Assert.Equal((true, 0f, "This round ends here and its boot is lost."), (Exit.ActiveSelf, Host.Clock.TimeScale, Menu.warningText.Text));
        Assert.Equal("Start a New Round?", Exit.Find("panel")!.Find("title")!.GetComponent<Label>()!.Text);
        Click("quitConfirmation/no");
        // Waits longer than the cover does before a load, so a new table wrongly started would be
        // there by now. The same board object shows that none was.
        Host.RunFor(SceneController.CoverSeconds + 0.2);
        Assert.Same(board, OnScreen.Board(Host));

        Click("menuButton");
        Host.RunFor(0.5);
        Click("menuPanel/nextRound");
        Click("quitConfirmation/yes");
        // Long enough for the cover's wait, the load and the table's settling; a different board
        // object then proves a new table was built.
        Host.RunFor(SceneController.CoverSeconds + SceneController.TableSettleSeconds + 0.2);
        Assert.NotSame(board, OnScreen.Board(Host));
        Assert.Equal(SceneController.GAME, Host.Screens.Current);
    }

    [Fact]
    public void The_back_key_closes_the_slide_in_menu_without_asking_to_quit()
    {
        Click("menuButton");
        Host.RunFor(0.5);
        PressBack();
        Host.RunFor(0.5);
        Assert.Equal((false, false, false), (Menu.slideIn, Screen.Find("menuPanel")!.ActiveSelf, Exit.ActiveSelf));
        // Opening the panel hides the banner and closing it shows it again; a quit question would
        // have left a further call.
        Assert.Equal(["hide", "show"], adverts.Calls);
    }

    [Fact]
    public void The_back_key_closes_the_coin_warning_as_its_close_button_does()
    {
        // With no coins the boot of 500 cannot be paid, so NextRound opens the warning instead of
        // a new table.
        UserPrefs.Coins = 0;
        Menu.NextRound();
        Assert.True(Warning.ActiveSelf);
        PressBack();
        Assert.Equal((false, false), (Warning.ActiveSelf, Exit.ActiveSelf));
    }

    [Fact]
    public void Yes_leaves_for_the_main_menu_with_the_clock_running()
    {
        PressBack();
        Click("quitConfirmation/yes");
        // Checked right after the click, before the menu has loaded: Yes itself must set the clock
        // running.
        Assert.Equal(1f, Host.Clock.TimeScale);
        Assert.True(Host.RunUntil(() => Host.Screens.Current == SceneController.MAINMENU && !OnScreen.The<SceneController>(Host).IsCovering, 5));
        // The first hide comes from the back key, and the closing hide and destroy match what
        // loading the menu gives on its own.
        Assert.Equal(["hide", "destroy", "hide", "destroy"], adverts.Calls);
    }

    [Fact]
    public void The_back_key_is_ignored_while_the_table_is_being_left()
    {
        Click("menuButton");
        Click("menuPanel/nextRound");
        Click("quitConfirmation/yes");
        // Pressed while the new table is still loading. A press that was heeded would show the
        // question and set the time scale to 0.
        PressBack();
        Assert.Equal((false, 1f), (Exit.ActiveSelf, Host.Clock.TimeScale));
    }

    /// <summary>
    /// Coins equal to the boot are enough: 500 opens a new table, while 499 brings the warning and
    /// keeps the old one.
    /// </summary>
    [Theory]
    [InlineData(Bet, true)]
    [InlineData(Bet - 1, false)]
    public void Next_round_needs_the_boot_in_coins(long coins, bool newTable)
    {
        var board = table.Board;
        UserPrefs.Coins = coins;
        // Starts from a frozen clock, so the 1 expected below can only come from NextRound,
        // whether or not the coins suffice.
        Host.Clock.TimeScale = 0;
        Menu.NextRound();
        Assert.Equal((1f, !newTable), (Host.Clock.TimeScale, Warning.ActiveSelf));
        // The banner is destroyed in both cases, even when the warning keeps the player at the
        // table.
        Assert.Equal(["destroy"], adverts.Calls);
        Host.RunFor(SceneController.CoverSeconds + SceneController.TableSettleSeconds + 0.2);
        Assert.Equal(newTable, OnScreen.Board(Host) != board);
        Assert.Equal(SceneController.GAME, Host.Screens.Current);
    }

    [Fact]
    public void Opening_and_closing_the_panel_twice_leaves_everything_as_it_was()
    {
        var closedPicture = Menu.settinButtonImage.Sprite;
        var seen = new List<(bool, bool, bool)>();
        // The same button opens and closes, so four clicks make two full rounds, and each click
        // adds one banner call.
        for (int i = 0; i < 4; i++)
        {
            Click("menuButton");
            Host.RunFor(0.5);
            seen.Add((Menu.slideIn, Menu.Overlay.ActiveSelf, Screen.Find("menuPanel")!.ActiveSelf));
        }
        Assert.Equal([(true, true, true), (false, false, false), (true, true, true), (false, false, false)], seen);
        Assert.Same(closedPicture, Menu.settinButtonImage.Sprite);
        Assert.Equal(["hide", "show", "hide", "show"], adverts.Calls);
    }

    [Fact]
    public void The_panel_closes_from_its_dimming_layer_and_from_Back_to_the_Game()
    {
        Click("menuButton");
        // Clicked one frame after the panel opened, without the usual half second, so the layer
        // must answer while the panel is new.
        Click("menuOverlay");
        Assert.False(Menu.slideIn);
        Click("menuButton");
        Host.RunFor(0.5);
        Click("menuPanel/back");
        Assert.Equal((false, false), (Menu.slideIn, Menu.Overlay.ActiveSelf));
    }

    [Fact]
    public void The_sound_button_switches_sound_and_its_icon()
    {
        bool before = SoundManager.soundStatus;
        // The picture is kept before the click, because the same Image component is given another
        // sprite later.
        var icon = Screen.Find("menuPanel")!.Find("sound")!.Find("icon")!.GetComponent<Image>()!;
        var picture = icon.Sprite;
        Click("menuButton");
        Host.RunFor(0.5);
        Click("menuPanel/sound");
        // The setting is stored as 1 for on and 0 for off: if sound was on before, the click
        // leaves false and 0.
        Assert.Equal((!before, before ? 0 : 1), (SoundManager.soundStatus, UserPrefs.Sound));
        Assert.NotSame(picture, icon.Sprite);
    }

    /// <summary>
    /// The popup closes either way, but RateUs becomes 1 only when the store reports that the page
    /// opened, so a failed attempt is not counted as a rating.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Rate_now_opens_the_store_page_and_remembers_only_a_page_that_opened(bool opens, int rateUs)
    {
        var store = new RecordingStore(opens);
        ServiceProviders.Store = store;
        // Opened by hand, so the test does not depend on when the game would offer the invitation.
        table.Board.rateUsPopup!.SetActive(true);
        Click("rateUs/panel/rate");
        Assert.Equal(["app"], store.Opened);
        Assert.Equal((rateUs, false), (UserPrefs.RateUs, table.Board.rateUsPopup.ActiveSelf));
    }

    [Fact]
    public void Later_closes_the_rate_invitation_without_the_store()
    {
        var store = new RecordingStore(true);
        ServiceProviders.Store = store;
        table.Board.rateUsPopup!.SetActive(true);
        Click("rateUs/panel/later");
        Assert.Equal((0, 0, false), (store.Opened.Count, UserPrefs.RateUs, table.Board.rateUsPopup.ActiveSelf));
    }

    [Fact]
    public void Neither_the_table_nor_its_menu_offers_to_show_the_bots_cards()
    {
        // The names are gathered after the deal, so nodes added while dealing are searched too.
        table.RunUntilDealt();
        var names = Screen.Descendants().Select(node => node.Name).ToList();
        Assert.DoesNotContain("showHands", names);
        Assert.DoesNotContain("showCards", names);
        // The last player is left out, as the rule concerns the bots; their hand nodes exist but
        // must be fully transparent.
        Assert.All(table.Board.Players.SkipLast(1), bot => Assert.Equal(0f, bot.handNode.GetComponent<OpacityGroup>()!.Alpha));
    }
}
