/*
 * The wording of the replay's captions is checked for card names, seat labels and faults.
 * ReplayCaption takes no language argument, so each test sets the static UserPrefs.Language first
 * and then compares the whole text.
 */
using Tolvane.Progress;
using Tolvane.Replay;

namespace Tolvane.Tests.Comfort;

/// <summary>What the replay says about cards and seats, in the player's language.</summary>
public sealed class ReplayCaptionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each row and disposes it afterwards, so the static language
    /// is reset on both sides and cannot leak into another test.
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
        // A code is a suit letter and a rank, where 12 is the queen and 14 the ace; J0 is the
        // joker, not a jack. Text that is no card code must come back unchanged.
        UserPrefs.Language = language;
        Assert.Equal(name, ReplayCaption.CardName(card));
    }

    [Theory]
    [InlineData("English", "Seat 2 · out")]
    [InlineData("Hindi", "सीट 2 · बाहर")]
    [InlineData("Gujarati", "બેઠક 2 · બહાર")]
    public void A_seat_gone_out_says_so_in_words(string language, string label)
    {
        UserPrefs.Language = language;
        // Both labels are compared at once: a seat still in play gets the plain seat text, without
        // the word for out.
        Assert.Equal((label, ReplayCaption.Say("replay_seat", 2)), (ReplayCaption.SeatLabel(2, isOut: true), ReplayCaption.SeatLabel(2, isOut: false)));
    }
    [Theory]
    [InlineData("English", 4, "replay_fault_follow", "S9", "The replay stops at line 4: the seat had to follow the led suit (9 of Spades)")]
    [InlineData("English", 65, "replay_fault_parse", "1:17", "The replay stops at line 65: the line cannot be read (1:17)")]
    [InlineData("Hindi", 4, "replay_fault_follow", "D14", "रीप्ले पंक्ति 4 पर रुका: सीट को चाल का रंग खेलना था (ईंट का इक्का)")]
    public void A_fault_names_its_card_in_words(string language, int line, string reason, string detail, string caption)
    {
        UserPrefs.Language = language;
        // A detail that is a card code is put into words, while a position such as 1:17 stays as
        // it is.
        Assert.Equal(caption, ReplayCaption.Fault(new ReplayFault(line, reason, detail)));
    }
}
