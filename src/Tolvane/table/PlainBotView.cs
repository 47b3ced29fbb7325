/*
 * Answers a bot's questions from one round model and one list of hands, both fixed at
 * construction. Each member reads through to them, so a card played or removed shows at the next
 * read.
 */
using Tolvane.Cards;
using Tolvane.Rules;

namespace Tolvane.Table;

/// <summary>The round model and the plain hands as a bot's choice reads them.</summary>
public sealed class PlainBotView(RoundModel model, IReadOnlyList<PlainHand> hands, int seat) : IBotView
{
    /// <summary>
    /// Seats count from 1 and the list from 0, so seat 1 owns hands[0]; the list must be in seat
    /// order.
    /// </summary>
    private PlainHand Own => hands[seat - 1];

    public int Seat => seat;
    public IReadOnlyList<CardValue> CardsOf(int suit) => Own.CardsOf(suit);
    public IReadOnlyList<CardValue> Held => Own.Held;
    public IReadOnlyList<Move> Trick => model.currentTrick;
    public int Seats => model.Seats;
    public int HandsPlayed => model.handsPlayed;
    public int PrankoSuit => model.prankoSuit;
    public int Hakam => model.Hakam;
    public bool Jokers => model.Jokers;
    public int Leader => model.Leader;
    public bool KnownVoid(int suit, int other) => model.KnownVoid(suit, other);
    public bool Holds(int suit, int other) => hands[other - 1].Holds(suit);
}
