using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The table's slide-in menu, the quit confirmation on the back key that freezes the table, and the next round.</summary>
public sealed class GameSettings : Component
{
    public const string SlideInFlag = "SlideIn";
    public const string QuitQuestionKey = "quit_question";

    /// <summary>Whether the slide-in panel is open; kept across tables for the whole run.</summary>
    public static bool slideIn;

    [ResetsClassState] private static void ResetClassState() => slideIn = false;

    public PanelAnimator menuAnimation = null!;
    public Image settinButtonImage = null!;
    public Sprite? slideInImg;
    public Sprite? slideOutImg;
    public Node Overlay = null!;
    public Node warningPopup = null!;
    public Label warningText = null!;
    public Node exit = null!;

    private static AdManager? Adverts => AdManager.instance;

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
        if (exit.ActiveSelf || SceneController.instance?.IsCovering == true) return;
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

    public void OnExitClick()
    {
        warningText.Text = LocalizationManager.GetStringFromKey(QuitQuestionKey);
        Runtime.Clock.TimeScale = 0;
        Adverts?.HideBanner();
    }

    public void DoConfirmQuitYes()
    {
        Runtime.Clock.TimeScale = 1;
        SceneController.instance?.LoadScene(SceneController.MAINMENU);
        Adverts?.DestroyBanner();
    }

    public void DoConfirmQuitNo()
    {
        Runtime.Clock.TimeScale = 1;
        Adverts?.ShowBannerAd();
    }

    public void NextRound()
    {
        Runtime.Clock.TimeScale = 1;
        if (UserPrefs.Coins < BoardManager.betAmount) warningPopup.SetActive(true);
        else SceneController.instance?.LoadScene(SceneController.GAME);
        Adverts?.DestroyBanner();
    }
}
