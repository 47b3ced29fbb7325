using Tolvane.Platform.Desktop;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>The desktop's share sheet: the text goes to the clipboard and a toast says so.</summary>
public sealed class ClipboardShare : IShareSheet
{
    public void Share(string subject, string text) =>
        Toast.Show(LocalizationManager.GetStringFromKey(Clipboard.Copy(text) ? "share_copied" : "share_no_clipboard"));
}
