using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>Nowhere to share to: the player is told so.</summary>
public sealed class NoShareSheet : IShareSheet
{
    public void Share(string subject, string text) => Toast.Show(LocalizationManager.GetStringFromKey("share_no_clipboard"));
}
