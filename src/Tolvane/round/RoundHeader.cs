using Tolvane.Progress;

namespace Tolvane.Round;

/// <summary>What a round record's first line says about the table; the seats' names, seat 1 first, when a table named them.</summary>
public readonly record struct RoundHeader(int? Seed, int Decks, bool Jokers, GameMode Mode, GameType Type, int Seats, int Dealer, int Boot, long Coins,
    IReadOnlyList<string>? Names = null);
