using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>Pieces of the profile and settings panels: keyed captions, choice buttons, row plates and the close button.</summary>
public static class PanelParts
{
    public static readonly Rgba Plate = new(10, 22, 17, 190);
    public static readonly Rgba Muted = new(214, 222, 210);

    private const float CloseSize = 72, CloseInset = 58, CloseGap = 6;

    /// <summary>The room a choice's caption leaves inside its tile, so a long word keeps clear of the edges.</summary>
    private static readonly Vector2 CaptionInset = new(28, 16);

    /// <summary>A label that takes its wording from the string table.</summary>
    public static Label Caption(Node node, string key, float size, Rgba? colour = null, bool bold = false, TextAlign align = TextAlign.Center)
    {
        var label = Views.Text(node, key, size, colour, bold, align);
        node.Add(new LocalizedText { key = key });
        return label;
    }

    /// <summary>The round close button in the panel's top-right corner, left of the frame's corner jewel; the back key does
    /// the same while the panel shows.</summary>
    public static void CloseButton(Node panel, Action onClick)
    {
        var (jewel, radius) = PlatePainter.CornerJewel(panel.Size.X, panel.Size.Y);
        float fromRight = radius == 0 ? CloseInset : Math.Max(CloseInset, jewel + radius + CloseGap + CloseSize / 2);
        ButtonViews.Round(panel, "close", new Vector2(panel.Size.X - fromRight, CloseInset), CloseSize, ButtonLook.Red, ArtSprites.Icon(UiIcon.Close, Rgba.White), onClick);
        panel.Add(new BackAction(onClick));
    }

    /// <summary>A rounded button; its disabled look is the chosen (green) one.</summary>
    public static Button TextButton(Node parent, string name, Vector2 offset, Vector2 size, ButtonLook look, Action onClick)
    {
        var node = Views.Centred(parent, name, offset, size);
        Views.Picture(node, ArtSprites.Button(look, ButtonState.Normal));
        var button = Views.Clickable(node, onClick);
        button.NormalSprite = ArtSprites.Button(look, ButtonState.Normal);
        button.DisabledSprite = ArtSprites.Button(ButtonLook.Green, ButtonState.Normal);
        node.Add(new ControlLook());
        return button;
    }

    /// <summary>One row of a stacked panel: its height, and what builds it given its centre's height from the panel's centre.</summary>
    public readonly record struct StackedRow(float Height, Action<float> Build);

    public const float StackTop = 120, StackGap = 18, StackBottom = 72;

    /// <summary>Makes the panel as tall as its rows need, under the title and above the frame's lower corners, then
    /// builds the rows top to bottom.</summary>
    public static void StackRows(Node panel, IReadOnlyList<StackedRow> rows)
    {
        float height = StackTop + rows.Sum(row => row.Height) + StackGap * (rows.Count - 1) + StackBottom;
        panel.Size = panel.Size with { Y = height };
        float top = StackTop - height / 2;
        foreach (var row in rows)
        {
            row.Build(top + row.Height / 2);
            top += row.Height + StackGap;
        }
    }

    /// <summary>A dark rounded plate behind a row of the panel.</summary>
    /// <summary>One of a set of choices, named by the text of <paramref name="key"/>: gold while picked, dark otherwise.</summary>
    public static Toggle ChoiceTile(Node parent, string key, Vector2 offset, Vector2 size, bool on, float fontSize)
    {
        var node = Views.Centred(parent, key, offset, size);
        Views.Picture(node, ArtSprites.Button(on ? ButtonLook.Gold : ButtonLook.Dark, ButtonState.Normal));
        var toggle = node.Add(new Toggle { OnSprite = ArtSprites.Button(ButtonLook.Gold, ButtonState.Normal), OffSprite = ArtSprites.Button(ButtonLook.Dark, ButtonState.Normal) });
        toggle.SetWithoutNotify(on);
        node.Add(new ControlLook());
        var caption = Caption(Views.Centred(node, "caption", Vector2.Zero, size - CaptionInset), key, fontSize, on ? MenuParts.GoldInk : Rgba.Gold, bold: true);
        toggle.ValueChanged += isOn => caption.Color = isOn ? MenuParts.GoldInk : Rgba.Gold;
        return toggle;
    }

    public static Node Row(Node parent, string name, Vector2 offset, Vector2 size)
    {
        var row = Views.Centred(parent, name, offset, size);
        Views.Picture(row, ArtSprites.Rounded(Plate, 22));
        return row;
    }
}
