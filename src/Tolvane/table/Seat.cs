using System.Collections;
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>A seat at the table, human or bot, as the table shows it: its hand drawn from the round, its turn marker,
/// its bubble, the card it throws and the card it hides, each shown as the round's beats reach it. What differs between
/// the human's seat and a bot's is its <see cref="style"/>.</summary>
public sealed class Seat : Component
{
    public const float ThrowSeconds = 0.5f;
    public const float ThrowTurnSeconds = 0.3f;
    public const string PrankoMessageKey = "time_for_pranko";
    public const string HidePromptKey = "hide_prompt";

    public int playerId;

    /// <summary>The table this seat sits at, handed over by whoever seats it.</summary>
    public BoardManager board = null!;

    public SeatStyle style = SeatStyle.Bot;

    /// <summary>The node under which the seat keeps its card views; dealt cards fly here.</summary>
    public Node handNode = null!;
    public Label? playerName;
    public Image? playerImage;
    public Node? turnStatus;
    public Node? chatBox;
    public Label? cardCount;

    /// <summary>Where this seat's hidden card rests until it is turned up.</summary>
    public Node hiddenCardNode = null!;

    public Seat()
    {
        Hand = new SeatHand(this);
        Hidden = new HiddenCardView(this);
        Bubble = new SeatBubble(this);
    }

    public SeatHand Hand { get; }
    public HiddenCardView Hidden { get; }
    public SeatBubble Bubble { get; }

    /// <summary>The seat's turn is shown begun.</summary>
    public event Action? TurnShown;

    /// <summary>The seat's turn is over, with the card it played (none when it had none).</summary>
    public event Action<Card?>? TurnOver;

    /// <summary>The hand's cards changed: its layout is due again.</summary>
    public event Action? Rearranged;

    public bool IsHuman => ReferenceEquals(style, SeatStyle.Human);

    public static Vector2 TrickCardSize => new(Constants.trickCardSize.X, Constants.trickCardSize.Y);

    protected override void Awake()
    {
        chatBox?.SetActive(false);
        turnStatus?.SetActive(false);
    }

    /// <summary>The seat follows its table's events once it is seated.</summary>
    protected override void Start() => board.context.Events.Hidden += OnHidden;

    protected override void OnDestroy() => board.context.Events.Hidden -= OnHidden;

    private void OnHidden(int seat, CardValue card)
    {
        if (seat == playerId) ShowHidden();
    }

    public bool isMyTurn() => board.currentTurn == playerId;

    /// <summary>True while the round waits for this seat to hide its card.</summary>
    public bool AskedToHide => board.Model.HideOpen && board.hideCardPlayer == playerId;

    /// <summary>True inside this seat's turn, before its card is played.</summary>
    public bool AskedToPlay => board.Model.TurnOpen && isMyTurn();

    // ---------- the hand ----------

    /// <summary>The card just dealt to this seat gets its view, as dealt.</summary>
    public void ShowDealt() => Hand.ShowNew(style.DealtFaceUp);

    /// <summary>The deal is complete: the count shows, and the human's hand is turned up unless its first move is to
    /// hide a card from it.</summary>
    public void OnCardDealt()
    {
        ShowCount();
        turnStatus?.SetActive(false);
        if (style.DealtFaceUp || board.settings.Mode == GameMode.Hide && isMyTurn()) return;
        OpenHand();
    }

    /// <summary>The hand laid out and turned face up, one card after another.</summary>
    public void OpenHand()
    {
        Rearrange();
        StartRoutine(Hand.TurnFaceUp());
    }

    /// <summary>The cards the round has put into this seat's hand since it was last shown (a trick picked up, a card
    /// given back) get their views, face up, and the hand is laid out and counted again.</summary>
    public void Follow()
    {
        Hand.ShowNew(faceUp: true);
        Rearrange();
        ShowCount();
    }

