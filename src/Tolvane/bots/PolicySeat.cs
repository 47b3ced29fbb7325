using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Round;
using Tolvane.Progress;

namespace Tolvane.Bots;

/// <summary>A bot's seat in a round without views: the bots' policy, taken by the seat's level when it has one other
/// than Normal; the card it hides is the bots' rule's.</summary>
public sealed class PolicySeat(RoundModel model, Func<IPlayouts> playouts) : ISeatChooser
{
    private readonly CardValue[] legal = new CardValue[model.CardsInDeal];
    private GameRandom random = null!;
    private LevelSeat? level;

    public void StartOver(GameRandom roundRandom, LevelSeat? seatLevel) => (random, level) = (roundRandom, seatLevel);

    public CardValue? CardToHide(RoundModel round) => RoundModel.BotCardToHide(round.HandOf(round.hideCardPlayer), random);

    public CardValue? CardToPlay(RoundModel round)
    {
        int seat = round.currentTurn;
        var card = model.BotChoice() ?? throw new InvalidOperationException($"seat {seat} has no card to play");
        return level is { Level: not BotLevel.Normal } ? level.Choose(card, Legal(), model.HandOf(seat).Held, playouts) : card;
    }

    private List<CardValue> Legal() => [.. legal.AsSpan(0, model.LegalCards(legal))];
}
