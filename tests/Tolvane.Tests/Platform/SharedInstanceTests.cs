/*
 * Checks the claim and release of a static instance slot through a component that claims it in
 * Awake and releases it in OnDestroy. While the slot is held a second component is destroyed, and
 * once the holder is gone a third can claim it.
 */
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class SharedInstanceTests
{
    private sealed class Controller : Component
    {
        public static Controller? instance;

        protected internal override void Awake() => SharedInstance.Claim(ref instance, this);

        protected internal override void OnDestroy() => SharedInstance.Release(ref instance, this);
    }

    [Fact]
    public void A_second_copy_removes_itself_and_a_new_copy_takes_over_once_the_first_is_gone()
    {
        using var host = new HeadlessHost();
        // The slot is static and outlives a test, so it is emptied before the first claim.
        Controller.instance = null;
        var first = host.Tree.Root.AddChild("first").Add(new Controller());

        var second = host.Tree.Root.AddChild("second").Add(new Controller());
        Assert.Same(first, Controller.instance);
        Assert.True(second.IsDestroyed);
        Assert.Empty(second.Node.Components);

        first.Node.Destroy();
        Assert.Null(Controller.instance);
        var third = host.Tree.Root.AddChild("third").Add(new Controller());

        Assert.Same(third, Controller.instance);
        // Destroying the last holder releases the static slot again.
        third.Node.Destroy();
    }
}
