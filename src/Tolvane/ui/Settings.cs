using Tolvane.Platform.Elements;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>The settings panel of the main menu: the sound and card-tip switches, the game speed and the three language
/// buttons; a language change reloads the menu through <paramref name="scenes"/>.</summary>
public sealed class Settings(SceneController scenes) : Component
{
    public PanelAnimator? animator;
    public string SlideIn = "slideIn";
    public Toggle? audioToggle;
    public Toggle? tipsToggle;

    /// <summary>Names the stored game speed.</summary>
    public Label? speedText;

    /// <summary>English, Hindi, Gujarati, in that order.</summary>
    public List<Button> languageBtn = [];

    /// <summary>Dims the menu behind the panel while it is in.</summary>
    public Node? overlay;

    protected override void Awake()
    {
        setupAudio();
        setLangButtons();
        ShowSpeed();
        if (audioToggle != null) audioToggle.ValueChanged += _ => toggleAudio();
        if (tipsToggle != null)
        {
            tipsToggle.SetWithoutNotify(ComfortPrefs.CardTips);
            tipsToggle.ValueChanged += on => ComfortPrefs.CardTips = on;
        }
    }

    public void TogglePanel(bool state)
    {
        if (state)
        {
            Node.SetAsLastSibling();
            setLangButtons();
        }
        animator?.SetBool(SlideIn, state);
        overlay?.SetActive(state);
    }

    /// <summary>Stores the next game speed, after the fastest the normal one again.</summary>
    public void NextSpeed()
    {
        GameSpeeds.Stored = GameSpeeds.All[((int)GameSpeeds.Stored + 1) % GameSpeeds.All.Length];
        ShowSpeed();
    }

    /// <summary>Names the stored speed through the label's localized view, so a later language change rewords it.</summary>
    private void ShowSpeed()
    {
        speedText?.Node.GetComponent<LocalizedText>()?.Show(GameSpeeds.NameKey(GameSpeeds.Stored));
    }

    public void toggleAudio()
    {
        UserPrefs.Sound = audioToggle?.IsOn == true ? 1 : 0;
        setupAudio();
    }

    public void setupAudio()
    {
        bool on = UserPrefs.Sound != 0;
        UserPrefs.Sound = on ? 1 : 0;
        audioToggle?.SetWithoutNotify(on);
    }

    /// <summary>1 English, 2 Hindi, 3 Gujarati; anything else is English.</summary>
    public void setFonts(int i)
    {
        LanguageSwitch.Apply(i switch { 3 => Language.Gujarati, 2 => Language.Hindi, _ => Language.English }, Node, scenes);
        scenes.LoadScene(SceneController.MAINMENU);
        setLangButtons();
    }

    /// <summary>The stored language's button cannot be pressed; the others can.</summary>
    public void setLangButtons()
    {
        string stored = UserPrefs.Language;
        for (int i = 0; i < languageBtn.Count; i++)
            languageBtn[i].Interactable = stored != ((Language)i).ToString();
    }
}
