using System.Numerics;
using Tolvane.Cards;
using Tolvane.Platform.Tree;
using Tolvane.Table;

namespace Tolvane.Screens.Game;

/// <summary>Keeps the small "Hakam" plate beside the hidden trump card from the moment it is hidden until it is turned up.</summary>
public sealed class HiddenCardTag : Component
{
    /// <summary>Where the plate sits from a bot's seat: under its name plate.</summary>
    public static readonly Vector2 UnderBot = new(0, 132);

    public Node tag = null!;

    protected override void Awake() => tag.SetActive(false);

    protected override void OnEnable()
    {
        RoundEvents.Hidden += OnHidden;
        RoundEvents.Revealed += OnRevealed;
    }

    protected override void OnDisable()
    {
        RoundEvents.Hidden -= OnHidden;
        RoundEvents.Revealed -= OnRevealed;
    }

    private void OnHidden(int seat, CardValue card)
    {
        if (BoardManager.instance is not { } board || seat < 1 || seat > board.Players.Count) return;
        var holder = board.SeatAt(seat);
        tag.WorldPosition = holder is Player human
            ? human.hiddenCardNode.WorldPosition - new Vector2(0, human.hiddenCardNode.Size.Y / 2 + tag.Size.Y / 2 + 6)
            : holder.Node.WorldPosition + UnderBot;
        tag.SetAsLastSibling();
        tag.SetActive(true);
    }

    private void OnRevealed(int seat, int hakam) => tag.SetActive(false);
}
