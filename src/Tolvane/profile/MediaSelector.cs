using System.Collections;
using Tolvane.Art;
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
/// and loading the stored one, falling back to avatar 0 when it cannot be read.</summary>
public sealed class MediaSelector : Component
{
    public const string PickTitle = "Select Your Photo From Gallery";
    public const string LoadFailedToast = "Could Not Load Custom Profile Please Select Other One";

    public static MediaSelector? instance;

    /// <summary>The picture chooser of the whole app; tests put their own here.</summary>
    public static IImagePicker picker = new FilePicker();

    [ResetsClassState]
    private static void ResetClassState()
    {
        instance = null;
        picker = new FilePicker();
    }

    private Routine? picking;

    protected override void Awake() => SharedInstance.Claim(ref instance, this);

    protected override void OnDestroy() => SharedInstance.Release(ref instance, this);

    /// <summary>While the profile is on screen, a file dropped on the window is taken as the picked picture.</summary>
    protected override void Update()
    {
        if (UserProfileManager.instance != null && Runtime.Input.DroppedFiles.Count > 0)
            MediaPickCallback(Runtime.Input.DroppedFiles[0]);
    }

    /// <summary>Opens the chooser; one at a time.</summary>
    public void OnClickLoadImage()
    {
        if (picking is { IsDone: false }) return;
        picking = StartRoutine(Pick());
    }

    private IEnumerator Pick()
    {
        var answer = picker.PickImage(PickTitle);
        yield return Wait.Until(() => answer.IsCompleted);
        MediaPickCallback(answer.IsCompletedSuccessfully ? answer.Result : "");
    }

    /// <summary>Takes the chooser's answer: an empty one (cancelled) falls back like a picture that cannot be read.</summary>
    public void MediaPickCallback(string path)
    {
        UserProfileManager.instance?.ShowAvatar(LoadPicture(path));
        if (path.Length > 0)
        {
            ProfilePrefs.UserCustomAvatar = path;
            SetUserProfilePic(null);
        }
        UserDP.instance?.SetupAvatars();
    }

    /// <summary>Loads the stored custom picture onto the given image, or onto both profile images when none is given.</summary>
    public void SetUserProfilePic(Image? image)
    {
        string path = ProfilePrefs.UserCustomAvatar;
        if (path.Length == 0) return;
        var picture = LoadPicture(path);
        if (image == null) UserProfileManager.instance?.ShowAvatar(picture);
        else image.Sprite = picture;
    }

    /// <summary>The picture at the path as a round portrait, making it the avatar choice; avatar 0 when it cannot be loaded.</summary>
    public Sprite? LoadPicture(string path)
    {
        var photo = LoadPNG(path, out string? error);
        if (photo != null)
        {
            ProfilePrefs.DP = ProfilePrefs.CustomAvatar;
            return ArtSprites.PhotoAvatar(photo);
        }
        Toast.Show(LoadFailedToast);
        Log.Write("Could Not Load Image Please Select Other Image" + error);
        ProfilePrefs.DP = 0;
        return UserDP.instance?.getSprite(0);
    }

    /// <summary>Decodes the PNG or JPEG file at the path; null when there is none or it cannot be decoded.</summary>
    public Sprite? LoadPNG(string path, out string? error)
    {
        if (!PictureFile.Exists(path))
        {
            Log.Write("No File Found");
            error = $" no file at \"{path}\"";
            return null;
        }
        var photo = Sprite.FromFile(path, out error);
        error = " " + error;
        return photo;
    }
}
