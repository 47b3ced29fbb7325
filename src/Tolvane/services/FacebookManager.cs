using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Services;

/// <summary>Holds the shared instance of the social-network feature, which does nothing in this game.</summary>
public sealed class FacebookManager : Component
{
    [ResetsClassState] private static void ResetClassState() => instance = null;

    public static FacebookManager? instance;

    protected override void Awake() => SharedInstance.Claim(ref instance, this);

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);
}
