/*
 * Runs the human's turn as coroutines that wait on two flags while presses on the cards clear
 * them. turnHandler drops isPlayed, lets ChangeCardState enable the cards the rules allow, then
 * waits until OnCardClick puts a card into the trick and raises isPlayed. Hiding a card reuses the
 * same click path: HideCard keeps isPlayed true, so the press goes to OnHideCard and hideCard is
 * cleared instead. handCards is the shared state behind the rules, the layout and the count; a
 * hidden card leaves it and comes back only when it is opened.
 */
using System.Collections;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Scoring;
using Tolvane.Table;
using Tolvane.Ui;

namespace Tolvane.Seats;

/// <summary>The human's seat: the fanned hand, and the rules that decide which cards may be tapped.</summary>
public sealed class Player : Seat
{
    public static Player? instance;

    public const float BlackAceDelaySeconds = 0.8f;
    public const float OpenCardSeconds = 0.02f;
    public const float ChatSeconds = 1.25f;
    public const float HiddenCardPopSeconds = 1.1f;
    public const string PrankoMessage = "It's Time For Pranko";

    public List<Card> handCards = [];
    public HorizontalLayout? handLayout;
    public Node hiddenCardNode = null!;

    private AutoplayChooser? chooser;

    private AutoplayChooser Chooser => chooser ??= new AutoplayChooser(this);

    protected override void Awake()
    {
        if (!SharedInstance.Claim(ref instance, this)) return;
        handLayout ??= handNode.GetComponent<HorizontalLayout>();
        chatBox?.SetActive(false);
        turnStatus?.SetActive(false);
        // Taps play only inside the human's own turn; the first turn opens the hand to them.
        isPlayed = true;
    }

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    protected override void Start()
    {
        if (playerName != null) playerName.Text = UserPrefs.UserName;
        if (playerImage == null) return;
        int dp = ProfilePrefs.DP;
        // A custom picture shows avatar 0 first, which stays in place if there is no MediaSelector
        // to replace it.
        bool custom = dp > ProfilePrefs.LastBuiltInAvatar;
        playerImage.Sprite = UserDP.instance?.getSprite(custom ? 0 : dp);
        if (custom) MediaSelector.instance?.SetUserProfilePic(playerImage);
    }

    public override IEnumerable<Card> HeldCards => handCards;

    public override IReadOnlyList<Card> CardsOf(int suit) => IsSuit(suit) ? handCards.FindAll(card => card.CV.Suit == suit) : [];

