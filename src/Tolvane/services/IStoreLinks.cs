namespace Tolvane.Services;

/// <summary>The app store's pages: this app's own page (to rate it) and the maker's other apps.</summary>
public interface IStoreLinks
{
    /// <summary>Opens this app's store page; false when there is none to open.</summary>
    bool OpenAppPage();

    /// <summary>Opens the store's list of the maker's apps; false when there is none to open.</summary>
    bool OpenPublisherApps();

    /// <summary>Opens the store page of another app by its package id; false when there is none to open.</summary>
    bool OpenApp(string packageName);
}
