namespace Tolvane.Platform.Desktop;

/// <summary>The system's own word on what happened to the game window: mouse button presses and releases, each at its
/// place, so a click whose press and release arrive within one frame is not lost; and a wait between frames that ends
/// early when a click or a key arrives.</summary>
internal interface IWindowEvents : IDisposable
{
    /// <summary>Set when the game window was uncovered or changed shape since the last <see cref="Drain"/>.</summary>
    bool WindowExposed { get; }

    /// <summary>True when a click or a key is waiting to be read.</summary>
    bool HasEvents { get; }

    /// <summary>Sleeps until a click or a key is waiting or the time is up.</summary>
    void WaitForEvent(TimeSpan timeout);

    /// <summary>Every button change since the last call, in order.</summary>
    void Drain(List<ButtonChange> into);
}

/// <summary>A button went down (true) or up (false) with the pointer at X, Y on the screen; button 1 is the left one,
/// 8 the back one.</summary>
internal readonly record struct ButtonChange(int Button, bool Down, int X, int Y);
