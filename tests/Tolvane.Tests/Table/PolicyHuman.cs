using Tolvane.Platform.Tree;
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>Taps, on the human's turn, the card the bots' policy would play from the human's hand: a player who
/// plays exactly like a bot, with none of the autoplay's care to avoid repeating itself.</summary>
public sealed class PolicyHuman : Component
{
    public Player human = null!;

    protected internal override void Update()
    {
        if (!human.isMyTurn() || human.isPlayed || human.turnStatus?.ActiveSelf != true) return;
        var policy = new SeatPolicy(human);
        var card = policy.ChooseCard();
        if (card is { IsEnabled: true }) human.OnCardClick(card);
    }
}
