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

    public List<Card> handCards = [];
    public HandFan? handLayout;
    public Node hiddenCardNode = null!;

    private AutoplayChooser? chooser;

    private AutoplayChooser Chooser => chooser ??= new AutoplayChooser(this);

    protected override void Awake()
    {
        handLayout ??= handNode.GetComponent<HandFan>();
        chatBox?.SetActive(false);
        turnStatus?.SetActive(false);
        // Taps play only inside the human's own turn; the first turn opens the hand to them.
        isPlayed = true;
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

    public override IEnumerable<Card> HeldCards => handCards;

    public override IReadOnlyList<Card> CardsOf(int suit) => IsSuit(suit) ? handCards.FindAll(card => card.CV.Suit == suit) : [];

    public override void addCard(CardValue cv) => AddToHand(cv, faceUp: false);

    public override void addNewCard(CardValue cv)
    {
        AddToHand(cv, faceUp: true);
        SortHand();
        UpdateCardCount();
    }

    private void AddToHand(CardValue cv, bool faceUp)
    {
        var card = CreateCardView(cv, faceUp);
        card.Clicked += OnCardClick;
        handCards.Add(card);
        ShowEnabled(card);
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
        foreach (var card in handCards.ToArray())
        {
            card.isFaceUp = true;
            card.ShowCard();
            ShowEnabled(card);
            yield return Wait.Seconds(OpenCardSeconds);
        }
    }

    // ---------- the turn ----------

    public override IEnumerator turnHandler()
    {
        board.sound?.Play((int)Sound.Ding);
        turnStatus?.SetActive(true);
        isPlayed = false;
        ChangeCardState();
        if (TapsItself) StartRoutine(TapTurnCard());
        yield return Play();
        turnStatus?.SetActive(false);
    }

    private bool TapsItself => Autoplay.Enabled || board.catchUp?.Active == true;

    public IEnumerator Play()
    {
        yield return Wait.Until(() => isPlayed);
        enableCards();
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

    /// <summary>Inside the human's own turn, before its card is played.</summary>
    private bool InTurn => isMyTurn() && !isPlayed;

    /// <summary>Enables exactly the cards that may be played on the trick in progress.</summary>
    private void ShowPlayable()
    {
        var tappable = Tappable();
        foreach (var card in handCards) SetTappable(card, tappable.Contains(card));
    }

    /// <summary>One card's look, as the rest of the hand: inside the turn enabled only when it may be tapped,
    /// between turns enabled.</summary>
    private void ShowEnabled(Card card) => SetTappable(card, !InTurn || Tappable().Contains(card));

    /// <summary>Enables or greys the card; a landing card only stops taking clicks, keeping its face for the flight.</summary>
    private void SetTappable(Card card, bool tappable)
    {
        if (IsLanding(card)) card.Button.Interactable = false;
        else card.SetEnabled(tappable);
    }

    private static bool Paused => Runtime.Clock.TimeScale == 0;

    /// <summary>Every card enabled, as between turns; the ace of spades is looked for 0.8 s later.</summary>
    public void enableCards()
    {
        handCards.ForEach(card => SetTappable(card, true));
        Invoke(nameof(getBlackAce), BlackAceDelaySeconds, getBlackAce);
    }

    /// <summary>In the first trick the ace of spades plays itself.</summary>
    public void getBlackAce()
    {
        if (board.handsPlayed != 0) return;
        foreach (var card in handCards.ToArray())
            if (card.CV.IsAceOfSpades) card.Button.Press();
    }

    /// <summary>A tap on a card of the hand, by click, key or autoplay: plays it inside the turn when it may be
    /// played now, hides it while a card is to be hidden; refused on a paused table.</summary>
    public void OnCardClick(Card g)
    {
        if (!handCards.Contains(g) || Paused) return;
        if (InTurn)
        {
            if (!Tappable().Contains(g) || !PutIntoTrick(g)) return;
            g.Button.Interactable = false;
            UpdateCardCount();
            isPlayed = true;
        }
        else if (isMyTurn() && hideCard)
        {
            OnHideCard(g);
            hideCard = false;
        }
    }

    /// <summary>The autoplay's turn tap; when only a landing card may be played, it waits for it to land.</summary>
    private IEnumerator TapTurnCard()
    {
        yield return Wait.Seconds(RoundPace.TapSeconds);
        if (InTurn && Tappable().Count == 0) yield return Wait.Until(() => !InTurn || Tappable().Count > 0);
        if (isMyTurn()) Chooser.ChooseTurnCard()?.Button.Press();
    }

    private IEnumerator TapForMe(Func<Card?> choose)
    {
        yield return Wait.Seconds(RoundPace.TapSeconds);
        if (isMyTurn()) choose()?.Button.Press();
    }

    // ---------- the hand ----------

    protected override void TakeFromHand(Card g) => handCards.Remove(g);

    public void SortHand()
    {
        handCards.Sort((a, b) => a.CompareTo(b));
        foreach (var card in handCards)
            if (!IsLanding(card)) card.Node.SetAsLastSibling();
    }

    public void UpdateCardCount()
    {
        int n = handCards.Count;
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

    public override IEnumerator HideCard()
    {
        BeginHiding();
        isPlayed = true;
        StartRoutine(PromptToHide());
        if (TapsItself) StartRoutine(TapForMe(Chooser.ChooseCardToHide));
        yield return Hide();
    }

    /// <summary>The bubble that says what to do, until a card is hidden.</summary>
    private IEnumerator PromptToHide()
    {
        if (chatBox == null) yield break;
        if (chatBox.GetComponentInChildren<Label>() is Label label) label.Text = LocalizationManager.GetStringFromKey(HidePromptKey);
        chatBox.SetActive(true);
        yield return Wait.Until(() => !hideCard);
        chatBox.SetActive(false);
    }

    public IEnumerator Hide()
    {
        yield return Wait.Until(() => !hideCard);
    }

    public void OnHideCard(Card g)
    {
        Log.Write("I'm hiding this card");
        var round = board.Model;
        var hidden = RoundModel.HumanCardToHide(round.HandOf(playerId), g.CV, board.RoundRandom);
        g = handCards.Find(card => ReferenceEquals(card.CV, hidden)) ?? g;
        if (!round.Hide(g.CV)) return;
        hiddenCard = g;
        g.Button.Interactable = false;
        g.isFaceUp = false;
        g.ShowCard();
        handCards.Remove(g);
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
        handCards.Add(g);
        SortHand();
        UpdateCardCount();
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
