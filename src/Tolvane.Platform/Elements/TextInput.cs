/*
 * Holds a line of text and a caret index, and mirrors both into an optional label. Type inserts
 * characters and Edit handles the editing keys; both work at the caret and raise Changed when the
 * text changes. Update rebuilds the label each frame, which also makes the caret blink. Clicking
 * asks the input state for focus, and Enter gives it up and submits.
 */
using System.Text;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;

namespace Tolvane.Platform.Elements;

/// <summary>A one-line text field. Click to focus; typing, Backspace, Delete, Home/End and arrows edit; Enter submits.</summary>
public sealed class TextInput : PointerTarget
{
    private string text = "";

    public event Action<string>? Submitted;
    public event Action<string>? Changed;

    /// <summary>The most UTF-16 code units the text holds; a character is never cut in half.</summary>
    public int MaxLength { get; set; } = 20;
    public bool Focused { get; internal set; }
    public int Caret { get; private set; }

    public string Text
    {
        get => text;
        // Assigning from code cuts the value to MaxLength and does not raise Changed; a shorter
        // text pulls the caret back to its end.
        set
        {
            text = Trim(value ?? "");
            Caret = Math.Min(Caret, text.Length);
        }
    }

    /// <summary>The label that shows the text; refreshed on every edit.</summary>
    public Label? Display { get; set; }
    public string Placeholder { get; set; } = "";

    protected internal override void OnClick()
    {
        if (!Interactable) return;
        Runtime.Input.Focus(this);
        Caret = text.Length;
    }

    protected internal override void Update() => RefreshDisplay();

    internal void Type(string typed)
    {
        string before = text;
        foreach (var rune in typed.EnumerateRunes())
        {
            var piece = rune.ToString();
            // A character that does not fit is skipped, not the rest: with one unit left, a
            // two-unit character is dropped but a following "a" still goes in.
            if (Rune.IsControl(rune) || text.Length + piece.Length > MaxLength) continue;
            text = text.Insert(Caret, piece);
            Caret += piece.Length;
        }
        // One event covers the whole batch, and none is raised when everything was rejected.
        if (text != before) Changed?.Invoke(text);
    }

    internal void Edit(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when Caret > 0:
                int from = StepBack(Caret);
                text = text.Remove(from, Caret - from); Caret = from; Changed?.Invoke(text); break;
            case EditKey.Delete when Caret < text.Length:
                text = text.Remove(Caret, StepForward(Caret) - Caret); Changed?.Invoke(text); break;
            case EditKey.Left: Caret = StepBack(Caret); break;
            case EditKey.Right: Caret = StepForward(Caret); break;
            case EditKey.Home: Caret = 0; break;
            case EditKey.End: Caret = text.Length; break;
            case EditKey.Enter:
                // Focus is dropped before the event, so a Submitted handler can set focus again.
                Runtime.Input.Focus(null);
                Submitted?.Invoke(text);
                break;
        }
    }

    // A character outside the basic plane takes two code units; the caret never stands between them.
    private int StepBack(int i) => i <= 1 ? 0 : char.IsSurrogatePair(text[i - 2], text[i - 1]) ? i - 2 : i - 1;

    private int StepForward(int i) => i >= text.Length - 1 ? text.Length : char.IsSurrogatePair(text[i], text[i + 1]) ? i + 2 : i + 1;

    private string Trim(string value)
    {
        int keep = Math.Max(0, MaxLength);
        if (value.Length <= keep) return value;
        // A cut after a high surrogate would split a pair, so one unit fewer is kept.
        if (keep > 0 && char.IsHighSurrogate(value[keep - 1])) keep--;
        return value[..keep];
    }

    private void RefreshDisplay()
    {
        if (Display == null) return;
        // Doubling the seconds gives half-second phases: 0.3 s yields 0 and shows the bar, 0.7 s
        // yields 1 and hides it.
        bool caretOn = Focused && (long)(Runtime.Clock.RealTime * 2) % 2 == 0;
        Display.Text = text.Length == 0 && !Focused ? Placeholder : caretOn ? text.Insert(Caret, "|") : text;
    }
}

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter }
