namespace Tolvane.Art.Cards;

/// <summary>Which details a court face gets besides eyes, brows and nose.</summary>
[Flags]
internal enum CardFaceFeatures
{
    None = 0,
    Smile = 1,
    Lips = 2,
    Lashes = 4,
    Blush = 8,
}
