using System.Numerics;
using Tolvane.Platform.Storage;

namespace Tolvane.Progress;

/// <summary>Key names of the main preferences and the game's fixed values.</summary>
public static class Constants
{
    public const string cardFace = "card_Face";
    public const string cardBack = "card_Back";
    public const string background = "bg";
    public const string table = "table";
    public const string coin = "coin";
    public const string gamesPlayed = "games_played";
    public const string gamesWon = "games_won";
    public const string userName = "name";
    public const string sound = "sound";
    public const string notification = "notification";
    public const string language = "language";
    public const string isSpinAvailable = "isSpinAvailable";
    public const string rate = "rate";

    /// <summary>Coins granted on the first launch.</summary>
    public const int INIT_CHIPS = 10000;

    /// <summary>Coins granted for a rewarded video watched for coins.</summary>
    public const int AD_REWARD = 500;

    /// <summary>Width and height of a card lying in a trick slot or set aside as a hidden card.</summary>
    public static readonly Vector3 trickCardSize = new(126, 193.3f, 0);

    /// <summary>Audience Network banner placement used when the AdMob banner fails.</summary>
    public static string ANDROID_FB_BANNER => DeploymentSettings.Current.AndroidFbBanner;

    /// <summary>The game's store page, appended to the share text.</summary>
    public static string PLAYSTORELINK => DeploymentSettings.Current.PlayStoreLink;
}
