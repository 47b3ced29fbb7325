using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.App;

/// <summary>The one screen of the small window a second start shows: the felt, the notice and an OK button.</summary>
public static class AlreadyOpenViews
{
    public const string Name = "AlreadyOpen";

    /// <summary>The string-table key of the notice, which the desktop notification says too.</summary>
    public const string TextKey = "already_open";

    public static Node Build(AutoClose closer)
    {
        var screen = new Node(Name);
        Views.Picture(Views.Fill(screen, "backdrop"), ArtSprites.Background(0));
        Views.Picture(Views.Place(screen, "logo", new Vector2(960, 250), new Vector2(640, 250)), ArtSprites.Logo()).PreserveAspect = true;
        var text = Views.Place(screen, "text", new Vector2(960, 560), new Vector2(1600, 220));
        Views.Text(text, "", 72, bold: true).Wrap = true;
        text.Add(new LocalizedText { key = TextKey });
        ButtonViews.Labelled(screen, "ok", new Vector2(960, 840), new Vector2(420, 150), ButtonLook.Gold, "ok", "OK", closer.CloseNow, fontSize: 64);
        screen.Add(closer);
        return screen;
    }
}
