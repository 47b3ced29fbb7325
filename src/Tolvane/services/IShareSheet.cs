namespace Tolvane.Services;

/// <summary>Hands an invitation text to the desktop so the player can pass it on, and tells the player what happened.</summary>
public interface IShareSheet
{
    void Share(string subject, string text);
}
