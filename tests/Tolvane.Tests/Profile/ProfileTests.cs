/*
 * Drives the profile header, panel, avatar strip and name field through a headless menu and
 * compares what is shown with what is stored. Each test opens TestMenuParts, whose prepare action
 * fills the fresh preferences before the screen is built, so it plays the part of an earlier
 * launch. Input is queued on the host and takes effect when a frame is stepped; pictures also need
 * SettlePictures, because they are decoded off the frame thread. Preferences are static, so they
 * are read while the menu is open, or after a store is opened again from disk.
 */
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Tree;
using Tolvane.Profile;
using Tolvane.Progress;
using Tolvane.Ui;

namespace Tolvane.Tests.Profile;

public sealed class ProfileTests
{
    /// <summary>
    /// Tint expected on the strip item of the avatar in use; the others stay white.
    /// </summary>
    private static readonly Rgba Selected = new(51, 255, 51);

    [Fact]
    public void First_launch_writes_the_defaults_and_asks_for_a_language()
    {
        using var menu = TestMenuParts.Open();

        // The stored flag is already 1 here while the manager's own field, checked next, still
        // says 0, so the two cannot stand in for each other after a first launch.
        Assert.Equal((1, 10_000L, "Guest", 0, 1, 1), (ProfilePrefs.IsFirstGameLaunch, UserPrefs.Coins, UserPrefs.UserName, UserPrefs.Background, UserPrefs.Sound, UserPrefs.Notification));
        Assert.Equal(0, menu.Manager.isFirstGameLaunch);
        Assert.True(menu.LanguagePicker.ActiveInHierarchy);
        Assert.Equal(("Guest", "10,000"), (menu.Profile.Panel.Find("name")!.GetComponent<Label>()!.Text, menu.Manager.mainCanvas_totalCoins_text!.Text));
    }

    [Theory]
    [InlineData("Hindi", "मेहमान")]
    [InlineData("Gujarati", "મહેમાન")]
    public void The_default_name_takes_the_language_picked_on_the_first_launch(string language, string name)
    {
        using var menu = TestMenuParts.Open();
        menu.Host.Click(menu.LanguagePicker.Find(language)!);
        menu.Host.Step();
        Assert.Equal((name, name), (menu.Profile.Panel.Find("name")!.GetComponent<Label>()!.Text, menu.Manager.mainCanvas_userName_text!.Text));
    }

    /// <summary>Stores of a player with 500,000 coins named Asha, each with one value damaged; an empty one is a first launch.</summary>
    public static TheoryData<string, string, long, string> DamagedStores => new()
    {
        // situation, prefs.json, then the coins and the name after a launch and a save
        { "a flag written as text", Store("\"isFirstGameLaunch\":\"1\""), 500_000, "Asha" },
        { "a flag written as a fraction", Store("\"isFirstGameLaunch\":1.0"), 500_000, "Asha" },
        { "no flag", Store(""), 500_000, "Asha" },
        { "a stray coin among the integers", Store("\"coin\":0,\"isFirstGameLaunch\":1"), 500_000, "Asha" },
        { "a damaged integer section", "{\"int\":[1,2],\"float\":{\"coin\":500000},\"string\":{\"name\":\"Asha\"}}", 500_000, "Asha" },
        { "a coin balance that is not a number", "{\"int\":{\"isFirstGameLaunch\":1},\"float\":{\"coin\":\"lots\"},\"string\":{\"name\":\"Asha\"}}", 0, "Asha" },
        { "an empty store", "{}", 10_000, "Guest" },
    };

    /// <summary>
    /// Puts the given members in the integer section and keeps coins and name sound. For example,
    /// "coin":0 gives {"int":{"coin":0},"float":{"coin":500000},"string":{"name":"Asha"}}.
    /// </summary>
    private static string Store(string ints) => $"{{\"int\":{{{ints}}},\"float\":{{\"coin\":500000}},\"string\":{{\"name\":\"Asha\"}}}}";

