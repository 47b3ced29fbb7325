/*
 * Drives the settings panel of a real menu and compares the stored preferences with what the
 * controls show. Values that must exist before the menu is built are written in the callback given
 * to TestMenuParts.Open; tests that need the panel on screen go through OpenPanel, which also
 * waits out its slide. From there they click nodes or call the panel's methods, and advance the
 * host where a change takes time. A language change made with the panel's buttons reloads the
 * menu, so those tests wait for that before going on.
 */
using Tolvane.Platform.Elements;
using Tolvane.Platform.Text;
using Tolvane.Progress;
using Tolvane.Tests.Profile;
using Tolvane.Ui;

namespace Tolvane.Tests.Ui;

public sealed class SettingsTests
{
    /// <summary>
    /// Any value other than 0 counts as on and is written back as 1, so 2 and -3 both end as a
    /// stored 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 1, true)]
    [InlineData(2, 1, true)]
    [InlineData(-3, 1, true)]
    public void The_sound_switch_follows_the_stored_value_normalised(int stored, int written, bool on)
    {
        using var menu = TestMenuParts.Open(() => { ProfileFirstLaunchDone(); UserPrefs.Sound = stored; });

        Assert.Equal((written, on, on), (UserPrefs.Sound, SoundManager.soundStatus, menu.Settings.audioToggle!.IsOn));
    }

    [Fact]
    public void Clicking_the_sound_switch_turns_sound_off_and_on()
    {
        using var menu = OpenPanel();
        var toggle = menu.Settings.audioToggle!;

        menu.Click(toggle.Node);
        Assert.Equal((0, false, false), (UserPrefs.Sound, SoundManager.soundStatus, toggle.IsOn));
        menu.Click(toggle.Node);
        Assert.Equal((1, true, true), (UserPrefs.Sound, SoundManager.soundStatus, toggle.IsOn));
    }

