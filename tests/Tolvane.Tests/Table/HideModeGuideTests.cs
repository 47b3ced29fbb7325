/*
 * Tables are opened in Hide mode and run until a card is hidden, the deal is done or the human is
 * asked to hide one, and then the guiding parts on screen are examined. Some tests follow the
 * plate and the prompt through time, others measure where the plate, the hidden card and the
 * speech bubbles lie against their neighbours. Whether the human must hide depends on the deal, so
 * the tests of that moment search through seeds.
 */
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Progress;
using Tolvane.Screens.Game;
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>Hide mode explained at the table: the prompt while the human must hide, the "Hakam" plate while a card is hidden.</summary>
public sealed class HideModeGuideTests
{
    [Fact]
    public void The_Hakam_plate_shows_from_the_hiding_until_the_card_is_turned_up()
    {
        using var table = TestTable.Open(mode: GameMode.Hide);
        table.Choice.Autoplay.Enabled = true;
        bool hidden = false, revealed = false;
        table.Events.Hidden += (_, _) => hidden = true;
        table.Events.Revealed += (_, _) => revealed = true;
        var plate = table.Host.Screens.CurrentRoot!.Find("hiddenCardTag")!;
        Assert.False(plate.ActiveSelf);
        Assert.True(table.Host.RunFastUntil(() => hidden, maxSeconds: 120));
        Assert.Equal("Hakam", plate.GetComponentInChildren<Label>()!.Text);
        bool shownUntilRevealed = true;
        Assert.True(table.Host.RunFastUntil(() =>
        {
            // The condition runs again and again while the host advances, so it doubles as a watch
            // on the plate: one sighting of it switched off leaves the flag false for good.
            // Looking stops once the card is revealed, when the plate may rightly vanish.
            if (!revealed) shownUntilRevealed &= plate.ActiveSelf;
            return revealed;
        }, maxSeconds: 3600));
        Assert.True(shownUntilRevealed);
        Assert.False(plate.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_hidden_card_and_its_plate_lie_clear_of_names_buttons_pot_and_hand_whoever_hides(int decks)
    {
        using var table = TestTable.Open(mode: GameMode.Hide, decks: decks);
        table.RunUntilDealt();
        var screen = table.Host.Screens.CurrentRoot!;
        var plate = screen.Find("hiddenCardTag")!;
        var seats = table.Board.Players;
        var names = seats.Select(seat => seat.Node.Find("plate")!).ToList();
        var clear = names.Concat(new[] { "pot", "hint", "pause" }.Select(name => screen.Children.First(n => n.Name == name)))
            .Append(screen.Find("menuButton")!).ToList();
        float handTop = table.Human.handLayout!.Top;
        foreach (var seat in seats)
        {
            // The event is raised directly for each seat in turn, so every position is tried
            // without playing rounds in which that seat really hides a card.
            table.Events.RaiseHidden(seat.playerId, new CardValue(2, 9));
            string where = $"seat {seat.playerId} of {seats.Count}";
            Assert.All(clear, other => Assert.False(TableLayout.Overlap(plate, other), $"{where}: the plate covers {other.Name}"));
            Assert.True(TableLayout.Inside(plate), $"{where}: the plate leaves the screen");
            // The human's seat is held only to the plate checks above; the distances to the hand
            // and the name are measured for the other seats.
            if (seat.IsHuman) continue;
            var centre = seat.hiddenCardNode.WorldPosition;
            Assert.True(centre.Y + HiddenCardTag.SpinReach < handTop, $"{where}: the hidden card runs into the hand");
            // Names are looked up by seat number less one, which relies on the board listing its
            // players in order from seat 1.
            var (min, max) = TableLayout.Rect(names[seat.playerId - 1]);
            // Clamping the centre to the name's rectangle gives the rectangle's nearest point. For
            // a centre at (100, 100) and a name from (130, 90) to (200, 110) that point is (130,
            // 100), 30 away, so the card passes only if its spin reaches less than 30.
            Assert.True(Vector2.Distance(centre, Vector2.Clamp(centre, min, max)) > HiddenCardTag.SpinReach, $"{where}: the hidden card at {centre} runs under its name {min} {max}");
        }
        Assert.Same(screen.Find("tags"), plate.Parent);
        Assert.True(plate.Parent!.SiblingIndex < screen.Find("overlay")!.SiblingIndex);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void No_speech_bubble_covers_another_seats_name_or_leaves_the_screen(int decks)
    {
        using var table = TestTable.Open(mode: GameMode.Hide, decks: decks);
        table.RunUntilDealt();
        var seats = table.Board.Players.Select(seat => seat.Node).ToList();
        foreach (var seat in seats)
        {
            var bubble = seat.Find("chat")!;
            Assert.True(TableLayout.Inside(bubble), $"{seat.Name}'s bubble leaves the screen");
            // A bubble may touch its own seat's name; only the names of the others must stay
            // clear.
            foreach (var other in seats.Where(other => other != seat))
                Assert.False(TableLayout.Overlap(bubble, other.Find("plate")!), $"{seat.Name}'s bubble covers {other.Name}'s name");
        }
    }

    [Fact]
    public void The_human_who_must_hide_is_told_so_until_a_card_is_hidden()
    {
        for (int seed = 1; seed < 40; seed++)
        {
            using var table = TestTable.Open(mode: GameMode.Hide, seed: seed, decks: 1);
            UserPrefs.Language = nameof(Language.Gujarati);
            table.RunUntilDealt();
            table.Host.RunFor(0.3);
            // Seeds that ask nothing of the human are passed over. The first that does is tested
            // and ends the search, and running out of seeds fails the test, so it cannot pass
            // without having checked anything.
            if (!table.HumanSeat.AskedToHide) continue;
            var bubble = table.HumanSeat.chatBox!;
            Assert.Equal((true, "તમારાં ઊંધાં પત્તાંમાંથી એક પસંદ કરો: તે છુપાયેલો હુકમ બનશે"), (bubble.ActiveSelf, bubble.GetComponentInChildren<Label>()!.Text));
            // The prompt must outlast a long wait: only hiding a card takes it away, not time.
            table.Host.RunFor(5);
            Assert.True(bubble.ActiveSelf);
            table.Host.Click(table.HumanSeat.Hand.Held[0].Node);
            table.Host.RunFor(0.2);
            Assert.False(bubble.ActiveSelf);
            return;
        }
        Assert.Fail("no seed gave the human the ace of spades");
    }

    [Fact]
    public void The_hint_asked_while_picking_the_card_to_hide_says_what_to_do()
    {
        for (int seed = 1; seed < 40; seed++)
        {
            using var table = TestTable.Open(mode: GameMode.Hide, seed: seed, decks: 1);
            table.RunUntilDealt();
            table.Host.RunFor(0.3);
            if (!table.HumanSeat.AskedToHide) continue;
            table.Host.Input.PressKey(Key.H);
            table.Host.Step();
            table.Host.Step();
            var tip = table.Host.Screens.CurrentRoot!.Find("tips")!.GetComponent<CardTip>()!;
            Assert.Equal("The hint helps with plays only: pick any one of your face-down cards to hide", tip.text.Text);
            return;
        }
        Assert.Fail("no seed gave the human the card to hide");
    }
}
