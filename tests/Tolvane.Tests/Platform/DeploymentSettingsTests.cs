using Tolvane.Platform.Storage;
using Tolvane.Progress;

namespace Tolvane.Tests.Platform;

public sealed class DeploymentSettingsTests : IDisposable
{
    private readonly string folder = TestData.NewFolder();
    private readonly List<string> log = [];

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

    [Fact]
    public void Constants_expose_the_current_settings()
    {
        DeploymentSettings.Current = new DeploymentSettings { PlayStoreLink = "https://example.org/t", AndroidFbBanner = "b" };

        Assert.Equal(("https://example.org/t", "b"), (Constants.PLAYSTORELINK, Constants.ANDROID_FB_BANNER));
    }
}
