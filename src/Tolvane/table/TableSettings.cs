using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>What a table plays: the decks, jokers, trump mode, game type and stake; the table screen reads it once when it
/// is built, and a round without views takes it with its dealer.</summary>
public sealed record TableSettings(int Decks, bool Jokers, GameMode Mode, GameType Type, int Bet)
{
    public int Seats => Round.TheDeal.SeatsFor(Decks);

    /// <summary>The table the menu or the command line chose last; a deck count out of range plays one deck.</summary>
    public static TableSettings Chosen() => new(Dealer.deckCount is >= 1 and <= 4 ? Dealer.deckCount : 1, Dealer.hasJoker,
        BoardManager.gameMode, BoardManager.gameType, BoardManager.betAmount);
}
