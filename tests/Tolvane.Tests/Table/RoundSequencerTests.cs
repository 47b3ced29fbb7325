/*
 * Runs the board's round routine on a simulated clock and checks the order and timing of play, the
 * end of the round, the pause and the rating invitation. Most play tests call Seated to lay out
 * the hands, attach a RoundLog, call Start, and then let the host run until an entry appears. The
 * log comes before Start so that no event is missed. Tests of what follows a round start GameOver
 * directly and read UserPrefs and the popup.
 */
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Tests.Shell;
using Tolvane.Table;
using Tolvane.Tests.Seats;

using Tolvane.Round;

namespace Tolvane.Tests.Table;

/// <summary>The round loop on tables laid out by hand (two decks, four seats, the human autoplayed at seat 4):
/// who plays, when a trick is picked up or judged, and what comes back to whom.</summary>
public class RoundSequencerTests
{
    /// <summary>
    /// The value of handsPlayed decides whether a Pranko is possible: 0 makes this the first trick,
    /// 1 puts the table past it. In the second case C8 breaks hearts, and seat 2 picks up because
    /// its H11 is the highest heart. In the last case seats 1, 2 and 3 hold one card each at the
    /// end, so they go out in seat order.
    /// </summary>
    [Theory]
    [InlineData("the first trick has no Pranko: every seat plays and the trick is judged",
        "H9 H9 | H11 H11 | C8 C8 | H8 H8", 1, 0, "1:H9, 2:H11, 3:C8, 4:H8, trick 2")]
    [InlineData("a Pranko on the last card of a full trick is picked up like any other",
        "H9 H9 | H11 H11 | H10 H10 | C8 C8", 1, 1, "1:H9, 2:H11, 3:H10, 4:C8, pranko 2 1")]
    [InlineData("a Pranko ends the trick at once: seats 4 and 1 do not play",
        "S11 S11 | S9 S9 | D8 D8 | S10 S10", 2, 1, "2:S9, 3:D8, pranko 2 2")]
    [InlineData("the human leads its last card and goes out: settled at once, the rest ranked by their cards",
        "H9 H9 | H10 H10 | H11 H11 | H8", 4, 1, "4:H8, out 4, 1:H9, 2:H10, 3:H11, trick 3, out 1, out 2, out 3")]
    public void One_trick(string why, string hands, int leader, int handsPlayed, string expected)
    {
        using var table = Seated(hands, leader, handsPlayed);
        var log = new RoundLog(table.Events);
        Start(table);
        table.Host.RunFastUntil(() => log.Entries.Count(IsEndOfTrick) == 1, maxSeconds: 60);
        // The extra three seconds let entries that follow the trick arrive, such as the seats
        // going out. Since play may also go on, only the start of the log is compared.
        table.Host.RunFor(3);
        Assert.True(log.ToString().StartsWith(expected), $"{why}: {log}");
    }

    [Fact]
    public void The_Pranko_picker_takes_the_cards_after_two_and_a_half_seconds_and_leads()
    {
        using var table = Seated("S11 S11 | S9 S9 | D8 D8 | S10 S10", leader: 2, handsPlayed: 1);
        var log = new RoundLog(table.Events);
        Start(table);
        table.Host.RunFastUntil(() => log.Count("3:") == 1);
        // The check just before the delay ends finds seat 2 with the one S9 it has left. The next
        // one, 0.1 seconds after it, finds that card together with the S9 and D8 from the table.
        table.Host.RunFor(BoardManager.TrickShowSeconds - 0.05);
        Assert.Equal(1, table.BotAt(2).Hand.Count);
        table.Host.RunFor(0.15);
        Assert.Equal("D8 S9 S9", SeatTable.Names(table.BotAt(2).Hand.Held.OrderBy(card => card.CV)));
        Assert.Equal(2, table.Board.prankoSuit);
        // A trick that is picked up does not count as played, so the number stays where Seated put
        // it.
        Assert.Equal(1, table.Board.handsPlayed);
        Assert.Empty(table.Board.currentTrick);
        Assert.DoesNotContain(2, table.Helper.noCards[1]);
        // Two plays and the pick-up make three entries, so the fourth is the next lead.
        table.Host.RunFastUntil(() => log.Entries.Count == 4, maxSeconds: 10);
        Assert.StartsWith("2:", log.Entries[3]);
    }

