using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Screens;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Replay;

/// <summary>The replay screen: the felt, a caption at the top and the replayed table, for a record file.</summary>
public static class ReplayScreen
{
    public const string Name = "Replay";

    /// <summary>Registers the screen for the record at <paramref name="path"/>, drawn with the chosen card
    /// <paramref name="pictures"/>, and returns its name.</summary>
    public static string Install(GameHost host, string path, CardSpriteHolder pictures)
    {
        host.Screens.Register(Name, () => Build(path, pictures));
        return Name;
    }

    public static Node Build(string path, CardSpriteHolder pictures)
    {
        var (rounds, fault) = Load(path);
        var (screen, view) = BuildTable(Name, SeatsOf(rounds.Count > 0 ? rounds[0] : null), pictures);
        screen.Find("controllers")!.Add(new ReplayPlayer { rounds = rounds, readFault = fault, view = view });
        return screen;
    }

    /// <summary>The seats of the round's table as its first line gives them; four when it gives none that a table has.</summary>
    internal static int SeatsOf(RecordedRound? round) =>
        round != null && round.Header.Fields.TryGetProperty("seats", out var s) && s.TryGetInt32(out int k) && k is 4 or 6 or 8 ? k : 4;

    /// <summary>A screen holding the replayed table of <paramref name="seats"/> seats: the felt, the seats' plates, the
    /// caption band and the Hakam line, and its view among the screen's "controllers"; the cards drawn with the chosen
    /// <paramref name="pictures"/>.</summary>
    public static (Node Screen, ReplayView View) BuildTable(string name, int seats, CardSpriteHolder pictures)
    {
        var screen = new Node(name) { FillParent = true };
        Views.Picture(Views.Fill(screen, "background"), ArtSprites.Background(pictures.background));
        Views.Picture(Views.Place(screen, "table", TableGeometry.Centre, new Vector2(1640, 860)), ArtSprites.TableCloth(0));
        var seatLabels = Views.Fill(screen, "seats");
        for (int seat = 1; seat <= seats; seat++)
        {
            var at = seat == seats ? TableGeometry.HumanSeat : TableGeometry.BotSeat(seat, seats);
            var plate = Views.Place(seatLabels, "seat" + seat, at, new Vector2(200, 44));
            Views.Picture(plate, ArtSprites.NamePlate());
            Views.Text(plate, "", 24, Rgba.White, bold: true).Node.Add(new LocalizedText());
        }
        var cards = Views.Fill(screen, "cards");
        var band = Views.Place(screen, "caption", new Vector2(960, 46), new Vector2(1100, 84));
        Views.Picture(band, ArtSprites.Rounded(new Rgba(10, 20, 16, 225), 30));
        var status = Line(band, new Vector2(0, -18), 24, Rgba.Gold);
        var caption = Line(band, new Vector2(0, 18), 28, Rgba.White);
        var hakam = Line(Views.Place(screen, "hakam", new Vector2(1700, 170), new Vector2(360, 50)), Vector2.Zero, 28, Rgba.Gold);
        var controllers = screen.AddChild("controllers");
        var cardModel = controllers.Add(new CardModel(pictures));
        var motion = controllers.Add(new AnimationManager());
        var view = controllers.Add(new ReplayView
        {
            status = status, caption = caption, hakam = hakam, cards = cards, seatLabels = seatLabels, cardModel = cardModel, motion = motion,
        });
        return (screen, view);
    }

    private static Platform.Elements.Label Line(Node parent, Vector2 offset, float size, Rgba colour)
    {
        // The line is 40 narrower than its parent, so the 1100-wide caption band gives 1060, with
        // 20 free on each side.
        var node = Views.Centred(parent, "line", offset, new Vector2(parent.Size.X - 40, size + 16));
        var label = Views.Text(node, "", size, colour, bold: true);
        node.Add(new LocalizedText());
        return label;
    }

    /// <summary>
    /// RecordFile checks every line as it is constructed, so a line that does not parse, or is out
    /// of order, is caught here and keeps its line number.
    /// </summary>
    internal static (IReadOnlyList<RecordedRound>, ReplayFault?) Load(string path)
    {
        try { return (new RecordFile(path), null); }
        catch (ReplayFault fault) { return ([], fault); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return ([], new ReplayFault(0, "replay_fault_read", Path.GetFileName(path)));
        }
    }
}
