/*
 * Sets up hands and tricks on a headless table and reads the node named "tip" for whether it shows
 * and what it says. Situation builds the positions in which a card is grey, and VisiblePoint finds
 * where the pointer can reach a card in the fan. The Pranko tests instead lay a trick, start the
 * board's PlayRound routine and look one frame later. Time moves only when the host is stepped or
 * run, so the delays can be checked exactly.
 */
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Tests.Seats;
using Tolvane.Ui;

namespace Tolvane.Tests.Comfort;

/// <summary>The tip above the hand: why a card is grey, in the player's language, and who picked up a Pranko.</summary>
public sealed class TipTests
{
    /// <summary>
    /// The human's seat number, as used by Give and at the front of a play such as "4:H12".
    /// </summary>
    private const int Human = 4;

    [Theory]
    [InlineData("English", "follow", "Follow the led suit: Hearts")]
    [InlineData("Hindi", "follow", "चाल का रंग ही खेलें: लाल पान")]
    [InlineData("Gujarati", "follow", "ચાલનો રંગ જ રમો: લાલ")]
    [InlineData("English", "joker", "A joker cannot lead while you hold other cards")]
    [InlineData("Hindi", "joker", "दूसरे पत्ते रहते जोकर से चाल नहीं चल सकते")]
    [InlineData("Gujarati", "joker", "બીજાં પત્તાં હોય ત્યાં સુધી જોકરથી ચાલ ન ચાલી શકાય")]
    [InlineData("English", "turn", "Not your turn")]
    [InlineData("Hindi", "turn", "अभी आपकी बारी नहीं है")]
    [InlineData("Gujarati", "turn", "હમણાં તમારો વારો નથી")]
    [InlineData("English", "hakam", "Play a card of the Hakam suit")]
    [InlineData("Hindi", "hakam", "हुकुम के रंग का पत्ता खेलें")]
    [InlineData("Gujarati", "hakam", "હુકમના રંગનું પત્તું રમો")]
    public void Resting_on_a_card_that_cannot_be_played_shows_why(string language, string situation, string expected)
    {
        using var table = Situation(situation);
        // Set after the table is open, so a text fixed while the table was being built would fail
        // here.
        UserPrefs.Language = language;
        // Out of turn the reason holds for whichever card is touched, so the first one does. The
        // other situations need a disabled card.
        var card = table.HumanSeat.Hand.Held.First(c => situation == "turn" || !c.IsEnabled);
        var host = table.Host;
        host.Input.MovePointer(VisiblePoint(host, card));
        host.RunFor(0.4);
        Assert.False(Tip().ActiveInHierarchy, "not before half a second");
        // Brings the rest to 0.4 + 0.15 = 0.55 seconds, just past the half second the tip waits.
        host.RunFor(0.15);
        Assert.True(Tip().ActiveInHierarchy);
        Assert.Equal(expected, TipText());
    }

    [Fact]
    public void The_keyboards_highlight_brings_the_tip_too_the_pointer_takes_over_and_the_switch_turns_tips_off()
    {
        using var table = Situation("joker");
        var host = table.Host;
        host.Input.PressKey(Key.Home);
        host.RunFor(0.6);
        Assert.Equal("A joker cannot lead while you hold other cards", TipText());
        host.Input.MovePointer(VisiblePoint(host, table.HumanSeat.Hand.Held.First(c => c.IsEnabled)));
        // Much shorter than the tip's delay: the old tip has to go as soon as the pointer moves to
        // an enabled card, not after another half second.
        host.RunFor(0.1);
        Assert.False(Tip().ActiveInHierarchy, "the pointer, moved last, takes over from the highlight");
        host.Input.PressKey(Key.Home);
        host.RunFor(0.6);
        Assert.Equal("A joker cannot lead while you hold other cards", TipText());
        host.Input.PressKey(Key.Right);
        host.RunFor(0.6);
        Assert.False(Tip().ActiveInHierarchy, "an enabled card has no tip");
        // Switched off with the table already open, so the same key press that brought the tip
        // twice above must now bring none.
        ComfortPrefs.CardTips = false;
        host.Input.PressKey(Key.Home);
        host.RunFor(0.6);
        Assert.False(Tip().ActiveInHierarchy);
    }

    /// <summary>
    /// Counts 0 and 2 explain and 3 does not, which pins the limit at three finished games. The
    /// last row has the count in range but tips off.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2, "{0} held the highest Heart")]
    [InlineData(2, true, 4, "You held the highest Heart")]
    [InlineData(3, true, 2, "")]
    [InlineData(0, false, 2, "")]
    public void In_the_first_three_games_a_Pranko_is_explained(int gamesPlayed, bool tips, int picker, string expected)
    {
        using var table = SeatTable.Open();
        ComfortPrefs.TipGamesPlayed = gamesPlayed;
        ComfortPrefs.CardTips = tips;
        table.Give(2, "S2").Give(Human, "S3");
        // Seat 4 leads Hearts and seat 3 breaks suit with C4, so the highest Heart decides who
        // picks up: the human's H12 over H9, or seat 2's H12 over H5.
        var lead = picker == Human ? "4:H12 2:H9 3:C4" : "4:H5 2:H12 3:C4";
        table.Trick(lead);
        table.Board.handsPlayed = 1;
        table.Board.Model.PlayFromHere();
        table.Board.StartRoutine(table.Board.PlayRound());
        table.Host.Step();
        string name = table.SeatAt(2).playerName!.Text;
        // A hidden tip is read as an empty text, which is what the two rows without an explanation
        // expect. The name goes into {0}; the "You" text has no placeholder and passes through
        // Format unchanged.
        Assert.Equal(string.Format(expected, name), Tip().ActiveInHierarchy ? TipText() : "");
    }

