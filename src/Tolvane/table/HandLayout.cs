using System.Numerics;

namespace Tolvane.Table;

/// <summary>The band at the bottom of the table that the human's hand may use, in design units. The front row may
/// reach further right than the row behind it (under a button), and a short row is centred on <see cref="Centre"/>.</summary>
public readonly record struct HandArea(float Left, float Right, float BackRight, float Bottom, float Centre);

/// <summary>Where each card of the human's hand lies: one row that packs tighter as it grows, and two rows once one
/// row could no longer leave each card its index; every card inside the area, each with a strip of its own.</summary>
public static class HandLayout
{
    /// <summary>The strip of each card left showing in a short hand, as a share of the card's width.</summary>
    public const float LooseStep = 0.68f;

    /// <summary>The narrowest strip a card may keep: its index, as a share of the card's width.</summary>
    public const float IndexWidth = 0.24f;

    /// <summary>How much of a back-row card shows above the front row: its index, as a share of the card's height.</summary>
    public const float IndexHeight = 0.28f;

    /// <summary>The centres of <paramref name="count"/> cards of size <paramref name="card"/>, in hand order: the back
    /// row first (drawn behind), then the front row, each from left to right.</summary>
    public static Vector2[] Place(int count, Vector2 card, HandArea area)
    {
        if (count <= 0) return [];
        float frontY = area.Bottom - card.Y / 2;
        if (Step(count, card.X, area, area.Right) >= IndexWidth * card.X - 1e-3f) return Row(count, card, area, area.Right, frontY);
        int back = BackRowCount(count, card.X, area);
        return [.. Row(back, card, area, area.BackRight, frontY - IndexHeight * card.Y), .. Row(count - back, card, area, area.Right, frontY)];
    }

    /// <summary>The distance between neighbours in a row of <paramref name="count"/> cards ending by <paramref name="right"/>:
    /// loose for a few cards, then tighter so that the row stays centred, then, at the index's width, the row grows
    /// to the side with room, and only a row too long for the band packs tighter still.</summary>
    public static float Step(int count, float cardWidth, HandArea area, float right)
    {
        if (count <= 1) return LooseStep * cardWidth;
        float centred = 2 * Math.Min(area.Centre - area.Left, right - area.Centre);
        float keepingCentre = Math.Max(IndexWidth * cardWidth, (centred - cardWidth) / (count - 1));
        return Math.Min(Math.Min(LooseStep * cardWidth, keepingCentre), (right - area.Left - cardWidth) / (count - 1));
    }

    /// <summary>How many cards go to the back row: the split that leaves the narrower of the two rows' strips widest,
    /// the back row taking the larger half on a tie.</summary>
    private static int BackRowCount(int count, float cardWidth, HandArea area)
    {
        int best = (count + 1) / 2;
        float bestStep = float.MinValue;
        for (int back = (count + 1) / 2; back >= 1; back--)
        {
            float step = Math.Min(Step(back, cardWidth, area, area.BackRight), Step(count - back, cardWidth, area, area.Right));
            if (step > bestStep + 1e-3f) (best, bestStep) = (back, step);
        }
        return best;
    }

    private static Vector2[] Row(int count, Vector2 card, HandArea area, float right, float y)
    {
        float step = Step(count, card.X, area, right);
        float width = card.X + step * (count - 1);
        float centre = Math.Clamp(area.Centre, area.Left + width / 2, Math.Max(area.Left + width / 2, right - width / 2));
        float first = centre - width / 2 + card.X / 2;
        var places = new Vector2[count];
        for (int i = 0; i < count; i++) places[i] = new Vector2(first + i * step, y);
        return places;
    }
}
