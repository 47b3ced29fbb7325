namespace Tolvane.Table;

public sealed partial class BoardManager
{
    /// <summary>Asks the seat that hid the trump card to reveal it.</summary>
    public void OpenHiddenCard()
    {
        if (hideCardPlayer >= 1 && hideCardPlayer <= Players.Count) SeatAt(hideCardPlayer).OpenHiddenCard();
    }
}
