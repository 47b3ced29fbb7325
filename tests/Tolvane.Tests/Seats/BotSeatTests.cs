/*
 * Follows a bot seat through whole actions on a running table and compares the model's state with
 * what the seat shows: its count label, turn marker, card nodes and opacity. Tests deal known
 * cards, start a turn or a hiding, then advance the host by set times to look just before and just
 * after an expected change. The clock moves only when a test runs or steps the host, so a check
 * made straight after a call shows what that call did at once.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Seats;

/// <summary>A bot seat around its policy: counts, pacing, pick-ups, hiding, and the show-hands toggle.</summary>
public class BotSeatTests
{
    /// <summary>
    /// The first row follows C9 with C4 and H9 with H5, which leaves the joker: 3, 2, 1. The second
    /// follows C9 with C4 and then has only the spent joker for D9: 2, 1, 0.
    /// </summary>
    [Theory]
    [InlineData("J0 C4 H5", "2:C9 2:H9", "3 2 1")]
    [InlineData("X-1 C4", "2:C9 2:D9", "2 1 0")]
    public void Every_held_card_counts_jokers_and_spent_jokers_alike(string hand, string leads, string counts)
    {
        using var table = SeatTable.Open(decks: 2, jokers: true);
        table.Give(1, hand);
        table.Board.handsPlayed = 1;
        var seen = new List<string> { Count(table) };
        foreach (string lead in leads.Split(' '))
        {
            table.Trick(lead);
            table.Helper.firstPid = 2;
            table.StartTurn(1);
            table.Host.RunFastUntil(() => table.Played(1), maxSeconds: 5);
            seen.Add(Count(table));
        }
        Assert.Equal(counts, string.Join(" ", seen));
        // A bot whose count reaches 0 must be among the seats that are out, and one still holding
        // a joker must not. The space in " 0" keeps a count such as 10 from matching.
        Assert.Equal(counts.EndsWith(" 0"), table.Board.winPlayer.Contains(1));
    }

    [Fact]
    public void A_turn_thinks_half_a_second_and_the_card_lands_half_a_second_later()
    {
        using var table = SeatTable.Open();
        table.Give(1, "C4 H5");
        table.Board.handsPlayed = 1;
        table.Helper.firstPid = 1;
        var bot = table.BotAt(1);
        var turn = table.StartTurn(1);
        Assert.True(bot.turnStatus!.ActiveSelf);
        // The checks fall at 0.45 s and 0.55 s, either side of the half-second of thought.
        table.Host.RunFor(0.45);
        Assert.Empty(table.Board.currentTrick);
        table.Host.RunFor(0.1);
        var played = Assert.Single(table.Board.currentTrick);
        table.Host.Step();
        Assert.True(turn.IsDone);
        Assert.False(bot.turnStatus.ActiveSelf);
        var slot = table.Board.trick!.trickCards[0];
        var card = slot.Children.Single(c => c.GetComponent<Tolvane.Table.Card>()!.CV == played.CV);
        // About 0.9 s into the turn the card is still on its way. After 0.15 s more it rests at
        // zero, the origin of its slot.
        table.Host.RunFor(0.35);
        Assert.NotEqual(Vector2.Zero, card.Position);
        table.Host.RunFor(0.15);
        Assert.Equal(Vector2.Zero, card.Position);
        Assert.Equal(table.Board.trick!.enemyCardColor, card.GetComponent<Image>()!.Tint);
    }

    [Fact]
    public void The_bot_that_leads_the_first_trick_shows_its_turn_while_it_thinks()
    {
        // Who leads depends on the seed, and seeds where the human leads are skipped. The list
        // proves at the end that at least one bot leader was really checked.
        var leaders = new List<int>();
        for (int seed = 1; seed <= 8; seed++)
        {
            using var table = TestTable.Open(seed: seed);
            Assert.True(table.Host.RunUntil(() => table.Board.Model.TurnOpen, maxSeconds: 60));
            int leader = table.Board.currentTurn;
            if (leader == table.HumanSeat.playerId) continue;
            leaders.Add(leader);
            Assert.True(table.BotAt(leader).turnStatus!.ActiveSelf, $"seat {leader} leads without its marker, seed {seed}");
        }
        Assert.NotEmpty(leaders);
    }

    /// <summary>
    /// The second pick-up must merge into the first, H3 before H9 and H12 after it. No time is run
    /// in between, so neither the order nor the count may wait for an animation.
    /// </summary>
    [Fact]
    public void A_pick_up_files_the_cards_in_order_and_counts_them_at_once()
    {
        using var table = SeatTable.Open();
        table.Give(2, "H9 C4");
        table.Give(2, "H3 C14 H12");
        Assert.Equal("C4 C14", SeatTable.Names(SeatTable.OfSuit(table.BotAt(2), 1)));
        Assert.Equal("H3 H9 H12", SeatTable.Names(SeatTable.OfSuit(table.BotAt(2), 3)));
        Assert.Equal("5", table.BotAt(2).cardCount!.Text);
    }

    [Fact]
    public void Hiding_is_at_once_and_takes_the_card_out_of_the_hand_until_it_is_revealed()
    {
        using var table = SeatTable.Open(decks: 2, jokers: true, mode: GameMode.Hide);
        // C4 is the only card that is not a joker, so the random draw can hide nothing else.
        table.Give(2, "J0 J0 C4");
        var bot = table.BotAt(2);
        var hiding = table.StartHiding(2);
        table.Host.Step();
        Assert.True(hiding.IsDone);
        Assert.True(bot.turnStatus!.ActiveSelf);
        Assert.Equal("C4", bot.Hidden.Card!.CV.ToString());
        Assert.False(SeatTable.OfSuit(bot, 1).Count > 0 || bot.Hidden.Card.isFaceUp);
        // The hidden card has left its suit's list but still counts: two jokers and C4 make 3.
        Assert.Equal("3", bot.cardCount!.Text);
        table.Host.RunFor(1);
        Assert.Same(bot.hiddenCardNode, bot.Hidden.Card.Node.Parent);
        Assert.NotEqual(0, bot.Hidden.Card.Node.Rotation);

        // The human seat holds only H5 and cannot follow the led S10. Starting its turn therefore
        // reveals C4 and makes clubs, suit 1, the Hakam before any time has run.
        table.Give(table.N, "H5").Trick("1:S10");
        table.Board.handsPlayed = 1;
        table.StartTurn(table.N);
        Assert.Equal(1, table.Board.Hakam);
        Assert.True(bot.Hidden.Card.isFaceUp);
        Assert.False(bot.Hidden.Card.GetComponent<Spinner>()!.Enabled);
        // The card returns to the hand only after its reveal animation, so the wait covers that
        // with 0.1 s to spare.
        table.Host.RunFor(0.5 + 1.2 + 0.1);
        Assert.True(SeatTable.OfSuit(bot, 1).Count > 0);
        Assert.Equal((0f, Vector2.One), (bot.Hidden.Card.Node.Rotation, bot.Hidden.Card.Node.Scale));
    }

    /// <summary>
    /// Jokers are left out, and clubs and hearts are equally likely, so the lone C4 should come up
    /// about 200 times in 400. A draw over the ten cards alike would give about 40, far below the
    /// accepted range.
    /// </summary>
    [Fact]
    public void The_card_to_hide_is_drawn_by_suit_first_then_by_card()
    {
        using var table = SeatTable.Open(decks: 2, jokers: true);
        table.Give(1, "J0 C4 H2 H3 H4 H5 H6 H7 H8 H9 H10");
        var bot = table.BotAt(1);
        var draws = Enumerable.Range(0, 400).Select(_ => Round.RoundModel.BotCardToHide(table.Board.Model.HandOf(1), table.Board.RoundRandom)!.Suit).ToList();
        Assert.DoesNotContain(0, draws);
        Assert.InRange(draws.Count(suit => suit == 1), 150, 250);
    }

    /// <summary>
    /// The second press must undo the first, so the opacity ends where it started.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0.5f)]
    public void Show_hands_swaps_hidden_and_shown_and_leaves_anything_between(float start, float toggled)
    {
        using var table = SeatTable.Open();
        var group = table.BotAt(1).handNode.GetComponent<OpacityGroup>()!;
        group.Alpha = start;
        table.BotAt(1).GetComponent<Bot>()!.HideCards();
        Assert.Equal(toggled, group.Alpha);
        table.BotAt(1).GetComponent<Bot>()!.HideCards();
        Assert.Equal(start, group.Alpha);
    }

    /// <summary>
    /// Reads the label the player sees, not the model's hand, so a label that is not refreshed
    /// fails the test.
    /// </summary>
    private static string Count(SeatTable table) => table.BotAt(1).cardCount!.Text;
}
