using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens;

/// <summary>Builders for the game's buttons: a rounded one with a keyed caption and an optional icon, and a round icon button.</summary>
public static class ButtonViews
{
    private const float IconShare = 0.5f, Margin = 0.3f;

    /// <summary>The least room between a caption and its button's ends, so a long caption never touches them.</summary>
    private const float MinMargin = 28;

    /// <summary>A rounded button placed by its centre; its caption is keyed for the current language.</summary>
    public static Button Labelled(Node parent, string name, Vector2 at, Vector2 size, ButtonLook look, string key, string english,
        Action onClick, UiIcon? icon = null, float fontSize = 34)
    {
        var node = Views.Place(parent, name, at, size);
        Views.Picture(node, ArtSprites.Button(look, ButtonState.Normal, size.Y * 0.3f));
        var button = Views.Clickable(node, onClick);
        float margin = Math.Max(size.Y * Margin, MinMargin);
        float left = -size.X / 2 + margin, right = size.X / 2 - margin;
        if (icon is UiIcon symbol)
        {
            var iconNode = Views.Centred(node, "icon", new Vector2(left + size.Y * IconShare / 2, 0), new Vector2(size.Y * IconShare));
            Views.Picture(iconNode, ArtSprites.Icon(symbol, Rgba.White));
            left += size.Y * (IconShare + Margin / 2);
        }
        var caption = Views.Centred(node, "caption", new Vector2((left + right) / 2, 0), new Vector2(right - left, size.Y * 0.8f));
        Views.Text(caption, english, fontSize, Rgba.White, bold: true);
        caption.Add(new LocalizedText { key = key });
        return button;
    }

    /// <summary>A round button showing one icon; the icon's image is returned so its picture can change.</summary>
    public static Image Round(Node parent, string name, Vector2 at, float size, ButtonLook look, Sprite? icon, Action onClick)
    {
        var node = Views.Place(parent, name, at, new Vector2(size));
        Views.Picture(node, ArtSprites.Button(look, ButtonState.Normal, size / 2));
        Views.Clickable(node, onClick);
        return Views.Picture(Views.Centred(node, "icon", Vector2.Zero, new Vector2(size * 0.56f)), icon);
    }
}
