/*
 * Holds an editable line of text and a caret, and shows both through an optional label. Type
 * inserts characters and Edit applies one key; both keep Caret between 0 and the text's length,
 * which Insert and Remove rely on. Update rewrites the label from this state, so edits never touch
 * it directly.
 */
namespace Tolvane.Platform;

/// <summary>A one-line text field. Click to focus; typing, Backspace, Delete, Home/End and arrows edit; Enter submits.</summary>
public sealed class TextInput : PointerTarget
{
    private string text = "";

    public event Action<string>? Submitted;
    public event Action<string>? Changed;

    public int MaxLength { get; set; } = 20;
    public bool Focused { get; internal set; }
    public int Caret { get; private set; }

    public string Text
    {
        get => text;
        set
        {
            // Cuts to MaxLength and pulls the caret back inside the text; setting Text raises no
            // Changed event.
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
        foreach (char ch in typed)
        {
            // Control characters and those beyond MaxLength are skipped one by one, yet Changed is
            // raised once per call even if none was accepted.
            if (char.IsControl(ch) || text.Length >= MaxLength) continue;
            text = text.Insert(Caret, ch.ToString());
            Caret++;
        }
        Changed?.Invoke(text);
    }

    internal void Edit(EditKey key)
    {
        switch (key)
        {
            case EditKey.Backspace when Caret > 0:
                text = text.Remove(Caret - 1, 1); Caret--; Changed?.Invoke(text); break;
            case EditKey.Delete when Caret < text.Length:
                text = text.Remove(Caret, 1); Changed?.Invoke(text); break;
            case EditKey.Left: Caret = Math.Max(0, Caret - 1); break;
            case EditKey.Right: Caret = Math.Min(text.Length, Caret + 1); break;
            case EditKey.Home: Caret = 0; break;
            case EditKey.End: Caret = text.Length; break;
            case EditKey.Enter:
                // Focus is dropped before Submitted runs, so a handler may focus a field again
                // without that being undone.
                Runtime.Input.Focus(null);
                Submitted?.Invoke(text);
                break;
        }
    }

    private string Trim(string value) => value.Length > MaxLength ? value[..MaxLength] : value;

    private void RefreshDisplay()
    {
        if (Display == null) return;
        // The caret shows while the doubled clock truncates to an even number: 1.3 gives 2, shown;
        // 1.7 gives 3, hidden. The bar goes only into the label, never into text.
        bool caretOn = Focused && (long)(Runtime.Clock.RealTime * 2) % 2 == 0;
        Display.Text = text.Length == 0 && !Focused ? Placeholder : caretOn ? text.Insert(Caret, "|") : text;
    }
}

public enum EditKey { Backspace, Delete, Left, Right, Home, End, Enter }
