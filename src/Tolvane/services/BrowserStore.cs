using Tolvane.Platform.Desktop;
using Tolvane.Platform.Storage;

namespace Tolvane.Services;

/// <summary>The store's pages opened in the browser, with the package id and publisher of settings.json.</summary>
public sealed class BrowserStore(DeploymentSettings settings) : IStoreLinks
{
    public bool OpenAppPage() => Open(StorePages.AppPage(settings.PackageId) ?? NonEmpty(settings.PlayStoreLink));

    public bool OpenPublisherApps() => Open(StorePages.PublisherSearch(settings.PublisherName));

    public bool OpenApp(string packageName) => Open(StorePages.AppPage(packageName));

    private static string? NonEmpty(string text) => text.Length > 0 ? text : null;

    private static bool Open(string? address) => address != null && WebPageOpener.Open(address);
}
