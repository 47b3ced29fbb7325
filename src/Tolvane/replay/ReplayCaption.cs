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
        "reveal" => Say("replay_reveal", e.Int("seat"), Suit(e.Int("hakam"))),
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

    /// <summary>The fault with its line; a file that cannot be opened at all has no line.</summary>
    public static string Fault(ReplayFault fault) => Say(fault.Line > 0 ? "replay_fault" : "replay_fault_file", fault.Line, Say(fault.ReasonKey), fault.Detail);

    public static string Say(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationManager.GetStringFromKey(key), values);

    private static string Suit(int suit) => LocalizationManager.GetStringFromKey("suit_one_" + suit);

    private static string CardName(string text)
    {
        if (text.Length < 2 || !int.TryParse(text[1..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int rank)) return text;
        int suit = "JCDHS".IndexOf(text[0]);
        if (suit <= 0) return Suit(0);
        return (rank switch { 11 => "J", 12 => "Q", 13 => "K", 14 => "A", _ => rank.ToString(CultureInfo.InvariantCulture) }) + " " + Suit(suit);
    }
}
