using Tolvane.Cards;

namespace Tolvane.Rules;

/// <summary>One card played into a trick, by seat.</summary>
public sealed class Move(CardValue cv, int pID)
{
    public int playerID = pID;
    public CardValue CV = cv;

    public override string ToString() => $"{playerID}:{CV}";
}
