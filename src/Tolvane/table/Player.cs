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
    public static Player? instance;

    [ResetsClassState] private static void ResetClassState() => instance = null;

    public const float BlackAceDelaySeconds = 0.8f;
    public const float OpenCardSeconds = 0.02f;
    public const float ChatSeconds = 1.25f;
    public const float HiddenCardPopSeconds = 1.1f;
    public const string PrankoMessageKey = "time_for_pranko";
    public const string HidePromptKey = "hide_prompt";

    public List<Card> handCards = [];
    public HandFan? handLayout;
    public Node hiddenCardNode = null!;

    private AutoplayChooser? chooser;

    private AutoplayChooser Chooser => chooser ??= new AutoplayChooser(this);

    protected override void Awake()
    {
        if (!SharedInstance.Claim(ref instance, this)) return;
        handLayout ??= handNode.GetComponent<HandFan>();
        chatBox?.SetActive(false);
        turnStatus?.SetActive(false);
        // Taps play only inside the human's own turn; the first turn opens the hand to them.
        isPlayed = true;
    }

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    protected override void Start()
    {
        if (playerName != null) playerName.Text = ShownName.Of(UserPrefs.UserName);
        if (playerImage == null) return;
        int dp = ProfilePrefs.DP;
        bool custom = dp > ProfilePrefs.LastBuiltInAvatar;
        playerImage.Sprite = UserDP.instance?.getSprite(custom ? 0 : dp);
        if (custom) MediaSelector.instance?.SetUserProfilePic(playerImage);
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
        if (BoardManager.gameMode == GameMode.Hide && isMyTurn())
        {
            Log.Write("I have to hide one card");
            return;
        }
        SortHand();
        StartRoutine(OpenCards());
    }

    public IEnumerator OpenCards()
    {
        SoundManager.instance?.Play((int)Sound.CardShuffleCut);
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
        SoundManager.instance?.Play((int)Sound.Ding);
        turnStatus?.SetActive(true);
        isPlayed = false;
        ChangeCardState();
        if (Autoplay.Enabled) StartRoutine(TapTurnCard());
        yield return Play();
        turnStatus?.SetActive(false);
    }

    public IEnumerator Play()
    {
        yield return Wait.Until(() => isPlayed);
        enableCards();
    }

    /// <summary>Decides which cards may be tapped as the turn begins: void in the led suit, the seat is noted as
    /// lacking it and, before any Hakam is known, turns the hidden card up (Hide) or is told to break suit (Katte).</summary>
    public void ChangeCardState()
    {
        var board = BoardManager.instance!;
        hakamDuty = 0;
        var trick = board.currentTrick;
        bool holdsLed = trick.Count > 0 && hasThisSuitCard(trick[0].CV.Suit);
        switch (board.Model.StartHumanTurn(holdsLed, BoardManager.gameMode == GameMode.Hide))
        {
            case HumanTurnStart.Follows:
                ShowPlayable();
                return;
            case HumanTurnStart.Reveal:
                board.OpenHiddenCard();
                hakamDuty = board.Hakam;
                break;
            case HumanTurnStart.VoidBeforeHakam:
                ShowChatBox(LocalizationManager.GetStringFromKey(PrankoMessageKey));
                break;
        }
        ShowPlayable();
        Invoke(nameof(getBlackAce), BlackAceDelaySeconds, getBlackAce);
    }

    /// <summary>The Hakam suit this turn must play when held: set on the turn that turned the Hakam up.</summary>
    private int hakamDuty;

    public int HakamDuty => hakamDuty;

    /// <summary>The cards this turn may play.</summary>
    public List<Card> TurnPlayable() => PlayableCards(hakamDuty);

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
        if (BoardManager.instance!.handsPlayed != 0) return;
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
            if (!Tappable().Contains(g)) return;
            PutIntoTrick(g);
            g.Button.Interactable = false;
            handCards.Remove(g);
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
        yield return Wait.Seconds(Autoplay.TapDelaySeconds);
        if (InTurn && Tappable().Count == 0) yield return Wait.Until(() => !InTurn || Tappable().Count > 0);
        if (isMyTurn()) Chooser.ChooseTurnCard()?.Button.Press();
    }

    private IEnumerator TapForMe(Func<Card?> choose)
    {
        yield return Wait.Seconds(Autoplay.TapDelaySeconds);
        if (isMyTurn()) choose()?.Button.Press();
    }

    // ---------- the hand ----------

    public void SortHand()
    {
        handCards.Sort((a, b) => a.CompareTo(b));
        foreach (var card in handCards)
            if (!IsLanding(card)) card.Node.SetAsLastSibling();
    }

    public void UpdateCardCount()
    {
        int n = handCards.Count;
        if (n == 0) BoardManager.instance!.addWinPlayer(playerId);
        if (ScoreBoard.instance?.PlayerCardsCount is Label label) label.Text = n.ToString();
    }

    /// <summary>A random card of the hand that is not a joker; none when the hand holds only jokers.</summary>
    public Card? GetAnyCardThanJoker()
    {
        if (!handCards.Exists(card => !card.isJoker())) return null;
        while (true)
        {
            var card = handCards[Runtime.Random.Range(0, handCards.Count)];
            if (!card.isJoker()) return card;
        }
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
        if (Autoplay.Enabled) StartRoutine(TapForMe(Chooser.ChooseCardToHide));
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
        if (g.isJoker()) g = GetAnyCardThanJoker() ?? g;
        hiddenCard = g;
        g.Button.Interactable = false;
        g.isFaceUp = false;
        g.ShowCard();
        handCards.Remove(g);
        StartRoutine(animateHiddenCard(g));
    }

    private IEnumerator animateHiddenCard(Card g)
    {
        yield return AnimationManager.instance!.TranslateTo(g.Node, hiddenCardNode.WorldPosition, HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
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
        yield return PresentHiddenCard(g, HiddenCardPopSeconds);
        g.Node.Scale = System.Numerics.Vector2.One;
        yield return AnimationManager.instance!.TranslateTo(g.Node, handNode.WorldPosition, HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        ReturnToHand(g);
        ShowEnabled(g);
        SortHand();
        StartRoutine(BoardManager.instance!.ShowHakam());
    }
}
