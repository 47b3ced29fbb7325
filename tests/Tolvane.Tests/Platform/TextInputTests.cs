/*
 * Drives a text field through a headless host with clicks, edit keys and typed text, and checks
 * its text, caret, focus and events. Field builds a field and focuses it; Press and Type queue
 * input and then step one frame, in which the field handles it. Each test case gets its own host,
 * disposed at the end.
 */
using System.Numerics;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;

namespace Tolvane.Tests.Platform;

public sealed class TextInputTests : IDisposable
{
    /// <summary>
    /// A point outside the field, which starts at (100, 100) and measures 400 by 60.
    /// </summary>
    private static readonly Vector2 Elsewhere = new(1500, 900);
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Returns a field that already has the focus, with the caret at the end of its text. The
    /// initializer assigns MaxLength before Text, so the limit is in place when the starting text
    /// arrives.
    /// </summary>
    private TextInput Field(string text = "", int maxLength = 20)
    {
        var field = TestNodes.Box(host.Tree.Root, "name", 100, 100, 400, 60).Add(new TextInput { MaxLength = maxLength, Text = text });
        host.Click(field.Node);
        host.Step();
        return field;
    }

    /// <summary>
    /// All the keys are queued before the single step, so they are handled in order within one
    /// frame.
    /// </summary>
    private void Press(params EditKey[] keys)
    {
        foreach (var key in keys) host.Input.PressEditKey(key);
        host.Step();
    }

    private void Type(string text)
    {
        host.Input.TypeText(text);
        host.Step();
    }

    /// <summary>
    /// The caret counts UTF-16 units but moves by whole characters. In "a😀b" it starts at 4, and
    /// two Lefts take it to 3 and then 1, as the emoji fills two units. Backspace at the start and
    /// Delete at the end change nothing.
    /// </summary>
    [Theory]
    [InlineData("abc", new EditKey[0], "abc", 3)]
    [InlineData("abc", new[] { EditKey.Backspace }, "ab", 2)]
    [InlineData("abc", new[] { EditKey.Home, EditKey.Backspace }, "abc", 0)]
    [InlineData("abc", new[] { EditKey.Home, EditKey.Delete }, "bc", 0)]
    [InlineData("abc", new[] { EditKey.Delete }, "abc", 3)]
    [InlineData("abc", new[] { EditKey.Left, EditKey.Left, EditKey.Backspace }, "bc", 0)]
    [InlineData("abc", new[] { EditKey.Home, EditKey.Right, EditKey.Right, EditKey.Right, EditKey.Right }, "abc", 3)]
    [InlineData("abc", new[] { EditKey.Home, EditKey.Left, EditKey.End, EditKey.Left, EditKey.Delete }, "ab", 2)]
    [InlineData("", new[] { EditKey.Backspace, EditKey.Delete, EditKey.Left }, "", 0)]
    [InlineData("a😀b", new[] { EditKey.Left, EditKey.Left }, "a😀b", 1)]
    [InlineData("a😀b", new[] { EditKey.Left, EditKey.Backspace }, "ab", 1)]
    [InlineData("a😀b", new[] { EditKey.Home, EditKey.Right, EditKey.Delete }, "ab", 1)]
    [InlineData("😀", new[] { EditKey.Backspace }, "", 0)]
    public void Edit_keys_move_the_caret_and_delete_around_it(string text, EditKey[] keys, string result, int caret)
    {
        var field = Field(text);

        Press(keys);

        Assert.Equal(result, field.Text);
        Assert.Equal(caret, field.Caret);
    }

