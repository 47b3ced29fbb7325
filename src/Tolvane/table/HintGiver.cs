using System.Globalization;
using Tolvane.Bots;
using Tolvane.Cards;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Rules;
using Tolvane.Ui;

namespace Tolvane.Table;

/// <summary>The hint (its button and the H key): lights the card Hard would play now, and says why above the hand.
/// Refused while it is not the player's turn and while the game is paused.</summary>
public sealed class HintGiver : Component
{
    public const float ShowSeconds = 6f;

    public Player player = null!;
    public CardTip tip = null!;
    public KeyGroup hand = null!;

    protected override void Update()
    {
        if (Runtime.Input.TakeKey(Key.H)) Give();
    }

    public void Give()
    {
        if (player.board.context.Services.Clock.TimeScale == 0) tip.Tell(Words("hint_paused"), ShowSeconds);
        else if (!player.isMyTurn() || player.isPlayed || player.hideCard) tip.Tell(Words("tip_not_your_turn"), ShowSeconds);
        else if (Find() is Hint hint && player.HeldCards.FirstOrDefault(card => card.CV == hint.Card) is Card view)
        {
            hand.Highlight(view.Node.GetComponent<PointerTarget>());
            tip.Tell(Say(hint), ShowSeconds);
        }
        else tip.Tell(Words("hint_unavailable"), ShowSeconds);
    }

    /// <summary>Hard's card for the player's turn and its reason; null while the table's round is not followed.</summary>
    private Hint? Find()
    {
        var board = player.board;
        int seat = player.playerId;
        if (board.follower is not RoundFollower follower || follower.AtTurn(seat) is not { } round || follower.MemoryOf(seat) is not TableMemory memory)
            return null;
        var held = round.HandOf(seat).Held;
        var tappable = player.Tappable();
        var legal = held.Where(card => tappable.Exists(view => ReferenceEquals(view.CV, card))).ToList();
        if (legal.Count == 0) return null;
        var policy = new BotPolicy(round);
        var policyCard = policy.ChooseCard() is CardValue chosen && legal.Contains(chosen) ? chosen : legal[0];
        var search = new LevelSeat(BotLevel.Hard, seat, round.Seats, round.handsPlayed * 131 + held.Count, memory: memory);
        var finding = search.Find(policyCard, legal, held, () => new RoundPlayouts(round, follower.Decks));
        return Hint.Explain(finding, policyCard, round.currentTrick, memory, held, other => !round.winPlayer.Contains(other));
    }

    /// <summary>The hint in the player's language.</summary>
    private string Say(Hint hint)
    {
        string card = CardName(hint.Card);
        string suit = hint.Suit is >= 1 and <= 4 ? Words("suit_many_" + hint.Suit) : "";
        string seat = hint.Seat >= 1 && player.board.SeatAt(hint.Seat).playerName?.Text is string name ? name : hint.Seat.ToString(CultureInfo.InvariantCulture);
        string key = hint.Kind switch
        {
            HintKind.OnlyCard => "hint_only_card",
            HintKind.KeepSuit => "hint_keep_suit",
            HintKind.ComesBack => "hint_comes_back",
            HintKind.Shed => "hint_shed",
            HintKind.PickerElsewhere => "hint_picker_elsewhere",
            HintKind.Break => "hint_break",
            _ => "hint_finishes_first",
        };
        return string.Format(CultureInfo.InvariantCulture, Words(key), card, suit, seat, hint.Percent);
    }

    private static string CardName(CardValue card) => card.Suit <= 0
        ? Words("suit_one_0")
        : (card.Rank switch { 11 => "J", 12 => "Q", 13 => "K", 14 => "A", _ => card.Rank.ToString(CultureInfo.InvariantCulture) }) + " " + Words("suit_one_" + card.Suit);

    private static string Words(string key) => LocalizationManager.GetStringFromKey(key);
}
