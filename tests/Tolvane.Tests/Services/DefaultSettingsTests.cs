/*
 * Walks through the menu, free coins, rating, exit and the game table on default settings, while a
 * stub handler counts web requests, so that a single request on the way fails the test.
 */
using Tolvane.Platform.Storage;
using Tolvane.Screens;
using Tolvane.Services;
using Tolvane.Tests.Menu;

namespace Tolvane.Tests.Services;

/// <summary>With the settings a fresh install has, nothing leaves the machine.</summary>
public sealed class DefaultSettingsTests
{
    [Fact]
    public void A_session_on_the_menu_and_at_the_table_makes_no_request_and_opens_no_page()
    {
        var handler = new StubHandler();
        using var menu = TestMenu.Open(online: true, adverts: new HouseAdverts(new HouseAdvertSettings()));
        // The stub and the providers go in after the menu has opened; loading the menu again below
        // makes its start run against them.
        WebRequests.UseHandler(handler);
        ServiceProviders.Store = new BrowserStore(DeploymentSettings.Current);
        ServiceProviders.Share = new NoShareSheet();
        menu.Host.Screens.Load(MainMenuScreen.Name);
        menu.Host.RunFor(40);
        menu.Click("freeCoins");
        // Sixteen seconds outlast the fifteen-second rewarded countdown, so a panel opened by the
        // click is gone before the settings are used.
        menu.Host.RunFor(16);
        OpenSettings(menu);
        menu.Click("rate");
        menu.Menu.DoExit();
        menu.Host.RunFor(10);
        menu.Host.Screens.Load(GameScreen.Name);
        menu.Host.RunFor(60);
        Assert.Equal(0, handler.Count);
        Assert.Contains("The store is not set up in this copy of the game", menu.Toasts);
        // The rate click must not be recorded as a rating when no store page opened.
        Assert.Equal(0, Tolvane.Progress.UserPrefs.RateUs);
    }

    [Fact]
    public void The_store_without_settings_has_no_page_to_open()
    {
        var store = new BrowserStore(new DeploymentSettings());
        Assert.Equal((false, false, false), (store.OpenAppPage(), store.OpenPublisherApps(), store.OpenApp("not a package!")));
    }

    private static void OpenSettings(TestMenu menu)
    {
        menu.Click("header", "settings");
        menu.Host.RunFor(0.5);
    }
}
