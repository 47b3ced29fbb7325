/*
 * Answers a bot's questions through two delegates, one giving the round and one giving any seat's
 * cards. It keeps no copy of their answers, so each read asks again.
 */
using Tolvane.Cards;
using Tolvane.Rules;

using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The round model and the seats' cards as a bot's choice reads them.</summary>
public sealed class ModelBotView(Func<TableRound> round, Func<int, ISeatCards> cardsOf, int seat) : IBotView
{
    /// <summary>
    /// Runs the delegate on each read, so a view already built follows along when the delegate
    /// starts returning another round.
    /// </summary>
    private TableRound model => round();

    public int Seat => seat;
    public IReadOnlyList<CardValue> CardsOf(int suit) => cardsOf(seat).CardsOf(suit);
    public IReadOnlyList<CardValue> Held => cardsOf(seat).Held;
    public IReadOnlyList<Move> Trick => model.currentTrick;
    public int Seats => model.Seats;
    public int HandsPlayed => model.handsPlayed;
    public int PrankoSuit => model.prankoSuit;
    public int Hakam => model.Hakam;
    public bool Jokers => model.Jokers;
    public int Leader => model.Leader;
    public bool KnownVoid(int suit, int other) => model.KnownVoid(suit, other);
    /// <summary>
    /// Looks into the other seat's actual cards, unlike KnownVoid, which asks the round.
    /// </summary>
    public bool Holds(int suit, int other) => cardsOf(other).CardsOf(suit).Count > 0;
}
