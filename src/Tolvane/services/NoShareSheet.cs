namespace Tolvane.Services;

/// <summary>Nowhere to share to: the invitation goes nowhere.</summary>
public sealed class NoShareSheet : IShareSheet
{
    public void Share(string subject, string text) { }
}
