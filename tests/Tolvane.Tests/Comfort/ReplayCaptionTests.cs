/*
 * Checks the sentences the replay shows for cards, seats, plays and faults in English, Hindi and
 * Gujarati. ReplayCaption takes its language from the static UserPrefs.Language, so a test sets
 * that first and then asks for the text. Events and headers are not built by hand but parsed by
 * RecordReader from short JSON lines, so the field names of the record are tested along with the
 * wording.
 */
using Tolvane.Progress;
using Tolvane.Replay;

namespace Tolvane.Tests.Comfort;

/// <summary>What the replay says about cards and seats, in the player's language.</summary>
public sealed class ReplayCaptionTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so the reset here and the one in Dispose
    /// surround every row of data and no language leaks into the next.
    /// </summary>
    public ReplayCaptionTests() => TestStatics.Reset();

    public void Dispose() => TestStatics.Reset();

    [Theory]
    [InlineData("English", "D14", "Ace of Diamonds")]
    [InlineData("English", "C10", "10 of Clubs")]
    [InlineData("English", "S12", "Queen of Spades")]
    [InlineData("English", "J0", "Joker")]
    [InlineData("English", "no card", "no card")]
    [InlineData("Hindi", "D14", "ईंट का इक्का")]
    [InlineData("Hindi", "H12", "लाल पान की बेगम")]
    [InlineData("Gujarati", "D14", "ચોકટનો એક્કો")]
    [InlineData("Gujarati", "C7", "ફૂલ્લીનો 7")]
    public void A_card_is_named_as_a_player_names_it(string language, string card, string name)
    {
        UserPrefs.Language = language;
        // A text that is not a card code, such as "no card", must come back unchanged.
        Assert.Equal(name, ReplayCaption.CardName(card));
    }

    [Theory]
    [InlineData("English", "Priya · out", "Priya plays Queen of Spades")]
    [InlineData("Hindi", "Priya · बाहर", "Priya ने काला पान की बेगम खेला")]
    [InlineData("Gujarati", "Priya · બહાર", "Priya એ કાળીની રાણી રમ્યું")]
    public void A_seat_is_called_by_its_name_and_one_gone_out_says_so(string language, string label, string play)
    {
        UserPrefs.Language = language;
        // Both forms are compared at once: the bare name while the seat plays, and the name with
        // the word for out once it is gone.
        Assert.Equal(("Priya", label), (ReplayCaption.SeatLabel("Priya", isOut: false), ReplayCaption.SeatLabel("Priya", isOut: true)));
        // The round line is needed to open a round. It becomes the header and not an event, so the
        // play is Events[0].
        var e = RecordReader.Read(["{\"type\":\"round\"}", "{\"type\":\"play\",\"seat\":2,\"card\":\"S12\"}"])[0].Events[0];
        // The lookup answers "?" for seats other than 2, so a caption with the right name shows
        // that the seat number came from the event.
        Assert.Equal(play, ReplayCaption.Describe(e, seat => seat == 2 ? "Priya" : "?"));
    }

    /// <summary>The names a record's first line carries: one plain short name per seat, else none, and the seats go by number.</summary>
    [Theory]
    [InlineData("[\"Priya\",\"Arjun\",\"Hari\",\"Asha\"]", "Priya Arjun Hari Asha")]
    [InlineData("[\"Priya\",\"Arjun\",\"Hari\"]", "Seat 1 Seat 2 Seat 3 Seat 4")]
    [InlineData("[\"Priya\",\"Arjun\",\"Hari\",4]", "Priya Arjun Hari Seat 4")]
    [InlineData("[\"Priya\",\"\",\"Hari\",\"Asha\"]", "Priya Seat 2 Hari Asha")]
    [InlineData("[\"Priya\",\"<color=#f00>Arjun</color>\",\"Hari\",\"Asha\"]", "Priya Seat 2 Hari Asha")]
    [InlineData("[\"Priya\",\"ArjunArjunArjunArjunArjunArjunArjunArjun!\",\"Hari\",\"Asha\"]", "Priya Seat 2 Hari Asha")]
    [InlineData("\"Priya\"", "Seat 1 Seat 2 Seat 3 Seat 4")]
    [InlineData(null, "Seat 1 Seat 2 Seat 3 Seat 4")]
    public void The_seats_go_by_the_names_the_record_carries(string? names, string called)
    {
        UserPrefs.Language = "English";
        // Null leaves the whole field out, as in a record that carries no names.
        string field = names == null ? "" : ",\"names\":" + names;
        var header = RecordReader.Read(["{\"type\":\"round\",\"seats\":4" + field + "}"])[0].Header;
        var read = SeatNames.Read(header, 4);
        // Falls back to the seat number if the list as a whole or the single entry is null. Three
        // names for four seats lose them all, while a number, an empty string, markup or an
        // overlong name costs just its own seat. Seats count from 1, the list from 0.
        Assert.Equal(called, string.Join(" ", Enumerable.Range(1, 4).Select(seat => read?[seat - 1] ?? ReplayCaption.Say("replay_seat", seat))));
    }

    [Theory]
    [InlineData("English", 4, "replay_fault_follow", "S9", "The replay stops at line 4: the seat had to follow the led suit (9 of Spades)")]
    [InlineData("English", 65, "replay_fault_parse", "1:17", "The replay stops at line 65: the line cannot be read (1:17)")]
    [InlineData("Hindi", 4, "replay_fault_follow", "D14", "रीप्ले पंक्ति 4 पर रुका: सीट को चाल का रंग खेलना था (ईंट का इक्का)")]
    public void A_fault_names_its_card_in_words(string language, int line, string reason, string detail, string caption)
    {
        UserPrefs.Language = language;
        // The detail is put into words when it is a card code, S9 becoming 9 of Spades, while a
        // position such as 1:17 stays as it is.
        Assert.Equal(caption, ReplayCaption.Fault(new ReplayFault(line, reason, detail)));
    }
}
