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
        if (!human.Seat.AskedToPlay || human.Seat.turnStatus?.ActiveSelf != true) return;
        var choice = human.Seat.board.Model.BotChoice();
        if (human.Seat.Hand.Held.FirstOrDefault(card => ReferenceEquals(card.CV, choice)) is { IsEnabled: true } card) human.OnCardClick(card);
    }
}
