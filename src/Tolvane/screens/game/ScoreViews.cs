/*
 * Builds the views of a round's end and wires them into one ScoreBoard component, which the caller
 * must add to a node. CreateScoreBoard makes the Pranko pop-up, the result banner and the score
 * panel, and passes their nodes and labels on through small records. Rows are not built here:
 * ScoreBoard receives CreateRow as its template, and a ScoreRowColumn on each of the two row
 * groups stacks whatever rows are put under it. The panel's Next Round and Main Menu buttons go
 * through ScoreBoard.Leave before they reach GameSettings, while the review button has a
 * controller of its own on the screen.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The score board's views: the Pranko pop-up on the table, the result banner, and the score panel
/// with one row per seat.</summary>
public static class ScoreViews
{
    private static readonly Vector2 RowSize = new(780, 78);
    /// <summary>
    /// Used both for the panel's height and as the ScoreRowColumn spacing; the two must agree or
    /// the rows will not fit their groups.
    /// </summary>
    private const float RowGap = 10;
    private const float PanelWidth = 900;
    /// <summary>
    /// Room above the rows for the title, balance and gold rule; the rule stands at 164, which
    /// leaves 22 before the first row.
    /// </summary>
    private const float PanelHead = 186;
    private const float PanelFoot = 140;
    /// <summary>
    /// The portrait's parts derive from this: the picture is 58 wide, the frame 72 and the turning
    /// ring 96, which reaches 9 beyond the 78-high row above and below.
    /// </summary>
    private const float Avatar = 62;
    /// <summary>Where the portrait stands in a row, far enough right that a long place word ("पाँचवाँ") has room before it.</summary>
    private const float PortraitX = 176;

    /// <summary>The score board for the table on <paramref name="screen"/>; add it to a node to bring it to life.</summary>
    public static ScoreBoard CreateScoreBoard(Node screen, BoardManager board)
    {
        var pranko = PrankoPopup(screen);
        var banner = ResultBanner(screen);
        // The panel's buttons need the score board and the score board needs the panel, so the
        // lambda captures this variable and reads it at the click, after it has been assigned.
        ScoreBoard? score = null;
        // GameSettings is also looked up at the click, so the menu may be built after the score
        // board.
        var panel = ScorePanel(screen, board.N, board.context, () => screen.Find("controllers")?.GetComponent<GameSettings>(), leave => score!.Leave(leave));
        return score = new ScoreBoard
        {
            board = board,
            darsekTakenAnimation = pranko,
            winnerAnimationPopup = banner.Root,
            winnerAnimationPanelText = banner.Title,
            winAniInfoText = banner.Info,
            balanceTexts = [banner.Balance, panel.Balance],
            explosionEffect1 = banner.Trophy,
            explosionEffect2 = banner.Sparkle,
            scoreBoardPopup = panel.Root,
            team1Player = panel.Podium,
            team2Player = panel.Others,
            rowTemplate = CreateRow,
        };
    }

    private static Node PrankoPopup(Node screen)
    {
        var popup = Views.Place(screen, "pranko", TableGeometry.Centre, new Vector2(380, 120));
        Views.Picture(popup, ArtSprites.Panel());
        Views.TextChild(popup, "", 64, Rgba.Gold, bold: true);
        // PopIn starts again whenever the node is enabled, so each showing grows the plate from
        // 0.4 to full size.
        popup.Add(new PopIn { From = 0.4f, Duration = 0.22f });
        return popup;
    }

    /// <summary>
    /// The trophy and the sparkle are kept apart because ScoreBoard takes them as two separate
    /// effects.
    /// </summary>
    private readonly record struct BannerParts(Node Root, Label Title, Label Info, Label Balance, Node Trophy, Node Sparkle);

    private static BannerParts ResultBanner(Node screen)
    {
        var root = Dimmed(screen, "resultBanner");
        var ribbon = Views.Place(root, "ribbon", new Vector2(960, 500), new Vector2(1120, 330));
        SolidPanel(ribbon);
        // The pop-in sits on the ribbon and not on the root, so the dimming layer keeps covering
        // the whole screen while the ribbon grows.
        ribbon.Add(new PopIn());
        var title = InLanguage(Views.Text(Views.Centred(ribbon, "title", new Vector2(0, -40), new Vector2(1000, 120)), "", 100, Rgba.Gold, bold: true));
        var info = InLanguage(Views.Text(Views.Centred(ribbon, "info", new Vector2(0, 52), new Vector2(1000, 64)), "", 38));
        var balance = InLanguage(Views.Text(Views.Centred(ribbon, "balance", new Vector2(0, 114), new Vector2(1000, 56)), "", 34, bold: true));
        // The ribbon is 330 high, so -165 puts the trophy's centre on its top edge.
        var trophy = Trophy(ribbon, new Vector2(0, -165));
        // One parent for both emitters, so switching it starts or stops the left and right bursts
        // together.
        var sparkle = Views.Fill(ribbon, "sparkle");
        Burst(Views.Centred(sparkle, "left", new Vector2(-500, -120), Vector2.One));
        Burst(Views.Centred(sparkle, "right", new Vector2(500, -120), Vector2.One));
        return new BannerParts(root, title, info, balance, trophy, sparkle);
    }

    /// <summary>The winner's emblem on the banner's top edge; coins burst out of it.</summary>
    private static Node Trophy(Node ribbon, Vector2 at)
    {
        var trophy = Views.Centred(ribbon, "trophy", at, new Vector2(120, 120));
        // A corner radius of 60 on a side of 120 makes the plate a circle; the ring around it is 6
        // wider on each side.
        Views.Picture(Views.Centred(trophy, "disc", Vector2.Zero, new Vector2(120, 120)), ArtSprites.Rounded(new Rgba(20, 32, 26, 245), 60));
        Views.Picture(Views.Centred(trophy, "frame", Vector2.Zero, new Vector2(132, 132)), ArtSprites.SeatRing(), Rgba.Gold);
        Views.Picture(Views.Centred(trophy, "icon", Vector2.Zero, new Vector2(74, 74)), ArtSprites.Icon(UiIcon.Trophy, Rgba.Gold));
        Burst(trophy);
        return trophy;
    }

    /// <summary>
    /// Both components must be on the same node, because CelebrationBurst finds the ParticleBurst
    /// with GetComponent. With its defaults it throws 10 coins every 0.9 seconds, starting anew
    /// each time the node is enabled.
    /// </summary>
    private static void Burst(Node emitter)
    {
        emitter.Add(new ParticleBurst { Sprite = ArtSprites.Coin(), ParticleSize = new Vector2(38, 38), Speed = 640, Lifetime = 1.4f });
        emitter.Add(new CelebrationBurst());
    }

    private readonly record struct PanelParts(Node Root, Node Podium, Node Others, Label Balance);

    /// <summary>The panel; its two buttons leave the score board through <paramref name="leave"/>.</summary>
    private static PanelParts ScorePanel(Node screen, int seats, TableContext table, Func<GameSettings?> menu, Action<Action> leave)
    {
        // There is one gap fewer than there are rows. Four seats give 4 * 88 - 10 = 342, and so a
        // panel 186 + 342 + 140 = 668 high.
        float rowsHeight = seats * (RowSize.Y + RowGap) - RowGap;
        float height = PanelHead + rowsHeight + PanelFoot;
        var root = Dimmed(screen, "scoreBoard");
        var panel = Views.Place(root, "panel", new Vector2(960, 540), new Vector2(PanelWidth, height));
        SolidPanel(panel);
        panel.Add(new PopIn { From = 0.8f });

        // Views.Centred measures from the panel's middle, so its top edge is at minus half the
        // height, -334 for four seats.
        float top = -height / 2;
        Views.Picture(Views.Centred(panel, "coin", new Vector2(-205, top + 72), new Vector2(58, 58)), ArtSprites.Coin());
        var title = Views.Text(Views.Centred(panel, "title", new Vector2(30, top + 72), new Vector2(420, 80)), "Score Board", 58, Rgba.Gold, bold: true);
        title.Node.Add(new LocalizedText { key = "score_board" });
        var balance = InLanguage(Views.Text(Views.Centred(panel, "balance", new Vector2(0, top + 128), new Vector2(PanelWidth - 140, 48)), "", 32, bold: true));
        Views.Picture(Views.Centred(panel, "rule", new Vector2(0, top + 164), new Vector2(PanelWidth - 140, 3)), ArtSprites.Rounded(Rgba.Gold.WithAlpha(0.55f), 1.5f));

        // The first group holds two rows with the gap after each, 176 in all, so the second group
        // begins exactly where the third row belongs. With four seats 166 is left, two rows and
        // the gap between them.
        float twoRows = 2 * (RowSize.Y + RowGap);
        var podium = RowGroup(panel, "team1Player", top + PanelHead, twoRows);
        var others = RowGroup(panel, "team2Player", top + PanelHead + twoRows, rowsHeight - twoRows);

        // The buttons are placed from the panel's top-left corner, unlike the centred parts above:
        // 668 - 70 - 4 = 594 for four seats. They are 340 apart and 300 wide, which leaves 40
        // between them.
        float buttons = height - PanelFoot / 2 - 4;
        var size = new Vector2(300, 92);
        ButtonViews.Labelled(panel, "nextRound", new Vector2(PanelWidth / 2 - 170, buttons), size, ButtonLook.Green, "menu_next_round", "Next Round",
            () => leave(() => menu()?.NextRound()), fontSize: 38);
        ButtonViews.Labelled(panel, "menu", new Vector2(PanelWidth / 2 + 170, buttons), size, ButtonLook.Gold, "menu_main_menu", "Main Menu",
            () => leave(() => menu()?.DoConfirmQuitYes()), fontSize: 38);
        // The x is -210, so the button's right edge ends 30 to the left of the panel.
        ReviewButton(screen, root, panel, new Vector2(-ReviewSize.X / 2 - 30, buttons), table);
        return new PanelParts(root, podium, others, balance);
    }

    private static readonly Vector2 ReviewSize = new(360, 92);

    /// <summary>"Review this round", beside the panel's foot on its left; its controller lives on the screen, which hears
    /// the round end whether the panel is open by then or not.</summary>
    private static void ReviewButton(Node screen, Node board, Node panel, Vector2 at, TableContext table)
    {
        // Button and controller need each other: the click reads this variable later, and the
        // controller is made once the button exists.
        ReviewButton? review = null;
        var button = ButtonViews.Labelled(panel, "review", at, ReviewSize, ButtonLook.Blue, "review_button", "Review this round", () => review?.Open(), fontSize: 34);
        review = screen.Add(new ReviewButton(table.Events, table.Services.Scenes) { button = button, look = button.Node.GetComponent<Image>()!, scoreBoard = board });
    }

    /// <summary>
    /// Takes the group's top edge, measured from the panel's middle, and turns it into the centre
    /// that Views.Centred expects. The ScoreRowColumn places the rows again on every update, so
    /// positions set on them elsewhere do not last.
    /// </summary>
    private static Node RowGroup(Node panel, string name, float top, float height)
    {
        var group = Views.Centred(panel, name, new Vector2(0, top + height / 2), new Vector2(RowSize.X, height));
        group.Add(new ScoreRowColumn { Spacing = RowGap });
        return group;
    }

    /// <summary>One score row: place, avatar with its ring, name, and the amount beside a coin.</summary>
    public static Node CreateRow()
    {
        // Each call gives a new row without a parent; its ScoreBoardPlayer holds the parts that
        // change from seat to seat.
        var row = new Node("row") { Size = RowSize };
        Views.Picture(row, ArtSprites.Rounded(new Rgba(8, 16, 12, 150), 18));
        // A faint gold layer over the whole row, handed over as youMarker so it can be switched
        // apart from the row's own plate.
        var you = Views.Fill(row, "you");
        Views.Picture(you, ArtSprites.Rounded(new Rgba(245, 200, 90, 46), 18));
        float left = -RowSize.X / 2;
        // Spans 12 to 112 from the row's left edge, which keeps it 16 clear of the ring.
        var place = InLanguage(Views.Text(Views.Centred(row, "place", new Vector2(left + 62, 0), new Vector2(100, 60)), "", 30, Rgba.Gold, bold: true));

        var ring = Views.Centred(row, "ring", new Vector2(left + PortraitX, 0), new Vector2(Avatar + 34, Avatar + 34));
        Views.Picture(ring, ArtSprites.TurnGlow(), new Rgba(255, 96, 80));
        // A full turn takes four seconds.
        ring.Add(new Spinner { DegreesPerSecond = 90 });
        Views.Picture(Views.Centred(row, "frame", new Vector2(left + PortraitX, 0), new Vector2(Avatar + 10, Avatar + 10)), ArtSprites.SeatRing(), Rgba.Gold);
        var picture = Views.Picture(Views.Centred(row, "avatar", new Vector2(left + PortraitX, 0), new Vector2(Avatar - 4, Avatar - 4)), null);

        // The label begins 224 from the row's left edge, where the ring ends, and stops at 544,
        // before the coin at 560; Ellipsized handles names too long for that.
        var name = NameLabels.Ellipsized(Views.Text(Views.Centred(row, "name", new Vector2(left + PortraitX + 208, 0), new Vector2(320, 56)), "", 32, bold: true, align: TextAlign.Left));
        Views.Picture(Views.Centred(row, "coin", new Vector2(-RowSize.X / 2 + 580, 0), new Vector2(40, 40)), ArtSprites.Coin());
        var coins = Views.Text(Views.Centred(row, "coins", new Vector2(-RowSize.X / 2 + 700, 0), new Vector2(170, 56)), "", 34, bold: true, align: TextAlign.Left);
        row.Add(new ScoreBoardPlayer { image = picture, name = name, animatedRing = ring, coins = coins, place = place, youMarker = you });
        return row;
    }

    /// <summary>A label filled by code, drawn in the language's font and size.</summary>
    private static Label InLanguage(Label label)
    {
        label.Node.Add(new LocalizedText());
        return label;
    }

    /// <summary>The gold-framed panel picture over an opaque backing, so nothing of the table shows through.</summary>
    private static void SolidPanel(Node node)
    {
        // The backing is inset by 6 on each side to stay within the frame. It is measured from
        // node.Size now, so the node needs its final size before this call.
        Views.Picture(Views.Centred(node, "backing", Vector2.Zero, node.Size - new Vector2(12, 12)), ArtSprites.Rounded(new Rgba(16, 22, 22, 235), 32));
        Views.Picture(Views.Fill(node, "frame"), ArtSprites.Panel());
    }

    /// <summary>
    /// Covers the whole screen and blocks input, so the table cannot be clicked while the layer is
    /// shown.
    /// </summary>
    private static Node Dimmed(Node screen, string name)
    {
        var root = Views.Fill(screen, name);
        Views.Picture(root, ArtSprites.Overlay()).BlocksInput = true;
        return root;
    }
}
