using System.Collections.Immutable;
using Tolvane.Platform.Tree;
using Tolvane.Table;

namespace Tolvane.Screens.Game;

/// <summary>The three trick-slot layouts: one slot per seat around the table centre, each facing its seat.</summary>
public static class TrickViews
{
    public static readonly ImmutableArray<int> SeatCounts = [4, 6, 8];

    public static Node CreateLayout(int seats)
    {
        var layout = new Node($"trick{seats}");
        var helper = new TrickHelper();
        for (int seat = 1; seat <= seats; seat++)
        {
            var slot = Views.Centred(layout, $"slot{seat}", TableGeometry.TrickSlot(seat, seats), CardViews.CardSize);
            slot.Rotation = TableGeometry.TrickSlotRotation(seat, seats);
            helper.trickCards.Add(slot);
        }
        layout.Add(helper);
        return layout;
    }
}
