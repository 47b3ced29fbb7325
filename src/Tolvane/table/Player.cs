using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Table;
using Tolvane.Ui;
using Tolvane.Round;

namespace Tolvane.Table;

/// <summary>The human's seat: the fanned hand, and the rules that decide which cards may be tapped.</summary>
public sealed class Player : Seat
{
    public const float BlackAceDelaySeconds = 0.8f;
    public const float OpenCardSeconds = 0.02f;
    public const float ChatSeconds = 1.25f;
    public const string PrankoMessageKey = "time_for_pranko";
    public const string HidePromptKey = "hide_prompt";

    public HandFan? handLayout;

    /// <summary>The card the player taps when the round asks this seat for one.</summary>
    public readonly TapIntent Intent = new();

    protected override void Awake()
    {
        handLayout ??= handNode.GetComponent<HandFan>();
        chatBox?.SetActive(false);
        turnStatus?.SetActive(false);
    }

    protected override void Start()
    {
        if (playerName != null) playerName.Text = ShownName.Of(UserPrefs.UserName);
        if (playerImage == null) return;
        int dp = ProfilePrefs.DP;
        bool custom = dp > ProfilePrefs.LastBuiltInAvatar;
        playerImage.Sprite = board.avatars?.getSprite(custom ? 0 : dp);
        if (custom) board.media?.SetUserProfilePic(playerImage);
    }

    /// <summary>The human's cards are dealt face down and opened once the deal is complete.</summary>
    protected override bool DealtFaceUp => false;

    protected override void Shown(Card card)
    {
        card.Clicked += OnCardClick;
        ShowEnabled(card);
    }

    protected override void Arrange()
    {
        SortHand();
        UpdateCardCount();
    }

    public override void OnCardDealt()
    {
        Log.Write("OnCardDealt");
        UpdateCardCount();
        if (board.settings.Mode == GameMode.Hide && isMyTurn())
        {
            Log.Write("I have to hide one card");
            return;
        }
        SortHand();
        StartRoutine(OpenCards());
    }

    public IEnumerator OpenCards()
    {
        board.sound?.Play((int)Sound.CardShuffleCut);
        foreach (var card in HeldCards)
        {
            card.isFaceUp = true;
            card.ShowCard();
            ShowEnabled(card);
            yield return Wait.Seconds(OpenCardSeconds);
        }
    }

    // ---------- the turn ----------

    public override void ShowTurn()
    {
        board.sound?.Play((int)Sound.Ding);
        turnStatus?.SetActive(true);
        ChangeCardState();
    }

    /// <summary>Every card of the hand face up, but one still landing and the card hidden face down: the turn starts once
    /// the hand is shown.</summary>
    public bool HandShown() => HeldCards.TrueForAll(card => card.isFaceUp || IsLanding(card) || card == hiddenCard);

    protected override void ShowTurnOver(Card? thrown)
    {
        if (thrown != null) thrown.Button.Interactable = false;
        UpdateCardCount();
        enableCards();
        turnStatus?.SetActive(false);
    }

    /// <summary>Shows the turn the round object opened: the cards it lets this seat tap; void in the led suit before any
    /// Hakam is known, the hidden card it turned up flies home (Hide) or the seat is told to break suit (Katte).</summary>
    public void ChangeCardState()
    {
        var start = board.Model.TurnStart;
        if (start == HumanTurnStart.Reveal) board.OpenHiddenCard();
        if (start == HumanTurnStart.VoidBeforeHakam) ShowChatBox(LocalizationManager.GetStringFromKey(PrankoMessageKey));
        ShowPlayable();
        if (start != HumanTurnStart.Follows) Invoke(nameof(getBlackAce), BlackAceDelaySeconds, getBlackAce);
    }

    /// <summary>The Hakam suit this turn must play when held: set on the turn that turned the Hakam up.</summary>
    public int HakamDuty => board.Model.HakamDuty;

    /// <summary>The cards this turn may play.</summary>
    public List<Card> TurnPlayable() => PlayableCards();

    /// <summary>The cards this turn may play that can be tapped now: all of them but a revealed card still landing.</summary>
    public List<Card> Tappable() => TurnPlayable().FindAll(card => !IsLanding(card));

    /// <summary>Enables exactly the cards that may be played on the trick in progress.</summary>
    private void ShowPlayable()
    {
        var tappable = Tappable();
        foreach (var card in HeldCards) SetTappable(card, tappable.Contains(card));
    }

