using Tolvane.Platform.Drawing;

namespace Tolvane.Platform.Text;

/// <summary>Everything that decides how a label looks in pixels; equal looks give equal pictures.
/// <paramref name="Ellipsize"/>: a line too wide for the box is cut and ends in "…", at its own size.
/// <paramref name="Shift"/>: pixels the text is moved right of where its alignment puts it.</summary>
public readonly record struct TextLook(
    string Text, float FontPixels, Rgba Color, TextAlign Align, bool Wrap, bool Bold, bool Shadow,
    FontFace Font, int BoxWidth, int BoxHeight, bool ShrinkToFit, bool Ellipsize = false, float Shift = 0);
