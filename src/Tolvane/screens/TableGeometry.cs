using System.Collections.Immutable;
using System.Collections.Frozen;
using System.Numerics;

namespace Tolvane.Screens;

/// <summary>Where things sit on the table: seats on an ellipse around the centre, the human at the bottom,
/// trick slots on a smaller ellipse, each slot turned to face its seat.</summary>
public static class TableGeometry
{
    public static readonly Vector2 Centre = new(960, 490);
    public static readonly Vector2 SeatRadii = new(780, 370);
    public static readonly Vector2 TrickRadii = new(300, 90);
    public static readonly Vector2 HumanSeat = new(150, 965);
    public static readonly Vector2 HumanHand = new(960, 952);
    public static readonly Vector2 HumanHiddenCard = new(150, 770);
    public static readonly Vector2 Pot = new(960, 250);
    public const float HandScale = 1.2f;

    /// <summary>The band the human's hand may use: right of the human's seat and its name plate, inside the window's
    /// bottom edge, the row behind stopping short of the pause button while the front row passes under it.</summary>
    public static readonly Table.HandArea HumanHandArea = new(Left: 262, Right: 1904, BackRight: 1786, Bottom: 1078, Centre: HumanHand.X);

    /// <summary>Bot seat angles (degrees, y down) for each table size, clockwise from the human's left;
    /// the lowest seats are lifted clear of the human's hand.</summary>
    private static readonly FrozenDictionary<int, ImmutableArray<float>> BotAngles = new Dictionary<int, ImmutableArray<float>>
    {
        [4] = [180, 270, 0],
        [6] = [150, 210, 270, 330, 30],
        [8] = [150, 188, 229, 270, 311, 352, 30],
    }.ToFrozenDictionary();

    /// <summary>Seat k of n, in degrees: the human (seat n) at the bottom, the others clockwise from there.</summary>
    public static float SeatAngle(int seat, int seats) =>
        seat == seats ? 90 : BotAngles.TryGetValue(seats, out var angles) ? angles[seat - 1] : 90 + seat * 360f / seats;

    public static Vector2 OnEllipse(Vector2 radii, float degrees)
    {
        float a = degrees * MathF.PI / 180;
        return Centre + new Vector2(MathF.Cos(a) * radii.X, MathF.Sin(a) * radii.Y);
    }

    public static Vector2 BotSeat(int seat, int seats) => OnEllipse(SeatRadii, SeatAngle(seat, seats));

    /// <summary>The trick slot of a seat, relative to the table centre.</summary>
    public static Vector2 TrickSlot(int seat, int seats) => OnEllipse(TrickRadii, SeatAngle(seat, seats)) - Centre;

    /// <summary>Turns a slot's card so that its bottom edge faces the seat.</summary>
    public static float TrickSlotRotation(int seat, int seats) => SeatAngle(seat, seats) - 90;

    /// <summary>The direction from a seat toward the table centre, for placing its hand and bubble.</summary>
    public static Vector2 Inward(int seat, int seats) => Vector2.Normalize(Centre - BotSeat(seat, seats));
}
