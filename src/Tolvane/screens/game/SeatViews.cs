/*
 * Builds the node trees for bot and human seats and wires their pieces into the components that
 * run them. Both paths use the same helpers for portrait, card-count badge and chat bubble, then
 * pass the references to a Seat, which goes on to Bot, or to HumanPortrait and Player. A bot seat
 * is returned without a parent, so its hand, hidden card and bubble get placement components that
 * are given the table's centre; the human seat goes straight onto the screen at fixed table
 * coordinates.
 */
using System.Numerics;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Screens.Game;

/// <summary>The seat views: the bot seat template and the human's seat at the bottom of the table.</summary>
public static class SeatViews
{
    public static readonly Rgba UserTeam = new(86, 170, 255);
    public static readonly Rgba OtherTeam = new(240, 92, 84);
    /// <summary>
    /// Side of the square seat node. Glow, ring, picture, plate, badge and the bot's bubble are
    /// sized or offset from it, so they follow when it changes.
    /// </summary>
    private const float Avatar = 112;
    private const float BotHandScale = 0.46f;
    private const float BotHandDistance = 230;

    /// <summary>How far inward from a bot's seat its hidden card spins, clear of its name plate.</summary>
    private const float HiddenCardDistance = 240;

    /// <summary>The human's bubble stands over the middle of the hand, clear of the seats on either side.</summary>
    private static readonly Vector2 HumanBubbleShift = new(TableGeometry.HumanHand.X - TableGeometry.HumanSeat.X, -195);
    private static readonly Vector2 BotBubble = new(300, 96), HumanBubble = new(560, 124);

    /// <summary>A bot seat: its view and its looks: ring, portrait, name plate with the card count, turn glow, a small hidden hand, and the place
    /// its hidden card spins, toward the table's centre.</summary>
    public static Node CreateBotSeat()
    {
        var seat = new Node("bot") { Size = new Vector2(Avatar, Avatar) };
        var parts = Portrait(seat);
        var count = CountBadge(seat);
        var hand = Views.Centred(seat, "hand", Vector2.Zero, CardViews.CardSize);
        hand.Scale = new Vector2(BotHandScale);
        // Negative spacing makes neighbouring cards overlap. It is in the hand's own units, so
        // with the 0.46 scale 92 comes to about 42 on the table.
        hand.Add(new HorizontalLayout { Spacing = -92 });
        hand.Add(new OpacityGroup { Alpha = 0, BlocksInput = false });
        seat.Add(new HandPlacement { hand = hand, tableCentre = TableGeometry.Centre, distance = BotHandDistance });
        var hiddenCard = Views.Centred(seat, "hiddenCard", Vector2.Zero, CardViews.CardSize);
        // Moved to the front of the child order so that the glow, ring, picture and plate added
        // earlier are drawn over the card.
        hiddenCard.SetAsFirstSibling();
        seat.Add(new HandPlacement { hand = hiddenCard, tableCentre = TableGeometry.Centre, distance = HiddenCardDistance });
        // Starting offset -56 - 48 - 8 = -112: y grows downwards, so the bubble's lower edge
        // stands 8 above the avatar square.
        var bubble = Bubble(seat, new Vector2(0, -Avatar / 2 - BotBubble.Y / 2 - 8), BotBubble);
        // Half the avatar plus half the bubble, less 30 of overlap: aside is 56 + 150 - 30 = 176
        // and lift is 56 + 48 - 30 = 74.
        seat.Add(new BubblePlacement { bubble = bubble, tableCentre = TableGeometry.Centre, aside = Avatar / 2 + BotBubble.X / 2 - 30, lift = Avatar / 2 + BotBubble.Y / 2 - 30 });
        var view = seat.Add(new Seat
        {
            style = SeatStyle.Bot,
            handNode = hand,
            playerName = parts.Name,
            playerImage = parts.Picture,
            turnStatus = parts.Glow,
            chatBox = bubble,
            cardCount = count,
            hiddenCardNode = hiddenCard,
        });
        seat.Add(new Bot(view) { groupRing = parts.Ring });
        return seat;
    }

