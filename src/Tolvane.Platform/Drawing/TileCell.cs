using SkiaSharp;

namespace Tolvane.Platform.Drawing;

/// <summary>One cell of a repeating pattern: its centre and its place in the grid.</summary>
public readonly record struct TileCell(SKPoint Centre, int Column, int Row);
