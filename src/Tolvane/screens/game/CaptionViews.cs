using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The table's caption beside the menu button: the game type, and the trump mode and the bots' level under it.</summary>
public static class CaptionViews
{
    public static (Label DeckText, Label GameModeText) Create(Node screen, GameMode mode, BotLevel bots)
    {
        var plate = Views.Place(screen, "caption", new Vector2(290, 76), new Vector2(250, 112));
        Views.Picture(plate, ArtSprites.Rounded(new Rgba(10, 20, 16, 170), 20));
        var deckText = Views.Text(Views.Centred(plate, "type", new Vector2(0, -30), new Vector2(230, 40)), "", 30, Rgba.Gold, bold: true);
        var modeText = Line(plate, "mode", 6, "modeName", mode == GameMode.Hide ? "mode_hide" : "mode_katte");
        Line(plate, "bots", 36, "botsName", "bots_" + bots.ToString().ToLowerInvariant()).Node.Add(new LocalizedText { key = "settings_bots" });
        deckText.Node.Add(new LocalizedText());
        modeText.Node.Add(new LocalizedText());
        return (deckText, modeText);
    }

    /// <summary>A caption line at <paramref name="y"/>: a muted word and, beside it, the localized name of <paramref name="nameKey"/>.</summary>
    private static Label Line(Node plate, string name, float y, string valueName, string nameKey)
    {
        var word = Views.Text(Views.Centred(plate, name, new Vector2(-46, y), new Vector2(110, 30)), "", 22, new Rgba(200, 214, 206), align: TextAlign.Right);
        var value = Views.Text(Views.Centred(plate, valueName, new Vector2(72, y), new Vector2(110, 30)), "", 22, Rgba.White, bold: true, align: TextAlign.Left);
        value.Node.Add(new LocalizedText { key = nameKey });
        return word;
    }
}
