/*
 * Checks that the silent output takes valid and out-of-range ids, plays after disposal and a
 * second Dispose without throwing, and never reports ready.
 */
using Tolvane.Platform.Audio;

namespace Tolvane.Tests.Platform;

public class SilentAudioOutputTests
{
    [Fact]
    public void Is_never_ready_and_ignores_every_play_even_after_dispose()
    {
        var output = new SilentAudioOutput();

        foreach (int id in new[] { 0, 8, 15, -1, 16 }) output.Play(id);
        output.Dispose();
        output.Play(3);
        output.Dispose();

        Assert.False(output.IsReady);
    }
}
