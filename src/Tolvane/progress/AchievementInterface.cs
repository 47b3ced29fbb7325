/*
 * Does nothing with the id: Increment's empty body changes no count.
 */
namespace Tolvane.Progress;

public static class AchievementInterface { public static void Increment(string id) { } }
