/*
 * Assembles the menu's reward features and connects each one to its entry in the right-hand
 * column. For each feature Build makes a controller and a window, then adds an entry whose click
 * opens the window and whose badge condition reads the controller's state. Boards and statistics
 * open through the local Open, while chest and wheel have their own opening calls. The order of
 * the Add calls is the order down the column.
 */
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Rewards;
using Tolvane.Services;

using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The menu's rewards: the quest and achievement boards, the magic chest, the fortune wheel and the
/// statistics panel (in the achievements' place while it shows), with their entries in a column along the right.</summary>
public static class RewardViews
{
    public static RewardEntriesViews Build(Node screen, MenuBehavior menu, AdManager adverts, SoundManager sound)
    {
        var controllers = screen.AddChild("rewardControllers");
        var quests = new DailyQuest { achivement = GoalCatalogue.Quests() };
        var questBoard = GoalBoardViews.Build(screen, "questBoard", quests, menu.ShowCoinExplosion, "quests_title", DailyQuest.QuestsPerDay, RewardSprites.Scroll());
        controllers.Add(quests);

        var achievements = new AchievementInterface { achivement = GoalCatalogue.Achievements() };
        // The board is sized for the whole list, so the catalogue must be set on the controller
        // first; the extra height of 96 makes room for the statistics button near the bottom edge.
        var achievementBoard = GoalBoardViews.Build(screen, "achievementBoard", achievements, menu.ShowCoinExplosion, "achievements_title", achievements.achivement.Count,
            RewardSprites.Medal(), extraHeight: 96);
        controllers.Add(achievements);

        var statistics = StatisticsViews.Build(screen);
        statistics.Add(new HidesWhileShown { Covered = achievementBoard });
        // Relies on the board's builder naming its inner frame "panel"; under another name the
        // lookup would give null and the next statement would fail.
        var panel = achievementBoard.Find("panel")!;
        ButtonViews.Labelled(panel, "statisticsButton", new Vector2(panel.Size.X / 2, panel.Size.Y - 70), new Vector2(340, 80), ButtonLook.Blue,
            "stats_title", "", () => Open(statistics), UiIcon.Info, 30);

        var wheel = WheelViews.Build(screen, controllers, adverts);
        var entries = new RewardEntriesViews(screen);
        entries.Add("quests", RewardSprites.Scroll(), "menu_quests", () => Open(questBoard), () => quests.HasClaimable);
        entries.Add("achievements", RewardSprites.Medal(), "menu_achievements", () => Open(achievementBoard), () => achievements.HasClaimable);
        // Entry and chest need each other: the entry's lambdas use the chest, and the chest's
        // builder takes the entry. The lambdas therefore capture a variable that is filled two
        // statements later, and neither may run before then.
        MagicChest chest = null!;
        var chestEntry = entries.Add("chest", RewardSprites.Chest(true), "menu_chest", () => chest.OpenWindow(), () => chest.canCollect);
        chest = ChestViews.Build(screen, controllers, chestEntry, sound);
        entries.Add("wheel", RewardSprites.Wheel(FortuneWheelManager.Sectors), "menu_wheel", () => WheelViews.Open(wheel), () => wheel.isSpinAvailable);
        return entries;
    }

    private static void Open(Node popup)
    {
        popup.SetActive(true);
        popup.SetAsLastSibling();
    }
}
