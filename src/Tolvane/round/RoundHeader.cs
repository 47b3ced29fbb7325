using Tolvane.Progress;

namespace Tolvane.Round;

/// <summary>What a round record's first line says about the table.</summary>
public readonly record struct RoundHeader(int? Seed, int Decks, bool Jokers, GameMode Mode, GameType Type, int Seats, int Dealer, int Boot, long Coins);
