using SkiaSharp;

namespace Tolvane.Art.Backdrops;

/// <summary>One table: its felt, lit from the middle, and the wood of its rim.</summary>
internal sealed record TableClothStyle(SKColor FeltLight, SKColor FeltDark, SKColor WoodLight, SKColor WoodDark);
