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

/// <summary>The table's caption beside the menu button: the game type, and the trump mode under it.</summary>
public static class CaptionViews
{
    public static (Label DeckText, Label GameModeText) Create(Node screen, GameMode mode)
    {
        var plate = Views.Place(screen, "caption", new Vector2(290, 62), new Vector2(250, 84));
        Views.Picture(plate, ArtSprites.Rounded(new Rgba(10, 20, 16, 170), 20));
        var deckText = Views.Text(Views.Centred(plate, "type", new Vector2(0, -16), new Vector2(230, 40)), "", 30, Rgba.Gold, bold: true);
        var modeText = Views.Text(Views.Centred(plate, "mode", new Vector2(-46, 20), new Vector2(110, 30)), "", 22, new Rgba(200, 214, 206), align: TextAlign.Right);
        var modeName = Views.Text(Views.Centred(plate, "modeName", new Vector2(72, 20), new Vector2(110, 30)), "", 22, Rgba.White, bold: true, align: TextAlign.Left);
        modeName.Node.Add(new LocalizedText { key = mode == GameMode.Hide ? "mode_hide" : "mode_katte" });
        deckText.Node.Add(new LocalizedText());
        modeText.Node.Add(new LocalizedText());
        return (deckText, modeText);
    }
}
