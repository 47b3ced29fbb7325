using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>The stored choices of the table's helps: the card tips switch and the games that still explain Prankos.</summary>
public static class ComfortPrefs
{
    private const string cardTipsOff = "CardTipsOff";
    private const string tipGamesPlayed = "TipGamesPlayed";

    /// <summary>The games after which a Pranko is no longer explained.</summary>
    public const int PrankoTipGames = 3;

    private static PreferenceStore Store => PreferenceStore.Shared;

    /// <summary>Tips on grey cards and after Prankos; on until the player turns them off.</summary>
    public static bool CardTips { get => Store.GetInt(cardTipsOff) == 0; set => Store.SetInt(cardTipsOff, value ? 0 : 1); }

    /// <summary>Rounds played to the end, counted for the tips alone.</summary>
    public static int TipGamesPlayed { get => Store.GetInt(tipGamesPlayed); set => Store.SetInt(tipGamesPlayed, value); }

    public static bool ExplainPrankos => CardTips && TipGamesPlayed < PrankoTipGames;
}
