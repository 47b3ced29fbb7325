/*
 * Builds the language popup by walking one table of question, name and font, adding a gold
 * question line and a button for each entry. A click passes the chosen language to
 * LanguageSwitch.Apply and then hides the root. PopupViews.Create is called directly, so the
 * hiding and close button that MenuParts.Popup adds are not applied here.
 */
using System.Collections.Immutable;
using System.Numerics;
using Tolvane.Art.Interface;
using Tolvane.Art;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Text;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Screens.Menu;

/// <summary>The first-run language picker: a question in all three scripts and one button per language.
/// The profile shows it while no language is stored; choosing one stores it and refreshes the menu's texts.</summary>
public static class LanguagePickerViews
{
    /// <summary>
    /// Build casts an entry's index to Language, so the order must follow that enum's values; a
    /// swapped pair would show one name and apply another language.
    /// </summary>
    private static readonly ImmutableArray<(string Question, string Name, FontFace Font)> Languages =
    [
        ("Choose your language", "English", FontFace.Latin),
        ("अपनी भाषा चुनें", "हिन्दी", FontFace.Devanagari),
        ("તમારી ભાષા પસંદ કરો", "ગુજરાતી", FontFace.Gujarati),
    ];

    public static Node Build(Node screen, SceneController scenes)
    {
        var (root, panel) = PopupViews.Create(screen, "languagePicker", new Vector2(1120, 640));
        Views.Picture(Views.Centred(panel, "logo", new Vector2(0, -205), new Vector2(380, 136)), ArtSprites.Logo()).PreserveAspect = true;
        for (int i = 0; i < Languages.Length; i++)
        {
            var (question, name, font) = Languages[i];
            var line = Views.Text(Views.Centred(panel, "question" + i, new Vector2(0, -90 + i * 62), new Vector2(900, 60)), question, 36, Rgba.Gold, bold: true);
            line.Font = font;
            // Declared inside the loop so that each button's handler keeps its own language.
            var language = (Language)i;
            var button = PanelParts.TextButton(panel, language.ToString(), new Vector2((i - 1) * 330, 185), new Vector2(300, 116), ButtonLook.Gold, () =>
            {
                LanguageSwitch.Apply(language, root, scenes);
                root.SetActive(false);
            });
            Views.TextChild(button.Node, name, 42, bold: true).Font = font;
        }
        return root;
    }
}
