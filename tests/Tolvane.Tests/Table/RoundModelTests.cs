/*
 * Drives a RoundModel by hand and checks its beats, refusals, results, position keys and copies.
 * Next yields a beat, the caller answers it with Hide, Play or TakeTrick, and then asks for the
 * next one. PlayOut does this for a written list of plays and fails on a wrong turn or a refused
 * card, while Step and Answer do it with the bots' own choices. Dealt lays out exact hands, and
 * Shuffled deals a full deck from a seed, so the same arguments give the same round again.
 */
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Rules;
using Tolvane.Round;
using Tolvane.Tests.Seats;

namespace Tolvane.Tests.Table;

/// <summary>The round object on its own, no screen and no clock: the beats it yields, what it lets a seat play, and
/// what it decides.</summary>
public class RoundModelTests
{
    /// <summary>Four seats dealt by seat 4, so seat 1 is dealt first: "S14 H9 | C8 | ..." in seat order.</summary>
    private static RoundModel Dealt(string hands, bool hide = false, bool jokers = false, IRoundListener? log = null)
    {
        // The number of hands sets the seat count as well as the dealer, so a test must write a
        // hand for each seat, divided by bars.
        var bySeat = hands.Split('|').Select(h => (IReadOnlyList<CardValue>)SeatTable.Cards(h).ToList()).ToList();
        return RoundModel.FromDeal(new RoundRules(bySeat.Count, jokers, hide), bySeat, dealer: bySeat.Count, log);
    }

    /// <summary>Plays "1:S14 2:S9" (each seat must be on turn), taking the tricks as they end; the beats met.</summary>
    private static List<RoundBeat> PlayOut(RoundModel round, string plays, GameRandom? random = null)
    {
        var beats = new List<RoundBeat>();
        foreach (var play in plays.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "2:S9" splits at the colon into seat 2 and card text "S9".
            var (seat, card) = (int.Parse(play[..play.IndexOf(':')]), play[(play.IndexOf(':') + 1)..]);
            // Beats that need no play are passed over until a seat is on turn. Tricks are taken on
            // the way, because the next turn cannot be reached while a finished trick still lies
            // on the table. A Hide beat is only noted here, so a test with a hidden card must
            // answer it before calling this.
            while (true)
            {
                var beat = round.Next();
                beats.Add(beat);
                if (beat is RoundBeat.PickUp or RoundBeat.Judge) round.TakeTrick(random ?? new GameRandom(1));
                if (beat is RoundBeat.Turn or RoundBeat.End) break;
            }
            Assert.Equal(seat, round.currentTurn);
            // The card is looked up by its text but played as the object from the hand. With two
            // equal cards the first one held is taken.
            var held = round.HandOf(seat).Held.First(c => c.ToString() == card);
            Assert.Null(round.Play(seat, held));
        }
        // The last beat in the list is the Turn of the last play. What that play leads to has not
        // been asked for yet, so the caller must call Next once more to see it.
        return beats;
    }

    [Theory]
    [InlineData("the seat on turn plays any card of the led suit", "S14 H9|S9 H8|S8 C5|S7 C4", "1:S14", 2, "S9", null)]
    [InlineData("another seat is not on turn", "S14 H9|S9 H8|S8 C5|S7 C4", "1:S14", 3, "S8", RefusalReason.NotYourTurn)]
    [InlineData("a card the seat does not hold", "S14 H9|S9 H8|S8 C5|S7 C4", "1:S14", 2, "S13", RefusalReason.NotHeld)]
    [InlineData("holding the led suit, another suit is refused", "S14 H9|S9 H8|S8 C5|S7 C4", "1:S14", 2, "H8", RefusalReason.FollowSuit)]
    [InlineData("void, any card", "S14 H9|H10 H8|S8 C5|S7 C4", "1:S14", 2, "H8", null)]
    [InlineData("a joker may be played on a led suit", "S14 H9|S9 J0|S8 C5|S7 C4", "1:S14", 2, "J0", null)]
    public void Play_refuses_a_card_the_rules_do_not_allow_and_says_why(string why, string hands, string before, int seat, string card, RefusalReason? expected)
    {
        // Jokers are switched on only for the case whose hands contain one.
        var round = Dealt(hands, jokers: hands.Contains("J0"));
        PlayOut(round, before);
        while (round.Next() is not RoundBeat.Turn) round.TakeTrick(new GameRandom(1));
        // A card missing from the hand, such as S13 for seat 2, is parsed as a new object, so that
        // the round can be offered a card the seat does not hold.
        var held = round.HandOf(seat).Held.FirstOrDefault(c => c.ToString() == card) ?? SeatTable.Parse(card);
        // Refusal is asked before Play because an accepted play changes the round. Both must give
        // the same reason, with null for an allowed card.
        Assert.True(expected == round.Refusal(seat, held), why);
        Assert.Equal(expected, round.Play(seat, held));
        // The trick is searched by reference, so an accepted card must lie there once as the very
        // object that was held, and a refused one must not have reached the table.
        Assert.Equal(expected == null ? 1 : 0, round.currentTrick.Count(m => ReferenceEquals(m.CV, held)));
    }

