/*
 * Lets a test hold a picture request open: PickImage records the title and returns an unfinished
 * task, which Answer later completes with a path or with null.
 */
using Tolvane.Platform.Desktop;

namespace Tolvane.Tests.Profile;

/// <summary>A picture chooser the test answers by hand.</summary>
public sealed class ScriptedPicker : IImagePicker
{
    private TaskCompletionSource<string?>? pending;

    public List<string> Titles { get; } = [];

    public Task<string?> PickImage(string title)
    {
        Titles.Add(title);
        pending = new TaskCompletionSource<string?>();
        return pending.Task;
    }

    public void Answer(string? path) => (pending ?? throw new InvalidOperationException("no chooser is open")).SetResult(path);
}
