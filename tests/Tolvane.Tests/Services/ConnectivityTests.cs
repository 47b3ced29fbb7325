/*
 * Exercises the advert manager's online flag against a local HTTP server. A test points
 * DeploymentSettings at an address, reads isInternetAvailabel, then steps frames until the static
 * isNetAvialable shows the outcome. The web work runs off the frame thread, so results are waited
 * for and not expected at once.
 */
using Tolvane.Platform.Storage;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Tests.Services;

/// <summary>The connectivity check: a real GET to the address of settings.json, off the frame thread.</summary>
public sealed class ConnectivityTests : IDisposable
{
    private readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData(200, false)]
    [InlineData(503, false)]
    [InlineData(200, true)]
    public void The_flag_reads_true_at_first_and_takes_the_answer_once_it_arrives(int status, bool startsOffline)
    {
        server.Answer("/ping", "pong", status);
        using var screens = new AdvertScreens();
        AdManager.isNetAvialable = !startsOffline;
        DeploymentSettings.Current = new DeploymentSettings { ConnectivityUrl = server.Address("/ping") };
        // The first read gives the flag as it stood, because no reply has arrived yet: with
        // startsOffline true it is false, and a 200 turns it true later.
        Assert.Equal(!startsOffline, screens.Manager.isInternetAvailabel);
        // The request count matters in the row (200, false), where the flag is already true before
        // any answer comes.
        Assert.True(screens.Host.StepUntil(() => server.CountOf("/ping") > 0 && AdManager.isNetAvialable == (status == 200)));
    }

    [Fact]
    public void An_unanswered_address_reads_as_offline()
    {
        using var screens = new AdvertScreens();
        int port = server.Port;
        // Frees the port just read, so the address below has no listener behind it.
        server.Dispose();
        DeploymentSettings.Current = new DeploymentSettings { ConnectivityUrl = $"http://127.0.0.1:{port}/ping" };
        _ = screens.Manager.isInternetAvailabel;
        Assert.True(screens.Host.StepUntil(() => !AdManager.isNetAvialable));
    }

    [Fact]
    public void Without_an_address_no_check_is_made_and_the_flag_keeps_its_value()
    {
        var handler = new StubHandler();
        WebRequests.UseHandler(handler);
        using var screens = new AdvertScreens(SceneController.GAME);
        screens.Host.RunFor(5);
        Assert.True(screens.Manager.isInternetAvailabel);
        Assert.Equal(0, handler.Count);
    }
}
