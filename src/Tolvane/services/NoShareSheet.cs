using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>Nowhere to share to: the player is told so.</summary>
public sealed class NoShareSheet : IShareSheet
{
    public string? Share(string subject, string text) => LocalizationManager.GetStringFromKey("share_no_clipboard");
}
