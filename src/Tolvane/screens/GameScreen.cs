/*
 * Builds the table screen as one node tree: background and cloth first, then pot, seats, overlay
 * and deck, then a "controllers" node carrying the objects that run a round. The board manager is
 * the hub of that wiring: many controllers are handed it, and it is handed several of them back,
 * so these circular links are closed by property assignments during the build. Sibling order
 * decides what covers what, so creation order matters until the last step lifts the popups to the
 * front.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Rewards;
using Tolvane.Screens.Game;
using Tolvane.Services;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens;

/// <summary>The table screen "Game": the felt, the seats, the deck at the centre and the controllers of a round.</summary>
public static class GameScreen
{
    public const string Name = "Game";

    /// <summary>Builds the table of a context and hands its parts to each other.</summary>
    public static Node Build(TableContext context)
    {
        var table = context.Settings;
        var screen = new Node(Name);
        screen.FillParent = true;
        Views.Picture(Views.Fill(screen, "background"), ArtSprites.Background(context.Services.Cards.background)).Node.Tag = SceneController.BackTag;
        Views.Picture(Views.Place(screen, "table", TableGeometry.Centre, new Vector2(1640, 860)), ArtSprites.TableCloth(0)).Node.Tag = SceneController.TableTag;

        var pot = Views.Place(screen, "pot", TableGeometry.Pot, new Vector2(220, 52));
        Views.Picture(pot, ArtSprites.Rounded(new Rgba(10, 20, 16, 170), 26));
        // Offsets count from the pot's centre: the chips span -101 to -55 and the amount -53 to
        // 97, so both fit side by side inside the pot's half width of 110.
        Views.Picture(Views.Centred(pot, "chips", new Vector2(-78, 0), new Vector2(46, 46)), ArtSprites.ChipStack());
        var potLabel = Views.Text(Views.Centred(pot, "amount", new Vector2(22, 0), new Vector2(150, 44)), "0", 30, Rgba.Gold, bold: true);

        var places = BotPlaces(screen);
        var human = SeatViews.CreateHumanSeat(screen);
        var tags = Views.Fill(screen, "tags");
        // Blocks input to what lies beneath it while active, and starts inactive. The deck node is
        // created after it and therefore lies in front of it.
        var overlay = Views.Fill(screen, "overlay");
        Views.Picture(overlay, ArtSprites.Overlay()).BlocksInput = true;
        overlay.SetActive(false);
        var deckNode = Views.Place(screen, "deck", TableGeometry.Centre, CardViews.CardSize);

        var (deckText, gameModeText) = CaptionViews.Create(screen, table.Mode, context.Bots);
        var hint = CardTipViews.Create(screen, human, context.Events);
        var controllers = screen.AddChild("controllers");
        controllers.Add(new TablePace(context.Services.Clock));
        var adverts = controllers.Add(new AdManager());
        var cardModel = controllers.Add(new CardModel(context.Services.Cards));
        // The picture list must be filled before the next line asks for sprite 0.
        var avatars = controllers.Add(new UserDP { avatars = AvatarPictures.All() });
        var media = controllers.Add(new MediaSelector(avatars.getSprite(0)));
        var portraits = controllers.Add(new RandomPlayerManager { seats = table.Seats, avatars = avatars });
        var sound = controllers.Add(new SoundManager());
        // Created ahead of the controllers that need a reference to it, but attached to the tree
        // only once its bots are set.
        var board = new BoardManager(context)
        {
            overlay = overlay, betCoins = potLabel, sound = sound, adverts = adverts, avatars = avatars, media = media,
        };
        board.bots = controllers.Add(new BotHelper { board = board });
        controllers.Add(board);
        board.follower = controllers.Add(new RoundFollower { board = board });
        // CreateChip is passed as a factory, so each call yields a separate chip. The lookup
        // depends on the name "chips" given to the pot's child above; renaming only one of them
        // breaks the link without a compiler error.
        board.motion = controllers.Add(new AnimationManager { board = board, chipTemplate = CreateChip, potNode = pot.Find("chips")! });
        board.dealer = controllers.Add(new Dealer { board = board, deckNode = deckNode, cardTemplate = () => CardViews.CreateCard(cardModel) });
        human.Seat.board = board;
        controllers.Add(new SetupGameBoard
        {
            board = board,
            portraits = portraits,
            trickSlotLayouts = TrickViews.SeatCounts.Select(n => (Func<Node>)(() => TrickViews.CreateLayout(n))).ToList(),
            fourPlayerTrans = places[4],
            sixPlayerTrans = places[6],
            eightPlayerTrans = places[8],
            botSeatTemplate = SeatViews.CreateBotSeat,
            humanSeat = human.Seat,
            userGroupColor = SeatViews.UserTeam,
            botGroupColor = SeatViews.OtherTeam,
            deckText = deckText,
            gameModeText = gameModeText,
        });
        var score = controllers.Add(ScoreViews.CreateScoreBoard(screen, board));
        board.scoreBoard = score;
        controllers.Add(new StatisticsRecorder(context));
        board.hakam = controllers.Add(HakamViews.CreateManager(screen, tags, pot, board));
        TableControls.Create(screen, board, hint);
        var settings = MenuViews.Create(screen, sound, context.Services);
        settings.board = board;
        controllers.Add(new DemoNextRound(context.Events, context.Services.Clock, context.Autoplay) { scoreBoard = score.scoreBoardPopup!, settings = settings });
        // The popups must exist by now, since the null-forgiving marks only silence the compiler.
        // The exit view comes last and so ends up over the others.
        InFront(screen, score.winnerAnimationPopup!, score.scoreBoardPopup!, board.rateUsPopup!, settings.warningPopup, settings.exit);
        return screen;
    }

    /// <summary>Lays these views over everything else on the screen, the last in front: the results cover the table's own
    /// buttons, badge and menu, and the pop-ups that may come over the results cover them.</summary>
    private static void InFront(Node screen, params Node[] views)
    {
        foreach (var view in views)
        {
            // Reparenting comes first because a view may have been built under another node;
            // sending each to the end in turn makes the argument order the final stacking order.
            view.SetParent(screen);
            view.SetAsLastSibling();
        }
    }

    /// <summary>The bot seat places for four, six and eight seats.</summary>
    private static Dictionary<int, List<Node>> BotPlaces(Node screen)
    {
        var places = new Dictionary<int, List<Node>>();
        var layer = Views.Fill(screen, "seats");
        foreach (int seats in TrickViews.SeatCounts)
        {
            places[seats] = [];
            // The human takes the highest seat number, so a table of four gets places 1 to 3. Seat
            // k is stored at index k - 1, and the places of all supported table sizes are created
            // whatever size is being played.
            for (int seat = 1; seat < seats; seat++)
                places[seats].Add(Views.Place(layer, $"place{seats}-{seat}", TableGeometry.BotSeat(seat, seats), Vector2.One));
        }
        return places;
    }

    /// <summary>
    /// Returns a chip without a parent and with an empty amount, both left to the caller. The label
    /// is centred 46 below the chip's middle with a half height of 17, so it starts at 29, just
    /// inside the chip's lower edge at 32.
    /// </summary>
    private static Node CreateChip()
    {
        var chip = new Node("chip") { Size = new Vector2(64, 64) };
        Views.Picture(chip, ArtSprites.Chip(0));
        var label = Views.Centred(chip, "amount", new Vector2(0, 46), new Vector2(120, 34));
        Views.Text(label, "", 24, Rgba.Gold, bold: true);
        return chip;
    }
}
