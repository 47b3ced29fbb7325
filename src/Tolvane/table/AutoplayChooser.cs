using Tolvane.Platform.Loop;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>Picks the human seat's taps for the autoplay: the bots' choice when it is legal, otherwise an
/// legal card; a position met before in the round gets the next legal card, so play never loops.</summary>
public sealed class AutoplayChooser(Player seat)
{
    private readonly SeatPolicy policy = new(seat);
    private readonly TableLevelChoice? level = Autoplay.Level is Progress.BotLevel chosen ? new TableLevelChoice(seat, chosen) : null;

    private readonly CycleBreaker cycles = new();

    public Card? ChooseTurnCard()
    {
        var legal = seat.Tappable();
        if (legal.Count == 0) return null;
        if (seat.board.catchUp is { Active: true } catchUp) return catchUp.Take(seat.playerId, hide: false, legal);
        if (level != null) return AtLevel(level, legal);
        int broken = cycles.Broken;
        int pick = cycles.Choose(RoundPosition.Describe(seat.board.Model), legal.Count, () => PolicyPick(legal));
        Autoplay.CyclesBroken += cycles.Broken - broken;
        return legal[pick];
    }

    /// <summary>The seat at its autoplay level: the policy's card when it may be tapped, else the first such card, as the
    /// level takes it.</summary>
    private Card AtLevel(TableLevelChoice chooser, List<Card> legal) =>
        chooser.Choose(legal[PolicyPick(legal)], legal.ConvertAll(card => card.CV)) is Card card && legal.Contains(card) ? card : legal[0];

    /// <summary>The bots' choice when it is legal, otherwise the first legal card.</summary>
    private int PolicyPick(List<Card> legal)
    {
        var choice = policy.ChooseCard();
        return choice == null ? 0 : Math.Max(0, legal.IndexOf(choice));
    }

    /// <summary>Any card of the face-down hand; the journal's while the table catches up.</summary>
    public Card? ChooseCardToHide() =>
        seat.board.catchUp is { Active: true } catchUp ? catchUp.Take(seat.playerId, hide: true, seat.handCards)
        : seat.handCards.Count == 0 ? null : seat.handCards[seat.board.RoundRandom.Range(0, seat.handCards.Count)];
}
