namespace Tolvane.Scoring;

/// <summary>A settled round: the finishing order (seats), the amount shown per position, the human's seat and coins after payment.</summary>
public sealed record RoundResult(IReadOnlyList<int> Order, IReadOnlyList<int> Amounts, int Human, long Coins);
