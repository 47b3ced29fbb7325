using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;

namespace Tolvane.Profile;

/// <summary>The avatar pictures (0 to 3 the player's built-in avatars, 4 and up the bots' portraits) and, on the
/// main menu, the avatar strip of the profile panel.</summary>
public sealed class UserDP : Component
{
    public List<Sprite?> avatars = [];

    /// <summary>Makes a strip item: a framed picture with an <see cref="AvatarItem"/>.</summary>
    public Func<AvatarItem>? avatarItemTemplate;

    /// <summary>Makes the item that holds the custom picture or opens the file chooser.</summary>
    public Func<AvatarItem>? addNewItemTemplate;

    /// <summary>The strip's container; only the main menu has one.</summary>
    public Node? content;

    /// <summary>How many built-in avatars the strip shows.</summary>
    public int avtarToDisplay = 4;

    public Rgba selectedItemColor = new(51, 255, 51);

    /// <summary>The selector of the custom picture; only the main menu's strip has one, and rebuilds when it takes a picture.</summary>
    private readonly MediaSelector? media;

    public UserDP(MediaSelector? media = null)
    {
        this.media = media;
        if (media != null) media.PictureTaken += SetupAvatars;
    }

    /// <summary>Raised once the player chose an avatar of the strip.</summary>
    public event Action? Chosen;

    protected override void Start()
    {
        if (content != null) SetupAvatars();
    }

    public Sprite? getSprite(int i) => i >= 0 && i < avatars.Count ? avatars[i] : avatars.FirstOrDefault();

    /// <summary>Rebuilds the strip: the built-in avatars, the custom picture when it is the choice, then the add-new item.</summary>
    public void SetupAvatars()
    {
        if (content == null || avatarItemTemplate == null || addNewItemTemplate == null) return;
        foreach (var child in content.Children.ToArray()) child.Destroy();
        for (int i = 0; i < avtarToDisplay; i++)
        {
            var item = AddItem(avatarItemTemplate, i);
            if (item.picture != null) item.picture.Sprite = getSprite(i);
        }
        if (ProfilePrefs.DP > ProfilePrefs.LastBuiltInAvatar)
        {
            var custom = AddItem(addNewItemTemplate, ProfilePrefs.CustomAvatar);
            media?.SetUserProfilePic(custom.picture);
        }
        var addNew = addNewItemTemplate();
        addNew.Node.SetParent(content);
        if (addNew.button != null) addNew.button.Click += () => media?.OnClickLoadImage();
        UpdateUi();
    }

    private AvatarItem AddItem(Func<AvatarItem> template, int id)
    {
        var item = template();
        item.id = id;
        item.Node.SetParent(content);
        if (item.button != null) item.button.Click += () => setDp(item.id);
        return item;
    }

    /// <summary>Tints the selected strip item and leaves the others white.</summary>
    public void UpdateUi()
    {
        if (content == null) return;
        var items = content.Children;
        for (int i = 0; i < items.Count; i++)
            if (items[i].GetComponent<Image>() is { } frame)
                frame.Tint = i == ProfilePrefs.DP ? selectedItemColor : Rgba.White;
    }

    /// <summary>Chooses avatar i and shows it everywhere.</summary>
    public void setDp(int i)
    {
        Log.Write("Setting DP:" + i);
        ProfilePrefs.DP = i;
        Chosen?.Invoke();
        UpdateUi();
    }
}
