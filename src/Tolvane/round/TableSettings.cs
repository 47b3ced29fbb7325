using Tolvane.Progress;

namespace Tolvane.Round;

/// <summary>What a table plays: the decks, jokers, trump mode, game type and stake; a table is built from it once, and a
/// round without views takes it with its dealer.</summary>
public sealed record TableSettings(int Decks, bool Jokers, GameMode Mode, GameType Type, int Bet)
{
    public int Seats => TheDeal.SeatsFor(Decks);

    /// <summary>One deck, Katte, Classic, no stake yet.</summary>
    public static TableSettings Default { get; } = Playable(1, false, GameMode.Katte, GameType.Classic, 0);

    /// <summary>The table a choice gives, whoever makes it (the menu, the command line, the simulator): a deck count out
    /// of range plays one deck, and jokers come only with the decks that take them.</summary>
    public static TableSettings Playable(int decks, bool jokers, GameMode mode, GameType type, int bet)
    {
        int playing = decks is >= 1 and <= 4 ? decks : 1;
        return new(playing, jokers && TheDeal.JokersPlayable(playing), mode, type, bet);
    }
}
