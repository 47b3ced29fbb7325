using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The column of round entries along the right of the menu (quests, achievements, chest, wheel); the
/// first deck-option panel opens over it and hides it meanwhile. A further entry is one more <see cref="Add"/>, below the others.</summary>
public sealed class RewardEntriesViews
{
    public const float X = 1772;
    public const float FirstY = 250;
    public const float Pitch = 178;
    public const float ButtonSize = 112;

    public Node Column { get; }
    private int count;

    public RewardEntriesViews(Node screen) => Column = Views.Fill(screen, "rewardEntries");

    /// <summary>A round button with its picture, a keyed title beneath, and a badge shown while <paramref name="badge"/> holds.</summary>
    public Node Add(string name, Sprite picture, string titleKey, Action onClick, Func<bool> badge)
    {
        var at = new Vector2(X, FirstY + count++ * Pitch);
        var entry = Views.Place(Column, name, at, new Vector2(ButtonSize));
        var icon = ButtonViews.Round(entry, "button", new Vector2(ButtonSize / 2), ButtonSize, ButtonLook.Dark, picture, onClick);
        icon.Node.Size = new Vector2(ButtonSize * 0.74f);
        PanelParts.Caption(Views.Centred(entry, "title", new Vector2(0, ButtonSize / 2 + 30), new Vector2(230, 44)), titleKey, 28, Rgba.Gold, bold: true);
        var dot = Views.Centred(entry, "badge", new Vector2(ButtonSize * 0.36f, -ButtonSize * 0.36f), new Vector2(40, 40));
        Views.Picture(dot, RewardSprites.AlertDot());
        entry.Add(new ClaimBadge { Dot = dot, Showing = badge });
        return entry;
    }
}
