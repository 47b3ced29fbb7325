using Tolvane.Platform.Drawing;

namespace Tolvane.Platform.Text;

/// <summary>Everything that decides how a label looks in pixels; equal specs give equal pictures.</summary>
public readonly record struct TextSpec(
    string Text, float FontPixels, Rgba Color, TextAlign Align, bool Wrap, bool Bold, bool Shadow,
    FontFace Font, int BoxWidth, int BoxHeight, bool ShrinkToFit);
