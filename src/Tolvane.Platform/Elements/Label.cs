using Tolvane.Platform.Drawing;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>Text over the node's rectangle, shaped in its font. Understands &lt;style=H1&gt;, &lt;b&gt; and &lt;color=#rrggbb&gt;.</summary>
public sealed class Label : Component
{
    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 36;
    public Rgba Color { get; set; } = Rgba.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Wrap { get; set; }
    public bool Bold { get; set; }
    public bool Shadow { get; set; } = true;
    public FontFace Font { get; set; } = FontFace.Latin;

    /// <summary>Shrinks the text to fit the rectangle instead of spilling over.</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Cuts a line too wide for the rectangle and ends it with "…", keeping the size; for names on plates.</summary>
    public bool Ellipsize { get; set; }

    /// <summary>Its text, while only digits and separators, is drawn from kept pictures of its characters rather than
    /// painted anew at each change; for a count that changes often.</summary>
    public bool DigitRun { get; set; }
}
