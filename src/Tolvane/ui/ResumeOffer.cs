using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>A round the last run left at the table, as the menu offers it: whether there is one, going back to it, or
/// leaving it.</summary>
public interface IUnfinishedRound
{
    bool Waiting();
    void Resume();
    void Refuse();
}

/// <summary>On the main menu: asks once whether to go back to the round a kill stopped, when the last run left one.
/// Closing the question leaves the round for the next start.</summary>
public sealed class ResumeOffer(IUnfinishedRound round, SceneController scenes) : Component
{
    public Node popup = null!;

    protected override void Start() => popup.SetActive(round.Waiting());

    public void Yes()
    {
        popup.SetActive(false);
        round.Resume();
        scenes.LoadScene(SceneController.GAME);
    }

    public void No()
    {
        popup.SetActive(false);
        round.Refuse();
    }
}
