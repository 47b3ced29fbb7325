/*
 * Builds a popup that holds one page per entry of HowToPlayRules.All, stacked in the same place.
 * Build makes the pages, Page lays out the title, sections and keys line of one, and Section draws
 * one box. The pages go to a HowToPlay component on the root in the order of All.
 */
using System.Numerics;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

using Tolvane.Screens.Strings;

namespace Tolvane.Screens.Menu;

/// <summary>The how-to-play panel: one page of rules per language, six sections in a grid; the panel shows the page of
/// the stored language.</summary>
public static class HowToPlayViews
{
    private static readonly Vector2 PanelSize = new(1760, 980);
    private static readonly Vector2 SectionSize = new(524, 356);
    /// <summary>One body size for every section of every page, small enough for the longest to fit without shrinking.</summary>
    private const float BodySize = 22;
    private const float Gap = 20, SectionsTop = 116;
    private const int Columns = 3;

    /// <summary>Builds the panel, hidden; showing its root opens it.</summary>
    public static Node Build(Node screen)
    {
        var (root, panel) = MenuParts.Popup(screen, "howToPlayPopup", PanelSize, "");
        // ToList builds the pages here, once; a lazy query would add them to the panel again each
        // time it was read.
        var pages = HowToPlayRules.All.Select((rules, i) => Page(panel, rules, i)).ToList();
        root.Add(new HowToPlay { texts = pages });
        return root;
    }

    private static Node Page(Node panel, HowToPlayRules.Rules rules, int index)
    {
        var page = Views.Fill(panel, "rules" + index);
        var title = Views.Text(Views.Centred(page, "title", new Vector2(0, -PanelSize.Y / 2 + 64), new Vector2(900, 70)), rules.Title, 44, Rgba.Gold, bold: true);
        title.Font = rules.Font;
        for (int i = 0; i < rules.Sections.Count; i++)
        {
            // Column and row come from the remainder and the integer quotient: section 4 is in
            // column 1, row 1, so x is 0 and y is -490 + 116 + 178 + 376 = 180. A seventh section
            // would be centred at y 556, below the panel's edge at 490.
            var offset = new Vector2((i % Columns - 1) * (SectionSize.X + Gap), -PanelSize.Y / 2 + SectionsTop + SectionSize.Y / 2 + i / Columns * (SectionSize.Y + Gap));
            Section(page, "section" + i, offset, rules.Sections[i], rules.Font);
        }
        var keys = Views.Text(Views.Centred(page, "keys", new Vector2(0, PanelSize.Y / 2 - 62), new Vector2(PanelSize.X - 260, 60)), ComfortStrings.KeysLine(index), 22, PanelParts.Muted);
        (keys.Font, keys.Wrap, keys.Shadow) = (rules.Font, true, false);
        return page;
    }

    private static void Section(Node page, string name, Vector2 offset, HowToPlayRules.Section section, FontFace font)
    {
        var box = PanelParts.Row(page, name, offset, SectionSize);
        var heading = Views.Text(Views.Centred(box, "heading", new Vector2(0, -SectionSize.Y / 2 + 40), new Vector2(SectionSize.X - 48, 52)), section.Heading, 32, Rgba.Gold, bold: true, align: TextAlign.Left);
        heading.Font = font;
        // The box spans y -100 to 166, which clears the heading above, ending at -112, and the
        // section's lower edge at 178.
        var body = Views.Text(Views.Centred(box, "body", new Vector2(0, 33), new Vector2(SectionSize.X - 48, SectionSize.Y - 90)), section.Body, BodySize, PanelParts.Muted, align: TextAlign.Left);
        body.Font = font;
        body.Wrap = true;
        body.Shadow = false;
    }
}
