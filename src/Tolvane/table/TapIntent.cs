using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Timing;

namespace Tolvane.Table;

/// <summary>The card a player taps once the round asks the seat for one; the round's driver awaits it. A tap while
/// nothing is asked, or after a card was given, counts for nothing.</summary>
public sealed class TapIntent
{
    private CardValue? tapped;

    public bool Asked { get; private set; }

    /// <summary>True once a card is tapped, until the driver takes it.</summary>
    public bool Given => tapped != null;

    public void Give(CardValue card)
    {
        if (Asked && tapped == null) tapped = card;
    }

    /// <summary>Asks for a card and waits until one is tapped.</summary>
    public IEnumerator Await()
    {
        (Asked, tapped) = (true, null);
        yield return Wait.Until(() => tapped != null);
        Asked = false;
    }

    /// <summary>The card tapped, given once.</summary>
    public CardValue? Take()
    {
        var card = tapped;
        tapped = null;
        return card;
    }
}