    [Fact]
    public void A_seat_that_wins_with_its_last_card_gets_one_card_of_the_trick_back_and_leads()
    {
        using var table = Seated("H14 | H9 H9 | H10 H10 | H8 H8", leader: 1, handsPlayed: 1);
        var log = new RoundLog(table.Events);
        Start(table);
        table.Host.RunFastUntil(() => log.Count("trick") == 1);
        // Which card comes back is left to chance, so the pattern accepts any of the four.
        Assert.Matches(@"^1:H14, out 1, 2:H9, 3:H10, 4:H8, trick 1 (H14|H9|H10|H8), back 1$", log.ToString());
        // Entry 5 is the trick line, and what follows "trick 1 " is the returned card. It is the
        // only card seat 1 holds, so it must also be its next lead, entry 7.
        var returned = log.Entries[5]["trick 1 ".Length..];
        Assert.Equal(returned, SeatTable.Names(table.BotAt(1).Hand.Held));
        Assert.Empty(table.Board.winPlayer);
        table.Host.RunFastUntil(() => log.Entries.Count == 8, maxSeconds: 10);
        Assert.Equal($"1:{returned}", log.Entries[7]);
    }

    [Fact]
    public void With_two_seats_out_a_trick_has_two_turns_and_the_third_seat_out_ends_the_round()
    {
        using var table = Seated("H14 | | | H8 H8", leader: 1, handsPlayed: 1, out_: [2, 3]);
        var log = new RoundLog(table.Events);
        Start(table);
        table.Host.RunFastUntil(() => UserPrefs.GamesPlayed == 1);
        // Seat 1 wins with its last card but gets nothing back. It is the third seat out, which
        // ends the round, and seat 4 takes the last place with a card still in hand.
        Assert.Equal("1:H14, out 1, 4:H8, trick 1, out 4", log.ToString());
        Assert.Equal([2, 3, 1, 4], table.Board.winPlayer);
        Assert.Empty(table.BotAt(1).Hand.Held);
    }

    [Fact]
    public void In_Hide_mode_the_leader_hides_a_card_then_leads_and_the_reveal_goes_to_the_seat_that_hid()
    {
        using var table = Seated("H9 H10 C8 | H11 H12 | C9 C10 | D8 D9", leader: 1, handsPlayed: 0, mode: GameMode.Hide);
        var log = new RoundLog(table.Events);
        // Start is not used here because the round must begin with the hiding.
        table.Board.Model.PlayFromHere(hideFirst: true);
        table.Board.StartRoutine(table.Board.PlayRound());
        table.Host.RunFastUntil(() => log.Entries.Count == 2, maxSeconds: 10);
        // The routine is stopped after the hide and the lead, so that seat 4's turn can be opened
        // by hand. Seat 1 can lead only a heart or a club, and seat 4 holds only diamonds, so the
        // reveal comes whichever card was led.
        table.Board.StopAllRoutines();
        Assert.Matches(@"^hide 1 (H9|H10|C8), 1:", log.ToString());
        var hidden = table.BotAt(1).Hidden.Card!.CV;
        Assert.Equal(HumanTurnStart.Reveal, table.Board.Model.OpenTurn(4));
        Assert.Equal(hidden.Suit, table.Board.Hakam);
        Assert.Equal($"reveal 1 {hidden.Suit}", log.Entries[^1]);
    }