    [Fact]
    public void A_joker_cannot_lead_while_a_plain_card_is_held()
    {
        var round = Dealt("S14 J0 H9|S9 H8|S8 C5|S7 C4", jokers: true);
        while (round.Next() is not RoundBeat.Turn) { }
        var joker = round.HandOf(1).CardsOf(0)[0];
        Assert.Equal(RefusalReason.JokerCannotLead, round.Play(1, joker));
        // LegalCards fills the caller's buffer and returns how many it wrote, so only that first
        // part is read. Here it writes two cards, H9 and S14, and leaves J0 out.
        Span<CardValue> legal = new CardValue[round.CardsInDeal];
        Assert.Equal(["H9", "S14"], legal[..round.LegalCards(legal)].ToArray().Select(c => c.ToString()).Order());
    }

    [Fact]
    public void The_turn_that_turns_the_Hakam_up_must_play_the_Hakam_suit_when_it_holds_it()
    {
        var log = new Log();
        var round = Dealt("S14 C9 C8 H5|S9 C5 C4|S8 C3 C2|S7 D9 H9 D8", hide: true, log: log);
        Assert.Equal(RoundBeat.Hide, round.Next());
        // Seat 1 is the one asked to hide, so a card from seat 2's hand is turned down and the
        // round still waits for seat 1's H5.
        Assert.False(round.Hide(round.HandOf(2).Held[0]));
        Assert.True(round.Hide(round.HandOf(1).Find(3, 5)!));
        // Seat 1 wins the spade trick and leads C9. Seats 2 and 3 follow with clubs, which leaves
        // seat 4, holding only D9, H9 and D8, unable to follow.
        PlayOut(round, "1:S14 2:S9 3:S8 4:S7 1:C9 2:C5 3:C3");
        Assert.Equal(RoundBeat.Reveal, round.Next());
        Assert.Equal(RoundBeat.Turn, round.Next());
        // The hidden H5 makes suit 3 the Hakam, and the same suit becomes the duty of the turn. D9
        // is therefore refused although seat 4 has no club, and H9 is accepted.
        Assert.Equal((3, 3), (round.Hakam, round.HakamDuty));
        Assert.Equal(RefusalReason.PlayHakam, round.Play(4, round.HandOf(4).Find(2, 9)!));
        Assert.Null(round.Play(4, round.HandOf(4).Find(3, 9)!));
        // The entry names seat 1, which hid the card, and not seat 4, whose turn brought it up.
        Assert.Contains("reveal 1 3", log.Entries);
    }

    [Theory]
    [InlineData("the first trick has no Pranko: every seat plays, then the trick is judged", "S14 H9|S9 C8|S8 C5|C4 C3",
        "1:S14 2:S9 3:S8 4:C4", "Turn Turn Turn Turn Judge")]
    [InlineData("a Pranko after the first trick stops it for a pick-up before the next seat plays", "S14 H9 H5|S9 C8 C7|S8 C5 H3|S7 C4 C3",
        "1:S14 2:S9 3:S8 4:S7 1:H9 2:C8", "Turn Turn Turn Turn Judge Turn Turn PickUp")]
    public void The_beats_of_a_trick(string why, string hands, string plays, string expected)
    {
        var round = Dealt(hands);
        var beats = PlayOut(round, plays);
        // PlayOut stops at the Turn of the last play, so the closing Judge or PickUp has to be
        // fetched here.
        var next = round.Next();
        beats.Add(next);
        Assert.True(string.Join(' ', beats) == expected, $"{why}: {string.Join(' ', beats)}");
    }