    /// <summary>One card's look, as the rest of the hand: inside the turn enabled only when it may be tapped,
    /// between turns enabled.</summary>
    private void ShowEnabled(Card card) => SetTappable(card, !AskedToPlay || Tappable().Contains(card));

    /// <summary>Enables or greys the card; a landing card only stops taking clicks, keeping its face for the flight.</summary>
    private void SetTappable(Card card, bool tappable)
    {
        if (IsLanding(card)) card.Button.Interactable = false;
        else card.SetEnabled(tappable);
    }

    private bool Paused => board.context.Services.Clock.TimeScale == 0;

    /// <summary>Every card enabled, as between turns; the ace of spades is looked for 0.8 s later.</summary>
    public void enableCards()
    {
        HeldCards.ForEach(card => SetTappable(card, true));
        Invoke(nameof(getBlackAce), BlackAceDelaySeconds, getBlackAce);
    }

    /// <summary>In the first trick the ace of spades plays itself.</summary>
    public void getBlackAce()
    {
        if (board.handsPlayed != 0) return;
        foreach (var card in HeldCards)
            if (card.CV.IsAceOfSpades) card.Button.Press();
    }

    /// <summary>A tap on a card of the hand, by click or key: inside the turn the intent to play it when it may be
    /// played now, while a card is to be hidden the intent to hide it; refused on a paused table.</summary>
    public void OnCardClick(Card g)
    {
        if (!HeldCards.Contains(g) || Paused) return;
        if (AskedToPlay)
        {
            if (Tappable().Contains(g) && board.Model.Refusal(playerId, g.CV) == null) Intent.Give(g.CV);
        }
        else if (AskedToHide) Intent.Give(g.CV);
    }

    // ---------- the hand ----------

    /// <summary>Lays the views in the fan in the order of their values, a card still landing left where it flies.</summary>
    public void SortHand()
    {
        var cards = HeldCards;
        cards.Sort((a, b) => a.CompareTo(b));
        foreach (var card in cards)
            if (!IsLanding(card)) card.Node.SetAsLastSibling();
    }

    public void UpdateCardCount()
    {
        int n = CardCount;
        if (board.scoreBoard?.PlayerCardsCount is Label label) label.Text = n.ToString();
    }

    public void ShowChatBox(string msg)
    {
        if (chatBox == null) return;
        if (chatBox.GetComponentInChildren<Label>() is Label label) label.Text = msg;
        chatBox.SetActive(true);
        Invoke("hide chat", ChatSeconds, () => chatBox.SetActive(false));
    }

    // ---------- Hide mode ----------

    public override void ShowHiding()
    {
        turnStatus?.SetActive(true);
        StartRoutine(PromptToHide());
    }

    /// <summary>The bubble that says what to do, until a card is hidden.</summary>
    private IEnumerator PromptToHide()
    {
        if (chatBox == null) yield break;
        if (chatBox.GetComponentInChildren<Label>() is Label label) label.Text = LocalizationManager.GetStringFromKey(HidePromptKey);
        chatBox.SetActive(true);
        yield return Wait.Until(() => !AskedToHide);
        chatBox.SetActive(false);
    }

    public override void ShowHidden()
    {
        if (ViewOf(board.Model.HiddenCard) is not Card g) return;
        hiddenCard = g;
        turnStatus?.SetActive(false);
        g.Button.Interactable = false;
        g.isFaceUp = false;
        g.ShowCard();
        StartRoutine(animateHiddenCard(g));
    }

    private IEnumerator animateHiddenCard(Card g)
    {
        yield return board.motion.TranslateTo(g.Node, hiddenCardNode.WorldPosition, RoundPace.HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        RestHiddenCard(g, hiddenCardNode);
        yield return Wait.EndOfFrame;
        SortHand();
        StartRoutine(OpenCards());
    }

    public override void OpenHiddenCard()
    {
        if (hiddenCard is not Card g) return;
        DeclareHakam(g, animateHiddenCardOpen(g));
        Arrange();
    }

    private IEnumerator animateHiddenCardOpen(Card g)
    {
        yield return PresentHiddenCard(g, RoundPace.HumanRevealSeconds);
        g.Node.Scale = System.Numerics.Vector2.One;
        yield return board.motion.TranslateTo(g.Node, handNode.WorldPosition, RoundPace.HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        ReturnToHand(g);
        ShowEnabled(g);
        SortHand();
        StartRoutine(board.ShowHakam());
    }
}
