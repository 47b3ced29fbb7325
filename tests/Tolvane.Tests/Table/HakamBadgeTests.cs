/*
 * The trump badge's routine is started by hand on an open table and the host's clock is then moved
 * through its stages: shown in the middle over the overlay, shrunk back once the overlay has gone,
 * and settled where it began. Each stage is checked just after its own duration has passed.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Table;
using Tolvane.Tests.Seats;

namespace Tolvane.Tests.Table;

/// <summary>The trump badge: hidden until the Hakam is known, then a pop-up over the dimmed table that settles in its corner.</summary>
public class HakamBadgeTests
{
    [Fact]
    public void The_badge_is_hidden_until_the_Hakam_is_shown()
    {
        using var table = SeatTable.Open();
        Assert.False(table.Board.hakam!.hakamDisplay.ActiveSelf);
    }

    [Fact]
    public void The_badge_pops_up_over_the_dimmed_table_and_returns_to_its_corner()
    {
        using var table = SeatTable.Open();
        var badge = table.Board.hakam!.hakamDisplay;
        var home = badge.WorldPosition;
        table.Board.Hakam = 3;
        table.Board.StartRoutine(table.Board.ShowHakam());
        // Starting the routine shows nothing yet; the badge appears with the next step.
        Assert.False(badge.ActiveSelf);
        table.Host.Step();
        Assert.True(badge.ActiveSelf);
        // Suits count from 1 and the images from 0, so Hakam 3 shows image 2.
        Assert.Same(table.Board.hakam!.suitImages[2], badge.Children[0].GetComponent<Image>()!.Sprite);
        Assert.True(table.Board.overlay!.ActiveSelf);
        Assert.Equal(new Vector2(960, 540), badge.WorldPosition);

        table.Host.RunFor(HakamManager.PopSeconds + 0.05);
        Assert.Equal(new Vector2(HakamManager.PopScale), badge.Scale);
        Assert.False(table.Board.overlay.ActiveSelf);
        table.Host.RunFor(HakamManager.ReturnSeconds + 0.05);
        Assert.Equal(home, badge.WorldPosition);
        Assert.Equal(Vector2.One, badge.Scale);
        Assert.True(badge.ActiveSelf);
    }

}
