namespace Tolvane.Round;

/// <summary>The table's pace, in seconds of table time: what the views wait and animate, and what the round counts to
/// know whether a card reaches the trick before the trump badge shows.</summary>
public static class RoundPace
{
    /// <summary>A bot's thought before it plays, and the autoplay's before it taps.</summary>
    public const float ThinkSeconds = 0.5f, TapSeconds = 0.6f;

    /// <summary>The hidden card's flight between its seat and the middle of the table.</summary>
    public const float HiddenCardFlightSeconds = 0.5f;

    /// <summary>How long a revealed card is shown in the middle before it goes home: longer at a bot's seat.</summary>
    public const float BotRevealSeconds = 1.2f, HumanRevealSeconds = 1.1f;

    /// <summary>From a reveal until the revealed card is home and the badge shows: the flight to the middle, the show and,
    /// to the human's fan, the flight back (a bot's card drops into its hand at once).</summary>
    public static float BadgeSeconds(bool toHuman) =>
        HiddenCardFlightSeconds + (toHuman ? HumanRevealSeconds + HiddenCardFlightSeconds : BotRevealSeconds);

    /// <summary>The time a seat takes over its card.</summary>
    public static float TurnSeconds(bool human) => human ? TapSeconds : ThinkSeconds;

    /// <summary>Seconds in whole milliseconds, so that counting down never drifts.</summary>
    public static int Milliseconds(float seconds) => (int)MathF.Round(seconds * 1000);
}
