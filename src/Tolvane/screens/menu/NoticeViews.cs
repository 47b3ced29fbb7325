using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Tree;
using Tolvane.Services;

namespace Tolvane.Screens.Menu;

/// <summary>The not-enough-coins notice, hidden until the menu shows it: says how coins come back and offers the
/// free-coins video.</summary>
public static class NoticeViews
{
    public static Node Build(Node screen, AdManager adverts)
    {
        var (root, panel) = MenuParts.Popup(screen, "notice", new Vector2(980, 620), "notice_title");
        Views.Picture(Views.Place(panel, "coin", new Vector2(490, 170), new Vector2(96, 96)), ArtSprites.Coin());
        PopupViews.Paragraph(panel, new Vector2(490, 272), new Vector2(840, 90), "", "notice_text").Color = PanelParts.Muted;
        CoinsBack(panel, new Vector2(490, 382), () => root.SetActive(false), () => adverts.ShowAd(AdManager.ChipsReward));
        ButtonViews.Labelled(panel, "ok", new Vector2(490 + 180, 532), new Vector2(300, 96), ButtonLook.Gold, "ok", "", () => root.SetActive(false), fontSize: 38);
        return root;
    }

    /// <summary>The line on how coins come back and the free-coins button beside "OK", on any coin notice; the button
    /// closes the notice and asks for the free-coins video through <paramref name="freeCoins"/>.</summary>
    public static void CoinsBack(Node panel, Vector2 at, Action close, Action freeCoins)
    {
        PopupViews.Paragraph(panel, at, new Vector2(panel.Size.X - 140, 100), "", "notice_coins_back", fontSize: 28).Color = PanelParts.Muted;
        ButtonViews.Labelled(panel, "freeCoins", new Vector2(panel.Size.X / 2 - 180, at.Y + 150), new Vector2(320, 96), ButtonLook.Green, "free_coins", "",
            () =>
            {
                close();
                freeCoins();
            }, UiIcon.Gift, 34);
    }
}
