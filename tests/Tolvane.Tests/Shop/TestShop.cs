/*
 * Opens the theme shop on a real menu and gives tests its lists, items, pop-up and frames. Open
 * starts the menu, runs beforeStart and clicks the header button; Press then acts as the player,
 * and Framed and FrameOf read the result from the tints. Disposing it disposes the menu it holds.
 */
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Shop;
using Tolvane.Tests.Menu;

namespace Tolvane.Tests.Shop;

/// <summary>The real main menu with the theme shop open on the card-faces tab.</summary>
public sealed class TestShop : IDisposable
{
    private TestShop(TestMenu menu) => Menu = menu;

    public TestMenu Menu { get; }
    public ThemeManager Shop => OnScreen.The<ThemeManager>(Menu.Host);
    public Node Popup => Shop.BuyItemPopup;
    public Node Panel => Menu.Find("shop");

    public static TestShop Open(long coins = 10_000, string? dataFolder = null, Action? beforeStart = null, IAdvertising? adverts = null,
        string language = "English")
    {
        var menu = TestMenu.Open(coins: coins, dataFolder: dataFolder, adverts: adverts, language: language);
        // Runs with the menu up but the shop still closed.
        beforeStart?.Invoke();
        menu.Click("header", "openShop");
        return new TestShop(menu);
    }

    public Node List(ThemeKind kind) => kind switch
    {
        ThemeKind.CardFace => Shop.CardFaceContent,
        ThemeKind.CardBack => Shop.CardBackContent,
        ThemeKind.Background => Shop.BackContent,
        _ => Shop.TableContent,
    };

    /// <summary>
    /// The id is the item's position in its list.
    /// </summary>
    public ThemeItem Item(ThemeKind kind, int id) => List(kind).Children[id].GetComponent<ThemeItem>()!;

    /// <summary>Opens the kind's tab and presses the item, as a player would.</summary>
    public void Press(ThemeKind kind, int id)
    {
        // Tab names count from 0 and kinds from 1, so a kind of value 1 opens "tab0". The tab must
        // be open before its item is pressed.
        Menu.Click("shop", "panel", "tab" + ((int)kind - 1));
        Menu.Host.Click(Item(kind, id).Node);
        Menu.Host.Step();
    }

    /// <summary>The ids of the kind whose frame has the selection colour.</summary>
    public IEnumerable<int> Framed(ThemeKind kind) =>
        List(kind).Children.Select((child, i) => (child, i))
            .Where(c => c.child.GetComponent<ThemeItem>()!.Frame!.Tint == Shop.selectedItemColor).Select(c => c.i);

    public Rgba FrameOf(ThemeKind kind, int id) => Item(kind, id).Frame!.Tint;

    public void Dispose() => Menu.Dispose();
}