    [Fact]
    public void A_pick_up_gives_the_picker_the_trick_and_the_lead_and_forgets_only_that_it_lacked_the_breaking_suit()
    {
        var log = new Log();
        var round = Dealt("S14 H9 H5|S9 C8|S8 C5 H3|S7 C4 C3", log: log);
        PlayOut(round, "1:S14 2:S9 3:S8 4:S7 1:H9 2:C8");
        // Seats 1 and 4 are both marked as lacking suit 1, the clubs, before Next works out the
        // pick-up. Seat 1 is about to receive C8, so its mark must go, while seat 4's mark must
        // stay.
        round.AddVoid(1, 1);
        round.AddVoid(4, 1);
        Assert.Equal(RoundBeat.PickUp, round.Next());
        // Turn, lead and breaking suit are already set when the PickUp beat is returned. The cards
        // themselves move only with TakeTrick.
        Assert.Equal((1, 1, 1), (round.currentTurn, round.Leader, round.prankoSuit));
        Assert.Equal([4], round.VoidsOf(1));
        round.TakeTrick(-1);
        Assert.Equal(["C8", "H5", "H9"], round.HandOf(1).Held.Select(c => c.ToString()));
        // C8 was seat 2's last card, so its going out is reported before the pick-up that the same
        // card caused.
        Assert.Equal(["out 2", "pranko 1 1"], log.Entries.TakeLast(2));
    }

    [Fact]
    public void A_winner_already_out_gets_one_card_of_its_trick_back_and_is_in_play_again()
    {
        var log = new Log();
        var round = Dealt("S14|S9 H8|S8 C5|S7 C4", log: log);
        PlayOut(round, "1:S14 2:S9 3:S8 4:S7");
        Assert.Equal(RoundBeat.Judge, round.Next());
        Assert.True(round.GivesBack);
        // The index counts from zero in the order of play: of S14, S9, S8 and S7, index 2 is S8.
        round.TakeTrick(givenBack: 2);
        Assert.Equal(["S8"], round.HandOf(1).Held.Select(c => c.ToString()));
        Assert.Equal(["1:S14", "out 1", "2:S9", "3:S8", "4:S7", "trick 1 S8", "back 1"], log.Entries);
        // Seat 1 was listed as out after playing S14, and the returned card must take it off that
        // list again.
        Assert.Empty(round.winPlayer);
    }

    [Fact]
    public void The_seats_still_holding_cards_join_the_order_fewest_cards_first_the_lower_seat_on_a_tie()
    {
        var round = Dealt("S14 H2|S9 H8 H7|S8 C5 C6|S7 C4");
        PlayOut(round, "1:S14 2:S9 3:S8 4:S7");
        Assert.Equal(RoundBeat.Judge, round.Next());
        // Seat 1 wins but still holds H2, so no card of the trick is given back.
        round.TakeTrick(-1);
        var result = round.Result(bet: 100, coinsAfterStake: 1000);
        // After one trick seats 1 and 4 hold one card each and seats 2 and 3 two each, so both
        // ties are settled by seat number. Seat 4's second place brings 100, which makes 1000 into
        // 1100.
        Assert.Equal([1, 4, 2, 3], result.Order);
        Assert.Equal(1100, result.Coins);
    }

