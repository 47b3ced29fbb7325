/*
 * Runs the more-games list against a small web server on this machine. A test registers the
 * server's answers, steps frames until the shared flag MoreGames.isLoaded is set, then looks at
 * the items, the cached catalogue, the icon files and the number of requests made. The flags are
 * static and outlive a view, so opening another menu keeps them, while CatalogueView.Open starts a
 * fresh run. Answers and cache files must be in place before the first frame is stepped.
 */
using System.Text;
using Tolvane.Platform.Loop;
using Tolvane.Services;

namespace Tolvane.Tests.Services;

/// <summary>The more-games list against a catalogue served on the loopback address: the fetch, the cache, the icons,
/// retries and replies that must not break anything.</summary>
public sealed class MoreGamesTests : IDisposable
{
    private readonly LoopbackServer server = new();
    /// <summary>
    /// Not readonly, because some tests close the constructor's view and open another, offline or
    /// on the same data folder.
    /// </summary>
    private CatalogueView view;
    private readonly List<string> log = [];

    public MoreGamesTests()
    {
        // The address ends in "id=" so that the sheet id can be appended, giving /exec?id=SHEET.
        // Open also resets the statics, so whatever static state a test needs has to be set after
        // it.
        view = CatalogueView.Open(server.Address("/exec?id="));
        Log.Written += log.Add;
        server.Answer("/icon.png", TestIcons.Png());
    }

    public void Dispose()
    {
        // The view goes first, so no frame asks a server that has already stopped.
        view.Dispose();
        server.Dispose();
    }

    private string Icon => server.Address("/icon.png");

    /// <summary>
    /// The answer is registered by path alone and serves the request whatever its query.
    /// </summary>
    private void Serve(params (string, string, string)[] apps) => server.Answer("/exec", CatalogueView.Reply(apps));

    /// <summary>
    /// False if the list is not built within the ten real seconds that StepUntil allows, so callers
    /// assert the result.
    /// </summary>
    private bool Built() => view.Host.StepUntil(() => MoreGames.isLoaded);

    [Fact]
    public void The_reply_is_listed_without_this_app_numbered_from_zero_and_cached_as_its_sheet()
    {
        // This app stands in the middle, so the ids 0 and 1 below show that numbering skips it
        // without leaving a gap.
        Serve(("One", "com.example.one", Icon), ("Me", CatalogueView.OwnPackage, Icon), ("Two", "com.example.two", Icon));
        Assert.True(Built());
        Assert.Equal([(0, "One", "com.example.one"), (1, "Two", "com.example.two")], view.Items.Select(i => (i.id, i.appName.Text, i.packageName)));
        // The cache holds the bare array without its "Sheet1" wrapper, and it keeps this app's own
        // entry: the filtering happens when the list is built.
        Assert.Equal(CatalogueView.Sheet(("One", "com.example.one", Icon), ("Me", CatalogueView.OwnPackage, Icon), ("Two", "com.example.two", Icon)).ToJsonString(), view.CacheText);
        Assert.Equal("/exec?id=SHEET", server.Requests.Single(r => r.PathAndQuery.StartsWith("/exec")).PathAndQuery);
        Assert.False(view.Games.spinner.ActiveSelf);
    }

    [Fact]
    public void Seven_fresh_entries_are_created_five_then_two()
    {
        Serve([.. Enumerable.Range(0, 7).Select(i => ($"App {i}", $"com.example.a{i}", Icon))]);
        // Stops at the first frame that shows any item, so the count of 5 is one frame's batch and
        // the next step adds the remaining 2.
        Assert.True(view.Host.StepUntil(() => view.Items.Count > 0));
        Assert.Equal(5, view.Items.Count);
        view.Host.Step();
        Assert.Equal(7, view.Items.Count);
    }

    [Fact]
    public void A_later_menu_builds_from_the_cache_at_once_without_asking_again()
    {
        Serve(("One", "com.example.one", Icon), ("Two", "com.example.two", Icon));
        Assert.True(Built());
        view.OpenAnotherMenu();
        // One step is enough because the flags from the first menu are still set: the new view
        // reads the cache and waits for no reply.
        view.Host.Step();
        Assert.Equal(["One", "Two"], view.Items.Select(i => i.appName.Text));
        Assert.Equal(1, server.CountOf("/exec"));
        Assert.False(MoreGames.startLoading);
    }

