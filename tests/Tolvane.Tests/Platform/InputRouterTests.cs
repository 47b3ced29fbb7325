/*
 * Checks which button gets a click, and which visual state a button shows, when several nodes lie
 * under the pointer. Tests lay out overlapping buttons, queue pointer input on the host and then
 * step it, and it is the step that routes the input. Buttons add their name to the shared click
 * list, so an empty list means the click was swallowed or had no target.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public class InputRouterTests
{
    /// <summary>
    /// Lies over a button made at the default place; the other point misses it.
    /// </summary>
    private static readonly Vector2 Inside = new(150, 150);
    private static readonly Vector2 Outside = new(500, 500);
    private readonly List<string> clicks = [];

    [Theory]
    [InlineData("nothing else", "front")]
    [InlineData("front not interactable", "")]
    [InlineData("front hidden", "back")]
    [InlineData("front button disabled", "back")]
    [InlineData("blocking image on top", "")]
    [InlineData("plain image on top", "front")]
    [InlineData("inactive blocking image on top", "front")]
    [InlineData("front in a group that lets clicks through", "back")]
    [InlineData("front in a group that is not interactable", "")]
    [InlineData("front in a disabled group that is not interactable", "front")]
    [InlineData("front child outside its parent", "front")]
    public void A_click_goes_to_the_front_most_interactable_target_unless_something_blocks_it(string situation, string clicked)
    {
        using var host = new HeadlessHost();
        var root = host.Tree.Root;
        TestNodes.Button(root, "back", clicks);
        var holder = situation == "front child outside its parent" ? TestNodes.Box(root, "holder", 900, 900, 10, 10) : root;
        // Taking off the holder's position puts the button over "back" whichever parent it has, so
        // even the child of the tiny far-off holder is under the pointer.
        var front = TestNodes.Button(holder, "front", clicks, 100 - holder.WorldPosition.X, 100 - holder.WorldPosition.Y);
        // Added last and so in front of both buttons, but with no element on it until a case below
        // adds an image.
        var overlay = TestNodes.Box(root, "overlay", 0, 0, 1920, 1080);
        switch (situation)
        {
            // Still takes the click and drops it, so "back" gets nothing, unlike a hidden or
            // disabled button, which lets it through.
            case "front not interactable": front.Interactable = false; break;
            case "front hidden": front.Node.SetActive(false); break;
            case "front button disabled": front.Enabled = false; break;
            case "blocking image on top": overlay.Add(new Image { BlocksInput = true }); break;
            case "plain image on top": overlay.Add(new Image()); break;
            case "inactive blocking image on top": overlay.Add(new Image { BlocksInput = true }).Enabled = false; break;
            // Sits on the button's own node and makes it transparent to the pointer, so "back" is
            // hit.
            case "front in a group that lets clicks through": front.Node.Add(new OpacityGroup { BlocksInput = false }); break;
            case "front in a group that is not interactable": Group(front.Node).Interactable = false; break;
            // The group still says not interactable, but a disabled group has no effect and the
            // button works as usual.
            case "front in a disabled group that is not interactable": Group(front.Node).Enabled = false; break;
        }

        host.Click(Inside);
        host.Step();

        Assert.Equal(clicked == "" ? [] : [clicked], clicks);
    }

    /// <summary>Moves the node under a full-screen group, keeping it where it is.</summary>
    private static OpacityGroup Group(Node node)
    {
        var group = TestNodes.Box(node.Parent!, "group", 0, 0, 1920, 1080);
        // Keeping the world position matters, as the click is aimed at a fixed point on the
        // canvas.
        node.SetParent(group, keepWorldPosition: true);
        return group.Add(new OpacityGroup { Interactable = false });
    }

    [Theory]
    [InlineData(150f, 150f, 160f, 160f, "button")]
    [InlineData(150f, 150f, 500f, 500f, "")]
    [InlineData(500f, 500f, 150f, 150f, "")]
    [InlineData(150f, 150f, 150f, 350f, "")]
    public void A_click_needs_the_press_and_the_release_on_the_same_target(float downX, float downY, float upX, float upY, string clicked)
    {
        using var host = new HeadlessHost();
        TestNodes.Button(host.Tree.Root, "button", clicks);
        // A second target for the last case, which presses on one button and releases on the
        // other. It has its own list, so the shared one records only the first button.
        TestNodes.Button(host.Tree.Root, "below", [], 100, 300);

        host.Input.PressPointer(new(downX, downY));
        // Puts the press and the release in different frames, so the router has to remember where
        // the press began.
        host.Step();
        host.Input.MovePointer(new(upX, upY));
        host.Input.ReleasePointer(new(upX, upY));
        host.Step();

        Assert.Equal(clicked == "" ? [] : [clicked], clicks);
    }

    [Fact]
    public void A_button_destroyed_while_held_gets_no_click_and_nothing_else_does()
    {
        using var host = new HeadlessHost();
        TestNodes.Button(host.Tree.Root, "back", clicks);
        var front = TestNodes.Button(host.Tree.Root, "front", clicks);

        host.Input.PressPointer(Inside);
        host.Step();
        // "back" now lies open under the pointer, but the press did not begin on it, so the
        // release must not click it.
        front.Node.Destroy();
        host.Input.ReleasePointer(Inside);
        host.Step();

        Assert.Empty(clicks);
    }

    [Theory]
    [InlineData("away", ButtonVisualState.Normal)]
    [InlineData("over", ButtonVisualState.Hover)]
    [InlineData("held", ButtonVisualState.Pressed)]
    [InlineData("held then left", ButtonVisualState.Normal)]
    [InlineData("not interactable", ButtonVisualState.Disabled)]
    public void A_button_shows_the_pointers_state(string pointer, ButtonVisualState state)
    {
        using var host = new HeadlessHost();
        var button = TestNodes.Button(host.Tree.Root, "button", clicks);

        switch (pointer)
        {
            case "away": host.Input.MovePointer(Outside); break;
            case "over": host.Input.MovePointer(Inside); break;
            case "held": host.Input.PressPointer(Inside); break;
            // The pointer is still down but no longer over the button, which therefore shows its
            // normal state.
            case "held then left": host.Input.PressPointer(Inside); host.Input.MovePointer(Outside); break;
            case "not interactable": host.Input.MovePointer(Inside); button.Interactable = false; break;
        }
        host.Step();

        Assert.Equal(state, button.VisualState);
    }
}
