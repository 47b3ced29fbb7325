using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>The providers behind the service seams, one per kind. Each starts as the one that does nothing;
/// start-up installs the desktop's own.</summary>
public static class ServiceProviders
{
    public static IAdvertising Adverts { get; set; } = new NoAdvertising();
    public static IStoreLinks Store { get; set; } = new NoStoreLinks();
    public static IShareSheet Share { get; set; } = new NoShareSheet();

    /// <summary>The desktop's providers: house adverts, the browser for the store, the clipboard for sharing.</summary>
    public static void UseDesktop(DeploymentSettings settings)
    {
        Adverts = new HouseAdverts(settings.HouseAdverts);
        Store = new BrowserStore(settings);
        Share = new ClipboardShare();
    }

    /// <summary>Back to the do-nothing providers; for a fresh run of the app in the same process.</summary>
    [ResetsClassState]
    public static void Reset()
    {
        Adverts = new NoAdvertising();
        Store = new NoStoreLinks();
        Share = new NoShareSheet();
    }
}
