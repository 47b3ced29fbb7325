/*
 * Builds the loading cover back to front, from backdrop and dimming layer to logo, spinning chip
 * and caption, and returns its root for the caller to show or hide.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Screens.App;

/// <summary>The loading cover: the chosen backdrop dimmed, the logo, a turning chip and "Loading...".</summary>
public static class LoadingCoverViews
{
    public static Node Create(Node parent)
    {
        var cover = Views.Fill(parent, "loading");
        var backdrop = Views.Fill(cover, "backdrop");
        backdrop.Tag = SceneController.BackTag;
        // The saved choice is clamped to the existing backgrounds, so -1 becomes 0 and a number
        // past the end becomes the last one. The backdrop fills the cover and blocks input, which
        // keeps clicks from reaching whatever lies beneath.
        Views.Picture(backdrop, ArtSprites.Background(Math.Clamp(UserPrefs.Background, 0, ArtSprites.BackgroundCount - 1))).BlocksInput = true;
        Views.Picture(Views.Fill(cover, "dim"), ArtSprites.Overlay(), new Rgba(255, 255, 255, 150));
        Views.Picture(Views.Place(cover, "logo", new Vector2(960, 430), new Vector2(760, 300)), ArtSprites.Logo()).PreserveAspect = true;
        var chip = Views.Place(cover, "spinner", new Vector2(960, 680), new Vector2(92, 92));
        Views.Picture(chip, ArtSprites.Chip(0));
        chip.Add(new Spinner { DegreesPerSecond = 240 });
        var caption = Views.Place(cover, "caption", new Vector2(960, 780), new Vector2(600, 60));
        Views.Text(caption, "Loading...", 36, Rgba.Gold, bold: true);
        caption.Add(new LocalizedText { key = "loading" });
        return cover;
    }
}
