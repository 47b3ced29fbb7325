using System.Numerics;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;

namespace Tolvane.Platform.Elements;

/// <summary>A horizontal slider across the node's width; the knob child named "knob" follows the value.</summary>
public sealed class Slider : PointerTarget
{
    private float value;

    public event Action<float>? ValueChanged;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float v = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Math.Max(Min, Max));
            if (v == this.value) return;
            this.value = v;
            PlaceKnob();
            ValueChanged?.Invoke(v);
        }
    }

    public float Normalized => Max > Min ? (value - Min) / (Max - Min) : 0;

    protected internal override bool WantsDrag => true;

    protected internal override void Start() => PlaceKnob();

    protected internal override void OnPointerDown(Vector2 point) => SetFromPoint(point);

    protected internal override void OnDrag(Vector2 point, Vector2 delta) => SetFromPoint(point);

    /// <summary>Moves the value a tenth of its range (one step for whole numbers) up or down, from the keyboard.</summary>
    internal void Nudge(int direction)
    {
        if (!Interactable) return;
        float step = WholeNumbers ? 1 : (Max - Min) / 10;
        Value = value + direction * step;
    }

    private void SetFromPoint(Vector2 point)
    {
        if (!Interactable || !Matrix3x2.Invert(Node.WorldMatrix, out var inverse)) return;
        var local = Vector2.Transform(point, inverse);
        var (min, max) = Node.LocalRect;
        float t = max.X > min.X ? Math.Clamp((local.X - min.X) / (max.X - min.X), 0, 1) : 0;
        Value = Min + t * (Max - Min);
    }

    private void PlaceKnob()
    {
        var knob = Node?.Find("knob");
        if (knob == null) return;
        var (min, max) = Node!.LocalRect;
        knob.Anchor = new Vector2(0, 0.5f);
        knob.Position = new Vector2(Normalized * (max.X - min.X), 0);
    }
}
