/*
 * Shows one goal and lets its reward be claimed once. The board assigns the goal and then calls
 * setUpAchivement, which copies its values, reads the count and claim flag from GoalStore and sets
 * the button to match. A click runs claimAchivement, which adds the coins and stores the claim.
 * Both paths write through saveValue, which takes the claim flag from the row's field, so that
 * field must be right before each write.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Rewards;

/// <summary>One row of a goal board: title, description, reward, the count over the target, and the claim button.</summary>
public sealed class AchievemetItem : Component
{
    public const string ClaimKey = "goal_claim";
    public const string ClaimedKey = "goal_claimed";

    public Label achivementName = null!;
    public Label description = null!;
    public Label rewardText = null!;
    public Label condition = null!;
    public Button claim = null!;

    public Achievement achivemet = null!;
    public int id;
    public string nameId = "";
    public int reward;
    /// <summary>
    /// The count as read from the store; it may exceed the target, since only the stored and
    /// displayed values are capped.
    /// </summary>
    public int progress;
    public bool isDone;
    public bool isClaimed;

    /// <summary>
    /// A click before setup pays nothing, because isDone is still false and claimAchivement returns
    /// at once.
    /// </summary>
    protected override void Awake() => claim.Click += claimAchivement;

    /// <summary>
    /// Needs achivemet assigned first, as AchievementInterface.BuildRows does.
    /// </summary>
    public void setUpAchivement()
    {
        claim.Interactable = false;
        (id, nameId, reward) = (achivemet.id, achivemet.nameId, achivemet.reward);
        SetKey(achivementName, achivemet.name);
        SetKey(description, achivemet.description);
        rewardText.Text = CoinText.Grouped(reward);
        SetKey(ClaimLabel, ClaimKey);

        // A goal without a record gets one with count 0, unclaimed, because events are counted
        // only for goals already set up.
        if (!GoalStore.Exists(nameId))
        {
            (progress, isClaimed) = (0, false);
            saveValue(nameId, 0);
        }
        else
        {
            (progress, isClaimed) = GoalStore.Read(nameId);
            saveValue(nameId, progress);
        }

        // With a target of 10, a count of 13 is stored as 10 and shown as 10/10. Below the target
        // a negative count shows as 0.
        int target = achivemet.condition;
        if (progress >= target)
        {
            isDone = achivemet.isDone = true;
            saveValue(nameId, target);
            condition.Text = $"{target}/{target}";
        }
        else condition.Text = $"{Math.Max(progress, 0)}/{target}";

        claim.Interactable = achivemet.isDone && isDone;
        // Must follow the line that enables the button, since ShowClaimed disables it again for a
        // goal already paid.
        if (isDone && isClaimed) ShowClaimed();
    }

    /// <summary>Shows that a reward was paid; set by the screen definition.</summary>
    public Action? claimed;

    /// <summary>Pays the reward once the target is reached, and marks the goal claimed.</summary>
    public void claimAchivement()
    {
        // Keeps a second click from paying twice.
        if (!isDone || isClaimed) return;
        // The scope lasts until the method returns, so it spans the coins, the goal record and the
        // claimed callback.
        using var oneWrite = UserPrefs.OneWrite();
        ShowClaimed();
        // Set before saveValue, which would otherwise store the goal as unclaimed and let it be
        // paid again after a rebuild.
        isClaimed = true;
        UserPrefs.Coins = UserPrefs.Coins + reward;
        saveValue(nameId, achivemet.condition);
        claimed?.Invoke();
    }

    /// <summary>Writes the row's record with the count given and the row's claim flag.</summary>
    public void saveValue(string id, int value) => GoalStore.Write(id, new GoalRecord(value, isClaimed));

    private Label? ClaimLabel => claim.Node.GetComponentInChildren<Label>();

    private void ShowClaimed()
    {
        SetKey(ClaimLabel, ClaimedKey);
        claim.Interactable = false;
    }

    /// <summary>
    /// A label with a LocalizedText gets the key and refreshes through it; one without gets the
    /// looked-up string directly. A null label is ignored, which covers a claim button without a
    /// label.
    /// </summary>
    private static void SetKey(Label? label, string key)
    {
        if (label?.GetComponent<LocalizedText>() is { } text)
        {
            text.key = key;
            text.setFonts();
        }
        else if (label != null) label.Text = LocalizationManager.GetStringFromKey(key);
    }
}
