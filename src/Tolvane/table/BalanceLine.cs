using Tolvane.Scoring;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The human's balance after a round and its change over the round (the boot paid, the payout received),
/// signed and coloured, for example "Coins 3,600 (-3,600)".</summary>
public static class BalanceLine
{
    public const string GainColour = "#60D678";
    public const string LossColour = "#EE544C";

    /// <summary>The change over a round: what the position paid back, less the boot paid at the start.</summary>
    public static long Change(PayoutTable payout, int position) => payout.CreditAt(position) - (long)payout.Bet;

    public static string Text(long balance, long change) =>
        string.Format(LocalizationManager.GetStringFromKey("balance_line"), CoinText.Grouped(balance), Signed(change));

    /// <summary>"(+1,500)" in green or "(-3,600)" in red; no change reads "(+0)", in green.</summary>
    public static string Signed(long change) =>
        $"<color={(change < 0 ? LossColour : GainColour)}>({CoinText.Signed(change)})</color>";
}