    [Fact]
    public void In_Katte_mode_no_Hakam_is_ever_set()
    {
        using var table = TestTable.Open(decks: 2, jokers: true, mode: GameMode.Katte, seed: 11);
        table.Choice.Autoplay.Enabled = true;
        var hakams = new HashSet<int>();
        // The Hakam is noted at each play of a whole round, so a value set for a while and cleared
        // again would still show up in the set.
        table.Events.Played += (_, _) => hakams.Add(table.Board.Hakam);
        bool ended = false;
        table.Events.Ended += () => ended = true;
        Assert.True(table.Host.RunFastUntil(() => ended, maxSeconds: 20_000));
        Assert.Equal([0], hakams);
        Assert.Equal(0, table.Board.Hakam);
        Assert.False(table.Board.hakam!.hakamDisplay.ActiveSelf);
    }

    [Theory]
    [InlineData(4, 0, true, 0)]
    [InlineData(3, 0, false, 0)]
    [InlineData(99, 1, true, 0)]
    [InlineData(99, 0, true, 0)]
    [InlineData(9, 1, false, 1)]
    [InlineData(199, 2, false, 2)]
    public void The_rating_invitation_after_the_round(int playedBefore, int rateUs, bool shown, int rateUsAfter)
    {
        using var table = SeatTable.Open();
        UserPrefs.GamesPlayed = playedBefore;
        UserPrefs.RateUs = rateUs;
        table.Board.StartRoutine(table.Board.GameOver());
        // The count goes up as soon as the routine starts, before any time passes. The invitation
        // depends on the new count: 4 before becomes 5 and shows it, 3 becomes 4 and does not.
        // With rateUs at 1, the step to 100 shows it and sets the value back to 0, while the step
        // to 10 leaves both alone.
        Assert.Equal(playedBefore + 1, UserPrefs.GamesPlayed);
        // the result banner's own wait is another test's; here it has gone at once
        table.Board.scoreBoard!.winnerAnimationPopup?.SetActive(false);
        // The popup is checked 0.1 seconds before the delay ends and 0.1 seconds after.
        table.Host.RunFor(BoardManager.PromptDelaySeconds - 0.1);
        Assert.False(table.Board.rateUsPopup!.ActiveSelf);
        table.Host.RunFor(0.2);
        Assert.Equal(shown, table.Board.rateUsPopup.ActiveSelf);
        Assert.Equal(rateUsAfter, UserPrefs.RateUs);
    }

    [Fact]
    public void A_round_settled_when_the_human_went_out_counts_once_at_its_end()
    {
        using var table = SeatTable.Open();
        ((IRoundPresenter)table.Board).Settle(table.Board.Model);
        // The round has been settled already, so GameOver must not count it again: the total is 1,
        // not 2.
        table.Board.StartRoutine(table.Board.GameOver());
        table.Host.RunFor(BoardManager.PromptDelaySeconds + 0.1);
        Assert.Equal((1, false), (UserPrefs.GamesPlayed, UserPrefs.StakeUnsettled));
    }

    [Fact]
    public void The_rating_invitation_waits_until_the_after_game_advert_is_closed()
    {
        var adverts = RecordingAdverts.AllReady();
        using var table = SeatTable.Open();
        ServiceProviders.Adverts = adverts;
        // The manager is switched off and on after the provider is replaced, so that it starts
        // again with the recording adverts.
        OnScreen.The<AdManager>(table.Table.Host).Enabled = false;
        OnScreen.The<AdManager>(table.Table.Host).Enabled = true;
        // Four rounds before this one make it the fifth, for which the invitation would appear if
        // no advert were open.
        UserPrefs.GamesPlayed = 4;
        OnScreen.The<AdManager>(table.Table.Host).ShowInterstitialAd();
        table.Board.StartRoutine(table.Board.GameOver());
        table.Host.RunFor(BoardManager.PromptDelaySeconds + 4.5);
        Assert.False(table.Board.rateUsPopup!.ActiveSelf);
        adverts.CloseInterstitial(AdNetwork.AdMob);
        table.Host.Step();
        Assert.True(table.Board.rateUsPopup.ActiveSelf);
    }

