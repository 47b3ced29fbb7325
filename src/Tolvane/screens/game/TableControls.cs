using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The table's own buttons at the right edge, above the hand (pause, and the hint above it), and the invitation to rate the game.
/// The bots' hands stay hidden: a view of them would be a cheat with coins at stake.</summary>
public static class TableControls
{
    private const float ButtonSize = 84;
    private static readonly Vector2 PausePlace = new(1840, 765);
    private static readonly Vector2 HintPlace = new(1840, 660);
    private static readonly Vector2 PausedNoticeSize = new(620, 170);
    private static readonly Vector2 RatePanelSize = new(760, 470);
    private static readonly Vector2 RateButtonSize = new(280, 90);

    /// <summary>Builds the controls on <paramref name="screen"/> and hands the rating invitation to <paramref name="board"/>.</summary>
    public static void Create(Node screen, BoardManager board, HintGiver hint)
    {
        PauseButton(screen, board);
        ButtonViews.Round(screen, "hint", HintPlace, ButtonSize, ButtonLook.Dark, ArtSprites.Icon(UiIcon.Help, Rgba.White), hint.Give);
        board.rateUsPopup = RatePopup(screen, board);
    }

    /// <summary>Pause while the table runs, play while it stands still, with a notice over the table that says how to go on.</summary>
    private static void PauseButton(Node screen, BoardManager board)
    {
        var icon = ButtonViews.Round(screen, "pause", PausePlace, ButtonSize, ButtonLook.Dark, null, board.PauseGame);
        var notice = Views.Place(screen, "paused", new Vector2(960, 540), PausedNoticeSize);
        Views.Picture(notice, ArtSprites.Panel());
        var title = Views.Centred(notice, "title", new Vector2(0, -28), new Vector2(PausedNoticeSize.X, 70));
        Views.Text(title, "Paused", 56, Rgba.Gold, bold: true).Node.Add(new LocalizedText { key = "table_paused" });
        var hint = Views.Centred(notice, "hint", new Vector2(0, 40), new Vector2(PausedNoticeSize.X - 40, 44));
        Views.Text(hint, "Press the play button to go on", 30).Node.Add(new LocalizedText { key = "table_paused_hint" });
        notice.SetActive(false);
        icon.Node.Add(new StateIcon
        {
            icon = icon,
            condition = () => Runtime.Clock.TimeScale == 0,
            whenFalse = ArtSprites.Icon(UiIcon.Pause, Rgba.White),
            whenTrue = ArtSprites.Icon(UiIcon.Play, Rgba.White),
            notice = notice,
        });
    }

    /// <summary>"Enjoying Tolvane?" under five stars, with Rate (through the store service) and Later; either button closes it.</summary>
    private static Node RatePopup(Node screen, BoardManager board)
    {
        var (root, panel) = PopupViews.Create(screen, "rateUs", RatePanelSize);
        float middle = RatePanelSize.X / 2;
        PopupViews.Title(panel, "rate_title", "Enjoying Tolvane?", y: 72);
        for (int star = 0; star < 5; star++)
            Views.Picture(Views.Place(panel, $"star{star}", new Vector2(middle + (star - 2) * 76, 158), new Vector2(60)), ArtSprites.Icon(UiIcon.Star, Rgba.Gold));
        PopupViews.Paragraph(panel, new Vector2(middle, 262), new Vector2(RatePanelSize.X - 100, 100),
            "If you like the game, please rate it. It only takes a moment.", "rate_text");
        void Close() => root.SetActive(false);
        float buttons = RatePanelSize.Y - 80;
        ButtonViews.Labelled(panel, "rate", new Vector2(middle - 160, buttons), RateButtonSize, ButtonLook.Gold, "rate_now", "Rate Now", () =>
        {
            board.adverts?.RateUs();
            Close();
        }, UiIcon.Star);
        ButtonViews.Labelled(panel, "later", new Vector2(middle + 160, buttons), RateButtonSize, ButtonLook.Dark, "rate_later", "Later", Close);
        root.Add(new BackAction(Close));
        root.SetActive(false);
        return root;
    }
}
