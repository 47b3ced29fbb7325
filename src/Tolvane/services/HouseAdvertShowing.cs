namespace Tolvane.Services;

/// <summary>What a house advert has in front of the game, and for which network or placement.</summary>
public sealed record HouseAdvertShowing(HouseAdvertKind Kind, AdNetwork Network, AdPlacement Placement)
{
    public static readonly HouseAdvertShowing Nothing = new(HouseAdvertKind.None, AdNetwork.AdMob, AdPlacement.Default);
}
