using Tolvane.Bots;
using Tolvane.Cards;

namespace Tolvane.Review;

/// <summary>How a choice of the player's stands against the search's best card.</summary>
public enum PlayMark { Fine, Slip, Mistake, Unrated }

/// <summary>The player's choices a review rates: the card hidden face down, a card played.</summary>
public enum ChoiceKind { Hide, Play }

/// <summary>One choice of the player's and its rating: where it lies in the round (<paramref name="Event"/> is the
/// index of its line among the round's events), the card chosen and the card Hard would have chosen, what the choice
/// cost in coins at the round's end on average, its mark, and Hard's reason (null when unrated).</summary>
public sealed record ReviewedPlay(int Event, int Trick, ChoiceKind Kind, CardValue Played, CardValue Suggested, double Cost, PlayMark Mark,
    Hint? Reason, bool HadChoice);
