using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Tree;
using Tolvane.Progress;

namespace Tolvane.Ui;

/// <summary>Plays the game's sound effects by id while sound is on, and shows the sound icon.</summary>
public sealed class SoundManager : Component
{
    /// <summary>Sound on, as the player stored it.</summary>
    public static bool soundStatus => UserPrefs.Sound == 1;

    /// <summary>[0] the sound-off icon, [1] the sound-on icon.</summary>
    public List<Sprite?> volumeSprite = [];
    public Image? volumeImage;

    /// <summary>The sound button's words, which say whether the sound is on.</summary>
    public LocalizedText? volumeCaption;

    protected override void Awake() => showIcon();

    public void Play(int index)
    {
        if (soundStatus) Runtime.Audio.Play(index);
    }

    public void showIcon()
    {
        if (volumeImage != null && volumeSprite.Count == 2) volumeImage.Sprite = volumeSprite[soundStatus ? 1 : 0];
        volumeCaption?.Show(soundStatus ? "menu_sound_on" : "menu_sound_off");
    }

    public void changeStatus()
    {
        UserPrefs.Sound = soundStatus ? 0 : 1;
        showIcon();
    }
}