    /// <summary>
    /// Dealt cards arrive face down; OpenCards turns them up later.
    /// </summary>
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
        card.SetEnabled(true);
        handCards.Add(card);
    }

    public override void OnCardDealt()
    {
        Log.Write("OnCardDealt");
        UpdateCardCount();
        // The hider's hand stays face down and unsorted here, so the card is picked unseen.
        // animateHiddenCard sorts and opens the hand afterwards.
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
        // Loops over a copy, because the routine pauses between cards and a play in that time
        // would change handCards and break the enumeration.
        foreach (var card in handCards.ToArray())
        {
            card.isFaceUp = true;
            card.ShowCard();
            card.SetEnabled(true);
            yield return Wait.Seconds(OpenCardSeconds);
        }
    }

    // ---------- the turn ----------

    public override IEnumerator turnHandler()
    {
        SoundManager.instance?.Play((int)Sound.Ding);
        turnStatus?.SetActive(true);
        // Must come before Play, whose wait would otherwise end at once: Awake and the previous
        // play both leave isPlayed true.
        isPlayed = false;
        ChangeCardState();
        if (Autoplay.Enabled) StartRoutine(TapForMe(Chooser.ChooseTurnCard));
        yield return Play();
        turnStatus?.SetActive(false);
    }

    public IEnumerator Play()
    {
        yield return Wait.Until(() => isPlayed);
        enableCards(true);
    }

    /// <summary>Decides which cards may be tapped as the turn begins.</summary>
    public void ChangeCardState()
    {
        var board = BoardManager.instance!;
        // Leading a trick: jokers are barred unless the hand holds nothing else.
        if (board.currentTrick.Count == 0)
        {
            enableCards(false);
            return;
        }
        int led = board.currentTrick[0].CV.Suit;
        if (led == 0)
        {
            enableCards(true);
            return;
        }
        // Holding the led suit ends it here, with only that suit and the jokers enabled. Past this
        // line the hand is void in it.
        if (EnableOnly(led)) return;
        addInfo(led);
        enableCards(true);
        if (board.Hakam != 0) return;
        if (BoardManager.gameMode == GameMode.Hide)
        {
            // Hakam is still 0 here, so it has to be read after the hidden card is opened.
            // Example: hearts (3) are led, the hand has none, and the card turns up Hakam 4; if
            // spades are held, only spades and jokers stay enabled, otherwise the whole hand does.
            board.OpenHiddenCard();
            enableOnlyThis(board.Hakam);
        }
        else ShowChatBox(PrankoMessage);
    }

    /// <summary>Every non-joker enabled, the jokers too when asked (or when nothing else is left); the ace of spades is looked for 0.8 s later.</summary>
    public void enableCards(bool enableJoker)
    {
        bool nonJoker = false;
        foreach (var card in handCards)
        {
            bool joker = card.isJoker();
            nonJoker |= !joker;
            card.SetEnabled(!joker || enableJoker);
        }
        // With two jokers and enableJoker false, the loop has just disabled both; without this
        // line no card could be tapped and the turn would not end.
        if (!nonJoker) handCards.ForEach(card => card.SetEnabled(true));
        Invoke(nameof(getBlackAce), BlackAceDelaySeconds, getBlackAce);
    }

    public void disableCards() => handCards.ForEach(card => card.SetEnabled(false));

    public void enableOnlyThis(int suit)
    {
        // Without the suit, EnableOnly leaves at most the jokers enabled, so the whole hand is
        // opened instead.
        if (!EnableOnly(suit)) enableCards(true);
    }

    /// <summary>Enables the cards of the suit and the jokers, nothing else; true when a card of the suit is held.</summary>
    private bool EnableOnly(int suit)
    {
        disableCards();
        foreach (var card in handCards)
            if (card.isJoker() || card.CV.Suit == suit) card.SetEnabled(true);
        return hasThisSuitCard(suit);
    }

    /// <summary>In the first trick the ace of spades plays itself.</summary>
    public void getBlackAce()
    {
        // Runs late, after a delay, so it checks the trick count again; a press outside the turn
        // is dropped by OnCardClick. The copy is needed because a press can remove the card from
        // handCards.
        if (BoardManager.instance!.handsPlayed != 0) return;
        foreach (var card in handCards.ToArray())
            if (card.CV.Suit == 4 && card.CV.Rank == 14) card.Button.Press();
    }

    public void OnCardClick(Card g)
    {
        // A card that has been played or hidden is no longer in the hand, so a late press on it
        // does nothing.
        if (!handCards.Contains(g)) return;
        if (isMyTurn() && !isPlayed)
        {
            PutIntoTrick(g);
            g.Button.Interactable = false;
            handCards.Remove(g);
            UpdateCardCount();
            // Set last, since it releases the wait in Play; by then the hand and count are up to
            // date. It also makes a second tap in the same turn miss this branch.
            isPlayed = true;
        }
        else if (isMyTurn() && hideCard)
        {
            OnHideCard(g);
            hideCard = false;
        }
    }

    private IEnumerator TapForMe(Func<Card?> choose)
    {
        // The choice is made after the delay, from the hand as it is then, and dropped if the turn
        // has moved on.
        yield return Wait.Seconds(Autoplay.TapDelaySeconds);
        if (isMyTurn()) choose()?.Button.Press();
    }

    // ---------- the hand ----------

    public void SortHand()
    {
        handCards.Sort((a, b) => a.CompareTo(b));
        // Moving the cards to the end one after another leaves the nodes in the list's order.
        foreach (var card in handCards) card.Node.SetAsLastSibling();
    }

    public void UpdateCardCount()
    {
        int n = handCards.Count;
        ReArrange(n);
        // An empty hand is reported to the board here, before OnCardClick ends the turn.
        if (n == 0) BoardManager.instance!.addWinPlayer(playerId);
        if (ScoreBoard.instance?.PlayerCardsCount is Label label) label.Text = n.ToString();
    }

    /// <summary>The fan: the more cards, the more they overlap.</summary>
    public void ReArrange(int n)
    {
        // Example: 15 cards miss the first case and take the second, padding 200 and spacing -50.
        if (handLayout == null) return;
        (handLayout.PaddingLeft, handLayout.Spacing) = n switch
        {
            <= 13 => (0f, -40f),
            <= 16 => (200f, -50f),
            <= 19 => (200f, -65f),
            <= 22 => (200f, -76f),
            _ => (200f, -86f),
        };
    }

    /// <summary>A random card of the hand that is not a joker; none when the hand holds only jokers.</summary>
    public Card? GetAnyCardThanJoker()
    {
        // Without this check a hand of only jokers would keep the loop below drawing for ever.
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
        // Sends the next tap past the play branch of OnCardClick into the hiding one.
        isPlayed = true;
        if (Autoplay.Enabled) StartRoutine(TapForMe(Chooser.ChooseCardToHide));
        yield return Hide();
    }

    public IEnumerator Hide()
    {
        yield return Wait.Until(() => !hideCard);
    }

    public void OnHideCard(Card g)
    {
        Log.Write("I'm hiding this card");
        // A joker has suit 0, which also marks an unknown Hakam, so a random other card is hidden
        // in its place and the joker stays in hand. Only a hand of nothing but jokers hides the
        // joker.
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
        // Does nothing when this seat has hidden no card.
        if (hiddenCard is Card g) DeclareHakam(g, animateHiddenCardOpen(g));
    }

    private IEnumerator animateHiddenCardOpen(Card g)
    {
        yield return PresentHiddenCard(g, HiddenCardPopSeconds);
        g.Node.Scale = System.Numerics.Vector2.One;
        yield return AnimationManager.instance!.TranslateTo(g.Node, handNode.WorldPosition, HiddenCardFlightSeconds, AnimationManager.MoveType.Time);
        ReturnToHand(g);
        g.SetEnabled(true);
        // The card counts as part of the hand only from here, after its flight; until then
        // OnCardClick ignores it.
        handCards.Add(g);
        SortHand();
        StartRoutine(BoardManager.instance!.ShowHakam());
    }
}
