using SkiaSharp;

namespace Tolvane.Platform.Art;

/// <summary>One cell of a repeating pattern: its centre and its place in the grid.</summary>
internal readonly record struct TileCell(SKPoint Centre, int Column, int Row);
