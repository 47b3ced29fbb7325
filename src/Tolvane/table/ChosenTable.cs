using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The table the menu or the command line chose last.</summary>
public static class ChosenTable
{
    /// <summary>The chosen settings; a deck count out of range plays one deck.</summary>
    public static TableSettings Settings() => new(Dealer.deckCount is >= 1 and <= 4 ? Dealer.deckCount : 1, Dealer.hasJoker,
        BoardManager.gameMode, BoardManager.gameType, BoardManager.betAmount);

    /// <summary>The round a kill stopped, for the next table to take up.</summary>
    public static ResumedRound? Resumed { private get; set; }

    /// <summary>The round to take up, handed to one table only.</summary>
    public static ResumedRound? TakeResumed()
    {
        var resumed = Resumed;
        Resumed = null;
        return resumed;
    }

    [ResetsClassState] private static void Reset() => Resumed = null;
}