    [Fact]
    public void The_tip_stands_clear_above_the_humans_speech_bubble_while_it_is_up()
    {
        using var table = SeatTable.Open();
        ComfortPrefs.TipGamesPlayed = 0;
        table.Give(2, "S2").Give(Human, "S3");
        table.Trick("4:H5 2:H12 3:C4");
        table.Board.handsPlayed = 1;
        table.Board.Model.PlayFromHere();
        table.Board.StartRoutine(table.Board.PlayRound());
        table.Host.Step();
        var bubble = table.HumanSeat.chatBox!;
        Assert.False(Overlap(Tip(), bubble));

        table.HumanSeat.Bubble.Say("It's Time For Pranko");
        table.Host.Step();
        Assert.True(Tip().ActiveInHierarchy);
        Assert.False(Overlap(Tip(), bubble));
        // Runs just past the bubble's lifetime, so the same tip is seen outlasting the bubble.
        table.Host.RunFor(SeatBubble.ChatSeconds + 0.1);
        Assert.True(Tip().ActiveInHierarchy);
        Assert.False(bubble.ActiveSelf);
        // Y grows downward, so a greater Y than the bubble's top means the tip has come down again
        // from its place above the bubble.
        Assert.True(Tip().WorldPosition.Y > TopAndBottom(bubble).Top, "back above the hand once the bubble has gone");
    }

    /// <summary>
    /// Compares heights only, so two nodes side by side at one height count as overlapping. Edges
    /// that just touch do not: a bottom of 100 against a top of 100 gives false.
    /// </summary>
    private static bool Overlap(Node a, Node b)
    {
        var (aTop, aBottom) = TopAndBottom(a);
        var (bTop, bBottom) = TopAndBottom(b);
        return aTop < bBottom && bTop < aBottom;
    }

    /// <summary>
    /// Carries two opposite corners into world space and keeps their Y. This gives the true top and
    /// bottom only for a node that is not rotated.
    /// </summary>
    private static (float Top, float Bottom) TopAndBottom(Node node)
    {
        var (min, max) = node.LocalRect;
        return (Vector2.Transform(min, node.WorldMatrix).Y, Vector2.Transform(max, node.WorldMatrix).Y);
    }

    [Fact]
    public void A_finished_round_counts_toward_the_games_that_explain_Prankos()
    {
        using var table = SeatTable.Open();
        table.Board.StartRoutine(table.Board.GameOver());
        // Gives the GameOver routine time to reach the count. The expected 1 relies on the count
        // standing at 0 once the table is open.
        table.Host.RunFor(1.1);
        Assert.Equal(1, ComfortPrefs.TipGamesPlayed);
    }

    private static SeatTable Situation(string situation)
    {
        var table = SeatTable.Open(jokers: true, mode: situation == "hakam" ? GameMode.Hide : GameMode.Katte);
        table.Board.handsPlayed = 1;
        switch (situation)
        {
            // Seat 1 led H10 and the human holds a Heart, so C4 is the grey card.
            case "follow": table.Give(Human, "C4 H5").Trick("1:H10"); break;
            // With no trick laid the human leads, and holding H5 is what bars the joker.
            case "joker": table.Give(Human, "J0 H5"); break;
            // Seat 1 has the turn, so this returns before the StartTurn below would hand it to the
            // human.
            case "turn": table.Give(Human, "C4 H5"); table.Board.currentTurn = 1; return table;
            case "hakam":
                // The human has no Club to follow C10 with, and seat 1's hidden card is H9. That
                // makes Hearts the suit to play and leaves S2 grey.
                table.Give(1, "H9").Give(Human, "H5 S2").Trick("1:C10");
                table.Board.hideCardPlayer = 1;
                table.Hide(1, table.BotAt(1).Hand.Held.First().CV.ToString());
                break;
        }
        table.StartTurn(Human);
        // The cards must be enabled or greyed by the time this returns, because callers look for
        // such a card at once. The hakam case gets three seconds, the others a single frame.
        table.Host.RunFor(situation == "hakam" ? 3 : HeadlessHost.FrameSeconds);
        return table;
    }

    /// <summary>
    /// The tip node stays in the tree while hidden, so a test can find it and assert that it is
    /// inactive. First throws if there is no such node.
    /// </summary>
    private static Tolvane.Platform.Tree.Node Tip() => Runtime.Root.Descendants().First(n => n.Name == "tip");

    private static string TipText() => Tip().GetComponentInChildren<Label>()!.Text;

    /// <summary>A point on the card's visible strip in the fan, where the pointer reaches that card.</summary>
    public static Vector2 VisiblePoint(HeadlessHost host, Card card)
    {
        // Puts the cards in their fan places first, so the world matrix below matches what the
        // pointer will meet.
        OnScreen.Human(host)!.handLayout!.Arrange();
        var (min, max) = card.Node.LocalRect;
        // Tries points at mid-height from the left edge in steps of 5% of the width: on a card 100
        // wide, 5, 10, 15 and so on. The first point the router gives to this card, not to one
        // lying over it, is used.
        for (float across = 0.05f; across < 1; across += 0.05f)
        {
            var point = Vector2.Transform(new Vector2(min.X + (max.X - min.X) * across, (min.Y + max.Y) / 2), card.Node.WorldMatrix);
            if (host.Router.TargetUnder(point) == card.Button) return point;
        }
        throw new InvalidOperationException($"{card} is covered");
    }
}
