/*
 * Checks what the three register helpers send and how they treat replies, using a small web server
 * on this machine. The helpers sit on one node of a headless host; calling one starts a request
 * that completes while frames are stepped. Sent waits for the request and hands it back for its
 * body to be read, while the reply tests look only at the log, where the outcome shows.
 */
using System.Text.Json;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Services;

namespace Tolvane.Tests.Services;

/// <summary>The dormant player register against a server on the loopback address: the three request bodies and the replies.</summary>
public sealed class RegisterTests : IDisposable
{
    private readonly LoopbackServer server = new();
    private readonly HeadlessHost host;
    private readonly Node helpers;
    private readonly List<string> log = [];
    private readonly AddDataHelper adding;
    private readonly UpdateDataHelper updating;
    private readonly GetDataHelper getting;

    public RegisterTests()
    {
        // The reset comes first, so that it cannot undo the settings and the log listener put in
        // place below.
        TestStatics.Reset();
        host = new HeadlessHost(1);
        helpers = host.Tree.Root.AddChild("register");
        adding = helpers.Add(new AddDataHelper());
        updating = helpers.Add(new UpdateDataHelper());
        getting = helpers.Add(new GetDataHelper());
        DeploymentSettings.Current = new DeploymentSettings { RegisterServer = server.Address("/Lumivexv1") };
        Log.Written += log.Add;
    }

    public void Dispose()
    {
        host.Dispose();
        server.Dispose();
        TestStatics.Reset();
    }

    /// <summary>
    /// Waits for a logged line as well as the request, so the test does not end before the helper
    /// has reported anything. Single makes a second request to the same path a failure.
    /// </summary>
    private LoopbackServer.Request Sent(string path)
    {
        Assert.True(host.StepUntil(() => server.CountOf(path) > 0 && log.Count > 0));
        return server.Requests.Single(r => r.PathAndQuery == path);
    }

    [Fact]
    public void Registering_with_nothing_stored_posts_the_empty_record_as_json()
    {
        adding.AddNewPlayer();
        var request = Sent("/Lumivexv1/gameaddplayer");
        Assert.Equal(("POST", "application/json"), (request.Method, request.ContentType));
        // Values that were never stored are sent as empty strings and not left out. The comparison
        // is on the exact text, so the order of the members counts too.
        Assert.Equal("""{"GAME":"Corvanta","NAME":"","FBID":"","EMAIL":""}""", request.Body);
    }

    [Fact]
    public void An_update_carries_the_stored_values_escaped()
    {
        // The stored name holds quotes and a backslash, which would break the body if pasted in
        // unescaped; parsing it below must give back the same name.
        PreferenceStore.Shared.SetString("playerName", "Ann \"Ace\" \\ Lee");
        PreferenceStore.Shared.SetString("fbID", "42");
        PreferenceStore.Shared.SetString("email", "ann@example.org");
        updating.UpdatePlayer();
        var body = JsonDocument.Parse(Sent("/Lumivexv1/gameupdateplayer").Body).RootElement;
        Assert.Equal(["GAME", "NAME", "FBID", "EMAIL"], body.EnumerateObject().Select(p => p.Name));
        Assert.Equal("Ann \"Ace\" \\ Lee", body.GetProperty("NAME").GetString());
    }

    /// <summary>
    /// A raw quote would end the JSON string early, and a raw line break is not allowed inside one,
    /// so both ids show whether the value is escaped.
    /// </summary>
    [Theory]
    [InlineData("plain")]
    [InlineData("with \"quote\"")]
    [InlineData("line\nbreak")]
    public void A_fetch_sends_the_id_as_a_well_formed_json_string(string id)
    {
        getting.GetPlayerAllData(id);
        var body = JsonDocument.Parse(Sent("/Lumivexv1/gamegetplayer").Body).RootElement;
        Assert.Equal(id, body.GetProperty("FBID").GetString());
    }

    [Theory]
    [InlineData("Exist", "Updating User")]
    [InlineData("OK", "User Registered")]
    public void A_register_reply_tells_an_existing_user_from_a_new_one(string reply, string logged)
    {
        server.Answer("/Lumivexv1/gameaddplayer", reply);
        adding.AddNewPlayer();
        Assert.True(host.StepUntil(() => log.Contains(logged)));
        // The raw reply is logged too, beside the line that interprets it.
        Assert.Contains("Result: " + reply, log);
    }

    /// <summary>
    /// Three kinds of reply: the word for a server error, a list, which is logged as it came, and
    /// anything else. Lines are matched by their start, as the last one goes on after the colon.
    /// </summary>
    [Theory]
    [InlineData("Error", "Ther was internal server error !!!")]
    [InlineData("""[{"NAME":"a"}]""", """[{"NAME":"a"}]""")]
    [InlineData("not a list", "The register's reply is not a list: ")]
    public void A_fetch_reply_is_only_logged(string reply, string logged)
    {
        server.Answer("/Lumivexv1/gamegetplayer", reply);
        getting.GetPlayerAllData("7");
        Assert.True(host.StepUntil(() => log.Any(l => l.StartsWith(logged))));
    }

    [Fact]
    public void A_failed_request_is_logged_and_changes_nothing()
    {
        server.Answer("/Lumivexv1/gameupdateplayer", "", status: 500);
        updating.UpdatePlayer();
        Assert.True(host.StepUntil(() => log.Any(l => l.Contains("500"))));
        // A "Result: " line belongs to a reply that was accepted, so a status of 500 must not
        // produce one.
        Assert.DoesNotContain(log, l => l.StartsWith("Result: "));
    }

    [Fact]
    public void Without_a_server_nothing_is_sent()
    {
        // The handler takes the place of the network and counts what reaches it, so even a request
        // to a wrong address would be noticed.
        var handler = new StubHandler();
        WebRequests.UseHandler(handler);
        // Replaces the constructor's settings with ones that name no register server.
        DeploymentSettings.Current = new DeploymentSettings();
        adding.AddNewPlayer();
        updating.UpdatePlayer();
        getting.GetPlayerAllData("1");
        host.RunFor(1);
        Assert.Equal(0, handler.Count);
    }
}
