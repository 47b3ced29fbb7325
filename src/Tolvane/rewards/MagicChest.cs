using Tolvane.Platform.Loop;
using System.Collections;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Rewards;

/// <summary>The magic chest of the main menu: a ladder of stages, each filling after its wait in wall-clock time from
/// a stored moment and paying its coins when collected; collecting moves to the next stage (the last one repeats).</summary>
public sealed class MagicChest(SoundManager sound) : Component
{
    public const string LastTimerCollect = "lastTimerCollect";
    public const string FillingKey = "chest_filling";
    public const float WindowCloseSeconds = 2;
    public const int CoinBurstCount = 30;

    public Node Panel = null!;
    public Image chest = null!;
    public Sprite? chestFull;
    public Sprite? chestEmpty;
    public Label infoText = null!;
    public Node collectWindowButton = null!;
    public Node closeWindowButton = null!;
    public Node coinExplosion = null!;

    /// <summary>One view per stage, each with a picture and the labels "Timer/text" and "Coins/text".</summary>
    public List<Node> rewardsGameObj = [];
    public Node TimerButon = null!;
    public Node collectButton = null!;

    public List<int> rewards = [50, 100, 150, 200, 400, 800];
    public List<int> minitue = [1, 2, 3, 5, 10, 20];
    public int lastCollectTime;
    public bool canCollect;
    public Rgba currentColor = new(0, 255, 240, 255);

    private Routine? countdown;

    /// <summary>When the current stage began to fill.</summary>
    private DateTime fillingSince;

    protected override void Awake()
    {
        for (int i = 0; i < rewardsGameObj.Count && i < rewards.Count; i++)
        {
            ShowWait(i);
            SetLabel(rewardsGameObj[i], "Coins", CoinText.Grouped(rewards[i]));
        }
        lastCollectTime = StoredStage(PreferenceStore.Shared.GetInt(LastTimerCollect), rewards.Count);
        fillingSince = ChestMoment.Since(DeviceClock.Now());
        coinExplosion.SetActive(false);
        Panel.SetActive(false);
        collectWindowButton.SetActive(false);
        chest.Sprite = chestEmpty;
        ShowMessage();
    }

    protected override void Start() => BegainTimer();

    /// <summary>The stored stage, or the first one when the stored number is not a stage of the ladder.</summary>
    public static int StoredStage(int stored, int stages) => stored >= 0 && stored < stages ? stored : 0;

    public void BegainTimer()
    {
        TimerButon.SetActive(true);
        collectButton.SetActive(false);
        if (lastCollectTime > 0) Tint(lastCollectTime - 1, Rgba.White);
        Tint(lastCollectTime, currentColor);
        StopRoutine(countdown);
        countdown = StartRoutine(bieginTimer(minitue[lastCollectTime]));
    }

    /// <summary>Counts the stage's minutes down from the moment it began to fill, once a real second, which a paused
    /// game does not slow; the second under way counts, so a 5-minute stage shows 4:59 at once.</summary>
    public IEnumerator bieginTimer(int time)
    {
        int total = time * 60;
        while (true)
        {
            int elapsed = SecondsFilled();
            if (elapsed >= total)
            {
                OnTressureChestFull();
                yield break;
            }
            timeTick(total - elapsed - 1);
            yield return Wait.RealSeconds(1);
        }
    }

    /// <summary>Whole seconds since the stage began to fill, on the device's clock; a millisecond early still counts.</summary>
    private int SecondsFilled() => (int)Math.Floor(Math.Max(0, (DeviceClock.Now() - fillingSince).TotalSeconds) + 1e-3);

    public void timeTick(int time)
    {
        string text = MinutesAndSeconds(time);
        SetLabel(TimerButon, null, text);
        SetLabel(rewardsGameObj[lastCollectTime], "Timer", text);
    }

    public void OnTressureChestFull()
    {
        Play(Sound.MagicChestFull);
        chest.Sprite = chestFull;
        TimerButon.SetActive(false);
        collectWindowButton.SetActive(true);
        closeWindowButton.SetActive(false);
        int reward = rewards[lastCollectTime];
        SetLabel(collectButton, null, CoinText.Grouped(reward));
        collectButton.SetActive(true);
        canCollect = true;
        ShowMessage();
    }

    /// <summary>Pays a full chest once, then starts the next stage; the window closes 2 s later.</summary>
    public void OnCollectTreaure()
    {
        if (!canCollect) return;
        using var oneWrite = UserPrefs.OneWrite();
        canCollect = false;
        ShowMessage();
        UserPrefs.Coins = UserPrefs.Coins + rewards[lastCollectTime];
        collectWindowButton.SetActive(false);
        closeWindowButton.SetActive(true);
        coinExplosion.SetActive(true);
        coinExplosion.GetComponent<ParticleBurst>()?.Emit(CoinBurstCount);
        Play(Sound.CoinCollect);
        ShowWait(lastCollectTime);
        if (lastCollectTime < rewards.Count - 1) lastCollectTime++;
        fillingSince = DeviceClock.Now();
        ChestMoment.Restart(fillingSince);
        BegainTimer();
        PreferenceStore.Shared.SetInt(LastTimerCollect, lastCollectTime);
        chest.Sprite = chestEmpty;
        StartRoutine(ShowAd());
    }

    /// <summary>Two seconds after collecting, the window closes. It asks for no advert: one right after a reward would
    /// stack on the coin burst.</summary>
    public IEnumerator ShowAd()
    {
        yield return Wait.RealSeconds(WindowCloseSeconds);
        Panel.SetActive(false);
        coinExplosion.SetActive(false);
    }

    /// <summary>Opens the chest's window: the ladder, the chest, and the collect button when it is full.</summary>
    public void OpenWindow()
    {
        ShowMessage();
        Panel.SetActive(true);
        Panel.SetAsLastSibling();
    }

    /// <summary>The window's message in the current language: the reward of a full chest, else the wait.</summary>
    private void ShowMessage() => infoText.Text = canCollect
        ? LocalizationManager.GetStringFromKey("reward_message") + " " + CoinText.Grouped(rewards[lastCollectTime])
        : LocalizationManager.GetStringFromKey(FillingKey);

    public void CloseWindow() => Panel.SetActive(false);

    /// <summary>The stage's whole wait, in the countdown's form.</summary>
    private void ShowWait(int stage) => SetLabel(rewardsGameObj[stage], "Timer", MinutesAndSeconds(minitue[stage] * 60));

    /// <summary>Minutes and seconds, "1:58"; the countdown and the stages' waits read alike.</summary>
    public static string MinutesAndSeconds(int seconds) => $"{seconds / 60}:{seconds % 60:00}";

    private void Tint(int stage, Rgba colour)
    {
        if (stage < rewardsGameObj.Count && rewardsGameObj[stage].GetComponent<Image>() is { } picture) picture.Tint = colour;
    }

    private static void SetLabel(Node view, string? child, string text)
    {
        var holder = child == null ? view : view.Find(child);
        if (holder?.Find("text")?.GetComponent<Label>() is { } label) label.Text = text;
    }

    private void Play(Sound clip) => sound.Play((int)clip);
}