    /// <summary>The position's key tells positions apart by what lies on the table, never by how they came about: a
    /// hand dealt in another order, or a card played and picked up again, leaves the key as it was.</summary>
    [Fact]
    public void A_position_keeps_its_key_however_it_was_reached_and_changes_it_with_anything_on_the_table()
    {
        const string Hands = "S14 H9 C5 | C8 S9 H4 | D7 C6 H10 | S8 D2 C9";
        var round = Dealt(Hands);
        var key = RoundPosition.Describe(round);
        Assert.Equal(key, RoundPosition.Describe(Dealt("C5 H9 S14 | H4 S9 C8 | H10 C6 D7 | C9 D2 S8")));

        var c5 = round.HandOf(1).Find(1, 5)!;
        // Taking C5 out of the hand must change the key, and giving it back must restore the old
        // one, wherever in the hand it lands.
        round.SetHand(1, [.. round.HandOf(1).Held.Where(c => c != c5)]);
        Assert.NotEqual(key, RoundPosition.Describe(round));
        round.Give(1, c5);
        Assert.Equal(key, RoundPosition.Describe(round));

        var (first, second) = (SeatTable.Parse("C5"), SeatTable.Parse("C6"));
        var inOrder = Dealt(Hands);
        // The trick is set directly and the hands stay as dealt, so only the table differs between
        // these rounds.
        inOrder.SetTrick([new Move(first, 1), new Move(second, 2)]);
        var swapped = Dealt(Hands);
        swapped.SetTrick([new Move(second, 1), new Move(first, 2)]);
        var same = Dealt(Hands);
        // Freshly parsed cards must give the same key, so the key may depend on a card's value but
        // not on which object it is. Who played which card does count, as the swapped trick shows.
        same.SetTrick([new Move(SeatTable.Parse("C5"), 1), new Move(SeatTable.Parse("C6"), 2)]);
        Assert.Equal(RoundPosition.Describe(inOrder), RoundPosition.Describe(same));
        Assert.NotEqual(RoundPosition.Describe(inOrder), RoundPosition.Describe(swapped));
        Assert.NotEqual(key, RoundPosition.Describe(inOrder));

        var voided = Dealt(Hands);
        // A recorded void is part of the position too, even with the same cards in the same
        // places.
        voided.AddVoid(2, 3);
        Assert.NotEqual(key, RoundPosition.Describe(voided));
    }

