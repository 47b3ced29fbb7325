/*
 * Loads DeploymentSettings from JSON files written to a temporary folder and checks what is kept,
 * what falls back to defaults and what is logged. LoadWith writes the file and loads it with the
 * list as logger. The settings compare by value, so one Equal covers the complete result. A
 * missing file is normal and silent, a file that is no JSON object gives one log line and the
 * defaults, and a single bad field costs just that field.
 */
using Tolvane.Platform.Storage;
using Tolvane.Progress;

namespace Tolvane.Tests.Platform;

public sealed class DeploymentSettingsTests : IDisposable
{
    private readonly string folder = TestData.NewFolder();
    private readonly List<string> log = [];

    /// <summary>
    /// Current is static and one test replaces it, so it is put back to the defaults for the tests
    /// that follow.
    /// </summary>
    public void Dispose() => DeploymentSettings.Current = new();

    private DeploymentSettings LoadWith(string json)
    {
        File.WriteAllText(Path.Combine(folder, DeploymentSettings.FileName), json);
        return DeploymentSettings.Load(folder, log.Add);
    }

    [Fact]
    public void Fields_are_read_and_unknown_ones_ignored()
    {
        var settings = LoadWith("""{"playStoreLink":"https://example.org/tolvane","androidFbBanner":"123_456","publisher":"x"}""");

        Assert.Equal(new DeploymentSettings { PlayStoreLink = "https://example.org/tolvane", AndroidFbBanner = "123_456" }, settings);
        Assert.Empty(log);
    }

    /// <summary>
    /// An explicit null counts as absent: the field is empty and nothing is logged.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"playStoreLink":null}""")]
    public void Absent_fields_are_empty(string json)
    {
        var settings = LoadWith(json);

        Assert.Equal(("", ""), (settings.PlayStoreLink, settings.AndroidFbBanner));
        Assert.Empty(log);
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_quietly()
    {
        Assert.Equal(new DeploymentSettings(), DeploymentSettings.Load(folder, log.Add));
        Assert.Empty(log);
    }

    /// <summary>
    /// Text that is not JSON, or whose top level is not an object, loses everything. The last case
    /// is an object with a number where text belongs; as that is its one field, the result is the
    /// defaults as well.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"playStoreLink":42}""")]
    public void A_broken_file_is_logged_and_gives_the_defaults(string json)
    {
        Assert.Equal(new DeploymentSettings(), LoadWith(json));
        Assert.Single(log);
    }

    /// <summary>
    /// Constants has to follow whatever Current holds, since the settings are assigned while the
    /// program runs.
    /// </summary>
    [Fact]
    public void Constants_expose_the_current_settings()
    {
        DeploymentSettings.Current = new DeploymentSettings { PlayStoreLink = "https://example.org/t", AndroidFbBanner = "b" };

        Assert.Equal(("https://example.org/t", "b"), (Constants.PLAYSTORELINK, Constants.ANDROID_FB_BANNER));
    }

    [Fact]
    public void Every_optional_setting_is_read()
    {
        var settings = LoadWith("""
            {"connectivityUrl":"https://example.org/ping","moreGamesApi":"https://example.org/exec?id=","moreGamesSheetId":"S1",
             "registerServer":"http://example.org/Lumivexv1","packageId":"com.example.t","publisherName":"Maker","playStoreLink":"https://example.org/t",
             "androidFbBanner":"1_2","houseAdverts":{"fillRate":0.25,"loadDelaySeconds":3}}
            """);
        Assert.Equal(new DeploymentSettings
        {
            ConnectivityUrl = "https://example.org/ping", MoreGamesApi = "https://example.org/exec?id=", MoreGamesSheetId = "S1",
            RegisterServer = "http://example.org/Lumivexv1", PackageId = "com.example.t", PublisherName = "Maker", PlayStoreLink = "https://example.org/t",
            AndroidFbBanner = "1_2", HouseAdverts = new HouseAdvertSettings { FillRate = 0.25, LoadDelaySeconds = 3 },
        }, settings);
        Assert.Empty(log);
    }

    /// <summary>
    /// Each case pairs one bad value with a good packageId, to show that the rest of the file still
    /// applies. The bad ones are addresses that are not web addresses, values of the wrong type, a
    /// fill rate of 1.5, a negative delay and a lone surrogate, which is not valid text.
    /// </summary>
    [Theory]
    [InlineData("""{"connectivityUrl":"file:///etc/passwd","packageId":"p"}""", "connectivityUrl")]
    [InlineData("""{"moreGamesApi":"ftp://example.org/x","packageId":"p"}""", "moreGamesApi")]
    [InlineData("""{"registerServer":"not an address","packageId":"p"}""", "registerServer")]
    [InlineData("""{"playStoreLink":42,"packageId":"p"}""", "playStoreLink")]
    [InlineData("""{"moreGamesSheetId":["x"],"packageId":"p"}""", "moreGamesSheetId")]
    [InlineData("""{"houseAdverts":"many","packageId":"p"}""", "houseAdverts")]
    [InlineData("""{"houseAdverts":{"fillRate":1.5},"packageId":"p"}""", "houseAdverts.fillRate")]
    [InlineData("""{"houseAdverts":{"fillRate":"half"},"packageId":"p"}""", "houseAdverts.fillRate")]
    [InlineData("""{"houseAdverts":{"loadDelaySeconds":-1},"packageId":"p"}""", "houseAdverts.loadDelaySeconds")]
    [InlineData("""{"publisherName":"\ud800","packageId":"p"}""", "publisherName")]
    public void A_bad_value_is_logged_once_and_left_out_while_the_rest_applies(string json, string name)
    {
        var settings = LoadWith(json);
        Assert.Equal("p", settings.PackageId);
        // Nested fields are named with their path, such as houseAdverts.fillRate, so the log line
        // points to the exact entry.
        Assert.Contains(name, Assert.Single(log));
        // The bad field is left at its default, with no clamping: a fill rate of 1.5 does not
        // become 1.
        Assert.Equal(new DeploymentSettings { PackageId = "p" }, settings);
    }
}
