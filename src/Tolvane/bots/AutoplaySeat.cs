using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;

namespace Tolvane.Bots;

/// <summary>The human's seat in a round without views, choosing as the autoplay taps: the bots' choice among the cards
/// it may tap, the cycle broken where a position comes back, or the seat's level. A revealed card of its own still flying
/// home cannot be tapped, unless it is the only card it may play.</summary>
public sealed class AutoplaySeat : ISeatChooser
{
    private readonly RoundModel model;
    private readonly Func<IPlayouts> playouts;
    private readonly CycleBreaker cycles = new();
    private readonly CardValue[] legal;
    private readonly List<CardValue> tappable;
    private readonly Func<int> policyPick;
    private GameRandom random = null!;
    private LevelSeat? level;

    public AutoplaySeat(RoundModel model, Func<IPlayouts> playouts)
    {
        (this.model, this.playouts) = (model, playouts);
        legal = new CardValue[model.CardsInDeal];
        tappable = new List<CardValue>(model.CardsInDeal);
        policyPick = PolicyPick;
    }

    public int CyclesBroken => cycles.Broken;

    public void StartOver(GameRandom roundRandom, LevelSeat? seatLevel)
    {
        (random, level) = (roundRandom, seatLevel);
        cycles.StartOver();
    }

    /// <summary>The autoplay's tap on any card of the face-down row, hidden as the round object hides a tapped card.</summary>
    public CardValue? CardToHide(RoundModel round)
    {
        var hand = round.HandOf(round.hideCardPlayer);
        var row = hand.Row;
        return row.Count == 0 ? null : RoundModel.HumanCardToHide(hand, row[random.Range(0, row.Count)], random);
    }

    public CardValue? CardToPlay(RoundModel round)
    {
        int count = model.LegalCards(legal);
        var landing = model.CardFlyingHome;
        tappable.Clear();
        for (int i = 0; i < count; i++)
            if (!ReferenceEquals(legal[i], landing)) tappable.Add(legal[i]);
        if (tappable.Count == 0) tappable.AddRange(legal.AsSpan(0, count));
        if (tappable.Count == 0) return null;
        return level != null ? AtLevel(level) : tappable[cycles.Choose(RoundPosition.Describe(model), tappable.Count, policyPick)];
    }

    /// <summary>The seat at its level: the policy's card when it may be tapped, else the first such card, as the level
    /// takes it.</summary>
    private CardValue AtLevel(LevelSeat player)
    {
        var choice = model.BotChoice();
        var policyCard = tappable.Find(card => ReferenceEquals(card, choice)) ?? tappable[0];
        return player.Choose(policyCard, tappable, model.HandOf(model.HumanSeat).Held, playouts);
    }

    /// <summary>The bots' choice when it may be tapped, else the first such card.</summary>
    private int PolicyPick()
    {
        var choice = model.BotChoice();
        if (choice == null) return 0;
        for (int i = 0; i < tappable.Count; i++)
            if (ReferenceEquals(tappable[i], choice)) return i;
        return 0;
    }
}
