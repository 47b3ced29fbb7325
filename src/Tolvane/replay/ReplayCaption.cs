using System.Globalization;
using Tolvane.Ui;

namespace Tolvane.Replay;

/// <summary>What an event of a record says, in the player's language.</summary>
public static class ReplayCaption
{
    public static string Describe(RecordedEvent e) => e.Type switch
    {
        "deal" => Say("replay_deal", e.Int("leader")),
        "hide" => Say("replay_hide", e.Int("seat")),
        "reveal" => Say("replay_reveal", e.Int("seat"), Suits(e.Int("hakam"))),
        "play" => Say("replay_play", e.Int("seat"), CardName(e.Text("card"))),
        "pranko" => Say("replay_pranko", e.Int("picker")),
        "trick" => e.Fields.TryGetProperty("returned", out var back) && back.ValueKind == System.Text.Json.JsonValueKind.String
            ? Say("replay_trick_back", e.Int("winner"), CardName(back.GetString()!))
            : Say("replay_trick", e.Int("winner")),
        "out" => Say("replay_out", e.Int("seat")),
        "back" => Say("replay_back", e.Int("seat")),
        "result" => Say("replay_result", e.Fields.GetProperty("coins").GetInt64(), string.Join(", ", e.Array("order").EnumerateArray().Select(v => v.GetInt32()))),
        _ => Say("replay_stalemate"),
    };

    /// <summary>The fault with its line, a card in its detail named in words; a file that cannot be opened at all has no line.</summary>
    public static string Fault(ReplayFault fault) => fault.Line > 0
        ? Say("replay_fault", fault.Line, Say(fault.ReasonKey), CardName(fault.Detail))
        : Say("replay_fault_file", fault.Line, Say(fault.ReasonKey), fault.Detail);

    public static string Say(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationManager.GetStringFromKey(key), values);

    /// <summary>A seat's label beside its hand: its number, and "out" once it has left the table as a winner.</summary>
    public static string SeatLabel(int seat, bool isOut) => Say(isOut ? "replay_seat_out" : "replay_seat", seat);

    private static string Suits(int suit) => LocalizationManager.GetStringFromKey("suit_many_" + suit);

    /// <summary>A card as a player names it, "Ace of Diamonds", in the player's language; a text that is no card stays as written.</summary>
    public static string CardName(string text)
    {
        if (text.Length < 2 || !int.TryParse(text[1..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int rank)) return text;
        return CardWords.Name("JCDHS".IndexOf(text[0]), rank);
    }
}
