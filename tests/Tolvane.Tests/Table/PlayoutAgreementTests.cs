/*
 * Each seed's round is played once by the simulator, with a listener writing down the hands, the
 * hidden card, the moves and the takings. A bare round model is then built from the same hands and
 * leader and driven beat by beat from those notes, comparing the taker at every trick. Cards pass
 * between the two by their printed names, and both lists of notes must be used up exactly.
 */
using Tolvane.Cards;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>A playout has the round object alone: given the table's moves it must take every trick the table took,
/// jokers spent by the trump badge included.</summary>
public class PlayoutAgreementTests
{
    [Theory]
    [InlineData(3, GameMode.Hide)]
    [InlineData(3, GameMode.Katte)]
    [InlineData(4, GameMode.Hide)]
    [InlineData(4, GameMode.Katte)]
    public void The_round_alone_takes_every_trick_the_table_took(int decks, GameMode mode)
    {
        const int rounds = 120;
        int tricks = 0, spentInTrick = 0;
        for (int seed = 1; seed <= rounds; seed++)
        {
            var settings = new TableSettings(decks, Jokers: true, mode, GameType.Classic, Bet: 100);
            var table = new TableRound();
            // The leader moves round the table with the seed: with six seats, seed 6 gives seat 1
            // and seed 7 gives seat 2. The model below must be given the same leader.
            var headless = new App.SimulatedRound(new RoundTable(settings, seed % settings.Seats + 1), seed, 0, table);
            headless.Play(table.Dealt);

            var alone = RoundModel.FromDeal(new RoundRules(settings.Seats, true, mode == GameMode.Hide), table.Hands, seed % settings.Seats + 1);
            int move = 0, taken = 0;
            for (var beat = alone.Next(); beat != RoundBeat.End; beat = alone.Next())
            {
                switch (beat)
                {
                    // If the table hid no card the guard fails, and the beat passes without any
                    // action.
                    case RoundBeat.Hide when table.HiddenCard is string hidden:
                        Assert.True(alone.Hide(Held(alone, alone.hideCardPlayer, hidden)));
                        break;
                    case RoundBeat.Turn:
                        var (seat, card) = table.Moves[move++];
                        Assert.Null(alone.Play(seat, Held(alone, seat, card)));
                        break;
                    case RoundBeat.PickUp or RoundBeat.Judge:
                        // The taker is compared and the spent jokers are counted while the trick
                        // still lies, before it is taken. A taking without a returned card is
                        // passed on as -1.
                        var (taker, returned) = table.Takes[taken++];
                        Assert.True(taker == alone.Taker, $"seed {seed}, trick {taken}: the table's taker {taker}, the round's {alone.Taker}");
                        spentInTrick += alone.currentTrick.Count(m => m.CV.IsIgnoredJoker);
                        // The human out settles the round, as at the table: the order is completed and the round ends.
                        if (alone.TakeTrick(returned == null ? -1 : IndexIn(alone.currentTrick, returned))) alone.CompleteOrder();
                        break;
                }
            }
            // Equal counts show that the model did not end its round early and leave some of the
            // table's moves or takings unread.
            Assert.Equal(table.Moves.Count, move);
            Assert.Equal(table.Takes.Count, taken);
            tricks += taken;
        }
        // Only a revealed Hakam brings the badge that spends the jokers lying in the trick.
        Assert.True((spentInTrick > 0) == (mode == GameMode.Hide), $"{spentInTrick} jokers spent lying in a trick over {tricks} tricks");
    }

    /// <summary>
    /// With several decks, equal cards print alike, and the first match in the hand stands for any
    /// of them.
    /// </summary>
    private static CardValue Held(RoundModel round, int seat, string card) =>
        round.HandOf(seat).Held.First(held => held.ToString() == card);

    private static int IndexIn(IReadOnlyList<Move> trick, string card)
    {
        for (int i = 0; i < trick.Count; i++)
            if (trick[i].CV.ToString() == card) return i;
        // A missing card throws, since -1 already means that no card was returned.
        throw new Xunit.Sdk.XunitException($"{card} is not in the trick");
    }

    /// <summary>What the table did, each card named as it was at the time.</summary>
    private sealed class TableRound : IRoundListener
    {
        public List<IReadOnlyList<CardValue>> Hands { get; } = [];
        public string? HiddenCard { get; private set; }
        public List<(int Seat, string Card)> Moves { get; } = [];
        public List<(int Taker, string? Returned)> Takes { get; } = [];

        public void Dealt(IReadOnlyDictionary<int, IReadOnlyList<CardValue>> hands, int leader)
        {
            // Hands are stored in seat order, and with newly built cards, so a joker spent later
            // in the table's play does not alter the deal noted here.
            foreach (var (_, cards) in hands.OrderBy(hand => hand.Key)) Hands.Add([.. cards.Select(card => new CardValue(card.Suit, card.Rank))]);
        }

        public void Hidden(int seat, CardValue card) => HiddenCard = card.ToString();
        /// <summary>
        /// The name is taken at once as text, because a card can print differently after it has
        /// been spent.
        /// </summary>
        public void Played(int seat, CardValue card) => Moves.Add((seat, card.ToString()));
        /// <summary>
        /// A pranko goes into the same list as a judged trick, with no returned card, so the
        /// takings stay in the order in which they happened and one index can walk through them.
        /// </summary>
        public void Pranko(int picker, int prankoSuit) => Takes.Add((picker, null));
        public void TrickJudged(int winner, CardValue? returned, int? to) => Takes.Add((winner, returned?.ToString()));
        public void Out(int seat) { }
        public void Back(int seat) { }
        public void Revealed(int seat, int hakam) { }
        public void Stalemate() { }
    }
}
