namespace Tolvane.Services;

/// <summary>Where the try-more-apps popup gets its list of the maker's other apps.</summary>
public interface IMoreGamesSource
{
    /// <summary>The apps known so far, in display order; empty until a list has arrived.</summary>
    IReadOnlyList<MoreGameEntry> Games { get; }
}
