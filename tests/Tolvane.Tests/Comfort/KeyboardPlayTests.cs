/*
 * Plays the table through key presses on a headless host and checks that keys reach the same
 * outcomes as clicks. One test plays a round from deal to end by key; another makes a refused tap
 * by click and then by key; the last hides a card with Enter. Control runs in a fixed rhythm:
 * press keys, step the host, then read the hand's KeyGroup, whose Current is the highlighted
 * button. Asked tells when the human may act, and Press holds the two ways of choosing a card, so
 * the refusal test differs in nothing but the input.
 */
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Tests.Seats;
using Tolvane.Ui;

namespace Tolvane.Tests.Comfort;

/// <summary>The table played with keys alone: the hand's highlight, Enter through the click's path, every refusal kept.</summary>
public sealed class KeyboardPlayTests
{
    private const int Human = 4;

    [Theory]
    [InlineData(GameMode.Katte, 1, false, 3)]
    [InlineData(GameMode.Hide, 2, true, 8)]
    [InlineData(GameMode.Hide, 1, false, 21)]
    public void A_whole_round_is_played_with_keys_alone(GameMode mode, int decks, bool jokers, int seed)
    {
        using var table = TestTable.Open(decks, jokers, mode, seed: seed);
        bool ended = false;
        int humanPlays = 0;
        table.Events.Ended += () => ended = true;
        table.Events.Played += (seat, _) => humanPlays += seat == Human ? 1 : 0;
        var input = table.Host.Input;
        var tip = CardTip();
        for (int presses = 0; !ended; presses++)
        {
            Assert.True(presses < 400, "the round never ended");
            // Simulated time runs until the round ends or the human is asked and has a highlight.
            // The call returning false after 600 simulated seconds means the table is stuck.
            Assert.True(table.Host.RunFastUntil(() => ended || Asked(table.Human), maxSeconds: 600));
            if (ended) break;
            table.Host.Step();
            // Being asked can come before a playable card has landed, so the test waits for one
            // that can be tapped. A request to hide passes at once.
            Assert.True(table.Host.RunFastUntil(() => table.HumanSeat.AskedToHide || table.Human.Tappable().Count > 0, maxSeconds: 5), "a card that may be played lands");
            table.Host.Step();
            // A landed card must be enabled exactly when the tip gives no reason against it. Cards
            // still landing are left out, and so is the hiding request.
            if (!table.HumanSeat.AskedToHide)
                Assert.All(table.HumanSeat.Hand.Held.Where(card => !table.HumanSeat.Hidden.IsLanding(card)), card => Assert.True(card.IsEnabled == (tip.ReasonFor(card) == null), $"{card} enabled {card.IsEnabled} reason {tip.ReasonFor(card)} hand {SeatTable.Names(table.HumanSeat.Hand.Held)} trick {string.Join(" ", table.Board.currentTrick)} hakam {table.Board.Hakam}"));
            var hand = table.HumanSeat.handNode.GetComponent<KeyGroup>()!;
            Assert.True(hand.Current is { Interactable: true }, $"the highlight starts on a card that may be played: {hand.Current?.Node.GetComponent<Card>()} in {SeatTable.Names(table.HumanSeat.Hand.Held)} enabled {SeatTable.Names(table.HumanSeat.Hand.Held.Where(c => c.IsEnabled))} hide {table.HumanSeat.AskedToHide}");
            // Walk to the end and back, then forward to the first card that may be played.
            input.PressKey(Key.End);
            input.PressKey(Key.Home);
            table.Host.Step();
            // The highlight can rest on a card that may not be played, so Right is pressed until
            // the current one is interactable. A null Current ends the loop as well.
            while (hand.Current is { Interactable: false }) { input.PressKey(Key.Right); table.Host.Step(); }
            // Even turns confirm with Enter and odd turns with Space, so one round covers both
            // keys.
            input.PressKey(presses % 2 == 0 ? Key.Enter : Key.Space);
            table.Host.Step();
        }
        Assert.True(humanPlays > 0);
    }

