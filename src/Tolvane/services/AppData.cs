/*
 * Fills one list item and finds its icon. SetupApp stores the entry, then SetAppIcon tries the
 * cached file in the shared folder and falls back to the GetTexture routine, which downloads,
 * shows and then caches the picture. The cache file name comes from appname, so SetupApp has to
 * run before the other two.
 */
using System.Collections;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Services;

/// <summary>One app in the more-games list: its name, its icon (from the cache, else downloaded and cached, only for an
/// item on show) and its store page.</summary>
public sealed class AppData : Component
{
    /// <summary>
    /// 2 &lt;&lt; 20 is 2,097,152 bytes; the limit covers both the download and the read of a
    /// cached file.
    /// </summary>
    public const long MaxIconBytes = 2 << 20;
    public const int MaxIconSide = 1024;

    public int id;
    public Image appIcon = null!;
    public Label appName = null!;
    public string appname = "";
    public Sprite? iconSprite;
    public string packageName = "";
    public string appIconUrl = "";

    /// <summary>Places the item by its position in the list; set by the screen definition.</summary>
    public Action<int>? place;

    public void SetupApp(int id, string App_Name, string Package_Name, string Image)
    {
        this.id = id;
        appName.Text = App_Name;
        appname = App_Name;
        packageName = Package_Name;
        appIconUrl = Image;
        place?.Invoke(id);
        // An inactive item gets no icon until SetAppIcon is called on it.
        if (Node.ActiveSelf) SetAppIcon();
    }

    public void SetAppIcon()
    {
        var folder = DataFolder.OfSharedStore();
        string name = IconFile.NameFor(appname);
        if (folder == null || !folder.Exists(name))
        {
            StartRoutine(GetTexture());
            return;
        }
        // Stays as the logged reason when Read gives null; otherwise FromEncoded overwrites it.
        string? error = "the file could not be read";
        var picture = folder.Read(name, MaxIconBytes, Log.Write) is { } bytes ? Sprite.FromEncoded("app-icon:" + name, bytes, MaxIconSide, out error) : null;
        if (picture != null)
        {
            Show(picture);
            return;
        }
        Log.Write("Exceprion: " + error);
        StartRoutine(GetTexture());
    }

    public IEnumerator GetTexture()
    {
        var download = WebRequests.Get(appIconUrl, MaxIconBytes);
        yield return Wait.Until(() => download.IsCompleted);
        // Result would throw on a failed task, so success is tested first. The task wraps its
        // error, hence InnerException; a cancelled one has none and logs the fixed text.
        if (!download.IsCompletedSuccessfully)
        {
            Log.Write(download.Exception?.InnerException?.Message ?? "download failed");
            yield break;
        }
        string name = IconFile.NameFor(appname);
        if (Sprite.FromEncoded("app-icon:" + name, download.Result, MaxIconSide, out string? error) is not { } picture)
        {
            Log.Write("Exceprion: " + error);
            yield break;
        }
        Show(picture);
        // Caching comes after showing, so a missing folder or failed write still leaves the icon
        // visible.
        if (DataFolder.OfSharedStore() is { } folder && !folder.Exists(name) && picture.EncodePng() is { } png)
            folder.Write(name, png, e => Log.Write("Exceprion: " + e));
    }

    private void Show(Sprite picture)
    {
        iconSprite = picture;
        appIcon.Sprite = picture;
    }

    public void OnClick() => AdManager.OpenGamePage(Node, packageName);
}
