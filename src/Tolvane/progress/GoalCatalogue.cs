/*
 * Builds both goal lists through Goal, with new objects on each call, so an isDone set on one list
 * is absent from the next.
 */
namespace Tolvane.Progress;

/// <summary>The two catalogues of goals; each goal id belongs to one of them only.</summary>
public static class GoalCatalogue
{
    public static List<Achievement> Achievements() =>
    [
        Goal(0, "won10", 10, 1_000),
        Goal(1, "won50", 50, 3_000),
        Goal(2, "won100", 100, 6_000),
        Goal(3, "won250", 250, 15_000),
        Goal(4, "won500", 500, 30_000),
        Goal(5, "video100", 100, 10_000),
    ];

    /// <summary>
    /// Ids restart at 0 here, so only nameId is unique across both lists.
    /// </summary>
    public static List<Achievement> Quests() =>
    [
        Goal(0, "welcome", 3, 300),
        Goal(1, "spinner", 1, 200),
        Goal(2, "dailyVideo", 2, 400),
    ];

    /// <summary>
    /// Only the text keys are lowercased: "dailyVideo" gives goal_dailyvideo and
    /// goal_dailyvideo_text.
    /// </summary>
    private static Achievement Goal(int id, string nameId, int target, int reward) => new()
    {
        id = id,
        nameId = nameId,
        name = $"goal_{nameId.ToLowerInvariant()}",
        description = $"goal_{nameId.ToLowerInvariant()}_text",
        condition = target,
        reward = reward,
    };
}