    /// <summary>
    /// A character that does not fit whole is dropped. With a limit of 3, "a" plus the emoji makes
    /// 1 + 2 = 3 and fits, while "ab" plus the emoji would make 4 and stays "ab". The row that
    /// types nothing shows a starting text of five letters cut to three.
    /// </summary>
    [Theory]
    [InlineData("", "Ravi", 4, "Ravi")]
    [InlineData("", "Ravindranath", 6, "Ravind")]
    [InlineData("abcd", "xy", 4, "abcd")]
    [InlineData("ab", "\n\tc\u0001", 20, "abc")]
    [InlineData("abcde", "", 3, "abc")]
    [InlineData("a", "😀", 3, "a😀")]
    [InlineData("ab", "😀", 3, "ab")]
    [InlineData("", "नमस्ते", 20, "नमस्ते")]
    public void Typing_stops_at_the_length_limit_skips_control_characters_and_never_splits_a_character(string text, string typed, int maxLength, string result)
    {
        var field = Field(text, maxLength);

        Type(typed);

        Assert.Equal(result, field.Text);
        Assert.Equal(result.Length, field.Caret);
    }

    [Fact]
    public void Typing_into_the_middle_inserts_at_the_caret()
    {
        var field = Field("ad");

        Press(EditKey.Left);
        Type("bc");

        Assert.Equal("abcd", field.Text);
        // Left moves the caret from 2 to 1, and the two inserted letters carry it to 3.
        Assert.Equal(3, field.Caret);
    }

    [Fact]
    public void Enter_submits_the_text_and_lets_go_of_the_keyboard()
    {
        var field = Field("Asha");
        var submitted = new List<string>();
        field.Submitted += submitted.Add;

        Press(EditKey.Enter);
        // Typed after the submit to prove that the keyboard was released: the letter must not
        // reach the text.
        Type("x");

        Assert.Equal(["Asha"], submitted);
        Assert.False(field.Focused);
        Assert.Equal("Asha", field.Text);
    }

    [Theory]
    [InlineData("click elsewhere")]
    [InlineData("not interactable")]
    [InlineData("hidden")]
    [InlineData("destroyed")]
    public void A_field_that_lost_focus_takes_no_typing(string how)
    {
        var field = Field("ok");

        // Each way of losing the focus happens before the typing, with no typing step in between.
        // The field must ignore the letter, and the input must no longer hold a focused field.
        switch (how)
        {
            case "click elsewhere": host.Click(Elsewhere); break;
            case "not interactable": field.Interactable = false; break;
            case "hidden": field.Node.SetActive(false); break;
            case "destroyed": field.Node.Destroy(); break;
        }
        Type("x");

        Assert.Equal("ok", field.Text);
        Assert.Null(host.Input.FocusedInput);
    }

    [Fact]
    public void Text_typed_in_the_frame_of_the_focusing_click_is_kept()
    {
        // Built without Field, which steps a frame after its click. Here the text is queued
        // straight after the click, before the step in Type.
        var field = TestNodes.Box(host.Tree.Root, "name", 100, 100, 400, 60).Add(new TextInput());

        host.Click(field.Node);
        Type("Om");

        Assert.Equal("Om", field.Text);
    }

    [Fact]
    public void Changed_is_raised_only_when_the_text_changes()
    {
        var field = Field("abc", maxLength: 3);
        var changes = new List<string>();
        field.Changed += changes.Add;

        // The text is full, so "x" is refused; Delete at the end removes nothing and Left only
        // moves the caret to 2. Backspace then removes "b", the one real change.
        Type("x");
        Press(EditKey.Delete, EditKey.Left);
        Press(EditKey.Backspace);

        Assert.Equal(["ac"], changes);
    }

    [Fact]
    public void The_display_shows_the_placeholder_when_empty_and_unfocused_and_the_caret_when_focused()
    {
        var label = host.Tree.Root.AddChild("label").Add(new Label());
        var field = TestNodes.Box(host.Tree.Root, "name", 100, 100, 400, 60).Add(new TextInput { Display = label, Placeholder = "Your name" });
        host.Step();
        Assert.Equal("Your name", label.Text);

        host.Click(field.Node);
        Type("Ra");
        Press(EditKey.Left);

        // The caret is part of the label's text, drawn as a bar. After "Ra" and one Left it stands
        // at 1, between the two letters.
        Assert.Equal("R|a", label.Text);
    }
}
