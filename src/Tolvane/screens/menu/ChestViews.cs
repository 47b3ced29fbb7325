using System.Numerics;
using Tolvane.Art;
using Tolvane.Art.Interface;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Input;
using Tolvane.Platform.Tree;
using Tolvane.Rewards;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The magic chest: its window (the chest, the message, the collect button and the ladder of stages) and,
/// on its menu entry, the countdown and the collect pill.</summary>
public static class ChestViews
{
    private static readonly Vector2 PanelSize = new(1200, 800);
    private static readonly Vector2 StageSize = new(160, 168);
    private const float StagePitch = 182;

    /// <summary>The chest, set up on a controller node of the screen; its window is hidden.</summary>
    public static MagicChest Build(Node screen, Node controllers, Node entry, SoundManager sound)
    {
        var chest = new MagicChest(sound);
        var (root, panel) = MenuParts.Popup(screen, "chestWindow", PanelSize, "chest_title");
        root.Add(new BackAction(chest.CloseWindow));
        var picture = Views.Picture(Views.Place(panel, "chest", new Vector2(320, 330), new Vector2(380, 380)), RewardSprites.Chest(false));
        picture.PreserveAspect = true;
        var burst = Views.Place(panel, "coinExplosion", new Vector2(320, 330), Vector2.One);
        burst.Add(new ParticleBurst { Sprite = ArtSprites.Coin(), ParticleSize = new Vector2(52, 52), Speed = 800, Lifetime = 1.4f });
        var info = PopupViews.Paragraph(panel, new Vector2(830, 270), new Vector2(600, 190), "", fontSize: 36);
        info.Node.Add(new LocalizedText());
        var collect = ButtonViews.Labelled(panel, "collect", new Vector2(830, 450), new Vector2(340, 100), ButtonLook.Gold, "chest_collect", "",
            chest.OnCollectTreaure, fontSize: 40).Node;
        collect.Find("caption")!.GetComponent<Label>()!.Color = MenuParts.GoldInk;

        var stages = new List<Node>();
        float left = PanelSize.X / 2 - StagePitch * 2.5f;
        for (int i = 0; i < 6; i++) stages.Add(Stage(panel, i, new Vector2(left + i * StagePitch, 670)));

        chest.Panel = root;
        chest.chest = picture;
        chest.chestFull = RewardSprites.Chest(true);
        chest.chestEmpty = RewardSprites.Chest(false);
        chest.infoText = info;
        chest.collectWindowButton = collect;
        chest.closeWindowButton = panel.Find("close")!;
        chest.coinExplosion = burst;
        chest.rewardsGameObj = stages;
        chest.TimerButon = Pill(entry, "timer", ButtonLook.Dark, Rgba.White);
        chest.TimerButon.Find("text")!.GetComponent<Label>()!.DigitRun = true;
        chest.collectButton = Pill(entry, "collect", ButtonLook.Gold, MenuParts.GoldInk);
        // A pointer shortcut; keys reach the chest through its button, which the pill would precede in reading order.
        Views.Clickable(chest.collectButton, () =>
        {
            chest.OpenWindow();
            chest.OnCollectTreaure();
        }).KeyFocusable = false;
        controllers.Add(chest);
        return chest;
    }

    /// <summary>One stage of the ladder: a frame (tinted for the current stage), its wait above and its coins below.</summary>
    private static Node Stage(Node panel, int index, Vector2 at)
    {
        var stage = Views.Place(panel, $"stage{index}", at, StageSize);
        Views.Picture(stage, RewardSprites.StageFrame());
        var timer = Views.Centred(stage, "Timer", new Vector2(0, -44), new Vector2(140, 50));
        Views.TextChild(timer, "", 32, bold: true);
        Views.Picture(Views.Centred(stage, "coin", new Vector2(0, 12), new Vector2(46, 46)), ArtSprites.Coin());
        var coins = Views.Centred(stage, "Coins", new Vector2(0, 56), new Vector2(140, 44));
        Views.TextChild(coins, "", 30, Rgba.Gold, bold: true);
        return stage;
    }

    /// <summary>A small pill over the lower edge of the entry's button, with its label under "text".</summary>
    private static Node Pill(Node entry, string name, ButtonLook look, Rgba ink)
    {
        var pill = Views.Centred(entry, name, new Vector2(0, RewardEntriesViews.ButtonSize / 2 - 14), new Vector2(128, 40));
        Views.Picture(pill, ArtSprites.Button(look, ButtonState.Normal, 20));
        Views.TextChild(pill, "", 26, ink, bold: true);
        pill.SetAsLastSibling();
        return pill;
    }
}
