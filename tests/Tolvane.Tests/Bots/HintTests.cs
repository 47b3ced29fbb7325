/*
 * Drives a whole table through its host, with a fixed seed, and asks for hints the way a player
 * does. RunFastUntil brings the game to the wanted moment, input or Give asks for the hint, and
 * Host.Step lets the table act on it before anything is read. The first test checks the refusals
 * and then a real hint; the second checks that the hinted card also becomes the keyboard's marked
 * node, so that Enter plays it.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Tests.Bots;

/// <summary>The hint at a four-seat table: refused off the player's turn and while paused, else Hard's card lit with a reason.</summary>
public class HintTests
{
    [Fact]
    public void The_hint_lights_a_card_the_player_may_play_and_is_refused_off_turn_and_while_paused()
    {
        using var table = TestTable.Open(seed: 3);
        table.RunUntilDealt();
        var tips = table.Host.Screens.CurrentRoot!.Find("tips")!;
        var hint = tips.GetComponent<HintGiver>()!;
        var tip = tips.GetComponent<CardTip>()!;
        string Told()
        {
            // One step must pass after Give before the text is read.
            table.Host.Step();
            return tip.text.Text;
        }

        Assert.True(table.Host.RunFastUntil(() => !table.HumanSeat.isMyTurn(), maxSeconds: 60));
        hint.Give();
        Assert.Equal("Not your turn", Told());

        Assert.True(table.Host.RunFastUntil(() => table.HumanSeat.AskedToPlay, maxSeconds: 600));
        // The player has been asked to play by now, so the pause is the only reason left to
        // refuse.
        Runtime.Clock.TimeScale = 0;
        hint.Give();
        Assert.Equal("The game is paused", Told());
        // The clock must run again, or the next hint would be refused like the last one.
        Runtime.Clock.TimeScale = 1;

        hint.Give();
        string reason = Told();
        var lit = table.HumanSeat.handNode.GetComponent<KeyGroup>()!.Current?.GetComponent<Card>();
        Assert.NotNull(lit);
        Assert.Contains(lit, table.Human.Tappable());
        // A refusal is also a text, so the known refusals are ruled out before the text is taken
        // as a reason.
        Assert.DoesNotContain(reason, new[] { "", "Not your turn", "The game is paused", "No hint for this turn" });
        Assert.Contains(CardWords.Name(lit.CV), reason);
    }

    /// <summary>
    /// What the keyboard did before the hint: nothing, so no mark shows; a key that moves within
    /// the hand; or Tab, which moves away to a button.
    /// </summary>
    public enum Before { Nothing, ArrowKey, TabToAButton }

    /// <summary>The hinted card lights at once, asked by click or by H, whatever the keyboard did before; Enter then plays it,
    /// and the reason, which spoke of that card, goes with it.</summary>
    [Theory]
    [InlineData(false, Before.Nothing)]
    [InlineData(true, Before.Nothing)]
    [InlineData(false, Before.ArrowKey)]
    [InlineData(true, Before.ArrowKey)]
    [InlineData(true, Before.TabToAButton)]
    public void The_hinted_card_lights_at_once_and_Enter_plays_it(bool byKey, Before before)
    {
        using var table = TestTable.Open(seed: 3);
        var host = table.Host;
        table.RunUntilDealt();
        Assert.True(host.RunFastUntil(() => table.HumanSeat.AskedToPlay && table.Human.Tappable().Count > 0, maxSeconds: 600));
        host.Step();
        if (before == Before.ArrowKey) host.Input.PressKey(Key.End);
        if (before == Before.TabToAButton) host.Input.PressKey(Key.Tab);
        host.Step();
        // Proves that the mark seen later comes from the hint; in the other cases a key press may
        // already have shown it.
        if (before == Before.Nothing) Assert.False(host.Keyboard.Showing);

        if (byKey) host.Input.PressKey(Key.H);
        else host.Click(host.Screens.CurrentRoot!.Children.Single(node => node.Name == "hint"));
        host.Step();
        var hand = table.HumanSeat.handNode.GetComponent<KeyGroup>()!;
        var lit = hand.Current?.GetComponent<Card>();
        Assert.NotNull(lit);
        Assert.Contains(lit, table.Human.Tappable());
        Assert.True(host.Keyboard.Showing);
        // The hand's current card and the keyboard's mark must be one node, or Enter would act on
        // whatever was marked before, such as the button reached by Tab.
        Assert.Same(hand.Current, host.Keyboard.Marked);

        host.Input.PressKey(Key.Enter);
        host.Step();
        host.Step();
        Assert.False(table.HumanSeat.AskedToPlay);
        Assert.DoesNotContain(lit, table.HumanSeat.Hand.Held);
        // The tip is given one more step after the card has left the hand before it must be gone.
        host.Step();
        Assert.False(host.Screens.CurrentRoot!.Find("tips")!.GetComponent<CardTip>()!.tip.ActiveSelf);
    }
}
