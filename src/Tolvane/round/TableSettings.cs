using Tolvane.Progress;

namespace Tolvane.Round;

/// <summary>What a table plays: the decks, jokers, trump mode, game type and stake; the table screen reads it once when it
/// is built, and a round without views takes it with its dealer.</summary>
public sealed record TableSettings(int Decks, bool Jokers, GameMode Mode, GameType Type, int Bet)
{
    public int Seats => TheDeal.SeatsFor(Decks);
}
