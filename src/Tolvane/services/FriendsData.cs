namespace Tolvane.Services;

/// <summary>The player's friends in the social network; the feature holds none in this game.</summary>
public sealed class FriendsData;
