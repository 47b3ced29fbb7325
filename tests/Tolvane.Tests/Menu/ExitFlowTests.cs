/*
 * Follows the way out of the app: two back presses close together, then either the popup with
 * other games or a real quit. The first tests fix the three-second window and its counter, the
 * next one fixes how network state and the cached list choose between popup and quit, and the last
 * ones exercise the popup's buttons and the numbered choices. Host time is advanced by hand, so
 * the window's edges are tested without real waiting.
 */
using System.Text.Json.Nodes;
using Tolvane.Platform.Elements;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Tests.Menu;

/// <summary>The back key's double press and what leaving the app shows, offline and online.</summary>
public sealed class ExitFlowTests
{
    private const string ExitToast = "Press again within 3 seconds to exit";

    /// <summary>A cached list of one other game, as an earlier run leaves it.</summary>
    private static void CacheOneGame() =>
        new StorageHandler().SaveData(new JsonArray(new JsonObject { ["App_Name"] = "Another Game", ["Package_Name"] = "com.example.other", ["Image"] = "" }), MoreGames.CacheName);

    private static bool PopupShown(TestMenu menu) => menu.Menu.TryMoreAppsPopUp.IsShown();

    /// <summary>
    /// The rows at 2.9 and 3.1 seconds sit on either side of the window's end.
    /// </summary>
    [Theory]
    [InlineData(0.1, true)]
    [InlineData(2.9, true)]
    [InlineData(3.1, false)]
    [InlineData(5, false)]
    public void A_second_press_within_three_seconds_leaves(double secondsBetween, bool leaves)
    {
        using var menu = TestMenu.Open();
        menu.PressBack();
        Assert.Equal(1u, menu.Menu.exitCount);
        menu.Host.RunFor(secondsBetween);
        menu.PressBack();
        Assert.Equal(leaves, PopupShown(menu));
        // A completed pair sets the count back to 0; a late press is a new first press and leaves
        // it at 1. Either way both presses show the toast.
        Assert.Equal(leaves ? 0u : 1u, menu.Menu.exitCount);
        Assert.Equal([ExitToast, ExitToast], menu.Toasts);
    }

    [Fact]
    public void After_three_quiet_seconds_the_count_starts_again_from_one()
    {
        using var menu = TestMenu.Open();
        menu.PressBack();
        menu.Host.RunFor(3.1);
        Assert.Equal(0u, menu.Menu.exitCount);
        menu.PressBack();
        // This press comes 5.6 s after the first but 2.5 s after the second, so the window must
        // run from the latest count and not from the first press.
        menu.Host.RunFor(2.5);
        Assert.Equal(1u, menu.Menu.exitCount);
        menu.PressBack();
        Assert.True(PopupShown(menu));
    }

    [Theory]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, true, false)]
    [InlineData(true, true, true, false)]
    [InlineData(true, false, false, true)]
    public void Leaving_shows_the_other_games_unless_online_with_no_list(bool online, bool listKnown, bool popup, bool quits)
    {
        using var menu = TestMenu.Open(online: online);
        // Written after Open, which resets the static state, and before the presses that make the
        // menu look for a list.
        if (listKnown) CacheOneGame();
        menu.PressBack();
        menu.PressBack();
        Assert.Equal((popup, quits), (PopupShown(menu), menu.Host.QuitRequested));
    }

    [Fact]
    public void The_popup_takes_clicks_only_while_shown_and_its_buttons_do_what_they_say()
    {
        using var menu = TestMenu.Open();
        var exit = menu.Find("tryMoreApps", "exit");
        // A hidden popup must not catch clicks, so the hit test at its exit button has to find
        // something else or nothing.
        Assert.NotSame(exit.GetComponent<Button>(), menu.Host.Router.HitTest(exit.WorldPosition));
        menu.Menu.DoExit();
        menu.Click("tryMoreApps", "keepPlaying");
        Assert.False(PopupShown(menu));
        menu.Menu.DoExit();
        menu.Click("tryMoreApps", "close");
        Assert.False(PopupShown(menu));
        Assert.False(menu.Host.QuitRequested);
        menu.Menu.DoExit();
        menu.Click("tryMoreApps", "exit");
        Assert.True(menu.Host.QuitRequested);
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(0, false)]
    [InlineData(10, false)]
    public void Choice_nine_of_either_button_family_leaves_and_unknown_choices_do_nothing(int choice, bool leaves)
    {
        using var menu = TestMenu.Open();
        menu.Menu.OnClick(choice);
        Assert.Equal(leaves, PopupShown(menu));
        // Hides the popup between the two handlers; otherwise choice 9 would pass the second check
        // on the first handler's popup.
        menu.Menu.showTryMoreAppPopUp(false);
        menu.Menu.OnTolvaneClick(choice);
        Assert.Equal(leaves, PopupShown(menu));
        Assert.False(menu.TableOpened());
    }
}
