using System.Collections;
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>A computer seat: its hand filed by suit, its count, and its timed turn.</summary>
public sealed class Bot : Seat
{

    /// <summary>Index = suit: 0 jokers, 1 clubs, 2 diamonds, 3 hearts, 4 spades.</summary>
    public List<Card>[] handCards = [[], [], [], [], []];

    /// <summary>Jokers spent by the trump that came back with a trick: held and counted, of no suit.</summary>
    public List<Card> ignoredJokers = [];

    public Label? botCardCount;
    public Image? groupRing;

    private SeatPolicy? policy;
    private TableLevelChoice? level;

    private SeatPolicy Policy => policy ??= new SeatPolicy(this);

    public override IEnumerable<Card> HeldCards => ignoredJokers.Concat(handCards.SelectMany(list => list));

    public override IReadOnlyList<Card> CardsOf(int suit) => IsSuit(suit) ? handCards[suit] : [];

    private List<Card> ListFor(CardValue cv) => IsSuit(cv.Suit) ? handCards[cv.Suit] : ignoredJokers;

    public override void addCard(CardValue cv) => ListFor(cv).Add(CreateCardView(cv, faceUp: true));

    public override void addNewCard(CardValue cv)
    {
        addCard(cv);
        SortHand();
        UpdateBotCount();
    }

    /// <summary>Wears the portrait of avatar index dp and the name <paramref name="names"/> gives it.</summary>
    public void updatePlayer(int dp, IReadOnlyList<string> names)
    {
        if (playerName != null && dp >= 0 && dp < names.Count) playerName.Text = names[dp];
        if (playerImage != null) playerImage.Sprite = board.avatars?.getSprite(dp);
    }

    public override void OnCardDealt()
    {
        Log.Write("OnCardDealt");
        UpdateBotCount();
        turnStatus?.SetActive(false);
        SortHand();
    }

    protected override void TakeFromHand(Card g) => ListFor(g.CV).Remove(g);

    public void SortHand()
    {
        for (int suit = 1; suit <= 4; suit++) handCards[suit].Sort((a, b) => a.CompareTo(b));
    }

    public void UpdateBotCount()
    {
        int count = CardCount;
        if (botCardCount != null) botCardCount.Text = count.ToString();
    }

    public override IEnumerator turnHandler()
    {
        turnStatus?.SetActive(true);
        isPlayed = false;
        yield return Wait.Seconds(RoundPace.ThinkSeconds);
        yield return Play();
        yield return Wait.Until(() => isPlayed);
        turnStatus?.SetActive(false);
    }

    /// <summary>Chooses by the policy, or a legal card when the policy finds none, and commits it; a table catching up
    /// plays the journal's card, the seat still choosing so that it goes on as it went.</summary>
    public IEnumerator Play()
    {
        var chosen = (level ??= new TableLevelChoice(this, BotPrefs.Current)).Choose(ChooseCard());
        var card = (board.catchUp is { Active: true } catchUp ? catchUp.Take(playerId, hide: false, PlayableCards()) : null) ?? chosen;
        if (card == null) yield break;
        if (IsLanding(card)) yield return Wait.Until(() => !IsLanding(card));
        OnCardChoose(card);
        UpdateBotCount();
        yield return Wait.Until(() => isPlayed);
    }

    public Card? ChooseCard() => Policy.ChooseCard();

    public void OnCardChoose(Card g)
    {
        if (!isMyTurn() || !PutIntoTrick(g)) return;
        isPlayed = true;
    }

    protected override void TurnForThrow(Card g, Node slot)
    {
        AnimationManager.SetWorldRotation(g.Node, slot.WorldRotation - 180);
        g.Node.Size = TrickCardSize;
    }

    private static Vector2 TrickCardSize => new(Constants.trickCardSize.X, Constants.trickCardSize.Y);

    /// <summary>Shows or hides the hand's faces: opacity 0 and 1 swap, anything between stays.</summary>
    public void HideCards()
    {
        if (handNode.GetComponent<OpacityGroup>() is not OpacityGroup group) return;
        if (group.Alpha == 0) group.Alpha = 1;
        else if (group.Alpha == 1) group.Alpha = 0;
    }

    public override IEnumerator HideCard()
    {
        BeginHiding();
        yield return Hide();
    }

    public IEnumerator Hide()
    {
        var card = GetAnyCardThanJoker();
        if (card != null) OnHideCard(card);
        else hideCard = false;
        if (hideCard) yield return Wait.Until(() => !hideCard);
    }

    /// <summary>The card the round object's bot rule hides: a random card of a random suit held (suits 1 to 4).</summary>
    public Card? GetAnyCardThanJoker()
    {
        var choice = RoundModel.BotCardToHide(board.Model.HandOf(playerId), board.RoundRandom);
        if (choice == null) Log.Write("No Cards Found at GetAnyCardThanJoker");
        return choice == null ? null : HeldCards.FirstOrDefault(card => ReferenceEquals(card.CV, choice));
    }

    public void OnHideCard(Card g)
    {
        Log.Write("I'm hiding this card");
        if (!board.Model.Hide(g.CV)) return;
        hiddenCard = g;
        g.isFaceUp = false;
        g.ShowCard();
        g.Node.Size = TrickCardSize;
        ListFor(g.CV).Remove(g);
        hideCard = false;
        StartRoutine(animateHiddenCard(g));
    }

    private IEnumerator animateHiddenCard(Card g)
    {
        RestHiddenCard(g, Node);
        yield return null;
    }

    public override void OpenHiddenCard()
    {
        if (hiddenCard is not Card g) return;
        g.isFaceUp = true;
        g.ShowCard();
        DeclareHakam(g, animateHiddenCardOpen(g));
        ListFor(g.CV).Add(g);
        SortHand();
        UpdateBotCount();
    }

    private IEnumerator animateHiddenCardOpen(Card g)
    {
        yield return PresentHiddenCard(g, RoundPace.BotRevealSeconds);
        ReturnToHand(g);
        StartRoutine(board.ShowHakam());
    }
}
