/*
 * Draws a replayed table from the state its player exposes, keeping no model of its own. Show
 * compares a key of that state with the last one drawn and returns early when they match, so it
 * can be called after every update. On a change it sets the texts, then LayOut destroys the card
 * nodes and places new ones: hands, trick, hidden card. The labels, nodes and card helpers must be
 * assigned before the first call.
 */
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Screens;
using Tolvane.Screens.Game;
using Tolvane.Table;

namespace Tolvane.Replay;

/// <summary>Draws the replayed table: every hand face up beside its seat, the trick at the centre, the Hakam,
/// and the caption with the event number and what happened. Redrawn only when the replay moves.</summary>
public sealed class ReplayView : Component
{
    private const float BotCardScale = 0.42f;
    private const float HumanCardScale = 0.8f;
    private const float PlateGap = 70;
    private const float RowMargin = 30;
    private const float ThrowSeconds = 0.5f;
    public const float TrickCardScale = 0.9f, HiddenCardScale = 0.6f;

    /// <summary>The hidden card lies right of the trick, clear of every slot at every table size.</summary>
    public static readonly Vector2 HiddenCardPlace = TableGeometry.Centre + new Vector2(480, 0);

    public Label status = null!;
    public Label caption = null!;
    public Label hakam = null!;
    public Node cards = null!;
    public Node seatLabels = null!;
    public CardModel cardModel = null!;
    public AnimationManager motion = null!;
    private string shown = "";

    public void Show(IReplayShown player)
    {
        var table = player.Table;
        // Whatever the drawing depends on must be in this key, or a change to it stays off the
        // screen; the language is here so that a switch rewords the texts.
        string state = $"{player.Round}/{table?.Applied}/{player.Paused}/{player.Speed}/{player.Fault?.Line}/{Ui.LocalizationManager.CurrentLanguage}";
        if (state == shown) return;
        shown = state;
        caption.Text = player.Fault is ReplayFault fault ? ReplayCaption.Fault(fault) : table?.Last is RecordedEvent e ? ReplayCaption.Describe(e, table.SeatName) : "";
        // Without a table, as when the file could not be read, only the caption changes.
        if (table == null) return;
        status.Text = ReplayCaption.Say("replay_status", player.Round + 1, player.RoundCount, table.Applied, table.EventCount,
            player.Speed.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture))
            + (player.Paused ? "  ·  " + ReplayCaption.Say("replay_paused") : "");
        hakam.Text = table.Hakam == 0 ? "" : ReplayCaption.Say("table_hakam") + ": " + ReplayCaption.Say("suit_one_" + table.Hakam);
        LayOut(table, player.Speed);
    }

    private void LayOut(ReplayTable table, float speed)
    {
        // Centre of each seat's row, filled for all seats by the hand loop because the trick loop
        // reads it as the start of a throw.
        var from = new Dictionary<int, Vector2>();
        foreach (var child in cards.Children.ToArray()) child.Destroy();
        int n = table.Seats;
        for (int seat = 1; seat <= n; seat++)
        {
            if (seatLabels.Find("seat" + seat) is Node label)
                label.GetComponent<Label>()!.Text = ReplayCaption.SeatLabel(table.SeatName(seat), table.Winners.Contains(seat));
            var hand = table.HandOf(seat).Order().ToList();
            bool human = seat == n;
            float scale = human ? HumanCardScale : BotCardScale;
            float step = CardViews.CardSize.X * scale * 0.4f;
            var centre = human ? TableGeometry.HumanHand : BelowPlate(TableGeometry.BotSeat(seat, n), step * hand.Count + CardViews.CardSize.X * scale);
            from[seat] = centre;
            var fan = human ? HandLayout.Place(hand.Count, CardViews.CardSize * scale, TableGeometry.HumanHandArea) : null;
            // Bots have no fan, so their cards spread evenly about the centre: five sit at -2 to 2
            // steps, four at -1.5 to 1.5.
            for (int i = 0; i < hand.Count; i++)
                Place(hand[i], fan?[i] ?? centre + new Vector2((i - (hand.Count - 1) / 2f) * step, 0), scale, 0);
        }
        foreach (var move in table.Trick)
        {
            var slot = TableGeometry.Centre + TableGeometry.TrickSlot(move.playerID, n);
            var card = Place(move.CV, slot, TrickCardScale, TableGeometry.TrickSlotRotation(move.playerID, n));
            // Only the trick's last card flies, and only when the last event is a play. Dividing
            // by speed keeps the flight at half a play's hold: 0.25 against 0.5 seconds at speed
            // 2.
            if (move == table.Trick[^1] && table.Last?.Type == "play") Throw(card, from[move.playerID], slot, ThrowSeconds / speed);
        }
        if (table.Hidden != null) Place(null, HiddenCardPlace, HiddenCardScale, 0);
    }

    /// <summary>A bot's row just under its name plate, kept inside the canvas.</summary>
    private static Vector2 BelowPlate(Vector2 seat, float width)
    {
        // Half the row plus the margin bounds the centre on both sides: a width of 400 gives 230,
        // so X stays between 230 and 1690.
        float half = width / 2 + RowMargin;
        return new Vector2(Math.Clamp(seat.X, half, 1920 - half), seat.Y + PlateGap);
    }

    /// <summary>The card just played flies from its seat's row to its slot.</summary>
    private void Throw(Node card, Vector2 from, Vector2 to, float seconds)
    {
        card.WorldPosition = from;
        StartRoutine(motion.TranslateTo(card, to, seconds, AnimationManager.MoveType.Time));
    }

    /// <summary>
    /// A null card shows the back, and an ignored joker gets the spent face before suit and rank
    /// are looked up.
    /// </summary>
    private Node Place(CardValue? card, Vector2 at, float scale, float rotation)
    {
        var node = Views.Place(cards, "card", at, CardViews.CardSize);
        node.Scale = new Vector2(scale);
        node.Rotation = rotation;
        var sprite = card == null ? cardModel.getCardBack() : card.IsIgnoredJoker ? cardModel.spentJokerFace : cardModel.getCardFace(card.Suit, card.Rank);
        Views.Picture(node, sprite, Rgba.White);
        return node;
    }
}
