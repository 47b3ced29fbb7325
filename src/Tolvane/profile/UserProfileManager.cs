using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Profile;

/// <summary>The player's profile: first-launch defaults, the header and the profile panel, and name editing.</summary>
public sealed class UserProfileManager : Component, IFontsChangeable
{
    /// <summary>The name a first launch stores.</summary>
    public const string DefaultName = "Guest";

    /// <summary>The current display name.</summary>
    public string _userName = DefaultName;

    /// <summary>The first-launch flag as read when the profile was created.</summary>
    public int isFirstGameLaunch;

    public Label? nameText;
    public Node? nameInput;
    public Label? totalCoins;
    public Label? gamesPlayed;
    public Label? gamesWon;
    public Image? myProfileImage;

    public Label? mainCanvas_userName_text;
    public Label? mainCanvas_totalCoins_text;
    public Image? mainCanvas_myProfile_image;

    public Node? languageSelcetionPanel;

    /// <summary>The avatar pictures, and the selector that shows the custom one.</summary>
    private readonly UserDP avatars;
    private readonly MediaSelector media;

    public UserProfileManager(UserDP avatars, MediaSelector media)
    {
        (this.avatars, this.media) = (avatars, media);
        avatars.Chosen += UpdateProfile;
        media.ProfilePictureShown += ShowAvatar;
    }

    protected override void Awake()
    {
        isFirstGameLaunch = ProfilePrefs.IsFirstGameLaunch;
        EnsureFirstLaunchDefaults();
        languageSelcetionPanel?.SetActive(UserPrefs.Language.Length == 0);
        _userName = ShownName.Capped(UserPrefs.UserName);
    }

    protected override void Start()
    {
        // Above whatever the screen built after the profile.
        if (languageSelcetionPanel is { ActiveSelf: true }) languageSelcetionPanel.SetAsLastSibling();
        UpdateProfile();
    }

    // The default name is shown in the player's language, which the first-launch picker sets after the menu is built.
    public void setFonts() => ShowName();

    private void ShowName() => SetText(ShownName.Of(_userName), nameText, mainCanvas_userName_text);

    /// <summary>Writes the first-launch defaults in one store write, once, on a store that held nothing when it was opened:
    /// a first launch is told by the absence of a store, never by one value, so a damaged value costs only itself.
    /// Also for a table opened straight from the command line.</summary>
    public static void EnsureFirstLaunchDefaults()
    {
        var store = PreferenceStore.Shared;
        if (!store.OpenedEmpty || ProfilePrefs.IsFirstGameLaunch != 0) return;
        using var oneWrite = store.OneWrite();
        ProfilePrefs.IsFirstGameLaunch = 1;
        UserPrefs.Coins = Constants.INIT_CHIPS;
        UserPrefs.UserName = DefaultName;
        UserPrefs.Background = 0;
        UserPrefs.Sound = 1;
        UserPrefs.Notification = 1;
    }

    public void UpdateProfile()
    {
        setDp(ProfilePrefs.DP);
        ShowName();
        updateCoins();
        SetText(UserPrefs.GamesPlayed.ToString(), gamesPlayed);
        SetText(UserPrefs.GamesWon.ToString(), gamesWon);
    }

    public void updateCoins() => SetText(CoinText.Grouped(UserPrefs.Coins), mainCanvas_totalCoins_text, totalCoins);

    /// <summary>Shows the chosen avatar on the panel and in the header.</summary>
    public void setDp(int i)
    {
        if (i > ProfilePrefs.LastBuiltInAvatar) media.SetUserProfilePic(null);
        else ShowAvatar(avatars.getSprite(ProfilePrefs.DP));
    }

    public void ShowAvatar(Sprite? picture)
    {
        if (myProfileImage != null) myProfileImage.Sprite = picture;
        if (mainCanvas_myProfile_image != null) mainCanvas_myProfile_image.Sprite = picture;
    }

    /// <summary>Swaps the name label for the input, which starts with the current name and takes the typing.</summary>
    public void OnClickNameEdit()
    {
        nameText?.Node.SetActive(false);
        if (nameInput == null) return;
        nameInput.SetActive(true);
        if (nameInput.GetComponent<TextInput>() is { } input)
        {
            input.Text = ShownName.Of(_userName);
            Runtime.Input.Focus(input);
            Runtime.Input.PressEditKey(EditKey.End); // the caret after the name, as a click would put it
        }
    }

    /// <summary>Takes the submitted name; a blank one keeps the name as it was.</summary>
    public void EditName()
    {
        _userName = ShownName.AfterEdit(_userName, nameInput?.GetComponent<TextInput>()?.Text);
        SetText(ShownName.Of(_userName), nameText);
        UserPrefs.UserName = _userName;
        nameInput?.SetActive(false);
        nameText?.Node.SetActive(true);
        UpdateProfile();
    }

    private static void SetText(string text, params Label?[] labels)
    {
        foreach (var label in labels)
            if (label != null) label.Text = text;
    }
}