    /// <summary>
    /// The argument counts from 1, unlike the button array, which counts from 0: choice 2 is Hindi,
    /// whose button is languageBtn[1]. Numbers outside 1 to 3 store English.
    /// </summary>
    [Theory]
    [InlineData(0, "English")]
    [InlineData(1, "English")]
    [InlineData(2, "Hindi")]
    [InlineData(3, "Gujarati")]
    [InlineData(9, "English")]
    public void setFonts_stores_the_language_and_refreshes_the_texts_on_show(int choice, string language)
    {
        // Starting from an unknown language makes storing English a visible change as well.
        using var menu = TestMenuParts.Open(() => UserPrefs.Language = "Klingon");
        var title = menu.Settings.Node.Find("title")!.GetComponent<Label>()!;
        // The title has to be active when the language changes, because a refresh passes over
        // hidden texts.
        menu.Settings.TogglePanel(true);
        menu.Host.Step();

        menu.Settings.setFonts(choice);

        Assert.Equal(language, UserPrefs.Language);
        Assert.Equal(LocalizationManager.GetStringFromKey("settings_title"), title.Text);
        // Without this check, a missing key would pass the comparison above, with the fallback
        // text on both sides.
        Assert.NotEqual(LocalizationManager.NoString, title.Text);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => ((Language)i).ToString() != language), menu.Settings.languageBtn.Select(b => b.Interactable));
    }

    [Fact]
    public void A_language_change_reloads_the_main_menu_in_that_language()
    {
        using var menu = OpenPanel();

        menu.Click(menu.Settings.languageBtn[1].Node);
        // The first build is the one made on opening, so a count of 2 means the reload has
        // happened. The panel is then opened again and its title looked up afresh.
        Assert.True(menu.Host.RunUntil(() => menu.Builds == 2, maxSeconds: 5));
        menu.Settings.TogglePanel(true);
        menu.Host.Step();

        var title = menu.Settings.Node.Find("title")!.GetComponent<Label>()!;
        Assert.Equal(("सेटिंग्स", FontFace.Devanagari, 56f), (title.Text, title.Font, title.FontSize));
        Assert.Equal([true, false, true], menu.Settings.languageBtn.Select(b => b.Interactable));
    }

    /// <summary>
    /// The stored name is compared exactly, so "hindi" disables nothing. An empty name also leaves
    /// all three buttons pressable, although text lookup treats it as English.
    /// </summary>
    [Theory]
    [InlineData("English", new[] { false, true, true })]
    [InlineData("Hindi", new[] { true, false, true })]
    [InlineData("Gujarati", new[] { true, true, false })]
    [InlineData("", new[] { true, true, true })]
    [InlineData("hindi", new[] { true, true, true })]
    public void Only_the_stored_language_button_cannot_be_pressed(string stored, bool[] pressable)
    {
        using var menu = TestMenuParts.Open(() => UserPrefs.Language = stored);

        Assert.Equal(pressable, menu.Settings.languageBtn.Select(b => b.Interactable));
    }

    [Fact]
    public void Clicking_a_language_button_switches_to_it_and_the_chosen_one_stops_answering()
    {
        using var menu = OpenPanel();

        // The last pair clicks the button of the language already in use, and the stored name
        // stays Hindi.
        foreach (var (button, language) in new[] { (2, "Gujarati"), (1, "Hindi"), (1, "Hindi") })
        {
            menu.Click(menu.Settings.languageBtn[button].Node);
            Assert.Equal(language, UserPrefs.Language);
            // The next click has to wait until the scene change no longer covers the screen and
            // the reopened panel has had half a second to slide in.
            Assert.True(menu.Host.RunUntil(() => !OnScreen.The<SceneController>(menu.Host).IsCovering, maxSeconds: 5));
            menu.Settings.TogglePanel(true);
            menu.Host.RunFor(0.5);
        }
    }

    [Fact]
    public void The_panel_slides_in_and_out()
    {
        using var menu = OpenPanel();
        var panel = menu.Settings.animator!.Node;
        Assert.Equal(new System.Numerics.Vector2(1580, 540), panel.Position);

        menu.Click(panel.Find("close")!);
        menu.Host.RunFor(0.5);
        Assert.False(panel.ActiveSelf);
        Assert.False(menu.Settings.overlay!.ActiveSelf);
    }

    [Theory]
    [InlineData(0, "English", "Choose Your Avatar", "Normal")]
    [InlineData(1, "Hindi", "अपना अवतार चुनें", "सामान्य")]
    [InlineData(2, "Gujarati", "તમારો અવતાર પસંદ કરો", "સામાન્ય")]
    public void The_first_run_picker_stores_the_choice_and_refreshes_the_menu_and_the_settings_buttons(int button, string language, string heading,
        string speed)
    {
        using var menu = TestMenuParts.Open();
        var picker = menu.LanguagePicker;
        // Shows the profile panel before the choice is made, so its heading is among the active
        // texts that get refreshed.
        menu.Profile.Panel.SetActive(true);
        menu.Host.Step();

        // The picker's buttons are nodes named after the Language values, so button 1 is found as
        // "Hindi".
        menu.Click(picker.Find(((Language)button).ToString())!);

        Assert.Equal(language, UserPrefs.Language);
        Assert.False(picker.ActiveSelf);
        Assert.Equal(heading, menu.Profile.Panel.Find("chooseAvatar")!.GetComponent<Label>()!.Text);
        menu.Settings.TogglePanel(true);
        Assert.Equal(Enumerable.Range(0, 3).Select(i => i != button), menu.Settings.languageBtn.Select(b => b.Interactable));
        // The speed name is read after a step, whereas the buttons' state is already right when
        // the panel opens.
        menu.Host.Step();
        Assert.Equal(speed, menu.Settings.speedText!.Text);
    }

    [Fact]
    public void The_speed_button_steps_through_the_speeds_and_stores_each()
    {
        using var menu = OpenPanel();
        var choice = menu.Settings.Node.Find("speed")!.Find("choice")!;
        Assert.Equal("Normal", menu.Settings.speedText!.Text);
        // The third click wraps from Fastest back to Normal.
        foreach (var (speed, name) in new[] { (GameSpeed.Fast, "Fast"), (GameSpeed.Fastest, "Fastest"), (GameSpeed.Normal, "Normal") })
        {
            menu.Click(choice);
            Assert.Equal((speed, name), (GameSpeeds.Stored, menu.Settings.speedText.Text));
        }
    }

    /// <summary>
    /// The value 2 is the last valid speed; 3 and -1 lie just outside the range on either side.
    /// They are written to the store as raw integers under the preference's key.
    /// </summary>
    [Theory]
    [InlineData(2, GameSpeed.Fastest)]
    [InlineData(3, GameSpeed.Normal)]
    [InlineData(-1, GameSpeed.Normal)]
    public void A_stored_speed_outside_the_list_reads_normal(int stored, GameSpeed speed)
    {
        using var menu = TestMenuParts.Open(() => Tolvane.Platform.Storage.PreferenceStore.Shared.SetInt("GameSpeed", stored));
        Assert.Equal(speed, GameSpeeds.Stored);
    }

    private static TestMenuParts OpenPanel()
    {
        // Sound on and English are the starting point the click tests count on: the first click on
        // the switch turns sound off, and the Hindi button is pressable.
        var menu = TestMenuParts.Open(() => { ProfileFirstLaunchDone(); UserPrefs.Sound = 1; UserPrefs.Language = "English"; });
        menu.Settings.TogglePanel(true);
        // Half a second is enough for the panel to reach its resting place, so clicks land on
        // controls that have stopped moving.
        menu.Host.RunFor(0.5);
        return menu;
    }

    private static void ProfileFirstLaunchDone()
    {
        Tolvane.Profile.ProfilePrefs.IsFirstGameLaunch = 1;
        UserPrefs.Coins = Constants.INIT_CHIPS;
    }
}
