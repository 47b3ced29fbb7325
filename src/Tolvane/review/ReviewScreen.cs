/*
 * Builds the node tree of the review screen and wires it up; the running work is done by the two
 * components it adds. A path is loaded into rounds, the last one is picked, and its header gives
 * the seat count and names for the replay table. The verdict panel, strip and ring are handed to
 * ReviewMarks, which ReviewPlayer then drives. A failed read does not stop the build: the fault
 * travels on to the player.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Replay;
using Tolvane.Progress;
using Tolvane.Screens;
using Tolvane.Screens.Game;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Review;

/// <summary>The review screen: the last round of a record on the replay's table, face up, with the verdict panel over
/// the table's lower middle and the strip of marks along the bottom.</summary>
public static class ReviewScreen
{
    public const string Name = ReviewButton.ScreenName;

    /// <summary>The review of the last round the window kept, read as the bots' level now stands.</summary>
    public static Node BuildLatest(TableServices services, BotLevel bots) =>
        Build(DataFolder.OfSharedStore() is { } folder ? RecentRounds.PathIn(folder) : "", bots == BotLevel.Normal, services);

    /// <summary>
    /// An empty path, as BuildLatest passes without a data folder, goes through the same loading as
    /// a real one.
    /// </summary>
    public static Node Build(string path, bool botsPlayPolicy, TableServices services)
    {
        var (rounds, fault) = ReplayScreen.Load(path);
        RecordedRound? round = null;
        // Taking the round can itself throw a ReplayFault, so the indexing sits inside the try;
        // the fault caught here replaces the one from loading. With no rounds, round stays null
        // and the player shows the "review_none" text.
        try { round = rounds.Count > 0 ? rounds[^1] : null; }
        catch (ReplayFault f) { fault = f; }
        int seats = ReplayScreen.SeatsOf(round);
        var names = round == null ? null : SeatNames.Read(round.Header, seats);
        var (screen, view) = ReplayScreen.BuildTable(Name, seats, services.Cards);
        var panel = Views.Place(screen, "verdict", new Vector2(960, 760), new Vector2(1060, 156));
        Views.Picture(panel, ArtSprites.Rounded(new Rgba(10, 20, 16, 225), 30));
        // The width of 100 is provisional: ReviewMarks.Lay resizes the strip to the number of
        // choices.
        var strip = Views.Place(screen, "strip", new Vector2(960, ReviewMarks.StripY), new Vector2(100, 48));
        var ring = Views.Place(screen, "selected", new Vector2(960, ReviewMarks.StripY), new Vector2(40, 40));
        Views.Picture(ring, ArtSprites.SeatRing(), Rgba.Gold);
        // Hidden until ReviewMarks.Select gets an index of 0 or more, which also moves the ring
        // onto that mark.
        ring.SetActive(false);
        var controllers = screen.Find("controllers")!;
        var marks = controllers.Add(new ReviewMarks
        {
            summary = Line(panel, -46, 26, Rgba.Gold),
            verdict = Line(panel, 0, 28, Rgba.White),
            reason = Line(panel, 46, 26, new Rgba(220, 226, 220)),
            strip = strip,
            ring = ring,
            seatName = seat => SeatNames.Name(names, seat),
        });
        // The player opens the round only when it is non-null and readFault is null, so both must
        // be passed on.
        controllers.Add(new ReviewPlayer(services.Scenes) { round = round, readFault = fault, botsPlayPolicy = botsPlayPolicy, view = view, marks = marks });
        return screen;
    }

    private static Label Line(Node panel, float y, float size, Rgba colour)
    {
        // The height follows the text size: sizes 26 and 28 give 44 and 46, which fit the 46
        // between neighbouring lines.
        var node = Views.Centred(panel, "line", new Vector2(0, y), new Vector2(panel.Size.X - 40, size + 18));
        var label = Views.Text(node, "", size, colour, bold: true);
        node.Add(new LocalizedText());
        return label;
    }
}
