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
    private Ask asked;

    private enum Ask { Nothing, Hide, Play }

    protected override void Update()
    {
        var now = !player.isMyTurn() ? Ask.Nothing : player.hideCard ? Ask.Hide : !player.isPlayed ? Ask.Play : Ask.Nothing;
        if (now != asked && now != Ask.Nothing) hand.HighlightFirst(target => target.Interactable);
        asked = now;
    }
}
