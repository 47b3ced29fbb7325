namespace Tolvane.Services;

/// <summary>Hands an invitation text to the desktop so the player can pass it on.</summary>
public interface IShareSheet
{
    /// <summary>Shares the text; what to tell the player about it, or null for nothing.</summary>
    string? Share(string subject, string text);
}
