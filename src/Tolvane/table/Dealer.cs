using System.Collections;
using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Round;
using Tolvane.Table;

namespace Tolvane.Table;

/// <summary>Builds the deck for the table and deals it card by card, each card flying from the deck to its seat;
/// the receiver of an ace of spades leads the first trick.</summary>
public sealed class Dealer : Component
{
    /// <summary>Raised once when a deal is complete.</summary>
    public event Action? OnCardDealt;

    public const float DealFlightSeconds = 0.08f;

    /// <summary>True while cards are being handed out.</summary>
    public bool dealing;

    /// <summary>Set by a click or key during the deal: the remaining cards go to their seats without flying.</summary>
    public bool hurried;

    public Deck deck = null!;

    /// <summary>The table dealt to, handed over by the screen that builds it.</summary>
    public BoardManager board = null!;

    /// <summary>Each seat's cards in the order they were dealt to it.</summary>
    public readonly Dictionary<int, List<CardValue>> dealtHands = [];
    public Node deckNode = null!;

    /// <summary>Creates a card view (a node carrying a <see cref="Card"/>).</summary>
    public Func<Node> cardTemplate = null!;

    protected override void Update()
    {
        if (dealing && Runtime.Input.AnyPress) hurried = true;
    }

    public IEnumerator DistributeToAll()
    {
        board.NewRound();
        deck = new Deck(board.settings.Decks, board.settings.Jokers, board.RoundRandom);
        var visibleDeck = createCard();
        yield return dealCards();
        visibleDeck.Destroy();
    }

    public IEnumerator dealCards()
    {
        yield return Wait.Seconds(1.5f);
        dealing = true;
        foreach (var (seat, extra) in TheDeal.Order(board.settings.Type, board.N, board.context.Dealer.Last))
        {
            DealTo(seat);
            board.SeatAt(seat).ShowDealt();
            if (extra) continue;
            board.sound?.Play((int)Sound.CardDeal2);
            if (!hurried) yield return showAnimation(seat);
        }
        board.Model.EndDeal(board.context.Dealer.Last);
        dealing = false;
        yield return Wait.Seconds(0.2f);
        OnCardDealt?.Invoke();
    }

    private void DealTo(int seat)
    {
        var cv = deck.dealCardValue();
        board.Model.Deal(seat, cv);
        if (!dealtHands.TryGetValue(seat, out var hand)) dealtHands[seat] = hand = [];
        hand.Add(cv);
    }

    public IEnumerator showAnimation(int playerID)
    {
        var flying = createCard();
        var target = board.SeatAt(playerID).handNode.WorldPosition;
        yield return board.motion.TranslateDealerCardTo(flying, target, DealFlightSeconds, AnimationManager.MoveType.Time);
        flying.Destroy();
    }

    /// <summary>A face-down card view at the deck, without a value.</summary>
    public Node createCard()
    {
        var view = cardTemplate();
        deckNode.Add(view);
        var card = view.GetComponent<Card>()!;
        card.cardImage.Sprite = card.model?.getCardBack();
        view.Position = Vector2.Zero;
        view.Scale = Vector2.One;
        return view;
    }
}
