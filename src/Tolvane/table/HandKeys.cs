using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>Puts the keyboard's highlight on the first card that may be played whenever the human's turn begins
/// (or the hiding of a card), or as soon as one may be played when the turn waits for a card still landing. The keys
/// themselves are the runtime's: the hand is a <see cref="KeyGroup"/>.</summary>
public sealed class HandKeys : Component
{
    public Player player = null!;
    public KeyGroup hand = null!;
    private Ask asked;
    private bool placed;

    private enum Ask { Nothing, Hide, Play }

    protected override void Update()
    {
        var now = player.Seat.AskedToHide ? Ask.Hide : player.Seat.AskedToPlay ? Ask.Play : Ask.Nothing;
        if (now != asked) placed = false;
        asked = now;
        if (now != Ask.Nothing && !placed) placed = hand.HighlightFirst(target => target.Interactable);
    }
}
