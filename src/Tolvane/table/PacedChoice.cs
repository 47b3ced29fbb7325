using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Timing;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>A seat that chooses by itself, at the table's pace: it answers after <paramref name="seconds"/>, on its
/// hiding too when <paramref name="pacesHiding"/>.</summary>
public sealed class PacedChoice(ISeatChooser choice, float seconds, bool pacesHiding) : ISeatChooser
{
    public IEnumerator? Choosing(RoundModel round, RoundBeat beat) => beat == RoundBeat.Hide && !pacesHiding ? null : Pause();

    private IEnumerator Pause()
    {
        yield return Wait.Seconds(seconds);
    }

    public CardValue? CardToHide(RoundModel round) => choice.CardToHide(round);

    public CardValue? CardToPlay(RoundModel round) => choice.CardToPlay(round);
}
