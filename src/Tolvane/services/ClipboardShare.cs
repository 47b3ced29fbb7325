using Tolvane.Platform.Desktop;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>The desktop's share sheet: the text goes to the clipboard, and the player is told whether it did.</summary>
public sealed class ClipboardShare : IShareSheet
{
    public string? Share(string subject, string text) =>
        LocalizationManager.GetStringFromKey(Clipboard.Copy(text) ? "share_copied" : "share_no_clipboard");
}
