
namespace Tolvane.Round;

/// <summary>A table's configuration for a round without views: what the table plays and the dealer.</summary>
public sealed record RoundTable(TableSettings Settings, int Dealer)
{
    public int Decks => Settings.Decks;
    public bool Jokers => Settings.Jokers;
    public Progress.GameMode Mode => Settings.Mode;
    public Progress.GameType Type => Settings.Type;
    public int Bet => Settings.Bet;
    public int Seats => Settings.Seats;
}
