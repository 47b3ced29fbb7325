using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Desktop;

/// <summary>The desktop's picture chooser: on Linux the file-chooser portal when the session offers it, else zenity or
/// kdialog; the system's own open-file dialog elsewhere. When none is there, or it fails to open, the answer is null.</summary>
public sealed class FilePicker : IImagePicker
{
    public Task<string?> PickImage(string title) => Task.Run(async () =>
    {
        try
        {
            return await DesktopSystem.Current.PickImage(title) ?? NoChooser();
        }
        catch (Exception ex)
        {
            Log.Write("file chooser failed: " + ex.Message);
            return null;
        }
    });

    private static string? NoChooser()
    {
        Log.Write("no file chooser on this desktop; drop a picture on the window instead");
        return null;
    }
}
