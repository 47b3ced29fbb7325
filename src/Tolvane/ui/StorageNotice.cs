using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;

namespace Tolvane.Ui;

/// <summary>Tells the player, once for each fault, that progress is not being saved and why, or where an unreadable
/// store was moved. Stays for <see cref="ShowSeconds"/> of real time or until clicked; never blocks the game.</summary>
public sealed class StorageNotice : Component
{
    public const float ShowSeconds = 10f;

    public Label label = null!;
    public Node plate = null!;

    /// <summary>Sizes the plate to the text; set by the screen definition.</summary>
    public Action<string>? fitToText;

    private PreferenceStore? store;
    private float shownFor;

    public bool IsShowing => plate.ActiveSelf;

    protected override void Awake() => plate.SetActive(false);

    protected override void OnEnable()
    {
        store = PreferenceStore.Shared;
        store.ProblemFound += Show;
    }

    protected override void OnDisable()
    {
        if (store != null) store.ProblemFound -= Show;
    }

    protected override void Start()
    {
        if (store?.Problem is { } problem) Show(problem);
    }

    public void Show(StorageProblem problem)
    {
        label.Text = TextFor(problem);
        fitToText?.Invoke(label.Text);
        shownFor = 0;
        plate.SetActive(true);
        plate.SetAsLastSibling();
    }

    public void Dismiss() => plate.SetActive(false);

    protected override void Update()
    {
        if (!IsShowing) return;
        shownFor += Runtime.Clock.RealDeltaTime;
        if (shownFor >= ShowSeconds) Dismiss();
    }

    /// <summary>The notice for a fault in the player's language.</summary>
    public static string TextFor(StorageProblem problem) =>
        LocalizationManager.GetStringFromKey(problem.Fault switch
        {
            StorageFault.Unreadable => "storage_unreadable",
            StorageFault.MovedAside => "storage_moved_aside",
            StorageFault.ReadOnly => "storage_read_only",
            StorageFault.DiskFull => "storage_disk_full",
            StorageFault.FolderGone => "storage_folder_gone",
            _ => "storage_folder_unusable",
        }).Replace("{0}", problem.Path);
}