    /// <summary>
    /// Hand and hidden card are children of the screen, not of the seat, so they take table
    /// coordinates directly and need no HandPlacement. The returned Player sits on the seat node.
    /// </summary>
    public static Player CreateHumanSeat(Node screen)
    {
        var seat = Views.Place(screen, "human", TableGeometry.HumanSeat, new Vector2(Avatar, Avatar));
        var parts = Portrait(seat);
        // The human's ring colour is fixed here; a bot's ring is handed to its Bot as groupRing
        // instead.
        parts.Ring.Tint = UserTeam;
        var cardCount = CountBadge(seat);
        var hand = Views.Place(screen, "hand", TableGeometry.HumanHand, new Vector2(1400, CardViews.CardSize.Y));
        hand.Scale = new Vector2(TableGeometry.HandScale);
        var layout = hand.Add(new HandFan { area = TableGeometry.HumanHandArea });
        hand.Add(new KeyGroup());
        var hiddenCardNode = Views.Place(screen, "hiddenCard", TableGeometry.HumanHiddenCard, CardViews.CardSize);
        var bubble = Bubble(seat, HumanBubbleShift, HumanBubble);
        var view = seat.Add(new Seat
        {
            style = SeatStyle.Human,
            handNode = hand,
            playerName = parts.Name,
            playerImage = parts.Picture,
            turnStatus = parts.Glow,
            chatBox = bubble,
            cardCount = cardCount,
            hiddenCardNode = hiddenCardNode,
        });
        seat.Add(new HumanPortrait(view));
        return seat.Add(new Player(view) { handLayout = layout });
    }

    private readonly record struct PortraitParts(Image Ring, Image Picture, Label Name, Node Glow);

    /// <summary>
    /// Child order is the stacking order: glow at the back, then ring, picture and plate. With an
    /// avatar of 112 they measure 196, 128 and 104, so 12 of the ring shows around the picture.
    /// </summary>
    private static PortraitParts Portrait(Node seat)
    {
        var glow = Views.Centred(seat, "turn", Vector2.Zero, new Vector2(Avatar * 1.75f));
        Views.Picture(glow, ArtSprites.TurnGlow());
        glow.Add(new Spinner { DegreesPerSecond = 60 });
        glow.SetActive(false);
        var ring = Views.Picture(Views.Centred(seat, "ring", Vector2.Zero, new Vector2(Avatar + 16)), ArtSprites.SeatRing());
        // Created without a sprite; the picture is reached later through the Seat's playerImage.
        var picture = Views.Picture(Views.Centred(seat, "avatar", Vector2.Zero, new Vector2(Avatar - 8)), null);
        // The centre lies 56 + 26 = 82 below the seat's, so the plate's top edge is at 60 and
        // covers the lowest 4 of the ring, which ends at 64.
        var plate = Views.Centred(seat, "plate", new Vector2(0, Avatar / 2 + 26), new Vector2(190, 44));
        Views.Picture(plate, ArtSprites.NamePlate());
        var name = NameLabels.Ellipsized(Views.Text(Views.Centred(plate, "name", Vector2.Zero, plate.Size - new Vector2(24, 4)), "", 24, Rgba.White, bold: true));
        return new PortraitParts(ring, picture, name, glow);
    }

    private static Label CountBadge(Node seat)
    {
        var badge = Views.Centred(seat, "count", new Vector2(Avatar / 2 - 2, -Avatar / 2 + 8), new Vector2(50, 50));
        // A corner radius of 25 is half the badge's side, which makes it a circle; keep the two in
        // step.
        Views.Picture(badge, ArtSprites.Rounded(new Rgba(18, 24, 22, 230), 25));
        var count = Views.TextChild(badge, "", 26, Rgba.Gold, bold: true);
        seat.Add(new CountBadge { badge = badge, count = count });
        return count;
    }

    /// <summary>The speech bubble over the seat.</summary>
    private static Node Bubble(Node seat, Vector2 offset, Vector2 size)
    {
        var bubble = Views.Centred(seat, "chat", offset, size);
        Views.Picture(bubble, ArtSprites.SpeechBubble());
        // Raised by 8% of the height to leave more room below the text: a bot's 300 by 96 bubble
        // gets a text box of about 270 by 61, shifted up by 7.7.
        var text = Views.Centred(bubble, "text", new Vector2(0, -size.Y * 0.08f), size * new Vector2(0.9f, 0.64f));
        var label = Views.Text(text, "", 24, new Rgba(30, 30, 30), bold: true);
        label.Shadow = false;
        label.Wrap = true;
        text.Add(new LocalizedText());
        bubble.SetActive(false);
        return bubble;
    }
}
