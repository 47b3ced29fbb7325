/*
 * Builds the notice plate once and gives StorageNotice the label, the plate and a callback that
 * resizes them to suit each message.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.App;

/// <summary>The storage notice: a dark plate with a gold edge below the header, one or two lines of text.</summary>
public static class StorageNoticeViews
{
    private static readonly Vector2 Place = new(960, 190);
    private const float Height = 120, FontSize = 30, MinWidth = 700, MaxWidth = 1700;

    public static StorageNotice Create(Node parent)
    {
        var layer = Views.Fill(parent, "storage notice");
        var plate = Views.Place(layer, "plate", Place, new Vector2(MaxWidth, Height));
        Views.Picture(plate, ArtSprites.Rounded(new Rgba(60, 16, 14, 235), 24));
        var text = Views.Centred(plate, "text", Vector2.Zero, new Vector2(MaxWidth - 80, Height - 24));
        var label = Views.Text(text, "", FontSize);
        label.Wrap = true;
        text.Add(new LocalizedText());
        var notice = layer.Add(new StorageNotice
        {
            label = label,
            plate = plate,
            fitToText = t =>
            {
                // The width is estimated from the character count, not measured: 15 per character
                // plus 96. A text of 100 gives 1596, one of 40 gives 696 and is raised to 700, and
                // from 107 on the plate stays at 1700 and the label wraps. The text box is 80
                // narrower, leaving 40 on each side.
                float width = Math.Clamp(t.Length * FontSize * 0.5f + 96, MinWidth, MaxWidth);
                plate.Size = new Vector2(width, Height);
                text.Size = new Vector2(width - 80, Height - 24);
            },
        });
        // Clicking anywhere on the plate dismisses the notice; this is wired last because the
        // handler belongs to the notice just created.
        Views.Clickable(plate, notice.Dismiss);
        return notice;
    }
}
