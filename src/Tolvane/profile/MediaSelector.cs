using System.Collections;
using Tolvane.Art.Avatars;
using Tolvane.Platform.Desktop;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Ui;

namespace Tolvane.Profile;

/// <summary>The custom avatar: picking a picture file (the desktop's chooser, or a file dropped on the main menu)
/// and loading the stored one, falling back to <paramref name="fallback"/> (avatar 0) when it cannot be read.</summary>
public sealed class MediaSelector(Sprite? fallback) : Component
{
    public const string PickTitleKey = "profile_pick_title";
    public const string LoadFailedToastKey = "toast_avatar_failed";
    public const string NoChooserToastKey = "toast_no_chooser";

    /// <summary>The picture chooser of the whole app; tests put their own here.</summary>
    public static IImagePicker picker = new FilePicker();

    [ResetsClassState]
    private static void ResetClassState() => picker = new FilePicker();

    /// <summary>Whether a file dropped on the window is taken as the picked picture: while the profile is on screen.</summary>
    public bool TakesDroppedFiles { get; init; }

    /// <summary>Raised with the picture the profile's images show now.</summary>
    public event Action<Sprite?>? ProfilePictureShown;

    /// <summary>Raised once a picked picture is the stored custom avatar.</summary>
    public event Action? PictureTaken;

    private Routine? picking;
    private int loading;

    /// <summary>While the profile is on screen, a file dropped on the window is taken as the picked picture.</summary>
    protected override void Update()
    {
        if (TakesDroppedFiles && Runtime.Input.DroppedFiles.Count > 0)
            MediaPickCallback(Runtime.Input.DroppedFiles[0]);
    }

    /// <summary>Opens the chooser, titled in the player's language; one at a time. A cancelled chooser changes nothing;
    /// without a chooser on the desktop the avatar stays as chosen and the player is told to drop a picture instead.</summary>
    public void OnClickLoadImage()
    {
        if (picking is { IsDone: false }) return;
        picking = StartRoutine(Pick());
    }

    private IEnumerator Pick()
    {
        var answer = picker.PickImage(LocalizationManager.GetStringFromKey(PickTitleKey));
        yield return Wait.Until(() => answer.IsCompleted);
        if (!answer.IsCompletedSuccessfully || answer.Result == null) Toast.Show(Node, LocalizationManager.GetStringFromKey(NoChooserToastKey));
        else if (answer.Result.Length > 0) MediaPickCallback(answer.Result);
    }

    /// <summary>Takes the picked picture once it is decoded; one that cannot be read falls back to avatar 0.</summary>
    public void MediaPickCallback(string path) => StartLoad(TakePick(path));

    private IEnumerator TakePick(string path)
    {
        var load = CustomPortraits.Load(path);
        yield return Wait.Until(() => load.IsCompleted);
        ProfilePictureShown?.Invoke(LoadPicture(load.Result));
        ProfilePrefs.UserCustomAvatar = path;
        SetUserProfilePic(null);
        PictureTaken?.Invoke();
    }

    /// <summary>Shows the stored custom picture on the given image, or on both profile images when none is given:
    /// at once when it is decoded already, else as soon as it is.</summary>
    public void SetUserProfilePic(Image? image)
    {
        string path = ProfilePrefs.UserCustomAvatar;
        if (path.Length == 0) return;
        var load = CustomPortraits.Load(path);
        if (load.IsCompleted) Show(image, LoadPicture(load.Result));
        else StartLoad(ShowWhenDecoded(image, load));
    }

    /// <summary>Whether a picture is still being decoded for the profile.</summary>
    public bool IsLoading => loading > 0;

    private IEnumerator ShowWhenDecoded(Image? image, Task<LoadedPortrait> load)
    {
        yield return Wait.Until(() => load.IsCompleted);
        Show(image, LoadPicture(load.Result));
    }

    private void StartLoad(IEnumerator routine) => StartRoutine(Counted(routine));

    private IEnumerator Counted(IEnumerator routine)
    {
        loading++;
        try { yield return routine; }
        finally { loading--; }
    }

    private void Show(Image? image, Sprite? picture)
    {
        if (image == null) ProfilePictureShown?.Invoke(picture);
        else image.Sprite = picture;
    }

    /// <summary>The decoded portrait, making it the avatar choice; avatar 0 when the picture could not be loaded.</summary>
    public Sprite? LoadPicture(LoadedPortrait loaded)
    {
        if (loaded.Portrait is { } portrait)
        {
            ProfilePrefs.DP = ProfilePrefs.CustomAvatar;
            return portrait;
        }
        Toast.Show(Node, LocalizationManager.GetStringFromKey(LoadFailedToastKey));
        Log.Write("Could Not Load Image Please Select Other Image" + loaded.Error);
        ProfilePrefs.DP = 0;
        return fallback;
    }

    /// <summary>Decodes the PNG or JPEG file at the path, scaled to the portrait's size; null when there is none or it
    /// cannot be decoded. Runs off the frame thread.</summary>
    public static Sprite? LoadPNG(string path, out string? error)
    {
        if (!PictureFile.Exists(path))
        {
            Log.Write("No File Found");
            error = $" no file at \"{path}\"";
            return null;
        }
        var photo = Sprite.FromFile(path, AvatarPainter.PixelSize, CustomPortraits.MaxPixels, out error);
        error = " " + error;
        return photo;
    }
}
