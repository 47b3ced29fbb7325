using SkiaSharp;

namespace Tolvane.Art.Backdrops;

/// <summary>One backdrop: a radial wash from <paramref name="Centre"/> to <paramref name="Edge"/>
/// with a motif drawn over it in <paramref name="Ink"/>.</summary>
internal sealed record BackgroundStyle(SKColor Centre, SKColor Edge, SKColor Ink, IBackdropMotif Motif);
