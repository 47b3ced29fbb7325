/*
 * Drives toasts on a hosted shell by moving its time forward by hand, and checks how long one
 * shows, how it is replaced and that clicks pass through it. xUnit builds a new instance for each
 * case, so none shares a shell with another. View looks its component up again on each read.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Ui;

namespace Tolvane.Tests.Shell;

public sealed class ToastTests : IDisposable
{
    private readonly ShellHost shell = new();
    private ToastView View => shell.Host.Tree.Root.Find("toasts")!.GetComponent<ToastView>()!;

    public void Dispose() => shell.Dispose();

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_toast_shows_for_two_real_seconds_even_on_a_frozen_table(float timeScale)
    {
        shell.Host.Clock.TimeScale = timeScale;
        Toast.Show(shell.Host.Tree.Root, "Hello");
        // Stops 0.1 s short of the limit, then goes 0.1 s past it, so neither check falls on the
        // limit itself.
        shell.Host.RunFor(Toast.ShortSeconds - 0.1);
        Assert.Equal((true, "Hello"), (View.IsShowing, View.CurrentText));
        shell.Host.RunFor(0.2);
        Assert.False(View.IsShowing);
        Assert.False(shell.Host.Tree.Root.Find("toast")!.ActiveSelf);
    }

    [Fact]
    public void A_new_toast_replaces_the_old_one_and_gets_its_full_time()
    {
        Toast.Show(shell.Host.Tree.Root, "First");
        shell.Host.RunFor(1.5);
        Toast.Show(shell.Host.Tree.Root, "Second");
        shell.Host.RunFor(1.5);
        Assert.Equal((true, "Second"), (View.IsShowing, View.CurrentText));
        // 2.1 s after the second toast began.
        shell.Host.RunFor(0.6);
        Assert.False(View.IsShowing);
    }

    [Fact]
    public void A_toast_never_takes_a_click()
    {
        var under = shell.Host.Tree.Root.AddChild("under");
        under.Anchor = Vector2.Zero;
        under.Position = shell.Host.Tree.Root.Find("toast")!.WorldPosition;
        under.Size = new Vector2(400, 200);
        // Placed beneath the toast; on top, it would get the click anyway.
        under.SetAsFirstSibling();
        int clicks = 0;
        under.Add(new Button()).Click += () => clicks++;
        Toast.Show(shell.Host.Tree.Root, "Over the button");
        shell.Host.Step();
        shell.Host.Click(under);
        shell.Host.Step();
        Assert.Equal(1, clicks);
    }
}
