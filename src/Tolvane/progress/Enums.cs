namespace Tolvane.Progress;

/// <summary>The kinds of theme sold in the shop.</summary>
public enum ThemeKind
{
    CardFace = 1,
    CardBack = 2,
    Background = 3,
    Table = 4,
}

/// <summary>Interface languages; <see cref="UserPrefs.Language"/> stores their names.</summary>
public enum Language
{
    English = 0,
    Hindi = 1,
    Gujarati = 2,
}

/// <summary>Trump mode: Hide has a hidden trump card, Katte plays without trump.</summary>
public enum GameMode
{
    Hide = 0,
    Katte = 1,
}

public enum GameType
{
    Classic = 0,
    Challenge = 1,
    Pro = 2,
}

/// <summary>Sound effects, numbered as the sound manager's list of clips.</summary>
public enum Sound
{
    CardDeal1 = 0,
    CardDeal2 = 1,
    CardPull = 2,
    CardPut = 3,
    CardShuffleCut = 4,
    GameWin = 5,
    GameLoose = 6,
    CoinCollect = 7,
    Ding = 8,
    MagicChestFull = 9,
    CardFlick = 10,
    GameDeclare = 11,
    ChipCollect = 12,
    GameAward = 13,
    ScorePoint = 14,
    DiamondSparkle = 15,
}
