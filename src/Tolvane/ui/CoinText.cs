using System.Globalization;

namespace Tolvane.Ui;

/// <summary>The one way coins are written: grouped by thousands ("10,000"), and a change with its sign attached
/// ("+1,500", "-1,000"; no change reads "+0").</summary>
public static class CoinText
{
    public static string Grouped(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    public static string Signed(long change) => (change < 0 ? "-" : "+") + Grouped(Math.Abs(change));
}
