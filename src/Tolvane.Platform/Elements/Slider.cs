using System.Numerics;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>A horizontal slider across the node's width; the knob child named "knob" follows the value, inside the track. With a
/// <see cref="Step"/> every value, dragged or keyed, lands on Min plus a whole number of steps, never past Max.</summary>
public sealed class Slider : PointerTarget
{
    /// <summary>How many steps Page Up and Page Down move.</summary>
    public const int PageSteps = 10;

    private float value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>The distance between the values the slider can take; 0 for any value.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float v = Math.Clamp(Snap(value), Min, Top);
            if (v == this.value) return;
            this.value = v;
            PlaceKnob();
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>The highest value the slider can take: Max, or the last step at or below it.</summary>
    public float Top => Step > 0 && Max > Min ? Min + MathF.Floor((Max - Min) / Step + 1e-4f) * Step : Math.Max(Min, Max);

    public float Normalized => Top > Min ? (value - Min) / (Top - Min) : 0;

    protected internal override bool WantsDrag => true;

    protected internal override void Start() => PlaceKnob();

    protected internal override void OnPointerDown(Vector2 point) => SetFromPoint(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => SetFromPoint(point);

    /// <summary>Moves the value by a number of steps (without a step: whole coins, or tenths of the range), from the keyboard.</summary>
    internal void Nudge(int steps)
    {
        if (!Interactable) return;
        float step = Step > 0 ? Step : WholeNumbers ? 1 : (Max - Min) / 10;
        Value = value + steps * step;
    }

    /// <summary>Moves to the highest value or to the lowest, from the keyboard.</summary>
    internal void ToEnd(bool high)
    {
        if (Interactable) Value = high ? Top : Min;
    }

    private float Snap(float v) =>
        Step > 0 ? Min + MathF.Round((v - Min) / Step) * Step : WholeNumbers ? MathF.Round(v) : v;

    private void SetFromPoint(Vector2 point)
    {
        if (!Interactable || !Matrix3x2.Invert(Node.WorldMatrix, out var inverse)) return;
        var local = Vector2.Transform(point, inverse);
        var (start, travel) = Travel();
        float t = travel > 0 ? Math.Clamp((local.X - start) / travel, 0, 1) : 0;
        Value = Min + t * (Top - Min);
    }

    private void PlaceKnob()
    {
        var knob = Node?.Find("knob");
        if (knob == null) return;
        var (start, travel) = Travel();
        var (min, _) = Node!.LocalRect;
        knob.Anchor = new Vector2(0, 0.5f);
        knob.Position = new Vector2(start - min.X + Normalized * travel, 0);
    }

    /// <summary>Where the knob's centre runs along the track: from half a knob in from the left end to half a knob in from
    /// the right, so the knob never overhangs the track.</summary>
    private (float Start, float Travel) Travel()
    {
        var (min, max) = Node.LocalRect;
        float half = Math.Min((Node.Find("knob")?.Size.X ?? 0) / 2, (max.X - min.X) / 2);
        return (min.X + half, max.X - min.X - 2 * half);
    }
}
