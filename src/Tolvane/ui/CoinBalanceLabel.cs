using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>Keeps a label showing the coin balance, whatever changed it.</summary>
public sealed class CoinBalanceLabel : Component
{
    public Label label = null!;

    protected override void Update()
    {
        string shown = CoinText.Grouped(UserPrefs.Coins);
        if (label.Text != shown) label.Text = shown;
    }
}
