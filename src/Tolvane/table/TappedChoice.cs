using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The human's seat answered by the player: the card tapped on its turn, and the card tapped in its face-down
/// row, hidden as the round object hides a tapped card.</summary>
public sealed class TappedChoice(Player human, GameRandom random) : ISeatChooser
{
    public IEnumerator? Choosing(RoundModel round, RoundBeat beat) => human.Intent.Await();

    public CardValue? CardToHide(RoundModel round) => human.Intent.Take() is CardValue tapped
        ? RoundModel.HumanCardToHide(round.HandOf(round.hideCardPlayer), tapped, random)
        : null;

    public CardValue? CardToPlay(RoundModel round) => human.Intent.Take();
}
