using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Input;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Rewards;

namespace Tolvane.Screens.Menu;

/// <summary>A goal board popup (daily quests or achievements): a title, a line of rows, one per goal, and the row
/// template: the goal's picture, title and description, the count over the target, the reward and the claim button.</summary>
public static class GoalBoardViews
{
    public const float RowPitch = 112;
    private static readonly Vector2 RowSize = new(980, 100);
    private const float Top = 136;

    /// <summary>The board's popup root, with the board set up on it; the rows go under "content", and a claimed row
    /// calls <paramref name="claimed"/>.</summary>
    public static Node Build(Node screen, string name, AchievementInterface board, Action claimed, string titleKey, int rows, Sprite icon, float extraHeight = 0)
    {
        var (root, panel) = MenuParts.Popup(screen, name, new Vector2(1100, Top + rows * RowPitch + 30 + extraHeight), titleKey);
        root.Add(new BackAction(board.OnClose));
        var content = Views.Place(panel, "content", new Vector2(550, Top + rows * RowPitch / 2), new Vector2(RowSize.X, rows * RowPitch));
        board.AchievementBoard = root;
        board.Content = content;
        board.rowTemplate = () => Row(icon, content.Children.Count, rows, claimed);
        return root;
    }

    private static Node Row(Sprite icon, int index, int rows, Action claimed)
    {
        var row = new Node("row") { Size = RowSize, Position = new Vector2(0, (index - (rows - 1) / 2f) * RowPitch) };
        Views.Picture(row, ArtSprites.Rounded(PanelParts.Plate, 22));
        Views.Picture(Views.Centred(row, "icon", new Vector2(-440, 0), new Vector2(72, 72)), icon);
        var title = PanelParts.Caption(Views.Centred(row, "name", new Vector2(-180, -20), new Vector2(420, 44)), "", 30, bold: true, align: TextAlign.Left);
        var description = PanelParts.Caption(Views.Centred(row, "description", new Vector2(-180, 22), new Vector2(420, 36)), "", 24, PanelParts.Muted, align: TextAlign.Left);
        var condition = Views.Text(Views.Centred(row, "condition", new Vector2(80, 0), new Vector2(130, 50)), "", 32, Rgba.Gold, bold: true);
        Views.Picture(Views.Centred(row, "coin", new Vector2(170, 0), new Vector2(42, 42)), ArtSprites.Coin());
        var reward = Views.Text(Views.Centred(row, "reward", new Vector2(257, 0), new Vector2(120, 44)), "", 30, Rgba.Gold, bold: true, align: TextAlign.Left);
        var claim = PanelParts.TextButton(row, "claim", new Vector2(405, 0), new Vector2(150, 66), ButtonLook.Green, () => { });
        claim.DisabledSprite = ArtSprites.Button(ButtonLook.Dark, ButtonState.Normal);
        PanelParts.Caption(Views.Fill(claim.Node, "text"), AchievemetItem.ClaimKey, 28, bold: true);
        row.Add(new AchievemetItem { achivementName = title, description = description, rewardText = reward, condition = condition, claim = claim, claimed = claimed });
        return row;
    }
}
