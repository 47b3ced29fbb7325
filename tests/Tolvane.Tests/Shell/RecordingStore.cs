using Tolvane.Services;

namespace Tolvane.Tests.Shell;

/// <summary>A store that notes the pages asked for and answers whether it could open them.</summary>
public sealed class RecordingStore(bool opens) : IStoreLinks
{
    public List<string> Opened { get; } = [];

    public bool OpenAppPage() => Note("app");
    public bool OpenPublisherApps() => Note("publisher");
    public bool OpenApp(string packageName) => Note(packageName);

    private bool Note(string page)
    {
        Opened.Add(page);
        return opens;
    }
}
