using Tolvane.Progress;

namespace Tolvane.Table;

/// <summary>How a seat shows what the round does there: the human's seat close up, a bot's from across the table.
/// <see cref="DealtFaceUp"/>: a bot's cards lie face up in its (faded) hand, the human's are dealt face down and turned
/// up once the deal and the hiding are done. <see cref="SmallCards"/>: a bot's card views are trick-sized when they
/// leave the hand. <see cref="FliesHome"/>: the human's hidden card flies to its place and back, face down until it
/// reaches the middle. <see cref="Speaks"/>: the seat's bubble tells the player what to do.</summary>
public sealed record SeatStyle(bool DealtFaceUp, bool SmallCards, bool FliesHome, bool Speaks, Sound? TurnSound)
{
    public static readonly SeatStyle Human = new(DealtFaceUp: false, SmallCards: false, FliesHome: true, Speaks: true, TurnSound: Sound.Ding);
    public static readonly SeatStyle Bot = new(DealtFaceUp: true, SmallCards: true, FliesHome: false, Speaks: false, TurnSound: null);
}