    [Fact]
    public void Icons_are_downloaded_once_then_read_from_the_cache_in_a_later_run()
    {
        Serve(("One", "com.example.one", Icon), ("Two", "com.example.two", Icon));
        Assert.True(Built());
        Assert.True(view.Host.StepUntil(() => view.Items.All(i => i.iconSprite != null)));
        // Both entries name the same address yet cause two downloads, since icons are kept per app
        // name and not per address.
        Assert.Equal(2, server.CountOf("/icon.png"));
        Assert.True(File.Exists(Path.Combine(view.DataFolderPath, "appOne.png")));

        // Read before the view is closed, because the path comes from the shared preference store,
        // which opening a new run replaces.
        string folder = view.DataFolderPath;
        view.Dispose();
        view = CatalogueView.Open(server.Address("/exec?id="), dataFolder: folder);
        Assert.True(Built());
        // There is no waiting here: icons found on disk are already set when the list is built.
        Assert.All(view.Items, i => Assert.NotNull(i.iconSprite));
        Assert.Equal(2, server.CountOf("/icon.png"));
    }

    [Fact]
    public void A_failed_reply_is_asked_again_after_a_pause_and_then_listed()
    {
        int replies = 0;
        // The counter makes only the first reply a 500; later ones carry the catalogue.
        server.Answer("/exec", () => ++replies == 1
            ? new LoopbackServer.Reply(500, [])
            : new LoopbackServer.Reply(200, Encoding.UTF8.GetBytes(CatalogueView.Reply(("One", "com.example.one", Icon)))));
        Assert.True(view.Host.StepUntil(() => log.Any(l => l.StartsWith("Error: "))));
        // The request mark must be cleared after a failure, or the view would not ask again.
        Assert.False(view.Games.isRequested);
        Assert.True(Built());
        Assert.Equal(2, server.CountOf("/exec"));
        Assert.Single(view.Items);
    }

    [Fact]
    public void Offline_nothing_is_asked_and_the_spinner_stays_hidden()
    {
        view.Dispose();
        view = CatalogueView.Open(server.Address("/exec?id="), online: false);
        view.Host.RunFor(10);
        Assert.Empty(server.Requests);
        Assert.False(view.Games.spinner.ActiveSelf);
    }

    /// <summary>
    /// In turn: text that is not JSON, an object without the sheet, a sheet that is an object and
    /// not an array, an array at the root, and an empty body.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("""{"Other":[]}""")]
    [InlineData("""{"Sheet1":{"App_Name":"x"}}""")]
    [InlineData("""[1,2,3]""")]
    [InlineData("")]
    public void A_reply_without_a_list_builds_nothing_caches_nothing_and_is_asked_again(string reply)
    {
        server.Answer("/exec", reply);
        // The second request proves that the first reply was dealt with, so the checks for absent
        // items and files below do not run too early.
        Assert.True(view.Host.StepUntil(() => server.CountOf("/exec") >= 2));
        Assert.Empty(view.Items);
        Assert.False(MoreGames.isLoaded);
        Assert.False(File.Exists(Path.Combine(view.DataFolderPath, "App_Data.bin")));
    }

    [Fact]
    public void A_fifty_megabyte_reply_is_refused_unread()
    {
        // 50 << 20 is 52,428,800 bytes. The refusal is recognised by the word "allowed" in the
        // logged error.
        server.Answer("/exec", () => new LoopbackServer.Reply(200, new byte[50 << 20]));
        Assert.True(view.Host.StepUntil(() => log.Any(l => l.StartsWith("Error: ") && l.Contains("allowed"))));
        Assert.Empty(view.Items);
        Assert.False(File.Exists(Path.Combine(view.DataFolderPath, "App_Data.bin")));
    }

