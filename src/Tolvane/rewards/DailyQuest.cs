using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Rewards;

/// <summary>The daily quest board: three quests drawn from the catalogue once per date; a new day
/// lowers every quest's count by 10, clears the claims and sends the magic chest back to its first stage.</summary>
public sealed class DailyQuest : AchievementInterface
{
    public const int QuestsPerDay = 3;

    /// <summary>Today's quests, in draw order.</summary>
    public List<Achievement> TodayQuest = [];

    public string QuestList = "QuestList";
    public string LastDayQuest = "LastDayQuest";
    public bool isNewDay;

    private static PreferenceStore Store => PreferenceStore.Shared;

    protected override void Start()
    {
        using var oneWrite = UserPrefs.OneWrite();
        CheckDate();
        if (isNewDay)
        {
            FetchQuest();
            ResetDailyQuest();
            Store.SetInt(MagicChest.LastTimerCollect, 0);
        }
        else GetQuestList();
        SetUpQuest();
    }

    /// <summary>A new day when the stored date, kept as the number yyyymmdd, is not today's.</summary>
    public void CheckDate()
    {
        var now = DeviceClock.Now();
        int last = Store.GetInt(LastDayQuest), today = now.Year * 10_000 + now.Month * 100 + now.Day;
        isNewDay = last != today;
        Store.SetInt(LastDayQuest, today);
    }

    /// <summary>Draws three distinct quests and stores their catalogue indices, for example "2,0,1".</summary>
    public void FetchQuest()
    {
        var left = Enumerable.Range(0, achivement.Count).ToList();
        var drawn = new List<int>();
        for (int i = 0; i < QuestsPerDay && left.Count > 0; i++)
        {
            int at = Runtime.Random.Range(0, left.Count);
            drawn.Add(left[at]);
            left.RemoveAt(at);
        }
        TodayQuest = [.. drawn.Select(i => achivement[i])];
        Store.SetString(QuestList, string.Join(",", drawn));
    }

    /// <summary>Lowers every quest of the catalogue; the rows are rebuilt once all are lowered, so that no row caps
    /// a count at its target before that quest has been lowered.</summary>
    public void ResetDailyQuest()
    {
        foreach (var quest in achivement) GoalStore.Lower(quest.nameId);
    }

    /// <summary>Today's quests from the stored indices; a stored list that does not name three distinct quests
    /// of the catalogue is drawn again.</summary>
    public void GetQuestList()
    {
        var indices = QuestIndices.Parse(Store.GetString(QuestList), achivement.Count, QuestsPerDay);
        if (indices == null)
        {
            Log.Write($"daily quests: stored list \"{Store.GetString(QuestList)}\" is not usable; drawing a new one");
            FetchQuest();
            return;
        }
        TodayQuest = [.. indices.Select(i => achivement[i])];
    }

    protected override void Refresh() => SetUpQuest();

    public void SetUpQuest() => BuildRows(TodayQuest);

    public void UpdateQuest() => SetUpQuest();
}