    /// <summary>The seat as a round taken up where it stands has it: its hand, its card lying in the trick, and the card
    /// it hid lying face down until it is turned up.</summary>
    public void ShowTakenUp()
    {
        Follow();
        var round = board.Model;
        foreach (var move in round.currentTrick)
            if (move.playerID == playerId) board.trick!.addCardToTricksHand(Hand.Create(move.CV, faceUp: true), playerId);
        if (round.hideCardPlayer != playerId || round.HiddenRevealed || round.HiddenCard is not CardValue hidden) return;
        Hand.ShowAside(hidden, faceUp: false);
        ShowHidden();
    }

    public void Rearrange() => Rearranged?.Invoke();

    private void ShowCount()
    {
        if (cardCount != null) cardCount.Text = Hand.Count.ToString();
    }

    // ---------- the turn ----------

    /// <summary>The seat's turn has begun: its marker, and, for the human, the ding and, void before any Hakam is known,
    /// the word that a card off suit breaks the trick.</summary>
    public void ShowTurn()
    {
        if (style.TurnSound is Sound ding) board.sound?.Play((int)ding);
        turnStatus?.SetActive(true);
        if (style.Speaks && board.Model.TurnStart == HumanTurnStart.VoidBeforeHakam) Bubble.Say(LocalizationManager.GetStringFromKey(PrankoMessageKey));
        TurnShown?.Invoke();
    }

    /// <summary>The card the round took from this seat's turn leaves the hand and flies to its slot with the card sound,
    /// once a revealed card has landed; awaited only while it lands.</summary>
    public IEnumerator? ShowPlayed()
    {
        var trick = board.Model.currentTrick;
        var g = trick.Count > 0 && trick[^1].playerID == playerId ? Hand.Release(trick[^1].CV) : null;
        if (g != null && Hidden.IsLanding(g)) return ThrowOnceLanded(g);
        Throw(g);
        return null;
    }

    private IEnumerator ThrowOnceLanded(Card g)
    {
        yield return Wait.Until(() => !Hidden.IsLanding(g));
        Throw(g);
    }

    private void Throw(Card? g)
    {
        if (g != null)
        {
            StartRoutine(showAnimation(g));
            board.sound?.Play((int)Sound.CardPut);
        }
        ShowCount();
        turnStatus?.SetActive(false);
        TurnOver?.Invoke(g);
    }

    /// <summary>The throw: g turns half a revolution while it travels to this seat's trick slot.</summary>
    public IEnumerator showAnimation(Card g)
    {
        var trick = board.trick!;
        var slot = trick.trickCards[playerId - 1];
        g.Node.SetParent(slot, keepWorldPosition: true);
        if (style.SmallCards)
        {
            AnimationManager.SetWorldRotation(g.Node, slot.WorldRotation - 180);
            g.Node.Size = TrickCardSize;
        }
        slot.SetAsLastSibling();
        var target = slot.WorldPosition;
        var motion = board.motion;
        StartRoutine(motion.Rotation(g.Node, 180, ThrowTurnSeconds));
        yield return motion.TranslateDealerCardTo(g.Node, target, ThrowSeconds, AnimationManager.MoveType.Time);
        if (!g.IsDestroyed) trick.addCardToTricksHand(g, playerId);
    }

    // ---------- the hidden card ----------

    /// <summary>The seat is to hide a card: its marker, and, for the human, the bubble that says what to do until a card
    /// is hidden.</summary>
    public void ShowHiding()
    {
        turnStatus?.SetActive(true);
        if (style.Speaks) StartRoutine(Bubble.Prompt(LocalizationManager.GetStringFromKey(HidePromptKey), () => !AskedToHide));
    }

    /// <summary>The card the round took as hidden leaves the hand and goes face down; the human's marker goes off while
    /// its hand is turned up.</summary>
    public void ShowHidden()
    {
        if (!style.DealtFaceUp) turnStatus?.SetActive(false);
        Hidden.Hide();
    }

    /// <summary>The hidden card the round turned up goes back into the hand, counted from now on.</summary>
    public void OpenHiddenCard()
    {
        Hidden.Open();
        Rearrange();
        ShowCount();
    }
}