    [Fact]
    public void An_entry_lacking_a_member_ends_the_list_there()
    {
        // The second entry has no package. The third is complete but is not listed either, so a
        // missing member stops the reading and does not just skip one entry.
        server.Answer("/exec", $$"""{"Sheet1":[{"App_Name":"One","Package_Name":"com.example.one","Image":"{{Icon}}"},{"App_Name":"Two","Image":"x"},{"App_Name":"Three","Package_Name":"c.t","Image":"x"}]}""");
        Assert.True(Built());
        Assert.Equal(["One"], view.Items.Select(i => i.appName.Text));
    }

    [Theory]
    [InlineData("reply", "the name")]
    [InlineData("reply", "the package")]
    [InlineData("reply", "the icon address")]
    [InlineData("reply", "a key")]
    [InlineData("cache", "the name")]
    [InlineData("cache", "a key")]
    public void A_lone_surrogate_costs_only_its_entry(string source, string where)
    {
        var bad = where switch
        {
            "the name" => ("BAD", "c.bad", Icon),
            "the package" => ("Bad", "BAD", Icon),
            "the icon address" => ("Bad", "c.bad", "BAD"),
            _ => ("Bad", "c.bad", Icon),
        };
        // BAD is swapped for the escape after serialising, so the text itself carries half a
        // surrogate pair. Replace is case-sensitive and leaves the name "Bad" alone.
        string sheet = CatalogueView.Sheet(("One", "c.one", Icon), bad, ("Two", "c.two", Icon)).ToJsonString().Replace("BAD", "\\ud800");
        // Here the half pair is the key of an extra member placed before the name, while the
        // entry's usual members are all sound.
        if (where == "a key") sheet = sheet.Replace("\"App_Name\":\"Bad\"", "\"\\udc00\":1,\"App_Name\":\"Bad\"");
        if (source == "reply") server.Answer("/exec", "{\"Sheet1\":" + sheet + "}");
        else
        {
            // Writing the file and raising both flags puts the view in the state of a later menu,
            // which builds from the cache.
            File.WriteAllText(Path.Combine(view.DataFolderPath, "App_Data.bin"), sheet);
            (MoreGames.isLoaded, MoreGames.startLoading) = (true, true);
        }

        Assert.True(view.Host.StepUntil(() => view.Items.Count >= 2));
        // One more frame gives a wrongly accepted entry the chance to show before the list is
        // compared.
        view.Host.Step();

        Assert.Equal(["One", "Two"], view.Items.Select(i => i.appName.Text));
        Assert.Contains(log, line => line.Contains("not valid Unicode"));
        // After a reply the cache is written without the bad entry, so it equals a sheet made from
        // the listed items.
        if (source == "reply") Assert.Equal(CatalogueView.Sheet([.. view.Items.Select(i => (i.appname, i.packageName, i.appIconUrl))]).ToJsonString(), view.CacheText);
    }

    [Fact]
    public void A_catalogue_of_ten_thousand_entries_is_kept_to_its_cap_and_only_the_icons_shown_are_fetched()
    {
        Serve([.. Enumerable.Range(0, 10_000).Select(i => ($"App {i}", $"com.example.a{i}", Icon))]);
        Assert.True(Built());
        Assert.True(view.Host.StepUntil(() => view.Items.Take(CatalogueView.Shown).All(i => i.iconSprite != null)));
        // A further second gives requests for hidden items' icons time to arrive, if there were
        // any, before they are counted.
        view.Host.RunFor(1);

        Assert.Equal(CatalogueEntry.MaxEntries, view.Items.Count);
        Assert.Equal(CatalogueView.Shown, server.CountOf("/icon.png"));
        Assert.Equal(CatalogueEntry.MaxEntries, System.Text.Json.Nodes.JsonNode.Parse(view.CacheText)!.AsArray().Count);
    }

    [Fact]
    public void Numbers_are_read_in_their_text_form()
    {
        // The name is a JSON number, not a string, and the icon address is not a web one; the
        // entry is listed all the same.
        server.Answer("/exec", """{"Sheet1":[{"App_Name":2048,"Package_Name":"com.example.n","Image":"ftp://example.org/i.png"}]}""");
        Assert.True(Built());
        Assert.Equal("2048", view.Items.Single().appName.Text);
    }

