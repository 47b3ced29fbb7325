using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>The back-key quit confirmation away from the main menu: asking freezes the game, yes returns to the menu.</summary>
public sealed class WindowManager(SceneController scenes) : Component
{
    public OpacityGroup QuitCanvas = null!;

    protected override void Awake()
    {
        DoConfirmQuitNo();
        Node.Add(new BackAction(DoQuit) { ScreenDefault = true });
    }

    public void DoQuit()
    {
        Runtime.Clock.TimeScale = 0;
        QuitCanvas.SetShown(true);
    }

    public void DoConfirmQuitNo()
    {
        Runtime.Clock.TimeScale = 1;
        QuitCanvas.SetShown(false);
    }

    public void DoConfirmQuitYes()
    {
        Runtime.Clock.TimeScale = 1;
        scenes.LoadScene(SceneController.MAINMENU);
    }
}
