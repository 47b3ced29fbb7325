/*
 * Exercises the toggle, button and slider on a headless host with simulated pointer and key input.
 * Input is queued on the host and takes effect when it steps, so the tests step between actions
 * that must be seen separately. The slider tests share one track geometry: the knob's centre runs
 * 360 units, from x = 120 to 480, and a value follows from (x − 120) / 360 of the range.
 * SteppedSlider builds on the plain Slider helper by adding a step and a starting value.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Tests.Platform;

public sealed class ControlTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A 400-wide slider track from x = 100 to 500 at y = 120, with a 40-wide knob whose centre runs from 120 to 480.</summary>
    private Slider Slider(float min, float max, bool wholeNumbers)
    {
        var track = TestNodes.Box(host.Tree.Root, "track", 100, 100, 400, 40);
        track.Add(new Node("knob") { Size = new(40, 40) });
        var slider = track.Add(new Slider { Min = min, Max = max, WholeNumbers = wholeNumbers });
        host.Step();
        return slider;
    }

    [Fact]
    public void A_toggle_flips_on_each_click_and_reports_it_but_not_when_set_quietly()
    {
        var toggle = TestNodes.Box(host.Tree.Root, "sound", 100, 100, 80, 80).Add(new Toggle());
        var reported = new List<bool>();
        toggle.ValueChanged += reported.Add;

        host.Click(toggle.Node);
        host.Step();
        host.Click(toggle.Node);
        host.Step();
        toggle.SetWithoutNotify(true);
        // The quiet change turned the toggle on without a report. The click on the disabled toggle
        // must then change nothing, so the list stays at two entries and the toggle stays on.
        toggle.Interactable = false;
        host.Click(toggle.Node);
        host.Step();

        Assert.Equal([true, false], reported);
        Assert.True(toggle.IsOn);
    }

    [Fact]
    public void Pressing_a_button_in_code_clicks_it_even_when_it_is_not_interactable()
    {
        var clicks = new List<string>();
        var button = TestNodes.Button(host.Tree.Root, "play", clicks);
        button.Interactable = false;

        button.Press();

        Assert.Equal(["play"], clicks);
    }

    /// <summary>
    /// At x = 210 the share is 90 / 360 = 0.25. At x = 236 it is about 0.322, so a range of 0 to 10
    /// gives 3.22, and whole numbers make it 3. Points at 50 and 900 lie off the track and give the
    /// ends.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, false, 210f, 0.25f)]
    [InlineData(0f, 1f, false, 50f, 0f)]
    [InlineData(0f, 1f, false, 900f, 1f)]
    [InlineData(10f, 20f, false, 300f, 15f)]
    [InlineData(0f, 10f, true, 236f, 3f)]
    public void Pressing_the_track_sets_the_value_at_that_point(float min, float max, bool wholeNumbers, float x, float value)
    {
        var slider = Slider(min, max, wholeNumbers);

        // The press is kept within the track so that it hits the slider; only the move that
        // follows goes to the real x, which may lie beyond the ends.
        host.Input.PressPointer(new(Math.Clamp(x, 100, 500), 120));
        host.Input.MovePointer(new(x, 120));
        host.Step();

        Assert.Equal(value, slider.Value, 1e-4f);
    }

    [Fact]
    public void Dragging_the_slider_follows_the_pointer_and_places_the_knob()
    {
        var slider = Slider(0, 100, wholeNumbers: false);
        var seen = new List<float>();
        slider.ValueChanged += seen.Add;

        host.Input.PressPointer(new(138, 120));
        host.Step();
        host.Input.MovePointer(new(300, 130));
        host.Step();
        // This point is far below the track, yet the drag still follows its x: (390 − 120) / 360 =
        // 75%. The release comes in the same frame and must not add another report.
        host.Input.MovePointer(new(390, 300));
        host.Input.ReleasePointer(new(390, 300));
        host.Step();

        Assert.Equal([5f, 50f, 75f], seen);
        var knob = slider.Node.Find("knob")!;
        Assert.Equal(120 + 0.75f * 360, knob.WorldPosition.X, 1e-3f);
    }

    [Theory]
    [InlineData(0f, 120f)]
    [InlineData(100f, 480f)]
    public void The_knob_stays_on_the_track_at_both_ends(float value, float knobCentre)
    {
        var slider = Slider(0, 100, wholeNumbers: false);
        // No step follows, so the knob has to be in place as soon as the value is set.
        slider.Value = value;
        Assert.Equal(knobCentre, slider.Node.Find("knob")!.WorldPosition.X, 1e-3f);
    }

    /// <summary>
    /// The last case has its maximum below its minimum; the minimum wins, so 9 becomes 5.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f, false, 12f, 10f)]
    [InlineData(0f, 10f, false, -3f, 0f)]
    [InlineData(0f, 10f, true, 6.4f, 6f)]
    [InlineData(5f, 2f, false, 9f, 5f)]
    public void A_value_set_in_code_is_kept_in_range(float min, float max, bool wholeNumbers, float set, float value)
    {
        var slider = Slider(min, max, wholeNumbers);

        slider.Value = set;

        Assert.Equal(value, slider.Value);
    }
    /// <summary>A stepped slider from 100 to 9,950 in steps of 100: its top is the last step, 9,900.</summary>
    private Slider SteppedSlider()
    {
        var slider = Slider(100, 9_950, wholeNumbers: false);
        slider.Step = 100;
        slider.Value = 1_000;
        return slider;
    }

    /// <summary>
    /// Halfway along, at x = 300, the raw value is near 5,000 and settles on it. At 498 the pointer
    /// is past the knob's last centre, so the value is the last full step, 9,900, and not the
    /// maximum of 9,950.
    /// </summary>
    [Theory]
    [InlineData(100f, 100f)]
    [InlineData(101f, 100f)]
    [InlineData(300f, 5_000f)]
    [InlineData(498f, 9_900f)]
    [InlineData(700f, 9_900f)]
    public void A_stepped_slider_lands_on_a_step_wherever_it_is_dragged(float x, float value)
    {
        var slider = SteppedSlider();
        host.Input.PressPointer(new(300, 120));
        host.Step();
        host.Input.MovePointer(new(x, 120));
        host.Input.ReleasePointer(new(x, 120));
        host.Step();
        Assert.Equal(value, slider.Value);
    }

    /// <summary>
    /// The start is 1,000. Page keys move ten steps, so PageDown would reach 0 and is held at 100.
    /// After End, Right has no room left, so Left goes from 9,900 to 9,800.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Right }, 1_100f)]
    [InlineData(new[] { Key.Left, Key.Left }, 800f)]
    [InlineData(new[] { Key.PageUp }, 2_000f)]
    [InlineData(new[] { Key.PageDown }, 100f)]
    [InlineData(new[] { Key.End }, 9_900f)]
    [InlineData(new[] { Key.End, Key.Right, Key.Left }, 9_800f)]
    [InlineData(new[] { Key.Home, Key.Left }, 100f)]
    public void The_keys_move_a_focused_slider_by_steps_and_to_its_ends(Key[] keys, float value)
    {
        var slider = SteppedSlider();
        host.Input.PressKey(Key.Tab);
        host.Step();
        // Keys go to the focused control, so this makes sure Tab reached the slider before the key
        // results are judged.
        Assert.Same(slider, host.Keyboard.Focused);
        foreach (var key in keys)
        {
            host.Input.PressKey(key);
            host.Step();
        }
        Assert.Equal(value, slider.Value);
    }
}
