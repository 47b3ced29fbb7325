using System.Numerics;
using Tolvane.Platform.Elements;

namespace Tolvane.Platform.Input;

/// <summary>This frame's input in design coordinates: one pointer, the back key, other keys, typed text, dropped files.
/// The host (or a test) queues events; the router consumes them at the start of the frame.</summary>
public sealed class InputState
{
    internal readonly Queue<PointerEvent> PointerEvents = new();
    internal readonly Queue<EditKey> EditKeys = new();
    private readonly List<string> droppedFiles = [];
    private readonly List<string> pendingDrops = [];
    private readonly List<KeyStroke> pendingKeys = [];
    private readonly List<KeyStroke> keys = [];
    private string pendingText = "";
    private bool pendingBack;
    private bool pendingKey;

    public Vector2 Pointer { get; internal set; }
    public bool PointerDown { get; internal set; }

    /// <summary>True during the frame in which the back key (Escape) was pressed.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>True during a frame in which a key other than the back key went down or the pointer was pressed.</summary>
    public bool AnyPress { get; private set; }

    /// <summary>Files dropped on the window this frame.</summary>
    public IReadOnlyList<string> DroppedFiles => droppedFiles;

    public TextInput? FocusedInput { get; private set; }

    /// <summary>This frame's key presses not yet taken by a listener, in the order they came.</summary>
    public IReadOnlyList<KeyStroke> Keys => keys;

    public void PressKey(Key key, bool shift = false) => pendingKeys.Add(new KeyStroke(key, shift));

    /// <summary>Takes this frame's first press of the key, so no later listener sees it; false when there is none.</summary>
    public bool TakeKey(Key key)
    {
        int i = keys.FindIndex(k => k.Key == key);
        if (i < 0) return false;
        keys.RemoveAt(i);
        return true;
    }

    internal KeyStroke? TakeFirstKey()
    {
        if (keys.Count == 0) return null;
        var first = keys[0];
        keys.RemoveAt(0);
        return first;
    }

    public void MovePointer(Vector2 point) => PointerEvents.Enqueue(new PointerEvent(PointerEventKind.Move, point));
    public void PressPointer(Vector2 point) => PointerEvents.Enqueue(new PointerEvent(PointerEventKind.Down, point));
    public void ReleasePointer(Vector2 point) => PointerEvents.Enqueue(new PointerEvent(PointerEventKind.Up, point));

    public void Click(Vector2 point)
    {
        MovePointer(point);
        PressPointer(point);
        ReleasePointer(point);
    }

    public void PressBack() => pendingBack = true;

    /// <summary>Some key other than the back key went down, whether or not anything reads it.</summary>
    public void NoteKeyPress() => pendingKey = true;
    public void TypeText(string text) => pendingText += text;
    public void PressEditKey(EditKey key) => EditKeys.Enqueue(key);
    public void DropFile(string path) => pendingDrops.Add(path);

    public void Focus(TextInput? input)
    {
        if (FocusedInput != null) FocusedInput.Focused = false;
        FocusedInput = input;
        if (input != null) input.Focused = true;
    }

    /// <summary>Moves the queued one-shot inputs into this frame's view.</summary>
    internal void BeginFrame()
    {
        BackPressed = pendingBack;
        pendingBack = false;
        AnyPress = pendingKey || pendingKeys.Count > 0 || PointerEvents.Any(e => e.Kind == PointerEventKind.Down);
        pendingKey = false;
        droppedFiles.Clear();
        droppedFiles.AddRange(pendingDrops);
        pendingDrops.Clear();
        keys.Clear();
        keys.AddRange(pendingKeys);
        pendingKeys.Clear();
    }

    /// <summary>Hands this frame's typing to the focused field; runs after the pointer, so a click that focuses
    /// or leaves a field counts for the keys of the same frame.</summary>
    internal void DeliverTyping()
    {
        if (FocusedInput is { IsActiveAndEnabled: false } or { Interactable: false }) Focus(null);
        if (FocusedInput != null)
        {
            if (pendingText.Length > 0) FocusedInput.Type(pendingText);
            while (EditKeys.Count > 0) FocusedInput?.Edit(EditKeys.Dequeue());
        }
        pendingText = "";
        EditKeys.Clear();
    }
}

internal enum PointerEventKind { Move, Down, Up }

internal readonly record struct PointerEvent(PointerEventKind Kind, Vector2 Point);
