using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Rewards;

/// <summary>The achievement board, and the counting of goal events for every board.</summary>
public class AchievementInterface : Component
{
    /// <summary>The catalogue, in display order.</summary>
    public List<Achievement> achivement = [];

    public Node? AchievementBoard;
    public Node Content = null!;
    public Func<Node> rowTemplate = null!;

    /// <summary>Some row has reached its target and is not claimed yet.</summary>
    public bool HasClaimable => Rows().Any(row => row.isDone && !row.isClaimed);

    private int countedSeen;

    protected override void Awake() => countedSeen = GoalStore.Counted;

    protected override void Update()
    {
        if (countedSeen == GoalStore.Counted) return;
        countedSeen = GoalStore.Counted;
        Refresh();
    }

    /// <summary>Rebuilds this board's rows after a goal counted an event.</summary>
    protected virtual void Refresh() => SetUpAchivement();

    protected override void Start() => SetUpAchivement();

    /// <summary>Counts one event for the goal; a goal whose row was never set up ignores it.</summary>
    public static void Increment(string id) => GoalStore.Increment(id);

    public void SetUpAchivement() => BuildRows(achivement);

    /// <summary>Shows the board if hidden, hides it if shown.</summary>
    public void OnClose() => AchievementBoard?.SetActive(!AchievementBoard.ActiveSelf);

    protected void BuildRows(IEnumerable<Achievement> goals)
    {
        foreach (var child in Content.Children.ToArray()) child.Destroy();
        foreach (var goal in goals)
        {
            var view = rowTemplate();
            Content.Add(view);
            var row = view.GetComponent<AchievemetItem>()!;
            row.achivemet = goal;
            row.setUpAchivement();
        }
    }

    private IEnumerable<AchievemetItem> Rows() => Content.Children.Select(view => view.GetComponent<AchievemetItem>()).OfType<AchievemetItem>();
}
