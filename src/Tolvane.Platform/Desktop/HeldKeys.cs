using System.Collections.Immutable;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Tolvane.Platform.Desktop;

/// <summary>Whether Shift and Alt were held when a key went down. A poll can take a modifier's press, the key's press and
/// the modifier's release together (Wine delivers a quick Shift+Tab so), so the state at the end of the poll does not
/// tell; the modifiers held as the poll began, and those pressed before the key in its queue, do.</summary>
internal readonly record struct HeldKeys(bool Shift, bool Alt)
{
    private static readonly ImmutableArray<KeyboardKey> ShiftKeys = [KeyboardKey.LeftShift, KeyboardKey.RightShift];
    private static readonly ImmutableArray<KeyboardKey> AltKeys = [KeyboardKey.LeftAlt, KeyboardKey.RightAlt];

    /// <summary>The modifiers that were down when the last poll began.</summary>
    public static HeldKeys AtPoll() => new(ShiftKeys.Any(WasDown), AltKeys.Any(WasDown));

    /// <summary>The modifiers held for the next key in the queue, once <paramref name="pressed"/> went down.</summary>
    public HeldKeys After(KeyboardKey pressed) => this with
    {
        Shift = Shift || ShiftKeys.Contains(pressed),
        Alt = Alt || AltKeys.Contains(pressed),
    };

    /// <summary>Down before the poll: released in it, or down and not newly pressed.</summary>
    private static bool WasDown(KeyboardKey key) => RL.IsKeyReleased(key) || (RL.IsKeyDown(key) && !RL.IsKeyPressed(key));
}
