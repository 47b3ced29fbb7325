using System.Numerics;
using Tolvane.Platform;
using Tolvane.Platform.Art;
using Tolvane.Seats;
using Tolvane.Table;

namespace Tolvane.Screens.Game;

/// <summary>The table's own buttons in the bottom-right corner (show the bots' hands, pause) and the invitation
/// to rate the game.</summary>
public static class TableControls
{
    private const float ButtonSize = 84;
    private static readonly Vector2 ShowHandsPlace = new(1830, 870);
    private static readonly Vector2 PausePlace = new(1830, 975);
    private static readonly Rgba Plate = new(14, 22, 18, 215);
    private static readonly Rgba GoldInk = Rgba.Hex(0x4A2600);

    /// <summary>Builds the controls on <paramref name="screen"/> and hands the rating invitation to <paramref name="board"/>.</summary>
    public static void Create(Node screen, BoardManager board)
    {
        ShowHandsButton(screen, board);
        PauseButton(screen, board);
        board.rateUsPopup = RatePopup(screen);
    }

    private static void ShowHandsButton(Node screen, BoardManager board)
    {
        var icon = RoundButton(screen, "showHands", ShowHandsPlace, board.HideBotsCard);
        icon.Node.Add(new StateIcon
        {
            icon = icon,
            condition = () => board.Players.OfType<Bot>().Any(bot => bot.handNode.GetComponent<OpacityGroup>()?.Alpha > 0),
            whenFalse = ArtSprites.Icon(UiIcon.Eye, Rgba.Gold),
            whenTrue = ArtSprites.Icon(UiIcon.EyeOff, Rgba.Gold),
        });
    }

    private static void PauseButton(Node screen, BoardManager board)
    {
        var icon = RoundButton(screen, "pause", PausePlace, board.PauseGame);
        var notice = Views.Place(screen, "paused", new Vector2(960, 540), new Vector2(360, 110));
        Views.Picture(notice, ArtSprites.Panel());
        Views.TextChild(notice, "Paused", 56, Rgba.Gold, bold: true);
        notice.SetActive(false);
        icon.Node.Add(new StateIcon
        {
            icon = icon,
            condition = () => Runtime.Clock.TimeScale == 0,
            whenFalse = ArtSprites.Icon(UiIcon.Pause, Rgba.Gold),
            whenTrue = ArtSprites.Icon(UiIcon.Play, Rgba.Gold),
            notice = notice,
        });
    }

    /// <summary>A dark round button; returns the image that carries its icon.</summary>
    private static Image RoundButton(Node screen, string name, Vector2 at, Action onClick)
    {
        var node = Views.Place(screen, name, at, new Vector2(ButtonSize));
        Views.Picture(node, ArtSprites.Rounded(Plate, ButtonSize / 2));
        Views.Picture(Views.Centred(node, "ring", Vector2.Zero, new Vector2(ButtonSize + 6)), ArtSprites.SeatRing(), Rgba.Gold);
        Views.Clickable(node, onClick);
        return Views.Picture(Views.Centred(node, "icon", Vector2.Zero, new Vector2(ButtonSize * 0.46f)), null);
    }

    /// <summary>"Enjoying Tolvane?" with Rate and Later; either button closes it.</summary>
    private static Node RatePopup(Node screen)
    {
        var root = Views.Fill(screen, "rateUs");
        Views.Picture(root, ArtSprites.Overlay()).BlocksInput = true;
        var panel = Views.Place(root, "panel", new Vector2(960, 520), new Vector2(760, 440));
        Views.Picture(Views.Centred(panel, "backing", Vector2.Zero, panel.Size - new Vector2(12)), ArtSprites.Rounded(new Rgba(16, 22, 22, 240), 32));
        Views.Picture(Views.Fill(panel, "frame"), ArtSprites.Panel());
        Views.Text(Views.Centred(panel, "title", new Vector2(0, -148), new Vector2(680, 80)), "Enjoying Tolvane?", 54, Rgba.Gold, bold: true);
        for (int star = 0; star < 5; star++)
            Views.Picture(Views.Centred(panel, $"star{star}", new Vector2((star - 2) * 72, -62), new Vector2(58)), ArtSprites.Icon(UiIcon.Star, Rgba.Gold));
        var line = Views.Text(Views.Centred(panel, "line", new Vector2(0, 26), new Vector2(640, 90)),
            "If you like the game, please take a moment to rate it.", 32);
        line.Wrap = true;
        void Close() => root.SetActive(false);
        CaptionButton(panel, "rate", new Vector2(-150, 140), ButtonLook.Gold, "Rate", GoldInk, Close);
        CaptionButton(panel, "later", new Vector2(150, 140), ButtonLook.Dark, "Later", Rgba.White, Close);
        root.SetActive(false);
        return root;
    }

    private static void CaptionButton(Node panel, string name, Vector2 at, ButtonLook look, string caption, Rgba ink, Action onClick)
    {
        var node = Views.Centred(panel, name, at, new Vector2(250, 86));
        Views.Picture(node, ArtSprites.Button(look, ButtonState.Normal));
        Views.Clickable(node, onClick);
        Views.TextChild(node, caption, 36, ink, bold: true);
    }
}
