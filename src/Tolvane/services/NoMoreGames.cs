namespace Tolvane.Services;

/// <summary>No catalogue configured: the list stays empty.</summary>
public sealed class NoMoreGames : IMoreGamesSource
{
    public IReadOnlyList<MoreGameEntry> Games => [];
}