    [Fact]
    public void A_copy_played_to_its_end_leaves_the_round_untouched()
    {
        var round = Shuffled(seed: 5, decks: 2, jokers: true);
        var random = new GameRandom(3);
        for (int beats = 0; beats < 40; beats++) Step(round, random);
        // The key, the hand sizes and the trick are stored as text and arrays, so that later
        // changes to the round cannot alter what it is compared with.
        var before = RoundPosition.Describe(round);
        var counts = Enumerable.Range(1, round.Seats).Select(s => round.HandOf(s).Count).ToArray();
        var jokers = round.currentTrick.Select(m => m.CV.ToString()).ToArray();

        var copy = round.Clone();
        Assert.Equal(before, RoundPosition.Describe(copy));
        copy.PlayToEnd(new GameRandom(9));

        // A finished round keeps answering End, which shows that the copy really was played out.
        Assert.Equal(RoundBeat.End, copy.Next());
        Assert.Equal(before, RoundPosition.Describe(round));
        Assert.Equal(counts, Enumerable.Range(1, round.Seats).Select(s => round.HandOf(s).Count));
        Assert.Equal(jokers, round.currentTrick.Select(m => m.CV.ToString()));
        Assert.Null(copy.Listener);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, true, true)]
    [InlineData(4, true, false)]
    public void A_copy_taken_at_any_beat_plays_on_exactly_as_the_round_would(int decks, bool jokers, bool hide)
    {
        // The copy is taken after 0, 7, 14 and so on up to 399 beats, or at the end if the round
        // is over sooner. Each pass deals the round anew, because the pass before has played its
        // own to the end.
        for (int beats = 0; beats < 400; beats += 7)
        {
            var round = Shuffled(seed: 8, decks, jokers, hide);
            var random = new GameRandom(2);
            for (int k = 0; k < beats && Step(round, random) != RoundBeat.End; k++) { }
            // Copied between a beat and its answer, then both answered alike.
            var beat = round.Next();
            var copy = round.Clone();
            // Each side gets its own generator with the same seed. With one shared generator the
            // second side would draw other numbers, and the two could part without any fault in
            // the copy.
            Answer(round, beat, new GameRandom(5));
            Answer(copy, beat, new GameRandom(5));
            int copyPlays = copy.PlayToEnd(new GameRandom(7)), plays = round.PlayToEnd(new GameRandom(7));
            // The number of plays is compared as well as the outcome, since two different courses
            // could end with the same coins.
            Assert.Equal((plays, round.stalemate), (copyPlays, copy.stalemate));
            Assert.Equal(round.Result(100, 0).Coins, copy.Result(100, 0).Coins);
            Assert.Equal(round.winPlayer, copy.winPlayer);
        }
    }

    [Fact]
    public void Played_to_its_end_a_round_keeps_the_duty_of_the_seat_that_turned_the_hakam_up()
    {
        // The human, void in spades, turns the hidden diamond up and must play a diamond, though the policy would throw
        // the top of its shortest suit, the ace of clubs.
        var log = new Log();
        var round = Dealt("S14 S13 S12 S11 S10 D5 D4 D3 H2 H3 H4 C2 C3 | S9 S8 S7 S6 S5 D2 H5 H6 H7 C4 C5 C6 C7 | "
            + "S4 S3 S2 D14 D13 D12 H8 H9 H10 C8 C9 C10 C11 | D11 D10 D9 D8 D7 D6 H11 H12 H13 H14 C12 C13 C14", hide: true, log: log);
        Assert.Equal(RoundBeat.Hide, round.Next());
        Assert.True(round.Hide(round.HandOf(1).Find(2, 5)!));
        round.PlayToEnd(new GameRandom(1), played => played.handsPlayed > 0);
        // Three spades come first, then seat 4 has none and the reveal follows. D11 is the highest
        // of its diamonds, and the reveal names seat 1 because that seat hid D5.
        Assert.Equal(["hide 1 D5", "1:S14", "2:S9", "3:S4", "reveal 1 2", "4:D11"], log.Entries.Take(6));
    }

    [Fact]
    public void Two_copies_played_with_the_same_seed_end_alike()
    {
        var round = Shuffled(seed: 11, decks: 4, jokers: true);
        // Both copies are made before either is played, and each gets a generator of its own, so
        // they begin from the same state and draw the same numbers.
        var (a, b) = (round.Clone(), round.Clone());
        a.PlayToEnd(new GameRandom(4));
        b.PlayToEnd(new GameRandom(4));
        Assert.Equal(a.Result(100, 0).Order, b.Result(100, 0).Order);
    }

    private static RoundModel Shuffled(int seed, int decks, bool jokers, bool hide = false)
    {
        var random = new GameRandom(seed);
        var deck = new Deck(decks, jokers, random);
        int seats = TheDeal.SeatsFor(decks);
        var hands = Enumerable.Range(0, seats).Select(_ => new List<CardValue>()).ToList();
        // Cards go round one at a time until the deck is empty. If the deck does not divide
        // evenly, the lower seats get one card more.
        for (int k = 0; deck.getDeckCount() > 0; k++) hands[k % seats].Add(deck.dealCardValue());
        return RoundModel.FromDeal(new RoundRules(seats, jokers, hide), hands.Cast<IReadOnlyList<CardValue>>().ToList(), seats);
    }

    /// <summary>One beat answered as a bot would; the beat.</summary>
    private static RoundBeat Step(RoundModel round, GameRandom random)
    {
        var beat = round.Next();
        Answer(round, beat, random);
        return beat;
    }

    /// <summary>Answers a beat as a bot would, the jokers spent at each trick's end.</summary>
    private static void Answer(RoundModel round, RoundBeat beat, GameRandom random)
    {
        // Reveal and End have no case, because they ask nothing of the caller.
        switch (beat)
        {
            case RoundBeat.Hide:
                // When the bot names no card to hide, nothing is done and the beat stays
                // unanswered.
                if (RoundModel.BotCardToHide(round.HandOf(round.hideCardPlayer), random) is CardValue hidden) round.Hide(hidden);
                break;
            case RoundBeat.Turn:
                if (round.BotChoice() is CardValue card) round.Play(round.currentTurn, card);
                break;
            case RoundBeat.PickUp or RoundBeat.Judge:
                if (round.Jokers) round.IgnoreJokers();
                round.TakeTrick(random);
                break;
        }
    }

    /// <summary>
    /// Listens to the model directly, without a table, and writes its entries in the same form as
    /// RoundLog, so expected texts read alike in both kinds of test.
    /// </summary>
    private sealed class Log : IRoundListener
    {
        public List<string> Entries { get; } = [];
        public void Hidden(int seat, CardValue card) => Entries.Add($"hide {seat} {card}");
        public void Played(int seat, CardValue card) => Entries.Add($"{seat}:{card}");
        public void Pranko(int picker, int prankoSuit) => Entries.Add($"pranko {picker} {prankoSuit}");
        public void TrickJudged(int winner, CardValue? returned, int? to) => Entries.Add($"trick {winner}" + (returned == null ? "" : $" {returned}"));
        public void Out(int seat) => Entries.Add($"out {seat}");
        public void Back(int seat) => Entries.Add($"back {seat}");
        public void Revealed(int seat, int hakam) => Entries.Add($"reveal {seat} {hakam}");
        public void Stalemate() => Entries.Add("stalemate");
    }
}
