using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The question whether to go back to the round a kill stopped, with its yes and no, hidden until asked.</summary>
public static class ResumeOfferViews
{
    public const string TitleKey = "resume_title";

    public static void Build(Node screen, IUnfinishedRound round, SceneController scenes)
    {
        var (root, panel) = MenuParts.Popup(screen, "resumeOffer", new Vector2(1100, 520), TitleKey);
        var offer = screen.AddChild("resumeOfferAsker").Add(new ResumeOffer(round, scenes) { popup = root });
        PopupViews.Paragraph(panel, new Vector2(550, 220), new Vector2(960, 160), "", "resume_text").Color = PanelParts.Muted;
        ButtonViews.Labelled(panel, "yes", new Vector2(550 + 190, 420), new Vector2(300, 96), ButtonLook.Gold, "yes", "", offer.Yes, fontSize: 38);
        ButtonViews.Labelled(panel, "no", new Vector2(550 - 190, 420), new Vector2(300, 96), ButtonLook.Dark, "no", "", offer.No, fontSize: 38);
    }
}
