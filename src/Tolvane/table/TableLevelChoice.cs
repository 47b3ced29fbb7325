using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Loop;
using Tolvane.Progress;
using Tolvane.Rules;

namespace Tolvane.Table;

/// <summary>A table seat's card at a level: Normal the policy's card as it is, Easy sometimes any legal card, Hard what
/// its search over the followed round finds (the policy's card while the round is not followed).</summary>
public sealed class TableLevelChoice(Seat seat, BotLevel level)
{
    private LevelSeat? player;

    /// <param name="legal">the cards the seat may play now; the rules' legal cards when not given.</param>
    public Card? Choose(Card? policyCard, IReadOnlyList<CardValue>? legal = null)
    {
        var board = seat.board;
        if (level == BotLevel.Normal || policyCard == null || board.follower is not RoundFollower follower) return policyCard;
        var round = follower.AtTurn(seat.playerId);
        if (level == BotLevel.Hard && round == null)
        {
            Log.Write($"seat {seat.playerId} plays the policy's card: the round is not at its turn");
            return policyCard;
        }
        // Seeded from the round, so that a round caught up after a kill plays again as it was played.
        player ??= new LevelSeat(level, seat.playerId, board.N, LevelSeat.SeedFor(board.RoundSeed, seat.playerId), memory: follower.MemoryOf(seat.playerId));
        var held = round?.HandOf(seat.playerId).Held ?? seat.HeldCards.Select(card => card.CV).ToList();
        var choice = player.Choose(policyCard.CV, legal ?? TrickRules.LegalCards(held, board.currentTrick), held,
            () => new RoundPlayouts(round!, follower.Decks));
        return seat.HeldCards.FirstOrDefault(card => ReferenceEquals(card.CV, choice)) ?? policyCard;
    }
}
