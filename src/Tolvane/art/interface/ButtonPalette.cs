/*
 * Supplies the colours for drawing a button from its look and its state. A caller picks the base
 * palette with For and then calls In on it, which returns the same instance for the normal state
 * and a newly built one otherwise. The shared base palettes are therefore never altered by a state
 * change.
 */
using System.Collections.Immutable;
using SkiaSharp;
using Tolvane.Platform.Drawing;

namespace Tolvane.Art.Interface;

/// <summary>The colours of one button look; <see cref="Label"/> is the colour that reads best on it.</summary>
public sealed record ButtonPalette(SKColor Top, SKColor Bottom, SKColor Side, SKColor Edge, SKColor Label)
{
    /// <summary>
    /// Indexed by the numeric value of ButtonLook, so the order here must match the enum: gold,
    /// green, red, blue, dark.
    /// </summary>
    private static readonly ImmutableArray<ButtonPalette> Palettes =
    [
        new(new SKColor(0xFF, 0xE2, 0x7A), new SKColor(0xD8, 0x8E, 0x1A), new SKColor(0x8A, 0x52, 0x08), new SKColor(0x6A, 0x3C, 0x04), new SKColor(0x4A, 0x26, 0x00)),
        new(new SKColor(0x7C, 0xE0, 0x5C), new SKColor(0x22, 0x96, 0x2C), new SKColor(0x10, 0x5A, 0x18), new SKColor(0x0A, 0x40, 0x10), SKColors.White),
        new(new SKColor(0xFF, 0x80, 0x6A), new SKColor(0xC8, 0x26, 0x26), new SKColor(0x7A, 0x10, 0x12), new SKColor(0x58, 0x08, 0x0A), SKColors.White),
        new(new SKColor(0x72, 0xC4, 0xFF), new SKColor(0x1E, 0x66, 0xCC), new SKColor(0x0E, 0x36, 0x7A), new SKColor(0x08, 0x26, 0x5A), SKColors.White),
        new(new SKColor(0x4C, 0x52, 0x5C), new SKColor(0x1C, 0x20, 0x26), new SKColor(0x08, 0x0A, 0x0C), Gold.Mid, new SKColor(0xFF, 0xE8, 0xA8)),
    ];

    /// <summary>
    /// A value outside the table, such as (ButtonLook)7, gets entry 0, the gold palette.
    /// </summary>
    public static ButtonPalette For(ButtonLook look) => Palettes[(int)look >= 0 && (int)look < Palettes.Length ? (int)look : 0];

    /// <summary>The palette as it shows in <paramref name="state"/>: lighter on hover, darker pressed, grey disabled.</summary>
    public ButtonPalette In(ButtonState state) => state switch
    {
        ButtonState.Hover => Shaded(c => Tone.Lighter(c, 0.16f)),
        ButtonState.Pressed => Shaded(c => Tone.Darker(c, 0.16f)),
        ButtonState.Disabled => Shaded(c => Tone.Faded(Tone.Greyed(c), 0.7f)) with { Label = Tone.Faded(Tone.Greyed(Label), 0.7f) },
        _ => this,
    };

    /// <summary>
    /// Label passes through unshaded, so the text keeps its colour on hover and press; the disabled
    /// case replaces it separately.
    /// </summary>
    private ButtonPalette Shaded(Func<SKColor, SKColor> shade) => new(shade(Top), shade(Bottom), shade(Side), shade(Edge), Label);
}
