/*
 * Queues a back press and two dropped files, then lets a probe read them during two updates.
 */
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Platform;

public class InputStateTests
{
    [Fact]
    public void The_back_key_and_dropped_files_count_for_exactly_one_frame()
    {
        using var host = new HeadlessHost();
        var seen = new List<string>();
        host.Tree.Root.AddChild("watcher").Add(new Probe([])
        {
            EachUpdate = () => seen.Add($"back={host.Input.BackPressed} files={string.Join("+", host.Input.DroppedFiles)}"),
        });

        host.Input.PressBack();
        host.Input.DropFile("/pics/a.png");
        host.Input.DropFile("/pics/b.jpg");
        host.Step();
        // No new input comes before this step, so the probe must find the key released and the
        // file list empty.
        host.Step();

        Assert.Equal(["back=True files=/pics/a.png+/pics/b.jpg", "back=False files="], seen);
    }
}
