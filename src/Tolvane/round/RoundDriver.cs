using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Round;

/// <summary>A seat's part in a round: the card it hides when it is to hide one, and the card it plays on its turn (none
/// when it has none to give).</summary>
public interface ISeatChooser
{
    CardValue? CardToHide(RoundModel round);
    CardValue? CardToPlay(RoundModel round);
}

/// <summary>What a driven round does besides its seats' choices: the card a judged trick gives back (its place in the
/// trick), the settlement once the human is out or the round over, the end, and a card the round refuses.</summary>
public interface IRoundPresenter
{
    int GivenBack(RoundModel round);
    void Settle(RoundModel round);
    void Ended(RoundModel round);
    void Refused(int seat, CardValue card, RefusalReason? reason);
}

/// <summary>Steps a dealt round through its beats to its end, asking each seat's chooser for its cards and telling the
/// presenter the rest; the rounds of the simulator and of the replay differ only in these.</summary>
public sealed class RoundDriver(RoundModel round, IReadOnlyList<ISeatChooser> seats, IRoundPresenter presenter)
{
    public void PlayToEnd()
    {
        while (true)
        {
            switch (round.Next())
            {
                case RoundBeat.End:
                    presenter.Settle(round);
                    presenter.Ended(round);
                    return;
                case RoundBeat.Hide:
                    int hider = round.hideCardPlayer;
                    if (ChooserOf(hider).CardToHide(round) is CardValue hidden && !round.Hide(hidden)) presenter.Refused(hider, hidden, null);
                    break;
                case RoundBeat.Turn:
                    int seat = round.currentTurn;
                    if (ChooserOf(seat).CardToPlay(round) is CardValue card && round.Play(seat, card) is RefusalReason refused)
                        presenter.Refused(seat, card, refused);
                    break;
                case RoundBeat.PickUp or RoundBeat.Judge:
                    if (round.TakeTrick(round.GivesBack ? presenter.GivenBack(round) : -1)) presenter.Settle(round);
                    break;
            }
        }
    }

    private ISeatChooser ChooserOf(int seat) => seats[seat - 1];
}