    public enum Refusal { GreyCard, OutOfTurn, SecondCardInTurn }

    [Theory]
    [InlineData(Refusal.GreyCard)]
    [InlineData(Refusal.OutOfTurn)]
    [InlineData(Refusal.SecondCardInTurn)]
    public void Every_tap_the_table_refuses_is_refused_by_key_too(Refusal refusal)
    {
        foreach (bool byKey in new[] { false, true })
        {
            using var table = SeatTable.Open();
            // Seat 1 has led H10 and the human holds two hearts, so C4 is the grey card while H5
            // and H9 are open.
            table.Give(Human, "C4 H5 H9").Trick("1:H10");
            table.Board.handsPlayed = 1;
            if (refusal == Refusal.OutOfTurn) table.Board.currentTurn = 1;
            else table.StartTurn(Human);
            table.Host.Step();
            // This first play is meant to succeed. It comes before the count is taken, so the
            // trick already holds it and just the second card is tested for refusal.
            if (refusal == Refusal.SecondCardInTurn) Press(table, table.HumanSeat.Hand.Held.First(c => c.IsEnabled), byKey);
            int before = table.Board.currentTrick.Count;
            var card = refusal == Refusal.GreyCard ? table.HumanSeat.Hand.Held.First(c => !c.IsEnabled) : table.HumanSeat.Hand.Held.First(c => c.IsEnabled);
            Press(table, card, byKey);
            Assert.True(before == table.Board.currentTrick.Count, $"{refusal} {(byKey ? "by key" : "by click")}");
            Assert.Contains(card, table.HumanSeat.Hand.Held);
        }
    }

    [Fact]
    public void In_Hide_mode_Enter_hides_the_highlighted_card()
    {
        using var table = SeatTable.Open(mode: GameMode.Hide);
        table.Deal(Human, "S9 H5 C3");
        table.Board.currentTurn = Human;
        table.HumanSeat.OnCardDealt();
        table.StartHiding(Human);
        table.Host.Step();
        // One step right from where the highlight starts must land on H5, the card expected to be
        // hidden.
        table.Host.Input.PressKey(Key.Right);
        table.Host.Step();
        table.Host.Input.PressKey(Key.Enter);
        table.Host.Step();
        Assert.False(table.HumanSeat.AskedToHide);
        Assert.Equal("H5", table.HumanSeat.Hidden.Card!.CV.ToString());
        Assert.Empty(table.Board.currentTrick);
    }

    private static bool Asked(Player human) => (human.Seat.AskedToHide || human.Seat.AskedToPlay)
        && human.Seat.handNode.GetComponent<KeyGroup>()!.Current != null;

    private static CardTip CardTip() => Tolvane.Platform.Loop.Runtime.Root.Descendants().Select(n => n.GetComponent<CardTip>()).First(t => t != null)!;

    /// <summary>By key: the highlight walked onto the card from the left end, then Enter. By click: a click on its visible strip.</summary>
    private static void Press(SeatTable table, Card card, bool byKey)
    {
        var host = table.Host;
        if (byKey)
        {
            host.Input.PressKey(Key.Home);
            // The card's index in the hand is the number of steps from the left end: index 2 takes
            // two presses, index 0 none.
            for (int i = table.HumanSeat.Hand.Held.IndexOf(card); i > 0; i--) host.Input.PressKey(Key.Right);
            host.Step();
            var now = table.HumanSeat.handNode.GetComponent<KeyGroup>()!.Current;
            // Checked before Enter, so a highlight on the wrong card fails here and cannot pass
            // for a refusal by the table.
            Assert.True(card.Button == now, $"{card} wanted, {now?.Node.GetComponent<Card>()} highlighted, in {SeatTable.Names(table.HumanSeat.Hand.Held)}; ring {host.Keyboard.Focused?.Node.Name}");
            host.Input.PressKey(Key.Enter);
        }
        else host.Click(TipTests.VisiblePoint(host, card));
        host.Step();
    }
}
