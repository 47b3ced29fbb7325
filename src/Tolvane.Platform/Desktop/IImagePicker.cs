namespace Tolvane.Platform.Desktop;

/// <summary>Asks the player for one picture file. The answer is the file's path, empty when the player cancelled, or null
/// when the desktop has no chooser to ask with.</summary>
public interface IImagePicker
{
    /// <summary>Opens the chooser without blocking the frame; the task completes off the frame thread.</summary>
    Task<string?> PickImage(string title);
}
