using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Tree;
using Tolvane.Table;

namespace Tolvane.Screens.Game;

/// <summary>Keeps the small "Hakam" plate beside the hidden trump card from the moment it is hidden until it is turned up.
/// The plate lies on the table's own layer; by a bot's card it never covers the pot.</summary>
public sealed class HiddenCardTag : Component
{
    /// <summary>How far a spinning card reaches from its centre: half its diagonal.</summary>
    public static readonly float SpinReach = CardViews.CardSize.Length() / 2;

    public Node tag = null!;
    public Node? pot;

    /// <summary>The table whose hidden card this marks, handed over by the screen that builds it.</summary>
    public BoardManager board = null!;

    protected override void Awake() => tag.SetActive(false);

    protected override void OnEnable()
    {
        board.context.Events.Hidden += OnHidden;
        board.context.Events.Revealed += OnRevealed;
    }

    protected override void OnDisable()
    {
        board.context.Events.Hidden -= OnHidden;
        board.context.Events.Revealed -= OnRevealed;
    }

    private void OnHidden(int seat, CardValue card)
    {
        if (seat < 1 || seat > board.Players.Count) return;
        var holder = board.SeatAt(seat);
        var place = holder.hiddenCardNode.WorldPosition;
        tag.WorldPosition = holder.IsHuman
            ? place - new Vector2(0, holder.hiddenCardNode.Size.Y / 2 + tag.Size.Y / 2 + 6)
            : BotPlace(place);
        tag.SetActive(true);
    }

    /// <summary>Under the spinning card, or over it where under would cover the pot.</summary>
    private Vector2 BotPlace(Vector2 card)
    {
        var under = new Vector2(0, SpinReach + tag.Size.Y / 2 + 4);
        return Overlaps(card + under, tag.Size, pot) ? card - under : card + under;
    }

    private static bool Overlaps(Vector2 centre, Vector2 size, Node? other)
    {
        if (other == null) return false;
        var gap = Vector2.Abs(centre - other.WorldPosition);
        return gap.X < (size.X + other.Size.X) / 2 && gap.Y < (size.Y + other.Size.Y) / 2;
    }

    private void OnRevealed(int seat, int hakam) => tag.SetActive(false);
}
