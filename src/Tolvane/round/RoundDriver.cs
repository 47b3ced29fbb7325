using System.Collections;
using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Round;

/// <summary>A seat's part in a round: the card it hides when it is to hide one, and the card it plays on its turn (none
/// when it has none to give). <see cref="Choosing"/> is what the seat takes before it answers, awaited first: a bot's
/// thought, the player's tap; none for a seat that answers at once.</summary>
public interface ISeatChooser
{
    IEnumerator? Choosing(RoundModel round, RoundBeat beat) => null;
    CardValue? CardToHide(RoundModel round);
    CardValue? CardToPlay(RoundModel round);
}

/// <summary>What a driven round does besides its seats' choices: what it shows of each beat before it is answered and
/// once it is (awaited; none for a round that shows nothing), the card a judged trick gives back (its place in the
/// trick), the settlement once the human is out or the round over, the end, and a card the round refuses.</summary>
public interface IRoundPresenter
{
    IEnumerator? Before(RoundModel round, RoundBeat beat) => null;
    IEnumerator? After(RoundModel round, RoundBeat beat) => null;
    int GivenBack(RoundModel round);
    void Settle(RoundModel round);
    void Ended(RoundModel round);
    void Refused(int seat, CardValue card, RefusalReason? reason);
}

/// <summary>Steps a dealt round through its beats to its end, from wherever it stands, asking each seat's chooser for
/// its cards and telling the presenter the rest; the rounds of the table, the simulator and the replay differ only in
/// these. <see cref="Steps"/> awaits what the seats and the presenter take; <see cref="PlayToEnd"/> plays a round
/// whose seats and presenter take nothing.</summary>
public sealed class RoundDriver(RoundModel round, IReadOnlyList<ISeatChooser> seats, IRoundPresenter presenter)
{
    public void PlayToEnd()
    {
        var steps = Steps();
        while (steps.MoveNext())
            if (steps.Current != null) throw new InvalidOperationException("a round played at once was given a wait");
    }

    /// <summary>The round's beats, each shown, answered and shown answered, to the end.</summary>
    public IEnumerator Steps()
    {
        while (true)
        {
            var beat = round.Next();
            if (beat == RoundBeat.End)
            {
                if (presenter.Before(round, beat) is IEnumerator shown) yield return shown;
                presenter.Settle(round);
                presenter.Ended(round);
                yield break;
            }
            if (Beat(beat) is IEnumerator step) yield return step;
        }
    }

    /// <summary>One beat the round has just yielded, before its end: shown, answered (the seat to hide or on turn
    /// chooses, or the trick is taken) and shown answered; null when nothing of it is to be awaited.</summary>
    public IEnumerator? Beat(RoundBeat beat)
    {
        if (presenter.Before(round, beat) is IEnumerator shown) return Awaited(shown, beat, answered: false);
        if (Answer(beat) is IEnumerator answering) return Awaited(answering, beat, answered: true);
        return presenter.After(round, beat);
    }

    private IEnumerator Awaited(IEnumerator first, RoundBeat beat, bool answered)
    {
        yield return first;
        if (!answered && Answer(beat) is IEnumerator answering) yield return answering;
        if (presenter.After(round, beat) is IEnumerator after) yield return after;
    }

    private IEnumerator? Answer(RoundBeat beat)
    {
        switch (beat)
        {
            case RoundBeat.Hide: return Choose(round.hideCardPlayer, beat);
            case RoundBeat.Turn: return Choose(round.currentTurn, beat);
            case RoundBeat.PickUp or RoundBeat.Judge:
                if (round.TakeTrick(round.GivesBack ? presenter.GivenBack(round) : -1)) presenter.Settle(round);
                return null;
            default: return null;
        }
    }

    private IEnumerator? Choose(int seat, RoundBeat beat)
    {
        if (ChooserOf(seat).Choosing(round, beat) is IEnumerator choosing) return ChooseAfter(choosing, seat, beat);
        Commit(seat, beat);
        return null;
    }

    private IEnumerator ChooseAfter(IEnumerator choosing, int seat, RoundBeat beat)
    {
        yield return choosing;
        Commit(seat, beat);
    }

    private void Commit(int seat, RoundBeat beat)
    {
        var chooser = ChooserOf(seat);
        if (beat == RoundBeat.Hide)
        {
            if (chooser.CardToHide(round) is CardValue hidden && !round.Hide(hidden)) presenter.Refused(seat, hidden, null);
        }
        else if (chooser.CardToPlay(round) is CardValue card && round.Play(seat, card) is RefusalReason refused)
            presenter.Refused(seat, card, refused);
    }

    private ISeatChooser ChooserOf(int seat) => seats[seat - 1];
}
