using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The short tip above the hand: why the card under the pointer (or the keyboard's highlight) cannot be
/// played, once it has rested there half a second; and, in a player's first games, who picked up a Pranko and why.</summary>
public sealed class CardTip(RoundEvents events) : Component
{
    public const float DwellSeconds = 0.5f;
    public const float PrankoTipSeconds = 3f;
    private const float TipGap = 8;

    public Player player = null!;
    public Node tip = null!;
    public Label text = null!;

    private Card? watched;
    private System.Numerics.Vector2 lastPointer;
    private PointerTarget? lastMark;
    private bool followPointer = true;
    private double watchedSince;
    private string? noteText;
    private double noteUntil;

    protected override void OnEnable()
    {
        events.Pranko += OnPranko;
        events.Ended += OnEnded;
    }

    protected override void OnDisable()
    {
        events.Pranko -= OnPranko;
        events.Ended -= OnEnded;
    }

    protected override void Start() => tip.SetActive(false);

    protected override void Update()
    {
        var card = CardAttendedTo();
        double now = Clock.RealTime;
        if (card != watched) (watched, watchedSince) = (card, now);
        string? shown = card != null && now - watchedSince >= DwellSeconds - 1e-6 && ComfortPrefs.CardTips && ReasonFor(card) is RefusalReason reason
            ? TextFor(reason)
            : now < noteUntil ? noteText : null;
        if (shown != null && text.Text != shown) text.Text = shown;
        if (shown != null) StayAboveHand();
        if (tip.ActiveSelf != (shown != null)) tip.SetActive(shown != null);
    }

    /// <summary>Keeps the plate just above the hand, clear of the index of every card, however many rows it has; and above
    /// the human's speech bubble while that stands in the same place.</summary>
    private void StayAboveHand()
    {
        if (player.handLayout is not HandFan fan) return;
        float top = player.Seat.chatBox is { ActiveInHierarchy: true } bubble ? Math.Min(fan.Top, TopOf(bubble)) : fan.Top;
        tip.WorldPosition = new System.Numerics.Vector2(tip.WorldPosition.X, top - TipGap - tip.Size.Y / 2);
    }

    private static float TopOf(Node node) => System.Numerics.Vector2.Transform(node.LocalRect.Min, node.WorldMatrix).Y;

    /// <summary>Why a tap on the card would not play it now; null when it would, or when no tip belongs to it.</summary>
    public RefusalReason? ReasonFor(Card card)
    {
        if (player.Seat.AskedToHide || !card.isFaceUp) return null;
        return player.Seat.board.Model.Refusal(player.Seat.playerId, card.CV);
    }

    /// <summary>The tip's wording for a reason, in the player's language.</summary>
    public string TextFor(RefusalReason reason) => reason switch
    {
        RefusalReason.FollowSuit => Format("tip_follow_suit", SuitName("suit_many_", player.Seat.board.currentTrick[0].CV.Suit)),
        RefusalReason.JokerCannotLead => LocalizationManager.GetStringFromKey("tip_joker_lead"),
        RefusalReason.PlayHakam => LocalizationManager.GetStringFromKey("tip_play_hakam"),
        _ => LocalizationManager.GetStringFromKey("tip_not_your_turn"),
    };

    /// <summary>The card under the pointer, or the keyboard's highlight: whichever moved last.</summary>
    private Card? CardAttendedTo()
    {
        var host = Runtime.Host;
        var mark = host.Keyboard.Showing ? host.Keyboard.Marked : null;
        if (host.Input.Pointer != lastPointer) (lastPointer, followPointer) = (host.Input.Pointer, true);
        if (mark != lastMark)
        {
            lastMark = mark;
            if (mark != null) followPointer = false;
        }
        var target = followPointer ? host.Router.Pointed : mark;
        return target?.Node.Parent == player.Seat.handNode ? target.GetComponent<Card>() : null;
    }

    private void OnPranko(int picker, int prankoSuit)
    {
        var board = player.Seat.board;
        if (!ComfortPrefs.ExplainPrankos || board.currentTrick.Count == 0) return;
        int led = board.currentTrick[0].CV.Suit;
        if (led < 0) return;
        string suit = SuitName("suit_one_", led);
        noteText = picker == player.Seat.playerId
            ? Format("tip_pranko_you", suit)
            : Format("tip_pranko_seat", board.SeatAt(picker).playerName?.Text ?? picker.ToString(), suit);
        noteUntil = Clock.RealTime + PrankoTipSeconds;
    }

    /// <summary>Shows <paramref name="text"/> above the hand for <paramref name="seconds"/>, unless a grey card's tip is due.</summary>
    public void Tell(string text, float seconds)
    {
        noteText = text;
        noteUntil = Clock.RealTime + seconds;
    }

    /// <summary>Takes <paramref name="text"/> down before its time, when it is still the one shown.</summary>
    public void Withdraw(string text)
    {
        if (noteText == text) noteUntil = 0;
    }

    private void OnEnded() => ComfortPrefs.TipGamesPlayed++;

    private static string SuitName(string prefix, int suit) => LocalizationManager.GetStringFromKey(prefix + suit);

    private static string Format(string key, params object[] values) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, LocalizationManager.GetStringFromKey(key), values);
}
