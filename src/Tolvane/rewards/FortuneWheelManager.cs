using System.Collections;
using Tolvane.Platform.Drawing;
using Tolvane.Platform.Elements;
using Tolvane.Platform.Loop;
using Tolvane.Platform.Storage;
using Tolvane.Platform.Timing;
using Tolvane.Platform.Tree;
using Tolvane.Progress;
using Tolvane.Services;
using Tolvane.Ui;

namespace Tolvane.Rewards;

/// <summary>The fortune wheel: one spin per spin earned with a rewarded video, a 4 s eased turn that lands on one of
/// twelve equal sectors at random, and that sector's coins, counted up on the label of coins won. The wheel takes no
/// click while it turns.</summary>
public sealed class FortuneWheelManager(AdManager adverts) : Component
{
    public const string IsSpinAvailableKey = Constants.isSpinAvailable;
    public const int Sectors = 12;
    public const float TurnSeconds = 4;
    public const float CountUpSeconds = 0.5f;
    private const float FullTurns = 5 * 360;

    /// <summary>A spin may be taken now.</summary>
    public bool isSpinAvailable;

    public Node Spinner = null!;
    public Node Circle = null!;
    public Node spinnButton = null!;
    public Node watchVideo = null!;
    public Label RewardedCoinText = null!;

    /// <summary>The coins of each sector, in sector order.</summary>
    public List<int> rewardAmout = [];
    public float[] sectorsAngles = [];

    public bool isStarted;
    public float currentLerpRotationTime;
    public float startAngle;
    public float finalAngle;
    public int PreviousCoinsAmount;
    public int CurrentCoinsAmount;

    private Routine? countUp;

    // The spins stored when the turn began: they stay stored until the turn pays, and are used up in the same write.
    private int spinsTurned;

    protected override void Awake()
    {
        adverts.SpinGranted += OnSpinGranted;
    }

    protected override void OnDestroy()
    {
        adverts.SpinGranted -= OnSpinGranted;
    }

    private void OnSpinGranted()
    {
        CheckDate();
        AvailSpin();
    }

    protected override void Start()
    {
        Spinner.SetActive(false);
        CheckDate();
        setPrizes();
    }

    public void setPrizes()
    {
        var labels = Circle.Children.Count > 0 ? Circle.Children[0].Children : [];
        for (int i = 0; i < Sectors && i < labels.Count && i < rewardAmout.Count; i++) setText(rewardAmout[i], labels[i]);
    }

    public static void setText(int prize, Node sector)
    {
        if (sector.GetComponentInChildren<Label>() is { } label) label.Text = CoinText.Grouped(prize);
    }

    public void CheckDate()
    {
        isSpinAvailable = StoredSpins - (isStarted ? spinsTurned : 0) > 0;
        ShowSpinButton(isSpinAvailable);
    }

    /// <summary>A spin granted now; the stored count is left alone.</summary>
    public void AvailSpin()
    {
        isSpinAvailable = true;
        ShowSpinButton(true);
    }

    public void ShowWheel(bool state)
    {
        Spinner.SetActive(state);
        if (state) Spinner.SetAsLastSibling();
        RewardedCoinText.Text = "0";
    }

    public void OnClickSpinner()
    {
        PreviousCoinsAmount = 0;
        CheckDate();
    }

    /// <summary>The wheel's watch-video button: a rewarded video that earns a spin.</summary>
    public void WatchVideo() => adverts.ShowAd(AdManager.SpinReward);

    public void TurnWheel()
    {
        if (isStarted) return;
        currentLerpRotationTime = 0;
        sectorsAngles = [.. Enumerable.Range(1, Sectors).Select(i => i * 30f)];
        float angle = sectorsAngles[Runtime.Random.Range(0, Sectors)];
        finalAngle = -(angle + FullTurns);
        isStarted = true;
        StopRoutine(countUp);
        countUp = StartRoutine(UpdateCoinsAmount());
        isSpinAvailable = false;
        ShowSpinButton(false);
        TakeClicks(false);
        spinsTurned = StoredSpins;
    }

    protected override void Update()
    {
        if (!isStarted) return;
        currentLerpRotationTime += Clock.DeltaTime;
        if (currentLerpRotationTime > TurnSeconds)
        {
            currentLerpRotationTime = TurnSeconds;
            isStarted = false;
            TakeClicks(true);
            startAngle = finalAngle % 360;
            GiveAwardByAngle();
        }
        Circle.Rotation = -WheelTurn.AngleAt(startAngle, finalAngle, currentLerpRotationTime / TurnSeconds);
    }

    /// <summary>Pays the sector, uses up the spins the turn began with (spins earned beyond one are not kept; one
    /// earned during the turn is) and counts the spin for its quest, all in one write.</summary>
    public void GiveAwardByAngle()
    {
        using var oneWrite = UserPrefs.OneWrite();
        PreferenceStore.Shared.SetInt(IsSpinAvailableKey, Math.Max(StoredSpins - spinsTurned, 0));
        spinsTurned = 0;
        AchievementInterface.Increment("spinner");
        RewardCoins(rewardAmout[WheelTurn.SectorAt(startAngle)]);
    }

    private static int StoredSpins => PreferenceStore.Shared.GetInt(IsSpinAvailableKey);

    public void RewardCoins(int awardCoins)
    {
        CurrentCoinsAmount += awardCoins;
        UserPrefs.Coins = UserPrefs.Coins + awardCoins;
        RewardedCoinText.Text = CoinText.Grouped(awardCoins);
        StopRoutine(countUp);
        countUp = StartRoutine(UpdateCoinsAmount());
    }

    /// <summary>Counts the label up from the last total to the wheel's total over half a second.</summary>
    public IEnumerator UpdateCoinsAmount()
    {
        for (float e = 0; e < CountUpSeconds; e += Clock.DeltaTime)
        {
            RewardedCoinText.Text = CoinText.Grouped((int)MathF.Floor(PreviousCoinsAmount + (CurrentCoinsAmount - PreviousCoinsAmount) * Math.Min(2 * e, 1)));
            yield return Wait.EndOfFrame;
        }
        PreviousCoinsAmount = CurrentCoinsAmount;
        RewardedCoinText.Text = CoinText.Grouped(CurrentCoinsAmount);
    }

    /// <summary>The wheel's buttons take no click while it turns: a second click of Spin would land on the watch-video
    /// button that took its place.</summary>
    private void TakeClicks(bool take)
    {
        foreach (var node in new[] { spinnButton, watchVideo })
        {
            if (node.GetComponent<Button>() is { } button) button.Interactable = take;
            if (node.GetComponent<Image>() is { } picture) picture.Tint = take ? Rgba.White : Resting;
        }
    }

    /// <summary>The grey a button takes while the wheel turns.</summary>
    private static readonly Rgba Resting = new(140, 140, 140);

    private void ShowSpinButton(bool spin)
    {
        spinnButton.SetActive(spin);
        watchVideo.SetActive(!spin);
    }
}
