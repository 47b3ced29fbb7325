namespace Tolvane.Services;

/// <summary>The two advert networks the game requests interstitials from.</summary>
public enum AdNetwork { AdMob, AudienceNetwork }
