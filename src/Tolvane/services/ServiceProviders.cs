using Tolvane.Platform.Loop;

namespace Tolvane.Services;

/// <summary>The providers behind the service seams, one per kind. Each starts as the one that does nothing;
/// start-up installs a real one when the desktop offers it.</summary>
public static class ServiceProviders
{
    public static IAdvertising Adverts { get; set; } = new NoAdvertising();
    public static IStoreLinks Store { get; set; } = new NoStoreLinks();
    public static IShareSheet Share { get; set; } = new NoShareSheet();
    public static IMoreGamesSource MoreGames { get; set; } = new NoMoreGames();

    /// <summary>Back to the do-nothing providers; for a fresh run of the app in the same process.</summary>
    [ResetsClassState]
    public static void Reset()
    {
        Adverts = new NoAdvertising();
        Store = new NoStoreLinks();
        Share = new NoShareSheet();
        MoreGames = new NoMoreGames();
    }
}
