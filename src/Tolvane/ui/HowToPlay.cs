using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>The rules panel: shows the rules in the stored language each time it is shown.</summary>
public sealed class HowToPlay : Component
{
    /// <summary>The rules in English, Hindi and Gujarati, in that order.</summary>
    public List<Node> texts = [];

    protected override void OnEnable()
    {
        foreach (var text in texts) text.SetActive(false);
        int shown = UserPrefs.Language switch
        {
            nameof(Language.Hindi) => 1,
            nameof(Language.Gujarati) => 2,
            _ => 0,
        };
        if (shown < texts.Count) texts[shown].SetActive(true);
    }
}
