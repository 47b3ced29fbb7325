using SkiaSharp;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Loop;

namespace Tolvane.Art.Interface;

/// <summary>Every interface picture, painted into the given rectangle at any pixel size.</summary>
public static class UiPainter
{
    /// <summary>The part of a seat ring's size left open for the avatar drawn inside it.</summary>
    public const float SeatRingOpening = RingPainter.SeatRingOpening;

    /// <summary>The part of a badge's size taken by its ivory face, where the trump suit goes.</summary>
    public const float BadgeFace = RingPainter.BadgeFace;

    /// <summary>The upper part of a speech bubble's height that is free for text; the tail hangs below.</summary>
    public const float SpeechBubbleBody = PlatePainter.BubbleBody;

    /// <summary>How many colours <see cref="Chip"/> knows; other numbers wrap round.</summary>
    public static int ChipColourCount => ChipPainter.ColourCount;

    /// <summary>The typeface of the word-mark; the runtime supplies the bundled bold font.</summary>
    public static Func<SKTypeface> LogoTypeface { get; set; } = () => SKTypeface.Default;

    [ResetsClassState] private static void ResetClassState() => LogoTypeface = () => SKTypeface.Default;

    /// <summary>Rounded glossy button; hover is lighter, pressed darker and sunk, disabled grey.</summary>
    public static void Button(SKCanvas canvas, SKRect bounds, ButtonLook look, ButtonState state, float cornerRadius) =>
        Guarded(bounds, () => ButtonPainter.Paint(canvas, bounds, look, state, cornerRadius));

    /// <summary>Dark translucent rounded panel with a gold border, for dialogs.</summary>
    public static void Panel(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => PlatePainter.Panel(canvas, bounds));

    /// <summary>Black at 60 % opacity, the layer that dims what lies behind a dialog.</summary>
    public static void Overlay(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => PlatePainter.Overlay(canvas, bounds));

    public static void Coin(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => CoinPainter.Paint(canvas, bounds));

    /// <summary>Three small stacks of chips: the pot.</summary>
    public static void ChipStack(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => ChipPainter.Stack(canvas, bounds));

    /// <summary>One chip seen from above; <paramref name="colour"/> picks red, blue, green, black, purple or amber.</summary>
    public static void Chip(SKCanvas canvas, SKRect bounds, int colour) =>
        Guarded(bounds, () => ChipPainter.Chip(canvas, bounds, colour));

    /// <summary>Gold-rimmed ring around an avatar: blue for the human's team, red for the opponents.</summary>
    public static void SeatRing(SKCanvas canvas, SKRect bounds, bool myTeam) =>
        Guarded(bounds, () => RingPainter.SeatRing(canvas, bounds, myTeam));

    /// <summary>Soft golden halo for the seat on turn; its bright line lies at 78 % of the size, so draw it
    /// about 1.3 times the size of the seat ring.</summary>
    public static void TurnGlow(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => RingPainter.TurnGlow(canvas, bounds));

    /// <summary>White rounded bubble with its tail at the bottom middle.</summary>
    public static void SpeechBubble(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => PlatePainter.SpeechBubble(canvas, bounds));

    /// <summary>Round gold-framed badge with an ivory face for the trump suit, which is drawn on top.</summary>
    public static void Badge(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => RingPainter.Badge(canvas, bounds));

    /// <summary>Small dark rounded plate for a seat's name and card count.</summary>
    public static void NamePlate(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => PlatePainter.NamePlate(canvas, bounds));

    /// <summary>A flat symbol in <paramref name="colour"/>, as large as fits the bounds.</summary>
    public static void Icon(SKCanvas canvas, SKRect bounds, UiIcon icon, SKColor colour) =>
        Guarded(bounds, () => IconPainter.Paint(canvas, bounds, icon, colour));

    public static void ToggleSwitch(SKCanvas canvas, SKRect bounds, bool on) =>
        Guarded(bounds, () => ControlPainter.ToggleSwitch(canvas, bounds, on));

    public static void SliderTrack(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => ControlPainter.SliderTrack(canvas, bounds));

    public static void SliderKnob(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => ControlPainter.SliderKnob(canvas, bounds));

    public static void InputField(SKCanvas canvas, SKRect bounds, bool focused) =>
        Guarded(bounds, () => ControlPainter.InputField(canvas, bounds, focused));

    /// <summary>The word-mark, set in <see cref="LogoTypeface"/>.</summary>
    public static void Logo(SKCanvas canvas, SKRect bounds) =>
        Guarded(bounds, () => LogoPainter.Paint(canvas, bounds, LogoTypeface()));

    private static void Guarded(SKRect bounds, Action paint)
    {
        if (Paintable.Area(bounds))
            paint();
    }
}
