using Tolvane.Cards;
using Tolvane.Platform.Loop;

namespace Tolvane.Rules;

/// <summary>A beginner's choice: the policy's card, except that a set share of the choices is any legal card.</summary>
public static class EasyPlay
{
    /// <summary>The share of choices taken as a random legal card.</summary>
    public const double RandomShare = 0.4;

    public static CardValue Choose(CardValue policyCard, IReadOnlyList<CardValue> legal, GameRandom random) =>
        random.Value() < RandomShare && legal.Count > 0 ? legal[random.Range(0, legal.Count)] : policyCard;
}
