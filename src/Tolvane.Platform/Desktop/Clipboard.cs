using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Desktop;

/// <summary>The desktop's clipboard.</summary>
public static class Clipboard
{
    /// <summary>Puts the text on the clipboard; false (logged) when the desktop offers none.</summary>
    public static bool Copy(string text)
    {
        try
        {
            TextCopy.ClipboardService.SetText(text);
            return true;
        }
        catch (Exception e) // no clipboard tool or no display: the caller says so to the player
        {
            Log.Write("Clipboard not available: " + e.Message);
            return false;
        }
    }
}
