using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Progress;
using Tolvane.Table;

namespace Tolvane.Tests.Table;

/// <summary>Hide mode explained at the table: the prompt while the human must hide, the "Hakam" plate while a card is hidden.</summary>
public sealed class HideModeGuideTests
{
    [Fact]
    public void The_Hakam_plate_shows_from_the_hiding_until_the_card_is_turned_up()
    {
        using var table = TestTable.Open(mode: GameMode.Hide);
        Autoplay.Enabled = true;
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
    public void The_Hakam_plate_lies_on_the_table_layer_clear_of_the_pot_whoever_hides(int decks)
    {
        using var table = TestTable.Open(mode: GameMode.Hide, decks: decks);
        table.RunUntilDealt();
        var screen = table.Host.Screens.CurrentRoot!;
        var plate = screen.Find("hiddenCardTag")!;
        var pot = screen.Find("pot")!;
        for (int seat = 1; seat <= table.Board.Players.Count; seat++)
        {
            table.Events.RaiseHidden(seat, new CardValue(2, 9));
            Assert.False(TableLayout.Overlap(plate, pot), $"seat {seat} of {table.Board.Players.Count}");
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
            if (!table.Human.hideCard) continue;
            var bubble = table.Human.chatBox!;
            Assert.Equal((true, "તમારાં ઊંધાં પત્તાંમાંથી એક પસંદ કરો: તે છુપાયેલો હુકમ બનશે"), (bubble.ActiveSelf, bubble.GetComponentInChildren<Label>()!.Text));
            table.Host.RunFor(5);
            Assert.True(bubble.ActiveSelf);
            table.Host.Click(table.Human.handCards[0].Node);
            table.Host.RunFor(0.2);
            Assert.False(bubble.ActiveSelf);
            return;
        }
        Assert.Fail("no seed gave the human the ace of spades");
    }
}
