using System.Numerics;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Table;
using Tolvane.Tests.Table;

namespace Tolvane.Tests.Seats;

/// <summary>The human's hand on the real table, from 1 to 80 cards, as the window shows it at three sizes: every
/// card inside the window, each with a strip of its own under the pointer as wide as its index, and no card over a
/// portrait, name plate, count or button.</summary>
public sealed class HandLayoutTests
{
    private const int MostCards = 80;

    /// <summary>The narrowest strip a pointer can still be put on, in window pixels.</summary>
    private const float ClickablePixels = 12;

    private static readonly Vector2 Canvas = TableLayout.Canvas;

    /// <summary>Window sizes, each with the pixels a design unit takes when the canvas is fitted into it.</summary>
    private static readonly (string Size, float PixelsPerUnit)[] Windows =
        [.. new[] { (1280, 720), (800, 600), (1920, 1080) }.Select(w => ($"{w.Item1}x{w.Item2}", Math.Min(w.Item1 / Canvas.X, w.Item2 / Canvas.Y)))];

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_card_stays_in_the_window_clickable_and_off_the_seats(int decks)
    {
        using var table = SeatTable.Open(decks: decks);
        var keepClear = LabelsAndButtons(table);
        for (int count = 1; count <= MostCards; count++)
        {
            table.Give(table.N, "C2");
            table.Human.handLayout!.Arrange();
            foreach (var card in table.HumanSeat.Hand.Held)
            {
                var (min, max) = TableLayout.Rect(card.Node);
                Assert.True(min.X >= 0 && min.Y >= 0 && max.X <= Canvas.X && max.Y <= Canvas.Y, $"{count} cards: a card lies at {min}..{max}, outside the window");
                foreach (var (name, (lo, hi)) in keepClear)
                    Assert.False(min.X < hi.X && max.X > lo.X && min.Y < hi.Y && max.Y > lo.Y, $"{count} cards: a card at {min}..{max} covers {name}");
                float strip = IndexStrip(table.Host, card);
                Assert.True(strip >= HandLayout.IndexWidth * (max.X - min.X) - 1, $"{count} cards: a card shows {strip} units of its index");
                foreach (var (size, pixelsPerUnit) in Windows)
                    Assert.True(strip * pixelsPerUnit >= ClickablePixels, $"{count} cards at {size}: a card's strip is {strip * pixelsPerUnit} pixels wide");
            }
        }
    }

    [Theory]
    [InlineData(13, 1)]
    [InlineData(42, 1)]
    [InlineData(43, 2)]
    [InlineData(80, 2)]
    public void A_hand_goes_to_two_rows_only_when_one_row_cannot_show_every_index(int count, int rows)
    {
        var card = new Vector2(151, 232);
        var places = HandLayout.Place(count, card, Screens.TableGeometry.HumanHandArea);
        Assert.Equal(count, places.Length);
        Assert.Equal(rows, places.Select(p => p.Y).Distinct().Count());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(13)]
    [InlineData(20)]
    [InlineData(34)]
    public void A_hand_that_fits_is_centred_under_the_table(int count)
    {
        var places = HandLayout.Place(count, new Vector2(151, 232), Screens.TableGeometry.HumanHandArea);
        Assert.Equal(Screens.TableGeometry.HumanHand.X, (places[0].X + places[^1].X) / 2, 0.01f);
    }

    [Fact]
    public void The_row_packs_tighter_as_the_hand_grows()
    {
        var card = new Vector2(151, 232);
        var steps = Enumerable.Range(2, 41).Select(n => HandLayout.Step(n, card.X, Screens.TableGeometry.HumanHandArea, Screens.TableGeometry.HumanHandArea.Right)).ToList();
        Assert.Equal(steps.OrderByDescending(s => s), steps);
        Assert.Equal(HandLayout.LooseStep * card.X, steps[0], 0.01f);
    }

    /// <summary>The width of the run, across the card's index, where the pointer reaches this card and no other.</summary>
    private static float IndexStrip(HeadlessHost host, Card card)
    {
        var (min, max) = TableLayout.Rect(card.Node);
        float y = min.Y + (max.Y - min.Y) * HandLayout.IndexHeight / 2;
        float best = 0, run = 0;
        for (float x = min.X + 1; x < max.X; x += 2)
        {
            run = host.Router.TargetUnder(new Vector2(x, y)) == card.Button ? run + 2 : 0;
            best = Math.Max(best, run);
        }
        return best;
    }

    /// <summary>What no card may cover: the portraits, name plates and counts of every seat, and the pause button.</summary>
    private static List<(string Name, (Vector2 Min, Vector2 Max) Rect)> LabelsAndButtons(SeatTable table)
    {
        var found = new List<(string, (Vector2, Vector2))>();
        foreach (var seat in table.Board.Players)
            foreach (string part in new[] { "ring", "plate", "count" })
                if (seat.Node.Find(part) is Node node) found.Add(($"seat {seat.playerId} {part}", TableLayout.Rect(node)));
        found.Add(("the pause button", TableLayout.Rect(Runtime.Root.Descendants().First(n => n.Name == "pause"))));
        Assert.Equal(table.N * 3 + 1, found.Count);
        return found;
    }
}