    [Theory]
    [MemberData(nameof(DamagedStores))]
    public void One_bad_value_costs_only_itself(string situation, string prefs, long coins, string name)
    {
        string folder = TestData.NewFolder();
        File.WriteAllText(Path.Combine(folder, PreferenceStore.FileName), prefs);
        // The damaged store is swapped in by the prepare action, because Open resets the static
        // state before calling it. Counting a game while the menu is open changes a value, so the
        // store has something to save.
        using (TestMenuParts.Open(() => PreferenceStore.Shared = PreferenceStore.Open(folder)))
            UserPrefs.GamesPlayed++;

        // Disposing the menu reset the static state, and reading the file again proves what was
        // saved rather than what was in memory.
        PreferenceStore.Shared = PreferenceStore.Open(folder);
        Assert.True((coins, name) == (UserPrefs.Coins, UserPrefs.UserName), situation);
        var saved = System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Path.Combine(folder, PreferenceStore.FileName)))!;
        // The balance belongs under "float" and must not remain under "int". When 0 coins are
        // expected, the entry must be absent: the unreadable "lots" is dropped, not replaced by a
        // written 0.
        Assert.True((coins == 0 ? null : (long?)coins, null) == ((long?)saved["float"]?["coin"], saved["int"]?["coin"]), situation);
    }

    /// <summary>
    /// An unknown language such as Klingon does not bring the picker back, so a stored value is not
    /// checked against the languages on offer before the picker is left hidden.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Hindi", false)]
    [InlineData("Klingon", false)]
    public void A_later_launch_keeps_what_is_stored(string language, bool pickerShown)
    {
        using var menu = TestMenuParts.Open(() =>
        {
            ProfilePrefs.IsFirstGameLaunch = 1;
            UserPrefs.Coins = 5;
            UserPrefs.UserName = "Asha";
            UserPrefs.Background = 3;
            UserPrefs.Sound = 0;
            UserPrefs.Language = language;
        });

        // Notification was not prepared and reads 0, where a first launch would have stored 1:
        // with the flag set, the defaults are not written over or beside the stored values.
        Assert.Equal((5L, "Asha", 3, 0, 0), (UserPrefs.Coins, UserPrefs.UserName, UserPrefs.Background, UserPrefs.Sound, UserPrefs.Notification));
        Assert.Equal("Asha", menu.Manager._userName);
        Assert.Equal(pickerShown, menu.LanguagePicker.ActiveInHierarchy);
    }

    [Fact]
    public void The_header_and_panel_show_the_stored_statistics()
    {
        using var menu = TestMenuParts.Open(() =>
        {
            ProfilePrefs.IsFirstGameLaunch = 1;
            UserPrefs.Coins = 1_234_567;
            UserPrefs.GamesPlayed = 42;
            UserPrefs.GamesWon = 7;
        });
        var m = menu.Manager;
        Assert.Equal(("1,234,567", "1,234,567", "42", "7"), (m.totalCoins!.Text, m.mainCanvas_totalCoins_text!.Text, m.gamesPlayed!.Text, m.gamesWon!.Text));

        // The labels are compared only after updateCoins, which has to refresh both the panel and
        // the header; the games played must come through unchanged.
        UserPrefs.Coins = 99;
        m.updateCoins();
        Assert.Equal(("99", "99", "42"), (m.totalCoins.Text, m.mainCanvas_totalCoins_text.Text, m.gamesPlayed.Text));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_built_in_avatar_is_shown_everywhere_and_its_strip_item_tinted(int dp)
    {
        using var menu = TestMenuParts.Open(() => ProfilePrefs.DP = dp);

        var expected = menu.Avatars.avatars[dp];
        Assert.Same(expected, menu.Manager.myProfileImage!.Sprite);
        Assert.Same(expected, menu.Manager.mainCanvas_myProfile_image!.Sprite);
        Assert.Equal(["avatar", "avatar", "avatar", "avatar", "addNew"], menu.Strip.Select(n => n.Name));
        // With dp 2, the item at index 2 is tinted and those at 0, 1, 3 and 4 are white, the last
        // being the item that adds a picture.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i == dp ? Selected : Rgba.White), menu.Strip.Select(Tint));
        Assert.Equal([0, 1, 2, 3], menu.Strip.Take(4).Select(n => n.GetComponent<AvatarItem>()!.id));
    }

    [Fact]
    public void Clicking_a_strip_item_chooses_that_avatar()
    {
        using var menu = TestMenuParts.Open();
        OpenPanel(menu);

        menu.Click(menu.Strip[1]);

        Assert.Equal(1, ProfilePrefs.DP);
        Assert.Same(menu.Avatars.avatars[1], menu.Manager.mainCanvas_myProfile_image!.Sprite);
        Assert.Equal(Selected, Tint(menu.Strip[1]));
        Assert.Equal(Rgba.White, Tint(menu.Strip[0]));
        Assert.Contains("Setting DP:1", menu.Logs);
    }

    /// <summary>
    /// The custom picture takes id 4, right after the built-in avatars 0 to 3, and pushes the item
    /// that adds a picture to index 5. Both nodes are named "addNew", so they are told apart by
    /// their sprite: the custom one has the file's picture, the last has none.
    /// </summary>
    [Fact]
    public void A_stored_custom_picture_gets_its_own_strip_item()
    {
        string path = TestPictures.Png();
        using var menu = TestMenuParts.Open(() => { ProfilePrefs.DP = 4; ProfilePrefs.UserCustomAvatar = path; });

        Assert.Equal(["avatar", "avatar", "avatar", "avatar", "addNew", "addNew"], menu.Strip.Select(n => n.Name));
        var custom = menu.Strip[4].GetComponent<AvatarItem>()!;
        Assert.Equal(4, custom.id);
        Assert.StartsWith("file:" + path, custom.picture!.Sprite!.Key);
        Assert.Null(menu.Strip[5].GetComponent<AvatarItem>()!.picture!.Sprite);
        Assert.Equal(Selected, Tint(menu.Strip[4]));
        Assert.StartsWith("file:" + path, menu.Manager.myProfileImage!.Sprite!.Key);
        Assert.Equal(4, ProfilePrefs.DP);
        Assert.Empty(menu.Toasts);
    }

    /// <summary>
    /// One path with no file behind it and one file that does not decode; both have to end in the
    /// same fallback.
    /// </summary>
    public static TheoryData<string> UnusableCustomPictures => new() { TestPictures.Missing(), TestPictures.NotAPicture() };

    [Theory]
    [MemberData(nameof(UnusableCustomPictures))]
    public void A_custom_picture_that_cannot_be_loaded_falls_back_to_avatar_zero(string path)
    {
        using var menu = TestMenuParts.Open(() => { ProfilePrefs.DP = 4; ProfilePrefs.UserCustomAvatar = path; });

        // The fallback is written back to the preferences, yet the path of the picture is kept, as
        // the last assertion shows.
        Assert.Equal(0, ProfilePrefs.DP);
        Assert.Same(menu.Avatars.avatars[0], menu.Manager.myProfileImage!.Sprite);
        Assert.Same(menu.Avatars.avatars[0], menu.Manager.mainCanvas_myProfile_image!.Sprite);
        Assert.Contains("Could Not Load Custom Profile Please Select Other One", menu.Toasts);
        Assert.Contains(menu.Logs, l => l.StartsWith("Could Not Load Image Please Select Other Image"));
        Assert.Equal(path, ProfilePrefs.UserCustomAvatar);
    }

    [Fact]
    public void A_picked_picture_becomes_the_avatar()
    {
        var picker = new ScriptedPicker();
        using var menu = TestMenuParts.Open(picker: picker);
        OpenPanel(menu);

        // The last strip item opens the chooser. The second click comes while the first request is
        // still unanswered and must not open another, hence a single title.
        menu.Click(menu.Strip[^1]);
        menu.Click(menu.Strip[^1]);
        Assert.Single(picker.Titles);

        string path = TestPictures.Png(300, 500);
        // The answer is taken up in the next frame, which starts the decoding; only after
        // SettlePictures are the preference, the header and the rebuilt strip sure to show the new
        // picture.
        picker.Answer(path);
        menu.Host.Step();
        menu.SettlePictures();

        Assert.Equal((4, path), (ProfilePrefs.DP, ProfilePrefs.UserCustomAvatar));
        Assert.StartsWith("file:" + path, menu.Manager.mainCanvas_myProfile_image!.Sprite!.Key);
        Assert.Equal(6, menu.Strip.Count);
        Assert.Equal(Selected, Tint(menu.Strip[4]));
    }

    [Theory]
    [InlineData("English", "Select Your Photo From Gallery")]
    [InlineData("Hindi", "गैलरी से अपनी फ़ोटो चुनें")]
    [InlineData("Gujarati", "ગેલેરીમાંથી તમારો ફોટો પસંદ કરો")]
    public void The_chooser_is_titled_in_the_players_language(string language, string title)
    {
        var picker = new ScriptedPicker();
        using var menu = TestMenuParts.Open(() => { ProfilePrefs.IsFirstGameLaunch = 1; UserPrefs.Language = language; }, picker);
        OpenPanel(menu);

        menu.Click(menu.Strip[^1]);

        Assert.Equal([title], picker.Titles);
    }

    /// <summary>
    /// Both an avatar and an earlier custom path are stored beforehand, so a pick that overwrote
    /// just the unused path would be caught as well.
    /// </summary>
    [Fact]
    public void A_cancelled_pick_changes_nothing_and_says_nothing()
    {
        var picker = new ScriptedPicker();
        string earlier = TestPictures.Png();
        using var menu = TestMenuParts.Open(() => { ProfilePrefs.DP = 2; ProfilePrefs.UserCustomAvatar = earlier; }, picker);
        OpenPanel(menu);

        menu.Click(menu.Strip[^1]);
        picker.Answer("");
        menu.Host.Step();
        menu.SettlePictures();

        Assert.Equal((2, earlier), (ProfilePrefs.DP, ProfilePrefs.UserCustomAvatar));
        Assert.Same(menu.Avatars.avatars[2], menu.Manager.myProfileImage!.Sprite);
        Assert.Empty(menu.Toasts);
        Assert.Equal(Selected, Tint(menu.Strip[2]));
    }

    [Fact]
    public void Without_a_chooser_the_chosen_avatar_stays_and_the_player_is_told_to_drop_a_picture()
    {
        var picker = new ScriptedPicker();
        using var menu = TestMenuParts.Open(() => ProfilePrefs.DP = 2, picker);
        OpenPanel(menu);

        menu.Click(menu.Strip[^1]);
        // A null answer means no chooser could be shown. Unlike a cancelled pick it produces a
        // toast, but the avatar stays as it was in both cases.
        picker.Answer(null);
        menu.Host.Step();
        menu.SettlePictures();

        Assert.Equal(2, ProfilePrefs.DP);
        Assert.Same(menu.Avatars.avatars[2], menu.Manager.myProfileImage!.Sprite);
        Assert.Equal(["No file chooser on this desktop: drop a picture on the window"], menu.Toasts);
        Assert.Equal(Selected, Tint(menu.Strip[2]));
    }

    /// <summary>
    /// The panel is not opened here: a drop is accepted while only the menu is showing, and ends in
    /// the same stored values as a picked file.
    /// </summary>
    [Fact]
    public void A_picture_dropped_on_the_menu_becomes_the_avatar()
    {
        using var menu = TestMenuParts.Open();
        string path = TestPictures.Png();

        menu.Host.Input.DropFile(path);
        menu.Host.Step();
        menu.SettlePictures();

        Assert.Equal((4, path), (ProfilePrefs.DP, ProfilePrefs.UserCustomAvatar));
    }

    /// <summary>
    /// Names are trimmed and cut to 16 characters: "A name far too long to fit" keeps "A name far
    /// too l", where the final l is the sixteenth. A blank result leaves the earlier name in place.
    /// </summary>
    [Theory]
    [InlineData("", "Guest")]
    [InlineData("   ", "Guest")]
    [InlineData("Meera", "Meera")]
    [InlineData("  Meera ", "Meera")]
    [InlineData("A name far too long to fit", "A name far too l")]
    public void Editing_the_name_stores_what_was_typed_and_a_blank_name_keeps_the_previous(string typed, string stored)
    {
        using var menu = TestMenuParts.Open();
        OpenPanel(menu);
        var nameText = menu.Manager.nameText!;

        menu.Click(menu.Profile.Panel.Find("editName")!);
        // The label and the input swap places: the label is hidden while editing, and the last
        // assertion checks that they swap back.
        Assert.False(nameText.Node.ActiveSelf);
        var input = menu.Manager.nameInput!.GetComponent<TextInput>()!;
        Assert.Equal(("Guest", true), (input.Text, input.Focused));

        menu.Host.Step();
        // The field opens holding "Guest", so five backspaces clear it. They get a frame of their
        // own; the typed text and Enter then arrive together in the next one.
        for (int i = 0; i < "Guest".Length; i++) menu.Host.Input.PressEditKey(EditKey.Backspace);
        menu.Host.Step();
        menu.Host.Input.TypeText(typed);
        menu.Host.Input.PressEditKey(EditKey.Enter);
        menu.Host.Step();

        Assert.Equal(stored, UserPrefs.UserName);
        Assert.Equal((UserPrefs.UserName, UserPrefs.UserName, UserPrefs.UserName), (menu.Manager._userName, nameText.Text, menu.Manager.mainCanvas_userName_text!.Text));
        Assert.Equal((true, false), (nameText.Node.ActiveSelf, menu.Manager.nameInput!.ActiveSelf));
    }

    /// <summary>
    /// In Gujarati the field opens with the translated default, but confirming it unchanged must
    /// still leave "Guest" in the store. Saving the shown text instead would turn the default into
    /// an ordinary name that no longer follows the language.
    /// </summary>
    [Theory]
    [InlineData("English", "Guest")]
    [InlineData("Gujarati", "મહેમાન")]
    public void The_name_field_starts_with_the_name_as_shown_and_an_untouched_default_stays_the_default(string language, string shown)
    {
        using var menu = TestMenuParts.Open();
        menu.Host.Click(menu.LanguagePicker.Find(language)!);
        menu.Host.Step();
        OpenPanel(menu);

        menu.Click(menu.Profile.Panel.Find("editName")!);
        Assert.Equal(shown, menu.Manager.nameInput!.GetComponent<TextInput>()!.Text);
        menu.Host.Input.PressEditKey(EditKey.Enter);
        menu.Host.Step();

        Assert.Equal(("Guest", shown), (UserPrefs.UserName, menu.Manager.mainCanvas_userName_text!.Text));
    }

    /// <summary>
    /// The limit is 16 UTF-16 units. Fifteen letters and an emoji make 17, and a cut at 16 would
    /// split the surrogate pair, so the whole emoji goes and 15 letters remain. A line break is
    /// dropped, leaving the single space after it.
    /// </summary>
    [Theory]
    [InlineData("forty thousand letters", 40_000, "WWWWWWWWWWWWWWWW")]
    [InlineData("a line break", 0, "Meera Shah")]
    [InlineData("a pair of surrogates at the limit", 1, "WWWWWWWWWWWWWWW")]
    public void A_stored_name_is_read_within_the_profile_limit_and_drawable(string situation, int letters, string shown)
    {
        string stored = situation switch
        {
            "a line break" => "Meera\n Shah",
            "a pair of surrogates at the limit" => new string('W', 15) + "😀",
            _ => new string('W', letters),
        };
        using var menu = TestMenuParts.Open(() =>
        {
            ProfilePrefs.IsFirstGameLaunch = 1;
            UserPrefs.Coins = 10_000;
            UserPrefs.UserName = stored;
        });

        Assert.Equal((shown, shown, shown), (menu.Manager._userName, menu.Manager.nameText!.Text, menu.Manager.mainCanvas_userName_text!.Text));
        // The name is shortened for display only; reading it does not rewrite the store.
        Assert.Equal(stored, UserPrefs.UserName);
    }

    /// <summary>
    /// The script of the name as shown decides. "Guest" under Hindi gets the extra size because the
    /// default is shown translated, while "Meera" under Gujarati does not. The name starting with
    /// spaces and a digit shows that the first character alone does not settle it.
    /// </summary>
    [Theory]
    [InlineData("English", "Guest", 0)]
    [InlineData("Hindi", "Guest", LocalizedText.IndicExtraSize)]
    [InlineData("Gujarati", "Guest", LocalizedText.IndicExtraSize)]
    [InlineData("English", "મહેમાન", LocalizedText.IndicExtraSize)]
    [InlineData("Gujarati", "Meera", 0)]
    [InlineData("Hindi", "  2 आशा", LocalizedText.IndicExtraSize)]
    public void A_name_is_drawn_at_the_size_of_its_own_script_not_of_the_language(string language, string stored, float extra)
    {
        using var menu = TestMenuParts.Open(() =>
        {
            ProfilePrefs.IsFirstGameLaunch = 1;
            UserPrefs.Coins = 10_000;
            UserPrefs.UserName = stored;
            UserPrefs.Language = language;
        });
        OpenPanel(menu);
        menu.Host.Step();

        // 34 is the header's plain size and 42 the panel's; the same extra is added to both.
        Assert.Equal((34 + extra, 42 + extra), (menu.Manager.mainCanvas_userName_text!.FontSize, menu.Manager.nameText!.FontSize));
    }

    /// <summary>
    /// A first launch leaves the language picker showing, so it is put away before the chip is
    /// clicked. The assertion makes a panel that failed to open show up here rather than as a
    /// puzzling failure later in the test.
    /// </summary>
    private static void OpenPanel(TestMenuParts menu)
    {
        menu.LanguagePicker.SetActive(false);
        menu.Click(menu.Profile.ProfileChip);
        Assert.True(menu.Profile.Panel.ActiveInHierarchy);
    }

    /// <summary>
    /// Reads the image on the strip item's own node, not the avatar picture, which AvatarItem holds
    /// separately.
    /// </summary>
    private static Rgba Tint(Node item) => item.GetComponent<Image>()!.Tint;
}
