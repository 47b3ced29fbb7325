using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Tree;
using Tolvane.Table;

namespace Tolvane.Screens.Game;

/// <summary>Keeps the small "Hakam" plate beside the hidden trump card from the moment it is hidden until it is turned up.
/// The plate lies on the table's own layer; under a bot it never covers the pot.</summary>
public sealed class HiddenCardTag : Component
{
    /// <summary>Where the plate sits from a bot's seat: under its name plate, or left of it when under would cover the pot.</summary>
    public static readonly Vector2 UnderBot = new(0, 132), BesideBot = new(-180, 82);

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
        tag.WorldPosition = holder is Player human
            ? human.hiddenCardNode.WorldPosition - new Vector2(0, human.hiddenCardNode.Size.Y / 2 + tag.Size.Y / 2 + 6)
            : BotPlace(holder.Node.WorldPosition);
        tag.SetActive(true);
    }

    private Vector2 BotPlace(Vector2 seat) => Overlaps(seat + UnderBot, tag.Size, pot) ? seat + BesideBot : seat + UnderBot;

    private static bool Overlaps(Vector2 centre, Vector2 size, Node? other)
    {
        if (other == null) return false;
        var gap = Vector2.Abs(centre - other.WorldPosition);
        return gap.X < (size.X + other.Size.X) / 2 && gap.Y < (size.Y + other.Size.Y) / 2;
    }

    private void OnRevealed(int seat, int hakam) => tag.SetActive(false);
}