    [Fact]
    public void Either_button_of_the_rating_invitation_closes_it()
    {
        using var table = SeatTable.Open();
        var popup = table.Board.rateUsPopup!;
        // The popup is opened again for each button, since the click before has closed it.
        foreach (string button in new[] { "rate", "later" })
        {
            popup.SetActive(true);
            table.Host.Step();
            table.Host.Click(popup.Find(button)!);
            table.Host.Step();
            Assert.False(popup.ActiveSelf, button);
        }
    }

    [Fact]
    public void Pausing_freezes_a_pending_pick_up_and_pausing_again_lets_it_finish()
    {
        using var table = Seated("S11 S11 | S9 S9 | D8 D8 | S10 S10", leader: 2, handsPlayed: 1);
        var log = new RoundLog(table.Events);
        Start(table);
        table.Host.RunFastUntil(() => log.Count("pranko") == 1);
        table.Board.PauseGame();
        Assert.Equal(0, table.Host.Clock.TimeScale);
        // Ten seconds is far longer than the trick is shown, so only the stopped clock can keep
        // seat 2 at one card. Once time runs again it takes up S9 and D8 and holds three.
        table.Host.RunFor(10);
        Assert.Equal(1, table.BotAt(2).Hand.Count);
        table.Board.PauseGame();
        Assert.Equal(1, table.Host.Clock.TimeScale);
        table.Host.RunFor(BoardManager.TrickShowSeconds + 0.1);
        Assert.Equal(3, table.BotAt(2).Hand.Count);
    }

    [Fact]
    public void Show_hands_turns_every_bot_hand_over_and_back()
    {
        using var table = SeatTable.Open(decks: 4);
        var hands = table.Board.Players.Where(seat => !seat.IsHuman).Select(bot => bot.handNode.GetComponent<OpacityGroup>()!).ToList();
        var before = hands.Select(hand => hand.Alpha).ToList();
        // Each call turns a hand's alpha into 1 minus its value, so a second call brings the first
        // state back.
        table.Board.HideBotsCard();
        Assert.Equal(before.Select(alpha => 1 - alpha), hands.Select(hand => hand.Alpha));
        table.Board.HideBotsCard();
        Assert.Equal(before, hands.Select(hand => hand.Alpha));
    }

    /// <summary>A two-deck table with the hands "seat 1 | seat 2 | seat 3 | seat 4", seats out, and seat <paramref name="leader"/> to lead.</summary>
    internal static SeatTable Seated(string hands, int leader, int handsPlayed, int[]? out_ = null, GameMode mode = GameMode.Katte)
    {
        var table = SeatTable.Open(decks: 2, mode: mode);
        table.Table.Choice.Autoplay.Enabled = true;
        var byseat = hands.Split('|');
        // An empty part between two bars gives its seat no cards. Such a seat should also be named
        // in out_, as with seats 2 and 3 in the test with two seats out.
        for (int seat = 1; seat <= byseat.Length; seat++) table.Give(seat, byseat[seat - 1]);
        table.Board.winPlayer = [.. out_ ?? []];
        table.Board.currentTurn = leader;
        table.Board.handsPlayed = handsPlayed;
        // The leader is set both as the board's current turn and as the helper's first seat, so
        // that the two agree on who opens the trick.
        table.Helper.firstPid = leader;
        return table;
    }

    internal static void Start(SeatTable table)
    {
        // The model is told to play from the position laid out before the routine runs, because
        // the routine takes its beats from the model.
        table.Board.Model.PlayFromHere();
        table.Board.StartRoutine(table.Board.PlayRound());
    }

    /// <summary>
    /// A trick ends in one of two ways, judged or picked up, and each writes one entry.
    /// </summary>
    private static bool IsEndOfTrick(string entry) => entry.StartsWith("trick") || entry.StartsWith("pranko");
}
