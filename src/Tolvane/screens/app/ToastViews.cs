using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.App;

/// <summary>The toast: a dark rounded plate with one line of text at the bottom centre of the canvas, below the panels' frames.</summary>
public static class ToastViews
{
    /// <summary>Along the canvas's bottom edge, below the frames of the panels.</summary>
    private static readonly Vector2 Place = new(960, 1054);
    private const float Height = 46, FontSize = 26, MinWidth = 360, MaxWidth = 1500;

    public static ToastView Create(Node parent)
    {
        var layer = Views.Fill(parent, "toasts");
        var plate = Views.Place(layer, "toast", Place, new Vector2(MinWidth, Height));
        // The group does not block input, so a toast does not take clicks meant for the table or
        // menu under it.
        var group = plate.Add(new OpacityGroup { BlocksInput = false });
        Views.Picture(plate, ArtSprites.Rounded(new Rgba(14, 20, 18, 225), Height / 2));
        var label = Views.TextChild(plate, "", FontSize);
        // The width is estimated at 16.5 per character plus 96: up to 16 characters keep the
        // minimum of 360, and from 86 on it stays at 1500. The label fills the plate, so only the
        // plate is resized.
        return layer.Add(new ToastView
        {
            label = label,
            group = group,
            fitToText = text => plate.Size = new Vector2(Math.Clamp(text.Length * FontSize * 0.55f + 96, MinWidth, MaxWidth), Height),
        });
    }
}
