/*
 * Lays out a caption and one tile per bot level, ticks the tile matching the table choice, and
 * links the tiles as a radio group whose picks go back to that choice.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Screens.Menu;

/// <summary>The "Bots" row: Easy, Normal and Hard, one always picked; a pick is stored and used from the next table on.</summary>
public static class BotLevelRow
{
    private static readonly ImmutableArray<BotLevel> Levels = [BotLevel.Easy, BotLevel.Normal, BotLevel.Hard];
    private const float CaptionWidth = 100;

    public static Toggle[] Build(Node panel, Vector2 offset, Vector2 size, TableChoice table)
    {
        var row = PanelParts.Row(panel, "bots", offset, size);
        // The caption and margins take 120. For a row 720 wide a tile's pitch is 200, the centres
        // fall at -150, 50 and 250, and the last pitch ends 10 short of the right edge.
        float tile = (size.X - CaptionWidth - 20) / 3;
        PanelParts.Caption(Views.Centred(row, "caption", new Vector2(-size.X / 2 + 20 + CaptionWidth / 2, 0), new Vector2(CaptionWidth, 60)), "settings_bots", 34, bold: true, align: TextAlign.Left);
        var toggles = new Toggle[Levels.Length];
        for (int i = 0; i < Levels.Length; i++)
        {
            var level = Levels[i];
            float x = -size.X / 2 + 10 + CaptionWidth + tile * (i + 0.5f);
            toggles[i] = PanelParts.ChoiceTile(row, "bots_" + level.ToString().ToLowerInvariant(), new Vector2(x, 0), new Vector2(tile - 10, size.Y - 24),
                table.Bots == level, 24);
            toggles[i].ValueChanged += on =>
            {
                // The tile being switched off raises this event too, so only the one switched on
                // stores its level.
                if (on) table.ChooseBots(level);
            };
        }
        RadioGroup.Link(toggles);
        return toggles;
    }
}
