using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Seats;

namespace Tolvane.Ui;

/// <summary>Puts the keyboard's highlight on the first card that may be played whenever the human's turn begins
/// (or the hiding of a card). The keys themselves are the runtime's: the hand is a <see cref="KeyGroup"/>.</summary>
public sealed class HandKeys : Component
{
    public Player player = null!;
    public KeyGroup hand = null!;
    private bool wasTapping;

    protected override void Update()
    {
        bool tapping = player.isMyTurn() && (!player.isPlayed || player.hideCard);
        if (tapping && !wasTapping) hand.HighlightFirst(target => target.Interactable);
        wasTapping = tapping;
    }
}
