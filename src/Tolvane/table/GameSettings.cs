using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The table's slide-in menu, the confirmation that freezes the table before it is left (on the back key, Main
/// Menu, or Next Round during a round), and the next round.</summary>
public sealed class GameSettings(TableServices services) : Component
{
    public const string SlideInFlag = "SlideIn";
    public const string QuitQuestionKey = "quit_question";
    public const string QuitTitleKey = "quit_title";
    public const string NextRoundQuestionKey = "next_round_question";
    public const string NextRoundTitleKey = "next_round_title";

    /// <summary>Whether the slide-in panel is open.</summary>
    public bool slideIn;

    public PanelAnimator menuAnimation = null!;
    public Image settinButtonImage = null!;
    public Sprite? slideInImg;
    public Sprite? slideOutImg;
    public Node Overlay = null!;
    public Node warningPopup = null!;
    public Label warningText = null!;
    public LocalizedText? warningTitle;
    public Node exit = null!;

    /// <summary>The table this menu belongs to, handed over by the screen that builds it.</summary>
    public BoardManager? board;

    /// <summary>What Yes does on the confirmation shown, and the clock's pace to go back to on No.</summary>
    private Action confirmed = () => { };
    private float paceBeforeQuestion = 1;

    private AdManager? Adverts => board?.adverts;

    protected override void Awake()
    {
        settinButtonImage.Sprite = slideIn ? slideInImg : slideOutImg;
        Overlay.SetActive(false);
        exit.SetActive(false);
        Node.Add(new BackAction(AskToQuit) { ScreenDefault = true });
    }

    /// <summary>The back key with nothing in front: the quit confirmation, unless the table is already being left.</summary>
    private void AskToQuit()
    {
        if (exit.ActiveSelf || services.Scenes.IsCovering) return;
        exit.SetActive(true);
        OnExitClick();
    }

    public void Toggle()
    {
        slideIn = !slideIn;
        menuAnimation.SetBool(SlideInFlag, slideIn);
        settinButtonImage.Sprite = slideIn ? slideInImg : slideOutImg;
        Overlay.SetActive(slideIn);
        if (slideIn) Adverts?.HideBanner();
        else Adverts?.ShowBannerAd();
    }

    /// <summary>Closes the slide-in panel before the table may go, so the next table starts with it closed.</summary>
    public void CloseMenu()
    {
        if (slideIn) Toggle();
    }

    public void OnExitClick() => Ask(QuitTitleKey, QuitQuestionKey, () =>
    {
        if (board?.scoreBoard is { scoreBoardPopup.ActiveSelf: true } score) score.Leave(DoConfirmQuitYes);
        else DoConfirmQuitYes();
    });

    /// <summary>Next Round from the menu: during a round it asks first, since the round's boot is lost.</summary>
    public void OnNextRoundClick()
    {
        if (board is { gameOver: false })
        {
            exit.SetActive(true);
            Ask(NextRoundTitleKey, NextRoundQuestionKey, NextRound);
        }
        else NextRound();
    }

    private void Ask(string titleKey, string questionKey, Action onYes)
    {
        warningTitle?.Show(titleKey);
        if (warningText.Node.GetComponent<LocalizedText>() is { } question) question.Show(questionKey);
        else warningText.Text = LocalizationManager.GetStringFromKey(questionKey);
        confirmed = onYes;
        paceBeforeQuestion = services.Clock.TimeScale;
        services.Clock.TimeScale = 0;
        Adverts?.HideBanner();
    }

    /// <summary>Yes on the confirmation shown.</summary>
    public void Confirm() => confirmed();

    public void DoConfirmQuitYes()
    {
        services.Clock.TimeScale = 1;
        UserPrefs.StakeUnsettled = false;
        services.Scenes.LoadScene(SceneController.MAINMENU);
        Adverts?.DestroyBanner();
    }

    /// <summary>No: the table goes on as it was, paused if it was paused.</summary>
    public void DoConfirmQuitNo()
    {
        services.Clock.TimeScale = paceBeforeQuestion;
        Adverts?.ShowBannerAd();
    }

    public void NextRound()
    {
        services.Clock.TimeScale = 1;
        if (UserPrefs.Coins < (board?.settings.Bet ?? 0)) warningPopup.SetActive(true);
        else
        {
            UserPrefs.StakeUnsettled = false;
            services.Scenes.LoadScene(SceneController.GAME);
        }
        Adverts?.DestroyBanner();
    }
}
