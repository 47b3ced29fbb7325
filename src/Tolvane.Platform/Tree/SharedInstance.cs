namespace Tolvane.Platform.Tree;

/// <summary>The "one shared instance" rule of controllers: the first live copy is the instance; a second copy removes itself.</summary>
public static class SharedInstance
{
    /// <summary>Makes the candidate the instance, or removes it when a live instance already exists. True when it became the instance.</summary>
    public static bool Claim<T>(ref T? slot, T candidate) where T : Component
    {
        if (slot != null && !slot.IsDestroyed && !ReferenceEquals(slot, candidate))
        {
            candidate.Node.RemoveComponent(candidate);
            return false;
        }
        slot = candidate;
        return true;
    }

    public static void Release<T>(ref T? slot, T leaving) where T : Component
    {
        if (ReferenceEquals(slot, leaving)) slot = null;
    }
}
