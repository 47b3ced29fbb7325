using System.Globalization;
using Tolvane.Ui;

namespace Tolvane.Replay;

/// <summary>What an event of a record says, in the player's language.</summary>
public static class ReplayCaption
{
    /// <summary>The event in words, each seat called by <paramref name="seat"/>.</summary>
    public static string Describe(RecordedEvent e, Func<int, string> seat) => e.Type switch
    {
        "deal" => Say("replay_deal", seat(e.Int("leader"))),
        "hide" => Say("replay_hide", seat(e.Int("seat"))),
        "reveal" => Say("replay_reveal", seat(e.Int("seat")), Suits(e.Int("hakam"))),
        "play" => Say("replay_play", seat(e.Int("seat")), CardName(e.Text("card"))),
        "pranko" => Say("replay_pranko", seat(e.Int("picker"))),
        "trick" => e.Fields.TryGetProperty("returned", out var back) && back.ValueKind == System.Text.Json.JsonValueKind.String
            ? Say("replay_trick_back", seat(e.Int("winner")), CardName(back.GetString()!))
            : Say("replay_trick", seat(e.Int("winner"))),
        "out" => Say("replay_out", seat(e.Int("seat"))),
        "back" => Say("replay_back", seat(e.Int("seat"))),
        "result" => Say("replay_result", e.Fields.GetProperty("coins").GetInt64(), string.Join(", ", e.Array("order").EnumerateArray().Select(v => seat(v.GetInt32())))),
        _ => Say("replay_stalemate"),
    };

    /// <summary>The fault with its line, a card in its detail named in words; a file that cannot be opened at all has no line.</summary>
    public static string Fault(ReplayFault fault) => fault.Line > 0
        ? Say("replay_fault", fault.Line, Say(fault.ReasonKey), CardName(fault.Detail))
        : Say("replay_fault_file", fault.Line, Say(fault.ReasonKey), fault.Detail);

    public static string Say(string key, params object[] values) =>
        string.Format(CultureInfo.InvariantCulture, LocalizationManager.GetStringFromKey(key), values);

    /// <summary>A seat's label beside its hand: its name, and "out" once it has left the table as a winner.</summary>
    public static string SeatLabel(string name, bool isOut) => isOut ? Say("replay_seat_out", name) : name;

    private static string Suits(int suit) => LocalizationManager.GetStringFromKey("suit_many_" + suit);

    /// <summary>A card as a player names it, "Ace of Diamonds", in the player's language; a text that is no card stays as written.</summary>
    public static string CardName(string text)
    {
        if (text.Length < 2 || !int.TryParse(text[1..], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int rank)) return text;
        return CardWords.Name("JCDHS".IndexOf(text[0]), rank);
    }
}
