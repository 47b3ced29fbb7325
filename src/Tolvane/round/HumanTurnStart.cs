namespace Tolvane.Round;

/// <summary>How the human's turn begins: leading or on a led joker (any card), following the led suit, void in it
/// (before or after the Hakam is known), or void with the hidden card to turn up.</summary>
public enum HumanTurnStart { Free, Follows, Void, VoidBeforeHakam, Reveal }
