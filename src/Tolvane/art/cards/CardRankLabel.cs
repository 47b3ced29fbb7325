namespace Tolvane.Art.Cards;

/// <summary>The short text a corner index shows for a rank.</summary>
internal static class CardRankLabel
{
    public static string For(int rank) => rank switch
    {
        11 => "J",
        12 => "Q",
        13 => "K",
        14 => "A",
        _ => rank.ToString(System.Globalization.CultureInfo.InvariantCulture),
    };
}
