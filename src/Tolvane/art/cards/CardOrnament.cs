namespace Tolvane.Art.Cards;

/// <summary>Optional decorations a face style switches on.</summary>
[Flags]
public enum CardOrnament
{
    None = 0,
    InnerFrame = 1,
    GildedEdge = 2,
    CornerFlourish = 4,
    PaperGrain = 8,
    ShadedInk = 16,
    ShadedRobes = 32,
    AceMedallion = 64,
    PortraitFrame = 128,
    /// <summary>Court robes in tints of the suit's own ink instead of the full palette.</summary>
    TintedCourts = 256,
}
