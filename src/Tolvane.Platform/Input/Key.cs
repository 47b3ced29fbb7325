namespace Tolvane.Platform.Input;

/// <summary>The keys the game listens to beyond typing and the back key.</summary>
public enum Key { Left, Right, Up, Down, Home, End, PageUp, PageDown, Enter, Space, Tab, N, P, H }

/// <summary>One key press, with whether Shift was held.</summary>
public readonly record struct KeyStroke(Key Key, bool Shift);
