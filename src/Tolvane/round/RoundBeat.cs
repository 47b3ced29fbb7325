namespace Tolvane.Round;

/// <summary>What the round does next, as the round object yields it: a seat hides its card, the hidden card is turned
/// up, a seat is on turn, a Pranko is picked up, a trick every seat followed is judged, or the round is over.</summary>
public enum RoundBeat { Hide, Reveal, Turn, PickUp, Judge, End }
