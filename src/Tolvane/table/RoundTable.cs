using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>A table's configuration for a round without views: the deck, mode and type, the dealer, the boot,
/// and how many avatar pictures the bots' portraits are drawn from.</summary>
public sealed record RoundTable(int Decks, bool Jokers, GameMode Mode, GameType Type, int Dealer, int Bet, int PortraitCount)
{
    public int Seats => Table.Dealer.SeatsFor(Decks);
}
