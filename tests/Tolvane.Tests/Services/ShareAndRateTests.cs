/*
 * Covers sharing, rating and the store's addresses without opening anything outside the tests. The
 * recording share sheet and store are put into ServiceProviders, and the buttons or ShareApp then
 * reach them from there. The menu tests open the menu first, swap the provider and go through the
 * settings panel, while the StorePages tests only compare returned addresses.
 */
using Tolvane.Platform.Storage;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Tests.Menu;
using Tolvane.Tests.Shell;

namespace Tolvane.Tests.Services;

/// <summary>The invitation in each language with the store link, the store's addresses, and the rate state.</summary>
public sealed class ShareAndRateTests
{
    /// <summary>
    /// Keeps each subject and text in order and returns null.
    /// </summary>
    private sealed class RecordingShare : IShareSheet
    {
        public List<(string Subject, string Text)> Shared { get; } = [];
        public string? Share(string subject, string text)
        {
            Shared.Add((subject, text));
            return null;
        }
    }

    /// <summary>
    /// An empty or unknown language falls back to the English text.
    /// </summary>
    [Theory]
    [InlineData("English", "Play Tolvane, the Pranko card game, on your own computer: download it now!")]
    [InlineData("Hindi", "Tolvane, प्रांको पत्तों का खेल, अपने कंप्यूटर पर खेलें: अभी डाउनलोड करें!")]
    [InlineData("Gujarati", "Tolvane, પ્રાંકો પત્તાંની રમત, તમારા કમ્પ્યુટર પર રમો: હમણાં જ ડાઉનલોડ કરો!")]
    [InlineData("", "Play Tolvane, the Pranko card game, on your own computer: download it now!")]
    [InlineData("Klingon", "Play Tolvane, the Pranko card game, on your own computer: download it now!")]
    public void The_invitation_is_the_players_language_a_newline_and_the_store_link(string language, string text)
    {
        // No menu is opened here, so the test resets the statics itself at both ends.
        TestStatics.Reset();
        UserPrefs.Language = language;
        DeploymentSettings.Current = new DeploymentSettings { PlayStoreLink = "https://example.org/tolvane" };
        var share = new RecordingShare();
        ServiceProviders.Share = share;
        new ShareApp().shareText();
        Assert.Equal([("Tolvane", text + "\nhttps://example.org/tolvane")], share.Shared);
        TestStatics.Reset();
    }

    [Fact]
    public void The_share_button_of_the_settings_panel_shares()
    {
        var share = new RecordingShare();
        using var menu = TestMenu.Open();
        ServiceProviders.Share = share;
        OpenSettings(menu);
        menu.Click("share");
        Assert.Single(share.Shared);
    }

    /// <summary>
    /// The store is asked in both cases, but only a page that opened sets the rate state to 1;
    /// otherwise it stays 0 and the player is told why.
    /// </summary>
    [Theory]
    [InlineData(true, 1, new string[0])]
    [InlineData(false, 0, new[] { "The store is not set up in this copy of the game" })]
    public void Rate_Us_remembers_only_a_store_page_that_opened(bool opens, int rated, string[] toasts)
    {
        var store = new RecordingStore(opens);
        using var menu = TestMenu.Open();
        ServiceProviders.Store = store;
        OpenSettings(menu);
        menu.Click("rate");
        Assert.Equal(["app"], store.Opened);
        Assert.Equal(rated, UserPrefs.RateUs);
        Assert.Equal(toasts, menu.Toasts);
    }

    /// <summary>
    /// The trailing newline matters because "$" in a .NET pattern also matches just before a final
    /// newline, so such a check would let that id through.
    /// </summary>
    [Theory]
    [InlineData("com.example.game", true)]
    [InlineData("com_example.Game2", true)]
    [InlineData("", false)]
    [InlineData("com.example/../x", false)]
    [InlineData("a b", false)]
    [InlineData("x;rm -rf ~", false)]
    [InlineData("-x", false)]
    [InlineData("com.example.game\n", false)]
    public void Only_a_package_id_of_the_stores_form_gets_a_page(string id, bool hasPage)
    {
        Assert.Equal(hasPage, StorePages.AppPage(id) == "https://play.google.com/store/apps/details?id=" + id);
        // The line above would also pass for a bad id that got some other address; this one
        // demands null.
        Assert.Equal(hasPage, StorePages.AppPage(id) != null);
    }

    /// <summary>
    /// Unescaped, "&amp;" would start a new query parameter and "#" would cut off the rest; they
    /// become %26 and %23. A blank name gives no address.
    /// </summary>
    [Theory]
    [InlineData("Maker Games", "https://play.google.com/store/search?c=apps&q=pub:Maker%20Games")]
    [InlineData("A&B=c#d", "https://play.google.com/store/search?c=apps&q=pub:A%26B%3Dc%23d")]
    [InlineData("  ", null)]
    public void The_publisher_search_escapes_the_name(string publisher, string? address)
    {
        Assert.Equal(address, StorePages.PublisherSearch(publisher));
    }

    private static void OpenSettings(TestMenu menu)
    {
        menu.Click("header", "settings");
        // Half a second of frames lets the panel come up before a test clicks a button on it.
        menu.Host.RunFor(0.5);
    }
}
