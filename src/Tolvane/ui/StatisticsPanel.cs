/*
 * Copies the stored play statistics into labels and a bar chart each time the panel is enabled.
 * OnEnable calls Refresh, which rereads PlayerStatistics, scales the bars against the highest
 * count and fills the win-ratio lists by index. The single labels must be assigned before the
 * panel is enabled.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>Fills the statistics panel from the stored figures whenever it is shown.</summary>
public sealed class StatisticsPanel : Component
{
    public Label played = null!;
    public Label won = null!;
    public Label prankos = null!;
    public Label streak = null!;

    /// <summary>One bar and its count label per finishing place, first place first.</summary>
    public List<Node> bars = [];
    public List<Label> barCounts = [];
    public float ChartHeight;

    /// <summary>Won over played for Classic, Challenge, Pro; and for 1 to 4 decks.</summary>
    public List<Label> byType = [];
    public List<Label> byDecks = [];
    public List<Label> byBots = [];

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        played.Text = PlayerStatistics.Played.ToString();
        won.Text = PlayerStatistics.Won.ToString();
        prankos.Text = PlayerStatistics.Prankos.ToString();
        streak.Text = PlayerStatistics.LongestStreak.ToString();
        // Places count from 1, so bars[0] shows Finished(1); barCounts needs an entry for each
        // bar.
        var counts = Enumerable.Range(1, bars.Count).Select(PlayerStatistics.Finished).ToList();
        int most = Math.Max(1, counts.Max());
        for (int i = 0; i < bars.Count; i++)
        {
            // With ChartHeight 200 and a top count of 40, a count of 10 gives 50; a count of 1
            // gives 5, raised to 8 so it stays visible.
            float height = counts[i] == 0 ? 0 : Math.Max(8, ChartHeight * counts[i] / most);
            bars[i].Size = new Vector2(bars[i].Size.X, height);
            barCounts[i].Text = counts[i].ToString();
            barCounts[i].Node.Position = new Vector2(barCounts[i].Node.Position.X, bars[i].Position.Y - height - 22);
        }
        for (int i = 0; i < byType.Count; i++) byType[i].Text = Ratio(PlayerStatistics.ForType((GameType)i));
        for (int i = 0; i < byDecks.Count; i++) byDecks[i].Text = Ratio(PlayerStatistics.ForDecks(i + 1));
        for (int i = 0; i < byBots.Count; i++) byBots[i].Text = Ratio(PlayerStatistics.ForBots((BotLevel)i));
    }

    /// <summary>
    /// Wins come first, the reverse of the tuple: (12, 5) reads "5 / 12".
    /// </summary>
    private static string Ratio((int Played, int Won) figures) => $"{figures.Won} / {figures.Played}";
}
