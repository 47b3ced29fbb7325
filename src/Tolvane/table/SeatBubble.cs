using System.Collections;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;

namespace Tolvane.Table;

/// <summary>A seat's speech bubble: a message for a moment, or a prompt that stays up until it is answered.</summary>
public sealed class SeatBubble(Seat seat)
{
    public const float ChatSeconds = 1.25f;

    private Node? Box => seat.chatBox;

    public void Say(string message)
    {
        if (Box is not Node box) return;
        Write(box, message);
        box.SetActive(true);
        seat.Invoke("hide chat", ChatSeconds, () => box.SetActive(false));
    }

    /// <summary>Shows <paramref name="message"/> until <paramref name="answered"/> holds.</summary>
    public IEnumerator Prompt(string message, Func<bool> answered)
    {
        if (Box is not Node box) yield break;
        Write(box, message);
        box.SetActive(true);
        yield return Wait.Until(answered);
        box.SetActive(false);
    }

    private static void Write(Node box, string message)
    {
        if (box.GetComponentInChildren<Label>() is Label label) label.Text = message;
    }
}