    [Theory]
    [InlineData("/notapicture.png", "plain text")]
    [InlineData("/huge.png", "huge")]
    [InlineData("/wide.png", "wide")]
    public void An_icon_that_is_not_a_usable_picture_leaves_the_item_without_one_and_writes_no_file(string path, string kind)
    {
        // The huge body is 3 << 20 = 3,145,728 zero bytes. The wide one is a real picture from the
        // helper that makes the good icon, so only its size can rule it out.
        byte[] body = kind switch
        {
            "huge" => new byte[3 << 20],
            "wide" => TestIcons.Png(1100, 4),
            _ => Encoding.UTF8.GetBytes("<html>not a picture</html>"),
        };
        server.Answer(path, body);
        Serve(("One", "com.example.one", server.Address(path)));
        Assert.True(Built());
        // This only shows that the request arrived; the half second after it lets the reply be
        // handled before the absence of icon and file is checked.
        Assert.True(view.Host.StepUntil(() => server.CountOf(path) == 1));
        view.Host.RunFor(0.5);
        Assert.Null(view.Items.Single().iconSprite);
        Assert.False(File.Exists(Path.Combine(view.DataFolderPath, "appOne.png")));
    }

    [Theory]
    [InlineData("../../x")]
    [InlineData("a/b")]
    [InlineData("..")]
    [InlineData("tab\there")]
    [InlineData("back\\slash")]
    public void An_app_name_that_could_leave_the_folder_gets_a_hashed_icon_file_inside_it(string name)
    {
        var files = RunWithOneApp(name);
        Assert.Single(files);
        // The name is replaced by "app-" and 16 hexadecimal digits, so none of its separators,
        // dots or control characters reach the path.
        Assert.Matches("^app-[0-9a-f]{16}\\.png$", files[0]);
    }

    [Fact]
    public void An_over_long_app_name_gets_a_hashed_icon_file()
    {
        var files = RunWithOneApp(new string('n', 300));
        Assert.Matches("^app-[0-9a-f]{16}\\.png$", Assert.Single(files));
    }

    [Fact]
    public void A_plain_app_name_keeps_its_own_icon_file_name()
    {
        Assert.Equal(["appCarrom Club.png"], RunWithOneApp("Carrom Club"));
    }

    /// <summary>Lists one app and waits for its icon; the icon files then in the data folder (the folder's parent holds nothing new).</summary>
    private string[] RunWithOneApp(string name)
    {
        Serve((name, "com.example.one", Icon));
        Assert.True(Built());
        Assert.True(view.Host.StepUntil(() => view.Items.Single().iconSprite != null));
        // The data folder is alone in its parent, so a file written one level up would show as a
        // second entry.
        Assert.Equal([view.DataFolderPath], Directory.GetFileSystemEntries(Path.GetDirectoryName(view.DataFolderPath)!));
        return [.. Directory.GetFiles(view.DataFolderPath, "app*.png").Select(Path.GetFileName)!];
    }

    [Fact]
    public void A_shorter_list_replaces_the_cache_completely()
    {
        // The old cache is longer than the new one, so an overwrite that did not cut the file
        // would leave a tail of old text and fail the exact comparison.
        new StorageHandler().SaveData(CatalogueView.Sheet([.. Enumerable.Range(0, 6).Select(i => ($"Long name {i}", $"com.example.l{i}", Icon))]), MoreGames.CacheName);
        Serve(("A", "c.a", Icon));
        Assert.True(Built());
        Assert.Equal(CatalogueView.Sheet(("A", "c.a", Icon)).ToJsonString(), view.CacheText);
    }

    /// <summary>
    /// The last case is valid JSON but has the shape of a reply; a cache must be the bare array.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("not json", 0)]
    [InlineData("{\"Sheet1\":[]}", 0)]
    public void A_broken_cache_builds_an_empty_list(string cache, int items)
    {
        File.WriteAllText(Path.Combine(view.DataFolderPath, "App_Data.bin"), cache);
        (MoreGames.isLoaded, MoreGames.startLoading) = (true, true);
        // With both flags set the view builds from the cache in one frame, and a cache it cannot
        // read does not make it ask the server.
        view.Host.Step();
        Assert.Equal(items, view.Items.Count);
        Assert.Empty(server.Requests);
    }
}
