namespace Tolvane.Services;

/// <summary>No store configured: no page ever opens.</summary>
public sealed class NoStoreLinks : IStoreLinks
{
    public bool OpenAppPage() => false;
    public bool OpenPublisherApps() => false;
    public bool OpenApp(string packageName) => false;
}
