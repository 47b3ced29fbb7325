using Tolvane.Platform.Loop;

namespace Tolvane.Ui;

/// <summary>Short text messages to the player. A view on a node that survives screen changes shows them
/// at the bottom of the window for about two seconds, never blocking input; a new one replaces the old.</summary>
public static class Toast
{
    /// <summary>How long a toast stays on show, in real seconds.</summary>
    public const float ShortSeconds = 2f;

    /// <summary>Raised for every toast asked for.</summary>
    public static event Action<string>? Shown;

    public static void Show(string text) => Shown?.Invoke(text);

    /// <summary>Forgets every view; for a fresh run of the app in the same process.</summary>
    [ResetsClassState] public static void ResetListeners() => Shown = null;
}
