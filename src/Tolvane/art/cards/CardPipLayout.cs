using System.Collections.Immutable;
namespace Tolvane.Art.Cards;

/// <summary>The classic pip positions of the ranks 2 to 10.</summary>
/// <remarks>Column -1, 0 or 1 (left, middle, right); row from 0 (top) to 1 (bottom).
/// Pips below the middle are printed upside down.</remarks>
internal static class CardPipLayout
{
    public readonly record struct Spot(int Column, float Row)
    {
        public bool Inverted => Row > 0.5f;
    }

    private static readonly ImmutableArray<Spot> Corners = [new(-1, 0), new(1, 0), new(-1, 1), new(1, 1)];
    private static readonly ImmutableArray<Spot> Sides = [new(-1, 0.5f), new(1, 0.5f)];
    private static readonly ImmutableArray<Spot> ThirdRows = [new(-1, 1 / 3f), new(1, 1 / 3f), new(-1, 2 / 3f), new(1, 2 / 3f)];
    private static readonly Spot Middle = new(0, 0.5f);
    private static readonly Spot UpperMiddle = new(0, 0.25f);
    private static readonly Spot LowerMiddle = new(0, 0.75f);

    private static readonly ImmutableArray<ImmutableArray<Spot>> ByRank =
    [
        [new(0, 0), new(0, 1)],
        [new(0, 0), Middle, new(0, 1)],
        Corners,
        [.. Corners, Middle],
        [.. Corners, .. Sides],
        [.. Corners, .. Sides, UpperMiddle],
        [.. Corners, .. Sides, UpperMiddle, LowerMiddle],
        [.. Corners, .. ThirdRows, Middle],
        [.. Corners, .. ThirdRows, new(0, 1 / 6f), new(0, 5 / 6f)],
    ];

    /// <summary>The spots of a rank from 2 to 10; none for any other rank.</summary>
    public static IReadOnlyList<Spot> For(int rank) => rank is >= 2 and <= 10 ? ByRank[rank - 2] : [];
}
