/*
 * Lays out the statistics popup and collects the labels and bars that a StatisticsPanel component
 * fills with figures. Build creates the four totals, one bar per finishing place and three tables,
 * storing each value label in the component's fields or lists. Position in a list is the only link
 * between a label and its meaning, so bars follow the places from first to last and table values
 * follow their row keys. The texts set here are just zeros to start from.
 */
using System.Numerics;
using Tolvane.Platform.Input;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The statistics panel: the totals, the finishing places as a bar chart, and won over played by game type
/// by deck count and by the bots' level. Its figures are read each time it opens.</summary>
public static class StatisticsViews
{
    private static readonly Vector2 PanelSize = new(1240, 880);
    /// <summary>
    /// Bars stand on y 470 and may rise 220, to y 250, which keeps them below the chart's caption
    /// at y 170.
    /// </summary>
    private const float ChartBase = 470, ChartHeight = 220, BarPitch = 62, TableWidth = 370;

    public static Node Build(Node screen)
    {
        var (root, panel) = MenuParts.Popup(screen, "statistics", PanelSize, "stats_title");
        root.Add(new BackAction(() => root.SetActive(false)));
        var view = new StatisticsPanel
        {
            played = Total(panel, "played", 0, "stats_played"),
            won = Total(panel, "won", 1, "stats_won"),
            prankos = Total(panel, "prankos", 2, "stats_prankos"),
            streak = Total(panel, "streak", 3, "stats_streak"),
            ChartHeight = ChartHeight,
        };

        PanelParts.Caption(Views.Place(panel, "placesCaption", new Vector2(900, 170), new Vector2(560, 52)), "stats_places", 32, Rgba.Gold, bold: true);
        // Centres the row of bars on x 900, under the caption. With four seats, for example, the
        // first bar would be at 900 - 62 × 3 / 2 = 807 and the last at 993.
        float firstBar = 900 - BarPitch * (PlayerStatistics.MostSeats - 1) / 2f;
        for (int place = 1; place <= PlayerStatistics.MostSeats; place++)
        {
            float x = firstBar + (place - 1) * BarPitch;
            var bar = Views.Place(panel, $"bar{place}", new Vector2(x, ChartBase), new Vector2(42, 0));
            // With the pivot at the bottom middle, a bar that is given a height grows upward from
            // the base line; it starts with a height of 0.
            bar.Pivot = new Vector2(0.5f, 1);
            Views.Picture(bar, RewardSprites.Bar());
            view.bars.Add(bar);
            view.barCounts.Add(Views.Text(Views.Place(panel, $"count{place}", new Vector2(x, ChartBase - 24), new Vector2(60, 36)), "0", 24, bold: true));
            Views.Text(Views.Place(panel, $"place{place}", new Vector2(x, ChartBase + 26), new Vector2(60, 36)), place.ToString(), 26, PanelParts.Muted, bold: true);
        }

        // The tables are 370 wide and 390 apart, which leaves gaps of 20 between them and 45 at
        // either side of the panel. Each call fills the list it is handed.
        Table(panel, "byType", 230, "stats_by_type", ["game_classic", "game_challenge", "game_pro"], view.byType);
        Table(panel, "byDecks", 620, "stats_by_decks", ["deck_1", "deck_2", "deck_3", "deck_4"], view.byDecks);
        Table(panel, "byBots", 1010, "stats_by_bots", ["bots_easy", "bots_normal", "bots_hard"], view.byBots);
        root.Add(view);
        return root;
    }

    private static Label Total(Node panel, string name, int row, string key)
    {
        // Rows are placed from the panel's centre, so row 0 lies at y 160 from the top and row 3
        // at y 436, clear of the table headings at 560.
        var plate = PanelParts.Row(panel, name, new Vector2(-290, -280 + row * 92), new Vector2(540, 80));
        PanelParts.Caption(Views.Centred(plate, "caption", new Vector2(-70, 0), new Vector2(360, 64)), key, 28, align: TextAlign.Left);
        return Views.Text(Views.Centred(plate, "value", new Vector2(190, 0), new Vector2(130, 64)), "0", 38, Rgba.Gold, bold: true);
    }

    private static void Table(Node panel, string name, float x, string headingKey, string[] rowKeys, List<Label> values)
    {
        PanelParts.Caption(Views.Place(panel, name, new Vector2(x, 560), new Vector2(TableWidth, 48)), headingKey, 30, Rgba.Gold, bold: true);
        PanelParts.Caption(Views.Place(panel, name + "Hint", new Vector2(x, 598), new Vector2(TableWidth, 32)), "stats_won_of_played", 22, PanelParts.Muted);
        for (int i = 0; i < rowKeys.Length; i++)
        {
            // The headings above are placed from the panel's top left but rows from its centre,
            // hence the subtraction of half the panel: x 230 becomes -390 and y 640 becomes 200. A
            // fourth row ends at y 812, still inside the height of 880.
            var plate = PanelParts.Row(panel, $"{name}{i}", new Vector2(x - PanelSize.X / 2, 640 + i * 50 - PanelSize.Y / 2), new Vector2(TableWidth, 44));
            PanelParts.Caption(Views.Centred(plate, "caption", new Vector2(-65, 0), new Vector2(230, 40)), rowKeys[i], 24, align: TextAlign.Left);
            values.Add(Views.Text(Views.Centred(plate, "value", new Vector2(115, 0), new Vector2(130, 40)), "0 / 0", 26, Rgba.Gold, bold: true));
        }
    }
}
