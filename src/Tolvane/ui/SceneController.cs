using System.Collections;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Progress.Shop;

namespace Tolvane.Ui;

/// <summary>Switches between the two screens behind a loading cover, applies the chosen background and table cloth
/// to each loaded screen, and relays a language change to the views it owns. Lives for the whole run.</summary>
public sealed class SceneController : Component
{
    public const string GAME = "Game";
    public const string MAINMENU = "MainMenu";
    public const string BackTag = "Background";
    public const string TableTag = "Table";

    public const float CoverSeconds = 1.5f;
    public const float TableSettleSeconds = 0.5f;

    /// <summary>The full-screen loading cover; a child of the controller's node, so it survives with it.</summary>
    public Node loadingScreen = null!;

    /// <summary>Background pictures in theme order, indexed by the stored background choice.</summary>
    public List<Sprite?> BackgroundSprite = [];

    /// <summary>Table-cloth pictures in theme order, indexed by the stored table choice.</summary>
    public List<Sprite?> TableSprite = [];

    public bool isLoading;

    /// <summary>True while the loading cover is up: a screen change is on its way.</summary>
    public bool IsCovering => loadingScreen.ActiveSelf;

    protected override void Awake()
    {
        Node.SurvivesScreenChange = true;
        loadingScreen.SetActive(false);
        Runtime.Host.KeepScreenAwake();
    }

    protected override void OnEnable() => Runtime.Screens.Loaded += OnSceneLoded;

    protected override void OnDisable() => Runtime.Screens.Loaded -= OnSceneLoded;

    public void LoadScene(string name) => StartRoutine(LoadSceneWithName(name));

    public IEnumerator LoadSceneWithName(string levelName)
    {
        loadingScreen.SetActive(true);
        yield return Wait.RealSeconds(CoverSeconds);
        Runtime.Screens.Load(levelName);
        isLoading = true;
        while (isLoading) yield return null;
        if (levelName == GAME) yield return Wait.RealSeconds(TableSettleSeconds);
        loadingScreen.SetActive(false);
    }

    public void OnSceneLoded(string scene)
    {
        ChangeBackground();
        if (scene == GAME) ChangeTable();
        isLoading = false;
    }

    /// <summary>Puts the stored background on every node tagged <see cref="BackTag"/>; stops at the first that has no image.</summary>
    public void ChangeBackground()
    {
        foreach (var node in Tagged(BackTag))
            if (!Apply(node, BackgroundSprite, UserPrefs.Background, "background")) return;
    }

    /// <summary>Puts the stored table cloth on the node tagged <see cref="TableTag"/>.</summary>
    public void ChangeTable()
    {
        var table = Tagged(TableTag).FirstOrDefault();
        if (table == null) Log.Write($"Exception :no node tagged {TableTag}");
        else Apply(table, TableSprite, UserPrefs.Tabel, "table cloth");
    }

    /// <summary>Refreshes the font and wording of every view under the controller, behind the cover, within the frame.</summary>
    public void fontsChanged()
    {
        loadingScreen.SetActive(true);
        foreach (var node in Node.Descendants().Prepend(Node).ToList())
            foreach (var view in node.Components.OfType<IFontsChangeable>().ToList())
                view.setFonts();
        loadingScreen.SetActive(false);
    }

    private static IEnumerable<Node> Tagged(string tag) => Runtime.Root.Descendants().Where(n => n.Tag == tag).ToList();

    /// <summary>Puts picture <paramref name="index"/> on the node's image; an index outside the list puts picture 0 and is logged.</summary>
    private static bool Apply(Node node, List<Sprite?> pictures, int index, string what)
    {
        var image = node.GetComponent<Image>();
        if (image == null)
        {
            Log.Write($"Exception :node {node.Name} tagged {node.Tag} has no image");
            return false;
        }
        if (pictures.Count > 0) image.Sprite = pictures[ThemeId.Checked(index, pictures.Count, what)];
        return true;
    }
}
