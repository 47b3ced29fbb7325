using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The hint (its button and the H key): lights the card Hard would play now, and says why above the hand.
/// Refused while it is not the player's turn and while the game is paused; while a face-down card is picked to hide, it
/// says that it helps with plays only and repeats what to do.</summary>
public sealed class HintGiver : Component
{
    public const float ShowSeconds = 6f;

    public Player player = null!;
    public CardTip tip = null!;
    public KeyGroup hand = null!;
    public KeyboardFocus keys = null!;

    /// <summary>The reason told for the turn in hand, withdrawn once that turn is played.</summary>
    private string? told;

    protected override void Update()
    {
        if (Runtime.Input.TakeKey(Key.H)) Give();
        if (told != null && !player.Seat.AskedToPlay)
        {
            tip.Withdraw(told);
            told = null;
        }
    }

    public void Give()
    {
        if (player.Seat.board.context.Services.Clock.TimeScale == 0) tip.Tell(Words("hint_paused"), ShowSeconds);
        else if (player.Seat.AskedToHide) tip.Tell(Words("hint_hide"), ShowSeconds);
        else if (!player.Seat.AskedToPlay) tip.Tell(Words("tip_not_your_turn"), ShowSeconds);
        else if (Find() is Hint hint && player.Seat.Hand.Held.FirstOrDefault(card => card.CV == hint.Card) is Card view)
        {
            keys.ShowInRow(hand, view.Node.GetComponent<PointerTarget>()!);
            tip.Tell(told = Say(hint), ShowSeconds);
        }
        else tip.Tell(Words("hint_unavailable"), ShowSeconds);
    }

    /// <summary>Hard's card for the player's turn and its reason; null while the table's round is not followed.</summary>
    private Hint? Find()
    {
        var board = player.Seat.board;
        int seat = player.Seat.playerId;
        if (board.follower is not RoundFollower follower || follower.AtTurn(seat) is not { } round || follower.MemoryOf(seat) is not TableMemory memory)
            return null;
        var held = round.HandOf(seat).Held;
        var tappable = player.Tappable();
        var legal = held.Where(card => tappable.Exists(view => ReferenceEquals(view.CV, card))).ToList();
        if (legal.Count == 0) return null;
        var search = new LevelSeat(BotLevel.Hard, seat, round.Seats, round.handsPlayed * 131 + held.Count, memory: memory);
        var playouts = new RoundPlayouts(round, follower.Decks);
        var finding = search.Find(legal, held, () => playouts);
        return Hint.Explain(finding, search.PolicyCard(playouts, held, legal), round.currentTrick, memory, held,
            other => !round.winPlayer.Contains(other));
    }

    /// <summary>The hint in the player's language.</summary>
    private string Say(Hint hint) => HintText.Say(hint, seat => player.Seat.board.SeatAt(seat).playerName?.Text);

    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);
}
