using System.Collections;
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The main menu's controller: turns a game button into a table configuration and opens the table;
/// owns the deck-option panels, the not-enough-coins notice, the coin burst and the back-key exit flow.</summary>
public sealed class MenuBehavior(TableChoice table, AdManager adverts, SceneController scenes) : Component
{
    /// <summary>What the buttons choose, and the table they open is built from.</summary>
    public readonly TableChoice table = table;

    public const string ExitToastKey = "exit_toast";
    public const float ExitWindowSeconds = 3;
    public const float CoinBurstSeconds = 2;
    public const int CoinBurstCount = 36;
    public const float PanelSlideSeconds = 0.5f;
    public const float PanelCloseSeconds = 0.075f;
    public static readonly Vector2 Panel1Slide = new(-95, 0);
    public static readonly Vector2 Panel2Slide = new(-545, 0);

    public OpacityGroup TryMoreAppsPopUp = null!;
    public Toggle deck1WithJoker = null!;
    public Toggle deck2WithJoker = null!;
    public Toggle deck3WithJoker = null!;
    public Toggle deck4WithJoker = null!;
    public Node notice = null!;
    public Node CoinExplosion = null!;
    public Node menuContent = null!;
    public Node deck1Options = null!;
    public Node deck2Options = null!;
    public Node freeCoins = null!;

    /// <summary>Back-key presses counted towards leaving the app.</summary>
    public uint exitCount;

    private Routine? slide;
    private Vector2 menuHome;

    protected override void Awake() => Node.Add(new BackAction(CountBackPress) { ScreenDefault = true });

    protected override void Start()
    {
        deck1Options.SetActive(false);
        deck2Options.SetActive(false);
        menuHome = menuContent.Position;
        showTryMoreAppPopUp(false);
        freeCoins.SetActive(adverts.isInternetAvailabel);
    }

    protected override void Update()
    {
        if (exitCount == 2)
        {
            CancelInvoke(nameof(disableDoubleClick));
            DoExit();
        }
    }

    private void CountBackPress()
    {
        exitCount++;
        Toast.Show(Node, LocalizationManager.GetStringFromKey(ExitToastKey));
        if (!IsInvoking(nameof(disableDoubleClick))) Invoke(nameof(disableDoubleClick), ExitWindowSeconds, disableDoubleClick);
    }

    public void disableDoubleClick() => exitCount = 0;

    /// <summary>The trump-mode buttons: odd choices Katte, even ones Hide, for 1 to 4 decks; 9 leaves the app.</summary>
    public void OnClick(int choice)
    {
        if (choice == 9)
        {
            DoExit();
            return;
        }
        if (choice is < 1 or > 8) return;
        int decks = (choice + 1) / 2;
        var mode = choice % 2 == 1 ? GameMode.Katte : GameMode.Hide;
        var jokers = decks switch { 1 => deck1WithJoker, 2 => deck2WithJoker, 3 => deck3WithJoker, _ => deck4WithJoker };
        SceneConfig(mode, decks, jokers.IsOn, 0);
    }

    /// <summary>The game-type buttons: 1 Classic, 2 Challenge, 3 Pro; 9 leaves the app.</summary>
    public void OnTolvaneClick(int choice)
    {
        switch (choice)
        {
            case 1: SceneTolvaneConfig(GameType.Classic, 0); break;
            case 2: SceneTolvaneConfig(GameType.Challenge, 0); break;
            case 3: SceneTolvaneConfig(GameType.Pro, 0); break;
            case 9: DoExit(); break;
        }
    }

    public void SceneConfig(GameMode mode, int deck, bool hasJoker, int betAmt) => OpenTable(betAmt, () => table.ChooseDecks(mode, deck, hasJoker));

    public void SceneTolvaneConfig(GameType gType, int betAmt) => OpenTable(betAmt, () => table.ChooseType(gType));

    /// <summary>Writes the configuration and the stake (chosen automatically for 0), then opens the table; or shows the notice.</summary>
    private void OpenTable(int betAmt, Action configure)
    {
        if (!CanPlay(betAmt))
        {
            notice.SetActive(true);
            return;
        }
        configure();
        table.Stake(betAmt == 0 ? (int)chooseBootValue() : betAmt);
        scenes.LoadScene(SceneController.GAME);
    }

    public bool CanPlay(int coins) => UserPrefs.Coins != 0 && UserPrefs.Coins >= coins;

    public long chooseBootValue() => BootFor(UserPrefs.Coins);

    /// <summary>The automatic stake for a balance: 100 up to 1,000 coins, then a falling share of the balance.</summary>
    public static long BootFor(long coins)
    {
        if (coins > 100_000_000) return 1_500_000;
        int c = (int)coins;
        return c switch
        {
            <= 1_000 => 100,
            <= 500_000 => c / 1_000 * 100,
            <= 5_000_000 => c / 2_000 * 100,
            <= 10_000_000 => c / 3_000 * 100,
            <= 50_000_000 => c / 4_000 * 100,
            _ => c / 5_000 * 100,
        };
    }

    /// <summary>Opens deck-option panel 1 or 2, sliding the menu aside, or closes it when it is showing, sliding the menu
    /// back to the centre.</summary>
    public void OnDeckButtonClick(int choice)
    {
        if (choice is not (1 or 2)) return;
        var (chosen, other, target) = choice == 1 ? (deck1Options, deck2Options, Panel1Slide) : (deck2Options, deck1Options, Panel2Slide);
        if (chosen.ActiveSelf)
        {
            chosen.GetComponent<PopupAnimator>()?.Play(PopupAnimator.Close);
            Invoke("close deck options", PanelCloseSeconds, () => chosen.SetActive(false));
            SlideMenu(menuHome);
        }
        else
        {
            chosen.SetActive(true);
            SlideMenu(menuHome + target);
        }
        other.SetActive(false);
    }

    private void SlideMenu(Vector2 to)
    {
        StopRoutine(slide);
        slide = StartRoutine(setPosition(menuContent, to, PanelSlideSeconds));
    }

    /// <summary>Eases the node's local position to the target over the given seconds.</summary>
    public IEnumerator setPosition(Node node, Vector2 target, float seconds) =>
        Tween.Move(node, node.Position, target, Tween.Over(seconds, Easing.SmoothStep));

    /// <summary>Leaving the app: offline, the try-more-apps popup; online, the popup built from the cached list of apps
    /// when there is one, else quit.</summary>
    public void DoExit()
    {
        exitCount = 0;
        if (!adverts.isInternetAvailabel)
        {
            showTryMoreAppPopUp(true);
            return;
        }
        if (new StorageHandler().LoadData(MoreGames.CacheName) == null)
        {
            Runtime.Host.Quit();
            return;
        }
        showTryMoreAppPopUp(true);
        MoreGames.isLoaded = true;
        MoreGames.startLoading = true;
    }

    public void showTryMoreAppPopUp(bool state) => TryMoreAppsPopUp.SetShown(state);

    public void ShowCoinExplosion()
    {
        CoinExplosion.SetActive(true);
        CoinExplosion.SetAsLastSibling();
        CoinExplosion.GetComponent<ParticleBurst>()?.Emit(CoinBurstCount);
        StartRoutine(disableCoinExplosion());
    }

    public IEnumerator disableCoinExplosion()
    {
        yield return Wait.Seconds(CoinBurstSeconds);
        CoinExplosion.SetActive(false);
    }

    /// <summary>The free-coins button: a rewarded video that pays coins.</summary>
    public void OnFreeCoins() => adverts.ShowAd(AdManager.ChipsReward);
}
