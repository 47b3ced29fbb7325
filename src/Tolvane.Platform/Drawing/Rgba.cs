/*
 * Holds a colour as four bytes, with helpers that return changed copies.
 */
namespace Tolvane.Platform.Drawing;

/// <summary>An 8-bit RGBA colour.</summary>
public readonly record struct Rgba(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);
    public static readonly Rgba Gold = new(245, 200, 90);

    /// <summary>
    /// Scales the present alpha instead of replacing it: 200 at 0.5 gives 100.
    /// </summary>
    public Rgba WithAlpha(float alpha) => this with { A = (byte)Math.Clamp(MathF.Round(A * alpha), 0, 255) };

    /// <summary>
    /// Treats 255 as one and rounds down: 128 times 128 gives 64.
    /// </summary>
    public Rgba Multiply(Rgba o) => new((byte)(R * o.R / 255), (byte)(G * o.G / 255), (byte)(B * o.B / 255), (byte)(A * o.A / 255));

    public static Rgba Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);
}
